// The cut-ins that show a keeper. The battle gives each layer the card's picture, and tints some in the keeper's colour.
define portrait
  Square Slot=$slot Crop=0,.3,1,.7 Size=800 Life=$life TravelOverLife=settle AlphaOverLife=hold

// It leaves through the battle wipe, uncovering the field. Its keeper shows more of the card below, at the same scale,
// so as to run off the bottom of a 4:3 screen too.
effect FX/_UI/Prefabs/eff_ui_cutin_specialatk flat wiped life=1.4 slot=0
  part 1
    veil Color=ink/.75
    stripe Size=470 Angle=9
    event starttransition Number=1 Amount=.4 after=.95
  part 2
    stripe Size=446 Angle=9
    Rays Position=-230,40 Size=1300 Life=1.4 Spin=25 Color=white/.55 KeepsColor=yes AlphaOverLife=hold
    speedlines Count=40 Scatter=900,190 Wind=-1900,-300 Position=600,95 Size=620 KeepsColor=yes
  part 3
    portrait Crop=0,.2,1,.8 Size=914 Position=-208,-109 Travel=-1000,0 Color=ink/.55
    portrait Crop=0,.2,1,.8 Size=914 Position=-230,-97 Travel=-900,0
  part 4
    Square Position=400,-105 Size=16 Aspect=44 Angle=9 Life=1.4 Travel=1300,200 TravelOverLife=through
    Star Count=14 Scatter=600,300 Wind=-90,30 Size=64 Life=1.4 Variety=.6 SizeOverLife=blink
  part 5
    words text=SPECIAL Position=340,70 Size=118 Angle=9 Travel=1100,170 TravelOverLife=through
    words text=ATTACK Position=390,-36 Size=92 Angle=9 Color=gold Travel=1500,240 TravelOverLife=through
    flash Color=white/.5

// Triggers 1 to 3 are the first partner, 11 to 13 the second, 21 the background.
effect FX/_UI/Prefabs/eff_ui_cutin_chainatk flat life=1.6
  part 21
    veil Color=ink/.8
  part 1
    Square Position=-1004,0 Size=1000 Aspect=2 Slant=.2 Life=1.6 Travel=-900,0 TravelOverLife=settle AlphaOverLife=hold
    Rays Position=-340,60 Size=900 Life=1.6 Spin=25 Color=white/.5 KeepsColor=yes AlphaOverLife=hold
  part 11
    Square Position=1004,0 Size=1000 Aspect=2 Slant=.2 Life=1.6 Travel=900,0 TravelOverLife=settle AlphaOverLife=hold
    Rays Position=340,60 Size=900 Life=1.6 Spin=-25 Color=white/.5 KeepsColor=yes AlphaOverLife=hold
  part 2
    portrait slot=1 Position=-330,-40 Size=720 Travel=-900,0
  part 12
    portrait slot=2 Position=330,-40 Size=720 Travel=900,0
  part 3
    stripe Position=0,-250 Size=136
  part 13
    stripe Position=0,-250 Size=120 Color=navy KeepsColor=yes
    words text=CREW~COMBO Position=0,-250 Size=88 Color=gold KeepsColor=yes SizeOverLife=slam AlphaOverLife=hold
    flash KeepsColor=yes Color=white/.5 after=.18

// A strip with the speaker's eyes, and a mark for the mood of the line. The first speaker is on the left.
define eyes
  steady Size=196 Aspect=2.3 Angle=$lean Travel=$from,0 TravelOverLife=arrive Color=white KeepsColor=yes
  steady Slot=$slot Crop=0,.08,1,.84 Size=182 Aspect=2.4 Angle=$lean Travel=$from,0 TravelOverLife=arrive KeepsColor=yes
  $mark Position=$corner,92 Size=72 Life=.3 AfterLife=Holds Angle=12 Color=gold KeepsColor=yes SizeOverLife=land after=.2
define first
  eyes slot=0 lean=5 from=-700 corner=205 at=-385,170
define second
  eyes slot=1 lean=-5 from=700 corner=-205 at=385,170

effect FX/_UI/Prefabs/ui_eff_cutin_impulse_act flat
  part 1 Loops=yes
    first mark=Star
  part 2 Loops=yes
    first mark=Heart
  part 3 Loops=yes
    first mark=Burst
  part 4 Loops=yes
    first mark=Bolt
  part 5 Loops=yes
    first mark=Drop
  part 6 Loops=yes
    first mark=Flame
  part 7 Loops=yes
    first mark=Diamond
  part 11 Loops=yes
    second mark=Star
  part 12 Loops=yes
    second mark=Heart
  part 13 Loops=yes
    second mark=Burst
  part 14 Loops=yes
    second mark=Bolt
  part 15 Loops=yes
    second mark=Drop
  part 16 Loops=yes
    second mark=Flame
  part 17 Loops=yes
    second mark=Diamond
