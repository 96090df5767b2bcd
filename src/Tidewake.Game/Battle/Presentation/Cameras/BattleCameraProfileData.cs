/*
 * Gives each way of framing the battle a fixed number.
 */
namespace Tidewake.Game.Battle;

/// <summary>Names the ways in which the battle camera can behave.</summary>
public static class BattleCameraProfileData
{
    /// <summary>
    /// The numbers are written out and leave gaps at 7 and 10, so a new member needs an unused
    /// number of its own and must not shift the others.
    /// </summary>
    public enum CameraProfilesEnum
    {
        None = 0,
        Free = 1,
        Free_Duo = 2,
        Free_Solo = 3,
        SelectTarget = 4,
        PlayerExecuteAction = 5,
        EnemyExecuteAction = 6,
        BossSpawn = 8,
        EnterExMode = 9,
        BossExAttack = 11,
        BossDeath = 12,
        SkillSelf = 13,
        SkillSelfTeam = 14,
        SkillTarget_Player = 15,
        SkillTargetTeam_Player = 16,
        SkillTarget_Enemy = 17,
        SkillTargetTeam_Enemy = 18,
        EnterExModeBreak = 19,
        Impulse = 20,
    }
}
