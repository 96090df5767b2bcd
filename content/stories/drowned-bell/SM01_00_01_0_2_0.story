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
actor_pose	Tobin	Aggressive
actor_trail_distance_enable	Tobin	1	0.7	0.4	0.6
actor_exit	Tobin	0.4	"left"
actor_trail_distance_disable	Tobin
leave	Maren
end
