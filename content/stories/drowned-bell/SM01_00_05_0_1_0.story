# The Dredger: the thirteenth stroke.
include	scene

open	pier_night
bgm	low_tide
anim_story	The Dredger
enter	Bram	right	gentle
enter	Pip	left	worried
mes	Bram		I drove every pile under this pier myself. That one's Agnes. That one's Big Agnes.
introduce	Bram	adv_name_104	"Shipwright"	"Apologises to whatever he hits."	"D6453F"
mes	Pip		Will they hold, Bram?
face	Bram	smile
mes	Bram		Not against forty tons. That's what I'm for. Here, put this scarf on.
bgm_stop	0.5
toll
face	Pip	afraid
mes_auto	Pip		Eleven...
toll
mes	Pip		...twelve...
toll
bgm	undertow
se	splash
fx_launch	fx_splash	0	0	-120
shake_on	0.6	10
face	Pip	shocked	Surprise
mes	Pip		Thirteen! Captain, that island wasn't there a minute ago!
shake_off	0.3
rumble
leave	Pip
static_actor_setup	Maren	left
actor_face	Maren	resolute
actor_trail_distance_enable	Maren	1	0.85	0.4	0.6
actor_enter	Maren	0.4	"left"
actor_trail_distance_disable	Maren
actor_pose	Maren	Aggressive
mes	Maren		It's making straight for the lighthouse. I'm staying on the light. If it goes dark tonight, half the harbour runs aground.
mes	Maren		Tobin, Isla, you're with Bram. Not one plank further, keepers!
pose	Bram	Aggressive	resolute
mes	Bram		I'm very sorry about this, whoever you are.

close
end
