# Speakers. A name that stands for a character's id also gets that character's voice.
Maren	101
Tobin	102
Isla	103
Bram	104
Suki	105
Oriel	106
Pip	901

# Places
pier	bg_101010
pier_dusk	bg_101020
pier_night	bg_101030
market	bg_101040
market_dusk	bg_101041
lamp_room	bg_101050
lamp_room_night	bg_101051
caves	bg_101060
storm	bg_101070
shoals	bg_101080
harbour	bg_101090
harbour_dusk	bg_101091
harbour_night	bg_101092
darkness	bg_black

# Music: calm, tense, sad, comic
lamplight	2001
undertow	2002
low_tide	2003
mischief	2004
