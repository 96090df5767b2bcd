# What nearly every story is written with. A story begins with: include, tab, scene
alias_text	names
include	moods

# Where actors stand, in steps from the middle.
set	far_left=-1.9
set	left=-1.2
set	middle=0
set	right=1.2
set	far_right=1.9

# The place that is showing.
set	here=nowhere

# Starts the story in a place.
function	open	place
	camera_all_on
	fade_in	0
	bg	place
	set	here=place
	fade_out	0.8	linear
	ui_show
endfunction

# Starts a story over the battle, which stays in sight.
function	open
	camera_all_on
	ui_show
endfunction

# Moves to another place. Let the actors leave first.
function	cut	place
	msg_box_hide	0.2
	fade_in	0.5	wave
	bg_hide	here
	bg	place
	set	here=place
	fade_out	0.5
endfunction

# Fades the story out. The "end" is the story's own.
function	close
	msg_box_hide	0.2
	ui_hide
	bgm_stop	0.8
	fade_in	0.8	linear
endfunction

# Actors come on with their weapons put away.
function	enter	who	step	mood
	static_actor_setup	who	step
	actor_pose	who	Neutral_Alt2
	actor_face	who	mood
	actor_show	who	0.3
endfunction

function	leave	who
	actor_hide	who	0.25
endfunction

function	face	who	mood
	actor_face	who	mood
endfunction

# The same with an icon, such as Question or Drop.
function	face	who	mood	icon
	actor_face	who	mood
	actor_emotion	who	icon
endfunction

function	pose	who	stance	mood
	actor_pose_crossfade	who	stance	mood	0.2
endfunction

function	hop	who
	move_anim	who	0	24	0.12	true	0	outquad
endfunction

# A character's first appearance. It waits for a tap.
function	introduce	who	plate	role	description	colour
	msg_box_hide	0.2
	anim_charaintro	who	role	plate	description	colour
	anim_charaintro_hide	0.4
endfunction

# The bell under the harbour.
function	toll
	se	deep_bell
	shake	0.9	6	10	14
endfunction

function	rumble
	se	crash
	shake	0.6	24	16	12
endfunction
