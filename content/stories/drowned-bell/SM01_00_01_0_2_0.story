# Between two waves: the bell calls up the rest, and Pip counts them from the lamp gallery.
include	scene

open
toll
enter	Pip	left	worried
actor_pose	Pip	Neutral
face	Pip	serious	Exclamation
mes	Pip		Captain! Pip here, up on the lamp gallery. Don't let anyone stand down yet!
mes	Pip		The bell rang again, and up they came. Two more of those buoys that shouldn't be there, and a crab to see them out.
face	Pip	sigh	Drop
mes	Pip		That makes all three new buoys. I'll count the channel again when they're in bits.

msg_box_hide	0.2
leave	Pip
end
