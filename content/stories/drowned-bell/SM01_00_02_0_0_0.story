# Salvage Rights: Suki has been selling the evidence.
include	scene

open	market
bgm	mischief
anim_story	Salvage Rights
enter	Suki	right	grin
sprite	scrap	1	420	40	0.6	0.2
rotate_anim	scrap	14	0.18	true	2	inoutsine
mes	Suki		Claws! Fresh brass claws! Open your jars, crack your nuts, settle your arguments!
sprite_hide	scrap	0.2
enter	Maren	left	cross
face	Maren	cross	Angry
mes	Maren		Suki! Those are evidence!
introduce	Suki	adv_name_105	"Fishmonger"	"Also fence, banker and financial genius."	"7A4BC4"
face	Suki	smug
mes	Suki		They were evidence. Now they're three for a shilling. @t(Salvage@By harbour law, whatever the tide leaves belongs to whoever shouts first. Suki has a very carrying voice.@scrap){Salvage}, darling.
face	Suki	keen
mes	Suki		And this is the new captain? Then here's something for nothing. Well, for nearly nothing.
face	Suki	serious
mes	Suki		Every crab I've opened has a singing spring where its heart should be. Listen.
popup	spring	0	0	-40	252	180	0.3
se	bell	0.5
popup_move	spring	0	8	1.06	0.4	false
face	Maren	surprised	Exclamation
mes	Maren		That's the same note as the bell!
popup_hide	spring	0.3
mes	Suki		They aren't attacking us. They're being @b{called}. We just happen to live in the way.
selection	Join us, Suki.:asked	What do we owe you?:paid
if	asked
	face	Suki	shy
	mes	Suki		Asked nicely, and in public. That's a dirty trick, Captain. Fine. I get the scrap.
else
	face	Suki	laugh	Love
	mes	Suki		Oh, I like this one. A place on the crew and first pick of the scrap.
endif
face	Maren	sigh
mes	Maren		I'll have to start locking up the spoons.

close
end
