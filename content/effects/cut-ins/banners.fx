// The banners of the battle's turning points. The origin is the middle of a screen of 1280 by 720.
define veil
  Square Size=4000 Life=$life Color=ink/.55 AlphaOverLife=hold
define stripe
  Square Size=150 Aspect=26 Life=$life HeightOverLife=hold
define speedlines
  Streak Facing=Path Count=22 Scatter=900,60 Wind=-1500,0 Position=500,0 Size=420 Aspect=.014 Life=$life Variety=.6 Color=white/.35 AlphaOverLife=hold
define words
  Square Text=$text Size=84 Slant=.18 Outline=ink Life=$life
define flash
  Square Size=4000 Life=.22 Color=white/.7 AlphaOverLife=shrink
define ribbon
  stripe Size=166 Color=$tint
  stripe Color=$ground
  speedlines
define banner ground=navy
  ribbon
  words Travel=1300,0 TravelOverLife=through

define wave life=1.3 tint=glass
  banner
  Diamond Position=0,-80 Size=38 Life=1.3 Color=gold Homing=late SizeOverLife=pop
define lastwave
  wave text=FINAL~WAVE tint=coral

// A variant for each wave of each count of waves, from one of one to five of five.
effect FX/_UI/Prefabs/eff_ui_cutin_wave_start flat
  part 1
    wave text=BATTLE~START
  part 2
    wave text=WAVE~1~/~2
  part 3
    lastwave
  part 4
    wave text=WAVE~1~/~3
  part 5
    wave text=WAVE~2~/~3
  part 6
    lastwave
  part 7
    wave text=WAVE~1~/~4
  part 8
    wave text=WAVE~2~/~4
  part 9
    wave text=WAVE~3~/~4
  part 10
    lastwave
  part 11
    wave text=WAVE~1~/~5
  part 12
    wave text=WAVE~2~/~5
  part 13
    wave text=WAVE~3~/~5
  part 14
    wave text=WAVE~4~/~5
  part 15
    lastwave

effect FX/_UI/Prefabs/eff_ui_next_turn flat life=.75 text=YOUR~TURN
  Band Size=92 Aspect=12 Life=.75 Color=glass HeightOverLife=hold
  Band Size=84 Aspect=13 Life=.75 Color=navy HeightOverLife=hold
  words Size=52 Travel=500,0 TravelOverLife=through AlphaOverLife=hold

effect FX/_UI/Prefabs/eff_ui_enemy_first_strike01 flat life=1.4 text=AMBUSH!
  veil Color=blood/.45
  ribbon tint=coral ground=blood
  words Size=104 SizeOverLife=slam AlphaOverLife=hold
  Square Picture=Icons/warning Position=-370,0 Size=90 Life=1.4 Color=spark SizeOverLife=pop
  Square Picture=Icons/warning Position=370,0 Size=90 Life=1.4 Color=spark SizeOverLife=pop
  event playse Number=7 after=.35

// These stay until they are stopped, and keep to the edges: a cut scene plays behind them.
define steady
  Square Life=.25 AfterLife=Holds
define hazard
  steady Size=110 Aspect=36 Color=$ground HeightOverLife=swell
  steady Size=6 Aspect=660 Position=0,55 Color=$tint
  steady Size=6 Aspect=660 Position=0,-55 Color=$tint
define headline
  steady Text=$text Size=76 Slant=.18 Outline=ink SizeOverLife=land

effect FX/_UI/Prefabs/eff_ui_execution_mode flat tint=coral ground=blood/.92
  part 1 Loops=yes
    hazard at=0,-270
    headline text=EX~MODE at=0,-270
    Square Picture=Icons/warning Position=-270,-270 Size=68 Life=.5 AfterLife=Repeats Color=spark AlphaOverLife=pulse
    Square Picture=Icons/warning Position=270,-270 Size=68 Life=.5 AfterLife=Repeats Color=spark AlphaOverLife=pulse

effect FX/_UI/Prefabs/eff_ui_ex_break flat Loops=yes
  flash
  Streak Facing=Path Count=0 Rate=70 Radial=yes Radius=560 Speed=900 Size=420 Aspect=.025 Life=.3 Variety=.5 Color=white/.7 AlphaOverLife=blink
  Diamond Count=26 Cone=180 Radius=120 Speed=1500 Drag=2.5 Gravity=300 Size=80 Aspect=.45 Life=1 Variety=.6 AngleScatter=180 Spin=400 Color=foam EndColor=coral AlphaOverLife=linger
effect FX/_UI/Prefabs/eff_ui_cutin_breakexecusion flat Loops=yes tint=gold ground=navy/.92
  hazard at=0,-270
  headline text=BREAK! at=0,-270 Size=92 Color=gold

effect FX/_UI/Prefabs/eff_ui_cutin_battle_finish flat life=2.2 text=VICTORY!
  veil Color=ink/.35
  Rays Size=1300 Life=2.2 Spin=18 Color=gold/.7 Additive=yes SizeOverLife=swell AlphaOverLife=hold
  ribbon tint=gold ground=navy
  words Size=124 Color=gold SizeOverLife=slam AlphaOverLife=hold
  Ring Size=1100 Life=.6 Thickness=.06 SizeOverLife=swell HeightOverLife=shrink after=.15
  Star Count=26 Cone=180 Radius=160 Speed=1300 Drag=2.6 Gravity=120 Size=58 Life=1.8 Variety=.6 EndColor=gold SizeOverLife=blink after=.15

effect FX/_UI/Prefabs/eff_ui_lose flat life=2.6 text=DEFEAT
  veil Color=ink/.7
  stripe Size=166 Color=soot
  stripe Color=ink
  words Size=104 Slant=0 Color=#A9B7D0 Travel=0,70 TravelOverLife=settle AlphaOverLife=hold
  Bubble Count=22 Scatter=640,200 Position=0,-260 Wind=0,130 Size=42 Life=2.6 Variety=.6 Color=sky/.5 AlphaOverLife=hold
