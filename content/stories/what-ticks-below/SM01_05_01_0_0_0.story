# Two Ways Down: the crew cannot agree on a road.
include	scene

open	harbour
bgm	mischief
anim_chapter	10105
still	vstill_2011	0	0	0	-1	-1	0.5
mes			Pip takes the helm. The crossing is quick, and those who kept their eyes open say it was scenic.
still_hide	vstill_2011	0.5
enter	Pip	middle	grin
mes	Pip		Sea caves dead ahead! There are two ways in, and I can highly recommend neither.
leave	Pip
pane_create	road	1
pane_select	road
bg	shoals
pane_select	__DEFAULT_PANE__
pane_design	road	DropShadow
pane_size	road	520	300
pane_move	road	0	150
pane_show	road	circle	0.4
enter	Tobin	far_left	smile
mes	Tobin		The wreck shoals. Open sky, fresh air, and only a few hundred old sea mines.
pane_select	road
bg_hide	shoals	0.3	false
bg	caves	0	0	1	0	0.3
pane_select	__DEFAULT_PANE__
enter	Suki	far_right	smug
mes	Suki		Or the Smugglers' Stair. Dry, private, and I've certainly never been there. Mind the ninth step.
face	Tobin	afraid	Drop
mes	Tobin		It's pitch dark! There are things in there with lamps on their heads!
face	Suki	laugh
mes	Suki		Then it isn't pitch dark, is it?
pane_hide	road	blinds	0.4
pane_del	road
enter	Pip	middle	curious
face	Pip	curious	Question
mes	Pip		They'll keep this up till the tide turns. Both roads meet at the bottom, Captain. You pick one on the chart.

close
end
