// The phrases that cut scenes play. A keeper is 1.5 high and faces +z.
define letterbox
  steady Position=0,372 Size=100 Aspect=40 Color=ink
  steady Position=0,-372 Size=100 Aspect=40 Color=ink
define tunnel
  Streak Facing=Path Count=0 Rate=60 Radial=yes Radius=520 Speed=900 Size=460 Aspect=.018 Life=.3 Variety=.5 Color=white/.6 AlphaOverLife=blink
define caption life=1.3
  words Position=0,-245 Size=88 Color=gold SizeOverLife=slam
define warning
  hazard tint=coral ground=blood/.92 at=0,-270
  headline text=WARNING at=0,-270
define confetti
  Square Count=0 Rate=14 Position=0,390 Scatter=760,0 Wind=-25,-170 Size=14 Aspect=.55 Life=4.6 Variety=.3 AngleScatter=180 Spin=400 Color=gold AlphaOverLife=linger
  Square Count=0 Rate=9 Position=0,390 Scatter=760,0 Wind=20,-140 Size=13 Aspect=.55 Life=5 Variety=.3 AngleScatter=180 Spin=400 Color=glass AlphaOverLife=linger
define laurels
  Band Position=0,280 Size=104 Aspect=10 Life=.25 AfterLife=Holds Color=gold HeightOverLife=swell
  Band Position=0,280 Size=96 Aspect=11.5 Life=.25 AfterLife=Holds Color=navy HeightOverLife=swell
  headline text=THE~LIGHT~STAYS~ON Size=54 Color=gold at=0,280
  Band Position=0,-312 Size=44 Aspect=11 Life=.25 AfterLife=Holds Color=ink/.8 HeightOverLife=swell
  Square Text=Tap~to~continue Position=0,-312 Size=22 Life=1.4 AfterLife=Repeats AlphaOverLife=pulse

define gathering
  Streak Facing=Path Count=8 Rate=40 Position=0,.8,0 Cone=120 Radius=2.2 Speed=-4.2 Size=.5 Aspect=.06 Life=.45 EndColor=$tint SizeOverLife=blink
  Ring Facing=Ground Position=0,.03,0 Size=2.2 Thickness=.05 Life=1.3 Color=$tint AlphaOverLife=hold
  Gear Facing=Ground Position=0,.02,0 Size=1.9 Life=1.3 Spin=120 Color=$tint/.35 Additive=yes AlphaOverLife=hold
define unleashed
  Rays Position=0,.9,-.7 Size=6 Life=.7 Spin=40 Color=$tint Additive=yes SizeOverLife=swell AlphaOverLife=linger
  ripple Size=5
  sparks Position=0,.3,0 Cone=40 Speed=8
define glory tint=gold
  Rays Position=0,1,-1.5 Size=12 Life=1.6 Spin=20 Color=lamp/.7 Additive=yes SizeOverLife=swell
  ripple Size=8
  motes Count=26 Radius=2.2 Life=1.5 Swirl=30
define bolt
  Streak Facing=Path Direction=0,0,1 Speed=20 Size=2.4 Aspect=.16 Life=.17 Color=$tint
  Streak Facing=Path Direction=0,0,1 Speed=20 Size=1.8 Aspect=.09 Life=.17
  Ring Facing=Plane Size=1.6 Life=.3 Color=$tint SizeOverLife=swell HeightOverLife=shrink
define vanish
  puffs Position=0,.7,0 Scatter=0,.5,0 Count=14 Size=.9 Speed=2 Color=#E4D0FF
define cut
  Slash Size=5.5 Thickness=.26 Life=.45 Angle=$angle Spin=70 Color=$tint OnTop=yes SizeOverLife=swell HeightOverLife=shrink
  Slash Size=5.5 Thickness=.12 Life=.45 Angle=$angle Spin=70 OnTop=yes SizeOverLife=swell HeightOverLife=shrink
define gash
  Streak Size=7 Aspect=.07 Life=.5 Angle=$angle Color=$tint OnTop=yes SizeOverLife=swell AlphaOverLife=linger
  Streak Size=6.4 Aspect=.035 Life=.5 Angle=$angle OnTop=yes SizeOverLife=swell AlphaOverLife=linger
define crosscut
  gash angle=48 tint=glass
  gash angle=-48 tint=gold after=.12
  Rays Size=9 Life=.9 Spin=30 Color=$tint Additive=yes SizeOverLife=swell AlphaOverLife=linger after=.15
  Star Count=18 Cone=180 Speed=7 Drag=2 Size=.5 Life=.9 Variety=.5 EndColor=$tint SizeOverLife=blink after=.15
