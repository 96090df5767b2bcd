# The Old Shift: why the bell rings.
include	scene

open	caves
bgm	low_tide
anim_story	The Old Shift
still	vstill_2010	0	0	0	-1	-1	0.5
mes			At the bottom of the caves stands a door, and beside the door a rack of brass time cards.
still_hide	vstill_2010	0.5
enter	Oriel	right	keen
enter	Maren	left	calm
mes	Oriel		The dockyard's pump house! Three hundred workers, all clocked out on the night of the flood. All but one.
caption	card:NUMBER ONE BOILER	0.3	28
caption_color	card	0.96	0.77	0.33
caption_font_color	card	0.06	0.1	0.2
face	Maren	curious	Question
mes	Maren		"Number One Boiler." That isn't a person.
face	Oriel	serious
mes	Oriel		No. But there's an order pinned to its card.
caption_hide	card	0.3
leave	Oriel
leave	Maren
msg_box_hide	0.2
pane_postfx	__DEFAULT_PANE__	Sepia	0.6
color	here	0.4	0.4	0.4	1	0.6
mes_screen_style	Cursor
mes_screen			Hold the water back until everybody is out.
mes_screen_append			Ring if you need help. Someone will come.
mes_screen_hide	0.4
mes_screen_clear
mes_screen_style	None
pane_postfx_clear	__DEFAULT_PANE__	0.6
color	here	1	1	1	1	0.6
enter	Maren	left	sad
enter	Oriel	right	sad
mes	Oriel		It has been pumping for a hundred years. I think it's finally wearing out.
mes	Maren		So it rang. It called every machine it could think of. It was only asking for help.
face	Maren	resolute
mes	Maren		Well, someone's come. Open the door, Captain.

close
end
