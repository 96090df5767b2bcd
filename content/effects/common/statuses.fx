// What a unit shows when a status effect starts on it. The unit stands at the origin, 1.5 high.
define emblem
  Disc Position=0,1.7,0 Wind=0,.2,0 Size=.52 Life=1 Color=ink/.85 OnTop=yes SizeOverLife=pop
  Ring Position=0,1.7,0 Wind=0,.2,0 Size=.56 Life=1 Color=$tint OnTop=yes SizeOverLife=pop
  Square Picture=Icons/$icon Position=0,1.7,0 Wind=0,.2,0 Size=.34 Life=1 OnTop=yes SizeOverLife=pop
define raise
  ripple
  column
  motes shape=Arrow Count=8 Size=.42 Swirl=0 Wind=0,1.8,0
  emblem
define lower
  ripple Life=.8 Position=0,1.6,0 Wind=0,-1.9,0 Size=1.8
  motes shape=Arrow Count=8 Size=.42 Swirl=0 Angle=180 Position=0,1.7,0 Wind=0,-1.6,0
  emblem
define ward
  ripple
  Bubble Position=0,.8,0 Size=2.1 Life=1 Color=$tint/.7 SizeOverLife=pop
  motes shape=Hexagon Count=10 Radius=.85 Size=.5 Wind=0,.3,0 Position=0,.7,0
  emblem
define mend
  ripple
  column
  motes Count=14
  motes tint=white shape=Star Size=.2 after=.15
define ail
  halo
  motes Count=14 Radius=.45 Size=.45 Swirl=40 Wind=0,.8,0
  emblem
define cleanse
  Ring Position=0,.8,0 Size=2.6 Life=.5 Color=$tint SizeOverLife=swell HeightOverLife=shrink
  Diamond Position=0,.8,0 Count=14 Cone=180 Speed=4 Drag=3 Gravity=2 Size=.3 Aspect=.6 Life=.7 Variety=.4 AngleScatter=180 Spin=400 EndColor=$tint AlphaOverLife=linger
  halo

effect FX/_common/Prefabs/eff_com_attack_up_10
  raise tint=ember icon=sword
effect FX/_common/Prefabs/eff_com_attack_down_10
  lower tint=violet icon=sword
effect FX/_common/Prefabs/eff_com_defense_up_10
  raise tint=sky icon=shield
effect FX/_common/Prefabs/eff_com_defense_down_10
  lower tint=violet icon=shield
effect FX/_common/Prefabs/eff_com_critical_up_10
  raise tint=gold icon=target
effect FX/_common/Prefabs/eff_com_critical_down_10
  lower tint=violet icon=target
effect FX/_common/Prefabs/eff_com_critical_damage_up_10
  raise tint=gold icon=burst
effect FX/_common/Prefabs/eff_com_fatalattack_up_10
  raise tint=coral icon=skull
effect FX/_common/Prefabs/eff_com_crisis_attack_up_10
  raise tint=coral icon=heart
effect FX/_common/Prefabs/eff_com_ex_attack_up_10
  raise tint=ember icon=gauge
effect FX/_common/Prefabs/eff_com_injury_attack_up_10
  raise tint=ember icon=bandage
effect FX/_common/Prefabs/eff_com_restraint_attack_up_10
  raise tint=ember icon=chain
effect FX/_common/Prefabs/eff_com_oppose_debuff_up_10
  raise tint=glass icon=hand
effect FX/_common/Prefabs/eff_com_oppose_debuff_down_10
  lower tint=violet icon=hand
effect FX/_common/Prefabs/eff_com_decoy_10
  raise tint=coral icon=eye
effect FX/_common/Prefabs/eff_com_guts_10
  raise tint=gold icon=fist
effect FX/_common/Prefabs/eff_com_charge_decrease_10
  lower tint=sky icon=gauge
effect FX/_common/Prefabs/eff_com_ex_decrease_10
  lower tint=coral icon=gauge
effect FX/_common/Prefabs/eff_com_damae_cut_10
  ward tint=sky icon=shield
effect FX/_common/Prefabs/eff_com_restriction_barrier_10
  ward tint=gold icon=shield
effect FX/_common/Prefabs/eff_com_Invalidation_debuff_10
  ward tint=glass icon=ban
effect FX/_common/Prefabs/eff_com_Invalidation_buff
  ward tint=violet icon=ban
effect FX/_common/Prefabs/eff_com_hp_recover_10
  mend tint=leaf shape=Plus
effect FX/_common/Prefabs/eff_com_regene_10
  mend tint=leaf shape=Leaf
effect FX/_common/Prefabs/eff_com_sp_recover_10
  mend tint=sky shape=Diamond
effect FX/_common/Prefabs/eff_com_charge_stop_10
  ail tint=sky shape=Gear icon=ban
effect FX/_common/Prefabs/eff_com_restraint_10
  ail tint=brass shape=Ring icon=chain
effect FX/_common/Prefabs/eff_com_paralysis_10
  ail tint=spark shape=Bolt icon=thunder
effect FX/_common/Prefabs/eff_com_injury_10
  ail tint=coral shape=Drop icon=bandage
effect FX/_common/Prefabs/eff_com_pollution_10
  ail tint=sludge shape=Bubble icon=skull
effect FX/_common/Prefabs/eff_com_burn_10
  ail tint=ember shape=Flame icon=fire
effect FX/_common/Prefabs/eff_com_break_10
  ail tint=spark shape=Star icon=dizzy
effect FX/_common/Prefabs/eff_com_steal_10
  ail tint=gold shape=Disc icon=hand
effect FX/_common/Prefabs/eff_com_barrier_break_10
  cleanse tint=sky
effect FX/_common/Prefabs/eff_com_debuff_release_10
  cleanse tint=leaf
effect FX/_common/Prefabs/eff_com_buff_release_10
  cleanse tint=violet
