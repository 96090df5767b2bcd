# Prologue: the new captain arrives on the night the bell first rings.
include	scene

open	harbour_night
se	waves
color	here	0.4	0.4	0.45	1	0.6
mes_screen			Stiltmouth stands on ten thousand legs, all of them wet.
mes_screen_append			Under it lies the old town, where nothing has stirred for a hundred years.
mes_screen_append			Until this evening, that was the most interesting thing about the place.
mes_screen_hide	0.4
mes_screen_clear
cut	harbour_dusk
bgm	lamplight	1	1
anim_place	Stiltmouth Harbour
se	gull
enter	Pip	middle	grin
hop	Pip
mes	Pip:???		Ahoy! One trunk, one hat, slightly green in the face. You must be Captain @USERNAME!
introduce	Pip	adv_name_901	"Navigator"	"Knows every shoal, shortcut and unguarded biscuit tin."	"FFD23F"
face	Pip	smile
mes	Pip		I'm to bring you straight to the lighthouse and not stop for buns. So we'll eat them walking.
leave	Pip
cut	lamp_room_night
anim_place	The Lamp Room
se	steps
enter	Pip	far_left	smile
enter	Maren	middle	serious
mes	Maren		Two hundred and eleven, two hundred and twelve. You made it! Most captains turn back at ninety.
introduce	Maren	adv_name_101	"Keeper of the Light"	"Earnest to a fault, and always first down the ladder."	"1FA9A6"
face	Maren	smile
mes	Maren		Welcome to the @t(The Keepers@Six young people who tend the Stiltmouth Light, and whatever else washes up. Their captain decides who goes where, and who goes first.@lighthouse){keepers}. It's quiet work. Wick, oil, lens, log. Nothing ever happens.
bgm_stop	0.3
toll
face	Pip	surprised	Exclamation
face	Maren	surprised
mes	Maren		...That was a bell.
face	Pip	worried
mes	Pip		We haven't got a bell. The only one in Stiltmouth went down with the old town.
toll
bgm	undertow
se	door
static_actor_setup	Tobin	far_right
actor_pose	Tobin	Neutral_Alt2
actor_face	Tobin	shocked
actor_enter	Tobin	0.35	"right"
shake_mes	0.4	14	12	false
mes	Tobin		Maren! The tide's coming in and it's got @b{legs}! Metal ones! One of them has my sandwich!
introduce	Tobin	adv_name_102	"Harpooner"	"Has yet to catch a fish."	"F28A30"
face	Maren	serious
mes	Maren		Captain, I did say nothing ever happens. I'd like to take that back. Your orders?
selection	Keepers, to the pier!:bold	Is the ferry still here?:wary
if	bold
	face	Maren	grin	Sparkle
	mes	Maren		Aye, Captain! Oh, I've always wanted to say that.
else
	face	Pip	laugh
	mes	Pip		Sailed ten minutes ago. We always make sure.
endif
pose	Maren	Aggressive	resolute
mes	Maren		Whatever is down there, the light stays on. That's the whole plan.
msg_box_hide	0.2
leave	Pip
leave	Tobin
leave	Maren
anim_chapter	10100

close
end
