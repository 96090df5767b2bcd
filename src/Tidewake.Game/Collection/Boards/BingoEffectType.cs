namespace Tidewake.Game.Collection;

/// <summary>
/// The numbering of board effects that the panel detail and the line bonus read. The masters number them as
/// <see cref="DefineMaster.BingoEffectType"/> does, which agrees with this one only up to 5.
/// </summary>
public enum BingoEffectType
{
    None = 0,
    HitPointUP = 1,
    SkillPointUP = 2,
    StartSkillPointUP = 3,
    AttackUP = 4,
    DefenseUP = 5,
    Skill2 = 6,
    Skill1LevelUP = 7,
    Skill2LevelUP = 8,
    AttackLevelUP = 9,
    Unlock_HomeVoice = 10,
    Unlock_OutGameVoice = 11,
    Unlock_BattleVoice = 12,
    CardAdventure = 13,
    Item = 14,
}