define tremor
  ripple Size=7 Thickness=.12 Life=.7
  puffs Count=14 Radius=1 Speed=5 Size=.8

// How each keeper's special ends, on the target. Its great blow falls at .45 and its last at .8.
curve plunge 0:1 .3:0 1:0
define upheaval
  ripple Size=9 Life=.8 Thickness=.18 after=.45
  ripple Size=7 Life=.7 tint=white after=.8
  sparks Count=30 Cone=55 Speed=13 Size=1 Life=.8 after=.45

define beacon
  Ring Facing=Ground Position=0,.04,0 Size=7 Life=.45 Color=lamp SizeOverLife=shrink
  Beam Facing=Upright Position=0,5,0 Size=10 Aspect=.04 Life=.5 Color=lamp Additive=yes AlphaOverLife=grow
  Beam Facing=Upright Position=0,5.6,0 Size=12 Aspect=.38 Life=1.1 Color=$tint Additive=yes AlphaOverLife=hold after=.42
  Beam Facing=Upright Position=0,5.6,0 Size=12 Aspect=.17 Life=1.1 Color=lamp AlphaOverLife=hold after=.42
  Ring Facing=Ground Count=5 Cone=1 Speed=5 Variety=.7 Size=4.6 Thickness=.06 Life=1.2 Color=lamp AlphaOverLife=linger after=.45
  motes shape=Diamond tint=lamp Count=26 Radius=2.1 Scatter=0,1,0 Position=0,1,0 Wind=0,2,0 Size=.4 Life=1.3 after=.3
  gash angle=55 at=0,1.2,0 after=.75
  gash angle=-55 at=0,1.2,0 after=.82
  upheaval

define maelstrom
  Slash Facing=Ground Count=7 Position=0,.1,0 Size=7 Variety=.5 AngleScatter=180 Spin=900 Thickness=.22 Life=1.9 Color=sky SizeOverLife=swell
  Slash Facing=Ground Count=12 Position=0,1.6,0 Scatter=0,1.5,0 Size=4.6 Variety=.3 AngleScatter=180 Spin=1200 Thickness=.12 Life=1.5 Color=foam/.9 SizeOverLife=swell after=.2
  Streak Position=0,2.6,0 Travel=0,14,0 TravelOverLife=plunge Size=7 Aspect=.11 Life=1.5 Color=$tint OnTop=yes AlphaOverLife=linger
  Arrow Position=0,.9,0 Travel=0,14,0 TravelOverLife=plunge Angle=180 Size=2 Aspect=.75 Life=1.5 Color=foam OnTop=yes AlphaOverLife=linger
  Drop Facing=Path Angle=180 Count=44 Radius=.6 Cone=42 Speed=11 Gravity=14 Size=.45 Life=1.2 Variety=.5 Color=foam EndColor=sky after=.45
  upheaval tint=sky

define flares
  Star Position=0,4.4,0 Size=3.4 Life=.7 Spin=200 Color=lamp SizeOverLife=blink
  Streak Facing=Path Count=12 Position=0,7,-3 Scatter=1.8,1.5,1.8 Wind=0,-15,6.5 Size=2.6 Aspect=.09 Life=.5 Color=lamp EndColor=$tint
  Streak Facing=Path Count=14 Position=0,7,-3 Scatter=2,2,2 Wind=0,-15,6.5 Size=2.6 Aspect=.09 Life=.5 Color=lamp EndColor=$tint after=.3
  Streak Facing=Path Count=14 Position=0,7,-3 Scatter=2,2,2 Wind=0,-15,6.5 Size=2.6 Aspect=.09 Life=.5 Color=lamp EndColor=coral after=.6
  Flame Facing=Upright Count=22 Position=0,.6,0 Scatter=1.9,0,1.9 Wind=0,.7,0 Size=1.9 Aspect=.7 Life=1.2 Variety=.5 Color=spark EndColor=coral SizeOverLife=blink after=.45
  halo Size=9 Life=1.1 after=.45
  upheaval

define anchorfall
  Disc Facing=Ground Position=0,.03,0 Size=4.4 Life=.5 Color=ink/.6 SizeOverLife=grow
  Square Picture=Icons/anchor Position=0,1.9,0 Travel=0,13,0 TravelOverLife=plunge Size=4.7 Life=1.5 Color=ink OnTop=yes AlphaOverLife=linger
  Square Picture=Icons/anchor Position=0,2,0 Travel=0,13,0 TravelOverLife=plunge Size=4.5 Life=1.5 Color=lamp EndColor=gold OnTop=yes AlphaOverLife=linger
  Diamond Count=26 Radius=.8 Cone=60 Speed=10 Gravity=16 Size=.7 Life=1.1 Variety=.6 AngleScatter=180 Spin=400 Color=#C98F52 after=.45
  puffs Count=18 Radius=1 Speed=8 Size=1.4 Life=1 after=.45
  upheaval

