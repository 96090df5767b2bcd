# Between two waves: the bell calls for more.
include	scene

open
enter	Tobin	left	grin
actor_pose	Tobin	Neutral
mes	Tobin		And that's the last of them! I'd like it noted that I barely screamed.
toll
enter	Maren	right	serious
actor_pose	Maren	Neutral
face	Maren	serious	Exclamation
mes	Maren		The bell again. Every time it rings, more come up. Tobin, look behind you.
face	Tobin	sigh	Down
mes	Tobin		Could it be noted in pencil?

msg_box_hide	0.2
leave	Tobin
leave	Maren
end
