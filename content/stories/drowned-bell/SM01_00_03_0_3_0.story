# Buoy Trouble: afterwards.
include	scene
log_message_load	SM01_00_03_0_1_0

open	pier_night
bgm	lamplight
enter	Maren	left	smile
enter	Isla	right	calm
mes	Maren		Six buoys, and all of them staying put. Good eyes, Isla.
face	Isla	worried
mes	Isla		It rang eleven times last night. Twelve tonight.
face	Maren	curious	Question
mes	Maren		You counted? In the middle of all that?
face	Isla	gentle
mes	Isla		I was raised on a buoy station. Counting was what we had instead of a cat.
face	Maren	serious
mes	Maren		Then it's counting up to something. Let's wake Oriel.
mes	Isla		...Oriel is never asleep. Only reading with shut eyes.

close
end
