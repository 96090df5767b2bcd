# Thirteen Strokes: Oriel finds out what the bell is for.
include	scene

open	lamp_room_night
bgm	mischief
anim_story	Thirteen Strokes
still	vstill_2006	0	0	0	-1	-1	0.5
still_move	vstill_2006	0	0	1.06	3	false
mes			The keepers' scholar is found in the lamp room, in the middle of a discovery and a small fire.
still_hide	vstill_2006	0.5
enter	Oriel	right	keen
enter	Maren	left	troubled
mes	Oriel		Ignore the smoke, it's only the index. Captain, I have found your bell!
introduce	Oriel	adv_name_106	"Scholar of Lenses"	"Came to measure the tides for a week, three years ago."	"5B8DEF"
face	Oriel	smile	Sparkle
mes	Oriel		It's the old dockyard's @r(shift bell){Long Meg}. She told the machines when to start work. So many strokes for each trade.
mes	Oriel		Eleven for the scrubbers. Twelve for the channel markers. Isn't it elegant?
face	Maren	curious
mes	Maren		And thirteen?
face	Oriel	calm
mes	Oriel		Thirteen is for the Dredger. Forty tons. It clears the harbour of anything that isn't on its chart.
face	Maren	worried
mes	Maren		How old is its chart?
face	Oriel	keen
mes	Oriel		A hundred and four years! So naturally it doesn't show any of... oh.
bgm	undertow
face	Oriel	afraid	Drop
focus_on	Oriel	1.5	0.4
mes	Oriel		It doesn't show the town.
focus_off	0.3
pose	Maren	Aggressive	resolute
mes	Maren		Then we have until tomorrow night. Somebody fetch Bram. And a bucket, the index is spreading.

close
end
