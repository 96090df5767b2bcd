# Buoy Trouble: Isla has been counting.
include	scene

open	pier_dusk
bgm	lamplight
anim_story	Buoy Trouble
se	wind	0.6
enter	Tobin	left	smile
enter	Isla	right	calm
mes	Tobin		Captain, this is Isla, our night watch. Don't be put off if she chatters.
mes	Isla		...Hello.
introduce	Isla	adv_name_103	"Night Watch"	"Never wastes a word or an arrow."	"4E9E5B"
face	Isla	serious
mes	Isla		There are nine buoys in the channel.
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
