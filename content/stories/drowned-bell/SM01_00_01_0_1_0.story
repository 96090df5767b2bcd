# Crabs on the Steps: before the first fight.
include	scene

open	pier
bgm	mischief
anim_story	Crabs on the Steps
enter	Maren	left	serious
enter	Tobin	right	sigh
mes	Tobin		We kept them off the ladder all night. Can't they go home at dawn like decent nightmares?
se	clank
face	Maren	curious	Question
mes	Maren		Look at the rivets. These are hull scrubbers from the old dockyard. My grandmother had a picture.
face	Tobin	surprised
mes	Tobin		So they're only here to clean?
se	crash
shake	0.4	12	8
face	Maren	deadpan
mes	Maren		That one has just cleaned a rowing boat in half.
face	Tobin	afraid	Drop
mes	Tobin		That was @i{my} rowing boat.
face	Maren	serious
mes	Maren		Then go and fish your oars out before the tide takes them. I'll hold the steps.
leave	Tobin
pose	Maren	Aggressive	resolute
mes	Maren		Just you and me, Captain. Tell me when to strike, and I'll do the rest!

close
end
