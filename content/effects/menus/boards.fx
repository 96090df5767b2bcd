// The growth boards of the card menu, over the UI in its units.
define panelburst tint=gold
  Glow Size=170 Life=.5 Color=$tint Additive=yes SizeOverLife=swell AlphaOverLife=blink
  Ring Size=90 Life=.45 Thickness=.25 Color=lamp SizeOverLife=grow AlphaOverLife=shrink
  Star Count=10 Radial=yes Speed=220 Drag=4 Size=22 Life=.55 Variety=.4 EndColor=$tint SizeOverLife=blink

effect FX/_UI/Prefabs/eff_ui_bingo_panel_open flat
  panelburst

// Nothing shows until the menu kicks trigger 1 over the completed line.
effect FX/_UI/Prefabs/eff_ui_bingo_line flat
  part 1
    panelburst tint=glass
    Streak Facing=Path Count=14 Radial=yes Speed=520 Drag=3 Size=70 Aspect=.12 Life=.6 Variety=.5 Color=foam EndColor=glass

// Rays behind the cleared board until trigger 32 lets them fade.
effect FX/_UI/Prefabs/eff_ui_bingo_sheet_complete flat Loops=yes
  Rays Size=1400 Life=2 Spin=14 Color=gold/.18 Additive=yes AlphaOverLife=hold
  Star Count=0 Rate=14 Radial=yes Radius=520 Speed=60 Size=26 Life=1.2 Variety=.5 Color=lamp EndColor=gold AlphaOverLife=blink
