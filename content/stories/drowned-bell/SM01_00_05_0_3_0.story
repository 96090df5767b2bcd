# The Dredger: afterwards.
include	scene
log_message_load	SM01_00_05_0_1_0

open	harbour
bgm	lamplight
se	gull
enter	Bram	far_left	gentle
enter	Maren	middle	smile
enter	Suki	far_right	keen
mes	Bram		Agnes held. I knew she would.
face	Suki	grin	Sparkle
mes	Suki		Forty tons of best brass. Nobody speak to me, I'm in love.
mes	Maren		Light on, town standing, nobody drowned. I'm writing it in the log twice.
leave	Bram
enter	Oriel	far_left	worried
mes	Oriel		I hate to footnote a victory. But bells don't ring themselves.
face	Oriel	serious
mes	Oriel		There's a chain on Long Meg's clapper. It runs out under the shoals, toward the sea caves. And it's @i{warm}.
face	Maren	serious
mes	Maren		Then something is on the other end. Captain?
selection	We follow the chain.:onward	Breakfast first.:hungry
if	onward
	face	Maren	resolute
	mes	Maren		Aye. But Bram's made porridge, so we follow it at half past.
else
	face	Maren	laugh	Music
	mes	Maren		That's the best order anyone has ever given in this harbour.
endif
still	vstill_2012	0	0	0	-1	-1	0.8
mes			The bell is silent all that day. It has the sound of something drawing breath.

close
end
