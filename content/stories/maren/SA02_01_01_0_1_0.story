# Two Hundred and Twelve Steps: Maren has not been sleeping.
include	scene

open	lamp_room_night
bgm	lamplight
anim_story	Two Hundred and Twelve Steps
enter	Maren	middle	sigh
face	Maren	sigh	Sleep
mes_speed	0.08
mes	Maren		Wick, oil, lens, log. Wick, oil... log, wick...
mes_speed	-1
actor_motion	Maren	nod	0.5	0	true
hop	Maren
face	Maren	surprised	Exclamation
mes	Maren		Captain! I wasn't asleep. I was inspecting the inside of my eyelids. They're sound.
selection	When did you last go to bed?:bed	You're polishing a biscuit.:biscuit
if	bed
	face	Maren	troubled
	mes	Maren		Tuesday. I'd have to look up which one.
else
	face	Maren	shy	Drop
	mes	Maren		...It was a very dull biscuit.
endif
face	Maren	wistful
mes	Maren		Gran kept this light for fifty years and never missed a night. I've only done two. I can't be the one who drops it.
se	clank
bgm	undertow
face	Maren	serious
mes	Maren		That's the oil store! They're at the door, and I'm two hundred and twelve steps away.
pose	Maren	Aggressive	resolute
mes	Maren		Banister. Follow me, and lean left at the bend!
msg_box_hide	0.2
actor_exit	Maren	0.45	"right"

close
end
