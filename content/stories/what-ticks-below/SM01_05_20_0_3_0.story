# The Boiler Kraken: the end of the shift.
include	scene
log_message_load	SM01_05_20_0_1_0
voice_load	v_adv_cmn_01_laugh

open	caves
bgm	low_tide
enter	Bram	far_left	sad
enter	Maren	middle	gentle
enter	Isla	far_right	calm
mes	Bram		Sorry. Sorry. That was the last valve, I promise.
mes	Isla		It's still reaching for the chain.
face	Maren	wistful
mes	Maren		It won't stop until it's told properly. Captain, it should come from you.
selection	Everybody got out.:told	You are relieved, Number One.:relieved
if	told
	mes			The last arm hangs in the air a moment. Then it lets the chain go, very gently.
else
	mes			The last arm rises, creaking, in what can only be a salute.
endif
se	bell	0.6
face	Bram	wistful	Droplet
anim	Bram	nod
mes	Bram		I've stamped its card. A hundred and four years of overtime.
leave	Bram
leave	Isla
leave	Maren
cut	harbour_night
bgm	lamplight	1	1
still	vstill_2007	0	0	0	-1	-1	0.8
mes			Long Meg hangs in the market now, and rings once a day, for supper.
mes			Number One heats the public baths. It has weekends off, and does not know what to do with them.
still_hide	vstill_2007	0.6
enter	Maren	middle	smile
mes	Maren		Wick, oil, lens, log. Quiet work, Captain @USERNAME. Nothing ever happens.
face	Maren	laugh	Music
mes	Maren		...I've done it again, haven't I?
voice_play	Maren	v_adv_cmn_01_laugh

close
end
