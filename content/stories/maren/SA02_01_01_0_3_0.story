# Two Hundred and Twelve Steps: afterwards.
include	scene

open	pier_night
bgm	low_tide
enter	Maren	left	sigh
mes	Maren		That's... the last. Now I just have to climb back up and trim the... the...
face	Maren	shocked	Surprise
mes	Maren		The wick! It was due ten minutes ago! Captain, the light!
se	sparkle
bgm	lamplight	1	1
mes			High above, the beam swings round, as steady as ever. Somebody up there is waving a very long scarf.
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