define flurry
  cut angle=20 at=0,.6,0
  gash angle=70 at=0,1.2,0 after=.1
  cut angle=200 at=0,1.6,0 after=.18
  gash angle=-35 at=0,1,0 after=.27
  cut angle=110 at=0,1,0 after=.36
  gash angle=45 tint=gold at=0,1.2,0 after=.45
  gash angle=-45 tint=gold at=0,1.2,0 after=.5
  Disc Count=44 Position=0,1,0 Cone=50 Speed=10 Gravity=14 Size=.34 Aspect=.7 Life=1.2 Variety=.4 AngleScatter=180 Spin=700 Color=gold after=.7
  upheaval

define prism
  Rays Position=0,3.7,0 Size=8 Life=1.6 Spin=50 Color=foam Additive=yes SizeOverLife=swell
  Beam Facing=Upright Position=0,1.9,0 Size=3.8 Aspect=.7 Life=1.1 Color=foam Additive=yes AlphaOverLife=hold after=.4
  Ring Facing=Ground Position=0,3,0 Size=2 Life=1.1 Color=coral SizeOverLife=pop after=.3
  Ring Facing=Ground Position=0,2.4,0 Size=2.8 Thickness=.12 Life=1.1 Color=spark SizeOverLife=pop after=.34
  Ring Facing=Ground Position=0,1.8,0 Size=3.6 Thickness=.1 Life=1.1 Color=leaf SizeOverLife=pop after=.38
  Ring Facing=Ground Position=0,1.2,0 Size=4.4 Thickness=.09 Life=1.1 Color=sky SizeOverLife=pop after=.42
  Ring Facing=Ground Position=0,.6,0 Size=5.2 Thickness=.08 Life=1.1 Color=violet SizeOverLife=pop after=.46
  Diamond Position=0,3.7,0 Size=1.9 Aspect=.62 Life=1.6 Color=$tint OnTop=yes SizeOverLife=pop
  Diamond Position=0,3.7,0 Size=1.9 Aspect=.26 Life=1.6 OnTop=yes SizeOverLife=pop
  Diamond Facing=Upright Count=14 Radial=yes Radius=1.9 Position=0,.2,0 Size=2.2 Aspect=.25 Life=1.2 Variety=.4 AngleScatter=14 Color=foam EndColor=$tint SizeOverLife=pop after=.78
  upheaval

define greatlight
  Glow Size=4 Life=1.8 Color=gold Additive=yes SizeOverLife=pop
  Disc Size=.9 Life=1.8 Color=lamp SizeOverLife=pop
  Star Size=1.5 Life=1.8 Spin=160 SizeOverLife=pop
  Streak Facing=Path Count=40 Scatter=.3,.3,0 Direction=0,0,1 Cone=6 Speed=16 Variety=.8 Size=3 Aspect=.1 Life=1.1 Color=lamp EndColor=gold after=.68
  Ring Facing=Plane Count=5 Direction=0,0,1 Speed=6 Variety=.7 Size=2.6 Thickness=.1 Life=1 Color=lamp AlphaOverLife=linger after=.68

define shatter
  Diamond Count=22 Cone=180 Speed=8 Drag=2 Gravity=4 Size=.5 Aspect=.5 Life=1.1 Variety=.5 AngleScatter=180 Spin=400 Color=coral AlphaOverLife=linger
define wrecked tint=ember
  blast at=0,1.5,1
  halo Size=12 Position=0,1.5,0 OnTop=yes
  wreckage Count=22 Speed=9 Size=.55 Life=1.3 Position=0,1.6,0
  puffs Count=16 Position=0,1.4,0 Scatter=0,1,0 Radius=.8 Speed=4 Wind=0,.6,0 Size=1.3 Life=1.3 Color=spark EndColor=soot
  tremor
define menace
  Streak Facing=Path Count=10 Rate=50 Position=0,1.8,0 Cone=180 Radius=3.4 Speed=-5 Size=.9 Aspect=.06 Life=.45 Color=coral SizeOverLife=blink
  Rays Position=0,2,-1.4 Size=11 Life=1.3 Spin=-30 Color=#FF3D4F Additive=yes SizeOverLife=swell
