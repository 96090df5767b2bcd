# Two Hundred and Twelve Steps: afterwards.
include	scene
log_message_load	SA02_01_01_0_1_0

open	pier_night
bgm	low_tide
enter	Maren	left	sigh
mes	Maren		That's... the last. Now I just have to climb back up and trim the... the...
face	Maren	shocked	Surprise
mes	Maren		The wick! It was due ten minutes ago! Captain, the light!
se	sparkle
bgm	lamplight	1	1
camera_zoom	1.2	0.3
actor_hide	Maren	0.3
camera_move	0	60	0.8
fade_color	1	0.95	0.8
fade_in	0.15
fade_out	0.6
mes			High above, the beam swings round, as steady as ever. Somebody up there is waving a very long scarf.
camera_default	0.6
actor_show	Maren	0.3
enter	Pip	right	smile
mes	Pip		Bram's on the wick, Isla's on the lens, and Tobin's been told not to touch anything.
face	Maren	surprised
mes	Maren		But I never taught them.
face	Pip	laugh
mes	Pip		You say it in your sleep. Standing up. We all know it by heart.
face	Maren	shy
mes	Maren		...Is Bram trimming it level? No. Don't tell me. It looks level.

close
end
