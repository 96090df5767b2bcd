# The Smugglers' Stair: Suki's road.
include	scene

open	caves
bgm	mischief
anim_story	The Smugglers' Stair
se	steps
enter	Suki	left	smile
enter	Bram	right	curious
mes	Bram		Somebody's left forty crates down here. They've all got an S on.
face	Suki	troubled	Drop
mes	Suki		Smugglers. S for smugglers. Keep walking.
face	Bram	surprised
mes	Bram		It's lamp oil. Suki, is this why the lighthouse never ran out last winter? When the council stopped paying?
face	Suki	shy
mes	Suki		It's a long-term investment, and if you tell Maren I'll sell your knitting needles.
face	Bram	gentle	Flower
mes	Bram		I'll make you a hat.
bgm	undertow
se	clank
actor_overcolor	Suki	0.04	0.07	0.2	0.45	0.6	linear	false
actor_overcolor	Bram	0.04	0.07	0.2	0.45	0.6
face	Suki	serious	Exclamation
mes	Suki		Bram. How many lanterns did we bring?
face	Bram	worried
mes	Bram		Two.
pose	Suki	Aggressive	glare
mes	Suki		Then those five are after my oil. Captain, this one's personal.

close
end
