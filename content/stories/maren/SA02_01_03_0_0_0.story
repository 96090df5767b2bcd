# The Night Off: Maren reads her grandmother's log.
include	scene

open	market_dusk
bgm	mischief
anim_story	The Night Off
enter	Maren	left	troubled
enter	Suki	right	smug
mes	Maren		So this is a night off. What do I do? Is there a list?
popup	notebook	0	0	60	-1	-1	0.3
mes	Suki		You eat something on a stick and stop looking at the lighthouse. Here. It turned up in a job lot. No charge.
face	Maren	surprised	Exclamation
mes	Maren		No charge? Are you ill? ...This is Gran's log. The missing volume!
popup_hide	notebook	0.3
leave	Suki
bgm	lamplight	1	1
actor_move	Maren	middle	0.5
bg_blur_on
font	italic
face	Maren	keen
mes	Maren		“Ninth of June. Wind westerly. Went dancing. Left the light with the baker.”
mes	Maren		“Tenth of June. Went dancing again.”
font
face	Maren	shocked
mes	Maren		She told me she never missed a night!
face	Maren	calm
mes	Maren		There's a note in the margin. “The @i{light} never missed a night. That is what friends are for.”
face	Maren	wistful
mes	Maren		Oh, Gran. You might have put it in the first volume.
bg_blur_off
leave	Maren
cut	harbour_night
still	vstill_2007	0	0	0	-1	-1	0.8
mes			Maren stays out until almost ten. She says afterwards that it was wild.
still_hide	vstill_2007	0.6
enter	Maren	middle	smile
mes	Maren		I'd never seen it from down here, @USERNAME. It's rather good, isn't it? Our light.

close
end
