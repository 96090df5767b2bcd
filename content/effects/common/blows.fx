// Dust, explosions and the end of a machine.
effect FX/_common/Prefabs/eff_com_step_10 particles
  puffs Count=6 Speed=1.6 Size=.34 Life=.45

define explosion
  blast at=0,.8,0
  ripple Size=4.5 Thickness=.25
  puffs Speed=5 Count=12 Size=.7

effect FX/_common/Prefabs/eff_com_explode tint=ember
  explosion
effect FX/_common/Prefabs/eff_com_special_end tint=gold
  explosion
  column
effect FX/_common/Prefabs/eff_com_chain_end tint=glass
  explosion
  blast tint=rose at=.3,1.1,0 after=.14
effect FX/_common/Prefabs/eff_com_resonate_end tint=gold
  explosion
  column Size=5 Position=0,2.5,0 Aspect=.25 after=.2
  motes Count=20 Speed=1.5 Life=1.2

effect FX/_common/Prefabs/eff_com_death_fade_10 tint=foam
  ripple
  puffs Position=0,.5,0 Wind=0,.9,0 Size=.8 Life=.8
  wreckage
  motes shape=Bubble
effect FX/_common/Prefabs/eff_com_death_blood_10 tint=ember
  explosion
  wreckage Count=12
  puffs Position=0,.8,0 Wind=0,1,0 Size=.8 Life=1.3 Color=soot after=.2

// It burns for as long as the machine is in EX mode.
effect FX/_common/Prefabs/eff_com_ex_aura follows Loops=yes tint=coral
  Glow Facing=Ground Position=0,.03,0 Size=3.4 Life=.9 AfterLife=Repeats Color=#FF3030 Additive=yes AlphaOverLife=pulse
  ripple Life=.9 Size=2.6 Thickness=.08 AfterLife=Repeats
  Flame Facing=Upright Count=0 Rate=34 Radial=yes Radius=.82 Position=0,.12,0 Wind=0,.9,0 Size=.55 Aspect=.7 Life=.7 Variety=.5 Color=spark EndColor=#FF3D4F SizeOverLife=blink
  Streak Facing=Path Count=0 Rate=12 Radial=yes Radius=.75 Wind=0,2.4,0 Size=.35 Aspect=.08 Life=.8 Color=coral Additive=yes AlphaOverLife=blink
