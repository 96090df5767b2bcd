# The Wreck Shoals: Tobin's road.
include	scene

open	shoals
bgm	lamplight
anim_story	The Wreck Shoals
se	waves
enter	Tobin	left	wistful
enter	Isla	right	calm
mes	Tobin		See that mast? That's the Merry Ellen. My dad's boat. Everyone got off, he just parked it badly.
mes	Isla		You come here often.
face	Tobin	shy
mes	Tobin		Sundays. I tell her about the fish I nearly caught. She's a good listener. A bit like you.
face	Isla	gentle
mes	Isla		...Tobin. Don't move your left foot.
face	Tobin	smile
mes	Tobin		That's the nicest thing you've ever... why?
se	clank
bgm	undertow
se_loop	clank	0.35
face	Isla	serious	Exclamation
mes	Isla		The rock you're standing on is ticking.
se_stop	clank	0.3
voice	Tobin	v_adv_cmn_02_scream
hop	Tobin
shake_mes	0.4	16	12	false
face	Tobin	shocked	Surprise
mes	Tobin		Captain! I'd like to change my vote to the stairs!

close
end
