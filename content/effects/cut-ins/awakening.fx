// A card's awakening, over its result: a burst of light behind the card, then a slow fall of glitter.
// The card stands left of the middle.
effect FX/_UI/Prefabs/eff_ui_awakening flat
  Rays Position=-250,10 Size=1100 Life=1.6 Spin=20 Color=gold/.55 Additive=yes SizeOverLife=swell AlphaOverLife=hold
  Ring Position=-250,10 Size=900 Life=.7 Thickness=.06 Color=lamp SizeOverLife=swell HeightOverLife=shrink
  Star Position=-250,10 Count=30 Cone=180 Radius=120 Speed=1100 Drag=2.6 Gravity=90 Size=52 Life=1.6 Variety=.6 EndColor=gold SizeOverLife=blink
  Star Position=-250,10 Count=16 Scatter=220,280 Wind=0,40 Size=30 Life=2.2 Variety=.5 Color=lamp EndColor=gold SizeOverLife=blink after=.5
