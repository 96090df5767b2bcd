# Buoy Trouble: Isla has been counting.
include	scene

open	pier_dusk
bgm	lamplight
anim_story	Buoy Trouble
se	wind	0.6
enter	Tobin	left	smile
enter	Isla	right	calm
mes	Tobin		Captain, this is Isla, our night watch. Don't be put off if she chatters.
mes_speed	0.09
mes	Isla		...Hello.
mes_speed	-1
introduce	Isla	adv_name_103	"Night Watch"	"Never wastes a word or an arrow."	"4E9E5B"
face	Isla	serious
camera_lookat	160	0	1.2	0.8
mes	Isla		There are nine buoys in the channel.
camera_default	0.5
face	Tobin	curious	Question
mes	Tobin		So? There have always been six.
mes	Isla		Yes.
face	Tobin	calm
mes	Tobin		...
bgm	undertow
se	foghorn
face	Tobin	shocked	Surprise
mes	Tobin		Oh. Oh, I don't like that at all. Are the other three getting @i{closer}?
pose	Isla	Aggressive	resolute
mes	Isla		Wind's turning. Stay behind me.

close
end
