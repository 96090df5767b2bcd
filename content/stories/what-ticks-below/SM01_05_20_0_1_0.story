# The Boiler Kraken: it will not be relieved without a fight.
include	scene

open	caves
bgm	undertow
anim_story	The Boiler Kraken
toll
enter	Tobin	far_left	afraid
enter	Maren	middle	serious
enter	Oriel	far_right	worried
mes	Tobin		You said a boiler. I've met boilers. None of them had eight arms!
mes	Oriel		Seven for the pumps and one for the bell. And the gauge is well past the red.
mes	Maren		Number One! We're the keepers of Stiltmouth. You can stop now!
fx_launch	fx_steam	0	0	-200
rumble
anim_loopfade_show	0.8	"FF3B2000"	"FF3B2040"	0.3
face	Oriel	shocked	Surprise
mes	Oriel		It can't hear you over the steam! If it bursts, the cliff comes down on the harbour!
face	Tobin	serious
mes	Tobin		So we let the steam out. By hitting it. Finally, some engineering I understand.
anim_loopfade_hide	0.3
pose	Maren	Aggressive	resolute
msg_box_hide	0.2
transform_prefab	adv_transform	101
wait	1.4
transform_prefab_hide	adv_transform	0.3
actor_aura_enable	Maren	1	0.85	0.4	1	0.5
se	sparkle
mes	Maren		Hold on, old thing. This is going to hurt, and then it's going to stop. With me, Captain!

close
end
