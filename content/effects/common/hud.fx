// Effects over the HUD, in its units.
curve hop 0:0 .12:.7 .25:1 .4:.85 .55:.9 1:0
define loot
  Glow Size=130 Life=.9 Travel=0,90 TravelOverLife=hop Homing=late Color=gold Additive=yes SizeOverLife=pop
  Disc Size=52 Life=.9 Travel=0,90 TravelOverLife=hop Homing=late Color=gold SizeOverLife=pop
  Square Picture=Icons/gift Size=34 Life=.9 Travel=0,90 TravelOverLife=hop Homing=late Color=ink SizeOverLife=pop
define twinkles
  Star Count=7 Radial=yes Speed=130 Drag=4 Size=18 Life=.45 EndColor=$tint SizeOverLife=blink

effect FX/_common/Prefabs/eff_com_drop_treasure flat tint=gold
  twinkles Speed=300 Size=30
  loot

effect FX/_UI/Prefabs/eff_ui_sp_gauge_recovery flat tint=sky
  Glow Size=56 Life=.4 Color=sky Additive=yes AlphaOverLife=blink
  twinkles Speed=90 Size=13
effect FX/_UI/Prefabs/eff_ui_sp_gauge_spend flat
  Ring Size=40 Life=.35 Thickness=.3 Color=foam SizeOverLife=swell HeightOverLife=shrink
