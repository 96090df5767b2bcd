// The colours, curves and small phrases that all effects are made of.
colour white #FFFFFF
colour ink #0A1528
colour navy #0F1B33
colour panel #1B2C4F
colour glass #3FD0C9
colour gold #F6C453
colour lamp #FFE9A8
colour coral #FF6B6B
colour blood #7A1430
colour ember #FF8A3D
colour spark #FFD23F
colour leaf #6FE08B
colour sky #63B4FF
colour foam #DDF6FF
colour violet #B07CFF
colour sludge #7D4FB0
colour rose #FF8FC0
colour smoke #F1EADB
colour soot #3A3F4E
colour brass #D9A648

// Each point is a share of the life, and the value there.
curve shrink 0:1 1:0
curve grow 0:0 1:1
curve swell 0:.25 .15:.7 .4:.92 1:1
curve blink 0:0 .25:1 1:0
curve linger 0:1 .65:1 1:0
curve hold 0:0 .1:1 .86:1 1:0
curve pop 0:0 .12:1.25 .22:1 .85:1 1:0
curve slam 0:2.8 .07:1.2 .1:.94 .16:1 1:1.05
curve land 0:2.8 .5:1.1 .7:.95 1:1
curve arrive 0:1 .3:.3 .6:.06 1:0
curve through 0:1 .06:.3 .11:.07 .17:.015 .84:-.015 .92:-.2 1:-1
curve settle 0:1 .06:.3 .11:.09 .18:.035 1:0
curve late 0:0 .55:0 .8:.3 1:1
curve pulse 0:.55 .5:1 1:.55

define sparks tint=gold
  Streak Facing=Path Count=16 Cone=180 Speed=7 Drag=3 Gravity=3 Size=.55 Aspect=.14 Life=.5 Variety=.5 EndColor=$tint SizeOverLife=blink
define ripple tint=white
  Ring Facing=Ground Position=0,.04,0 Size=2.4 Life=.55 Color=$tint SizeOverLife=swell HeightOverLife=shrink
define halo tint=white
  Glow Position=0,.8,0 Size=3 Life=.6 Color=$tint Additive=yes AlphaOverLife=blink
define column tint=white
  Beam Facing=Upright Position=0,1.4,0 Size=2.8 Aspect=.55 Life=.8 Color=$tint Additive=yes AlphaOverLife=blink
define motes tint=white shape=Star
  $shape Count=12 Radial=yes Radius=.6 Scatter=0,.4,0 Position=0,.5,0 Wind=0,1.3,0 Swirl=140 Size=.28 Life=.9 Variety=.4 Color=$tint SizeOverLife=blink
define puffs
  Smoke Count=8 Radial=yes Radius=.25 Position=0,.15,0 Speed=2.6 Drag=4 Size=.5 Life=.6 Variety=.35 AngleScatter=180 Color=smoke SizeOverLife=blink
define wreckage
  Gear Count=7 Position=0,.7,0 Cone=65 Speed=6 Gravity=13 Size=.3 Life=.85 Variety=.4 AngleScatter=180 Spin=500 Color=brass AlphaOverLife=linger

// A blow that lands at the origin.
define blast tint=ember
  halo Position=0 Size=3.6 Life=.4 OnTop=yes
  Burst Size=2.2 Life=.3 Color=$tint OnTop=yes AngleScatter=180 SizeOverLife=swell AlphaOverLife=linger
  Burst Size=1.3 Life=.22 OnTop=yes AngleScatter=180 SizeOverLife=swell AlphaOverLife=linger
  Ring Size=3 Thickness=.08 Life=.35 OnTop=yes SizeOverLife=swell HeightOverLife=shrink
  sparks Count=22 Speed=11 Size=.8 OnTop=yes
