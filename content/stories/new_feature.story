# A tour of every story word. Play it after changing the stage.
include	scene
alias_text	names
auto_load
log_message_load	SM01_00_01_0_1_0
bgm_load	lamplight
se_load	gull
voice_load	v_adv_cmn_09_ahoy
init_end

open	pier
bgm	lamplight
anim_chapter	10100
anim_story	Dress Rehearsal
anim_place	The Pier	false

# Actors
static_actor	Maren	0	-256	0
static_actor_setup	Tobin	right
actor_enter	Tobin	0.5	"right"
voice_play	Maren	v_adv_cmn_01_laugh
voice_stop	Maren
mes	Maren		Dress rehearsal, @USERNAME! We have @b{bold}, @i{italic}, @c(#f6c453){gold} and @s(36){large} words, one with a @r(reading){ruby} and one with a @t(Tips@A word with a mark under it opens a note like this one.@lighthouse){tip}.
anim_charaintro	Tobin	Understudy	adv_name_102	"Knows some of every part."	"F28A30"
anim_charaintro_hide
actor_pose	Tobin	Alternative
actor_face	Tobin	laugh
actor_emotion	Tobin	Music
actor_motion	Tobin	jump	1	0	true
anim	Maren	nod
actor_eye	Tobin	wink
actor_angle	Tobin	10	0
actor_body_angle	Tobin	10
actor_auto_mouth	true
actor_mouth_sync	Tobin	Maren
mes_auto	Tobin		I can jump, and I can interrupt myself before I have even...
actor_scale	Tobin	1.15	0.2
actor_scale	Tobin	1	0.2
actor_pose_crossfade	Maren	Aggressive	resolute	0.3
actor_aura_enable	Maren	1	0.85	0.4
actor_overcolor	Tobin	0.05	0.08	0.2	0.7	0.3
actor_trail_time_enable	Tobin	0.4	0.7	1	0.6
mes	Maren		An aura for me, and a shadow for you.
actor_trail_time_disable	Tobin
actor_overcolor	Tobin	0	0	0	0	0.2
actor_aura_disable	Maren
actor_trail_distance_enable	Tobin	1	0.6	0.2	0.6	0.5
actor_move	Tobin	far_right	0.3
voice	Tobin	v_adv_cmn_02_scream
actor_exit	Tobin	1.2	"left"	false
mes	Tobin		Not the trapdoor!
actor_trail_distance_disable	Tobin
actor_hide	Tobin	0
actor	"101:twin"	0	256	0
actor_setup	"101:triplet"	middle
actor_show	triplet
del	triplet
focus_on	twin	1.3	0.3
mes	twin:Maren?		One of us is the understudy.
focus_off	0.3
del	twin
pose	Maren	Neutral	smile

# The camera and the background
camera_lookat	-60	20	1.2	0.3
camera_move	60	0	0.3
camera_zoom	1.1	0.2
camera_default	0.3
bg_move	0	0	1.1	0.3
bg_blur_on
se_loop	waves
shake	0.4
shake_on	0.2	10
shake_mes	0.3	10	10	false
mes	Maren		The pier does not usually move this much.
shake_off	0.2
se_stop	waves	0.3
bg_blur_off
bg	"pier_dusk:backdrop"	0	0	1	0	0.4
bg_hide	pier
replace	pier_night	backdrop	0.4
rename	backdrop	night

# Pictures
sprite	"bell:prop"	1	260	80	1	0.2
pivot	prop	0.5	0.5
layer	prop	2
move	prop	60	0	0.2	outback
pos	prop	300	100	0.2
rotate	prop	360	0.4
scale	prop	1.2	0.2
clone	prop	double
move	double	-160	-40
color	double	0.4	0.9	0.9	1	0.2
move_anim	prop	0	20	0.4	true	-1	inoutsine
rotate_anim	prop	12	0.4	true	-1
scale_anim	double	1.3	1.3	0.4	true	-1
se	gull
caption	note:Properties department	0.2	0	900	640
caption_color	note	0.11	0.17	0.31
caption_font_color	note	0.96	0.77	0.33
caption_font_size	note	28
mes	Maren		Props can move, turn, grow and multiply.
caption_hide	note	0.2
move_anim_stop	prop
rotate_anim_stop	prop
scale_anim_stop	double
sprite_hide	double
sprite_hide	"bell:prop"	0.2
popup	gear	0	240	60	-1	-1	0.2
popup_move	gear	0	20	1	0.2
mes	Maren		An exhibit, in a frame.
popup_hide	gear	0.2
still	vstill_2012	0	0	0	-1	-1	0.3
still_move	vstill_2012	0	0	1.08	0.5
mes			The whole company.
still_hide	vstill_2012	0.3

# Effects
fx_launch	fx_rain	1
fx_launch_color	fx_sparkle	0	0	0	1	0.8	0.3
fx_trigger	fx_rain	1
animation_prefab	adv_bell_toll	240	60
anim_loopfade_show	0.6	"3FD0C900"	"3FD0C940"	0.2
mes	Maren		Weather, on cue.
anim_loopfade_hide	0.2
animation_prefab_hide	adv_bell_toll
fx_stop	fx_rain
transform_prefab	adv_transform	101
mes	Maren		Lantern, light my way!
transform_prefab_hide	adv_transform	0.2
pane_postfx	__DEFAULT_PANE__	Sepia	0.2
pane_postfx	__DEFAULT_PANE__	Vignette	0.2	true	0	0	0	1
mes	Maren		This is how Gran would have seen it.
pane_postfx_disable	__DEFAULT_PANE__	Vignette	0.2
pane_postfx_clear	__DEFAULT_PANE__	0.2	true

# A second pane
pane_create	draft	1
pane_rename	draft	inset
pane_layer	inset	2
pane_select	inset
bg	lamp_room
static_actor	Pip	0	0	0
pane_design	inset	DropShadow
pane_size	inset	480	400
pane_move	inset	300	60
pane_scale	inset	1
pane_show	inset	circle	0.4
mes	Pip		Meanwhile, two hundred and twelve steps up!
pane_design	inset	None
pane_hide	inset	blinds	1.2	0	false
mes	Pip		Blinds down!
wait	0.5
pane_del	inset

# The message box
msg_box_hide	0.2
msg_box_style	Wide
msg_box_change	1
msg_box_arrow	1
msg_box_arrow_visibility	false
msg_box_name_show	false
msg_box_color	0	0	0
msg_box_show	0.2
font	bold
mes_style	Cursor
mes_outline
mes_shadow
mes_speed	0.02
mes_auto_interval_set	0.5
set	stairs=212
mes_interp			("A wide box can count the stairs, all "+stairs+" of them")
mes_auto_interp			("and half way is "+stairs/2)
mes_auto_interval_clear
mes_speed	-1
mes_outline	false
mes_shadow	false
mes_style	None
font
mes_clear
msg_box_hide
msg_box_style	Box
msg_box_change	0
msg_box_arrow	0
msg_box_arrow_visibility
msg_box_name_show

# Narration
actor_hide	Maren
color	night	0.4	0.4	0.4	1	0.2
mes_screen_alignement	MiddleCenter
mes_screen_position	0	0
mes_screen_style	None
mes_screen_outline
mes_screen_shadow
mes_screen_separator	/
mes_screen_show
mes_screen_auto			Narration
mes_screen_auto_interp			("on step "+stairs)
mes_screen_interp			("Step "+(stairs+1)+" is the sky")
mes_screen			Wick
mes_screen_append			oil
mes_screen_append_interp			("lens/log")
mes_screen_hide	0.2
mes_screen_clear
color	night	1	1	1	1	0.2
actor_show	Maren

mes_endicon_auto	true
mes	Maren		That is every trick we have. How was it?
selection	@b{Bravo!}:bravo	Show me the workings.:workings
if	workings
	debug_log_show
	mes	Maren		There: every line we have run.
endif
endicon_show

fade_color	1	1	1
fade_in	0.4	circle
fade_out	0.4
fade_color
close
camera_all_off
end	curtain
