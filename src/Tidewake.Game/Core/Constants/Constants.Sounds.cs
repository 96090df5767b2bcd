/*
 * Gives names to the sound numbers that code refers to, one enum for each group of sounds. A
 * number is unique only within its group: 1 is TitleTap in one enum and Continue in another, so
 * the enum decides which path in the constants it belongs to. Renumbering a member makes it point
 * to another file. None is 0 in each enum and stands for no sound.
 */
namespace Tidewake.Game.Core;

// Each value is the number in its sound's file name.
public static partial class Constants
{
    /// <summary>The music that the code asks for by name; other ids come from masters and scripts.</summary>
    public enum GameBGMs
    {
        None = 0,
        Title = 1000,
        OutGame = 1001,
        Gacha = 1002,
        Event = 1003,
        /// <summary>
        /// The numbers have gaps, so a range from Title to EventQuest would include ids that have
        /// no name here.
        /// </summary>
        EventQuest = 1012,
    }

    /// <summary>Short tunes that replace the music.</summary>
    public enum GameJingles
    {
        None = 0,
        /// <summary>
        /// Jingles are numbered among the music ids, and apart from None share no value with
        /// GameBGMs.
        /// </summary>
        Blessing = 1004,
        AreaUnlock = 1006,
        BattleLose = 5007,
        BattleWin = 5008,
    }

    /// <summary>Interface sounds heard in every scene.</summary>
    public enum CommonSEs
    {
        None = 0,
        TIPS_Open = 2,
        /// <summary>
        /// With CommonSEPath, 3 becomes se_common_003.
        /// </summary>
        Window_Open = 3,
        UIMenu_Next = 6,
        UIMenu_Back = 7,
    }

    /// <summary>Sounds of the menus.</summary>
    public enum OutGameSEs
    {
        None = 0,
        TitleTap = 1,
        Swipe = 11,
        TabTap = 12,
        /// <summary>
        /// Numbers such as 14 and 17 are unnamed in this enum, so a valid value cannot be assumed
        /// from the range alone.
        /// </summary>
        EarnReward = 13,
        Area_Movement = 15,
        Quest_Select = 16,
        QuestList_CellChange = 18,
        QuestCleaer = 19,
        Spot_Unlock = 20,
        Chapter_Unlock = 21,
        Quest_Unlock = 22,
        Area_Unlock = 23,
        Bingo_Open = 24,
        Bingo_ListComplete = 25,
        Bingo_Complete = 26,
        Bingo_SceneUP = 27,
        AscensionUP = 28,
        Gear_Reset = 29,
        Snap_GradeUP = 30,
        Gacha_Open = 31,
        Gauge_Add = 32,
        Gauge_Max = 33,
        RankUp = 34,
        FriendshipLvUp = 35,
        ItemBoxOpen_Normal = 36,
        ItemBoxOpen_Rare = 37,
    }

    /// <summary>Sounds of the battle cut-ins.</summary>
    public enum BattleCutInSEs
    {
        None = 0,
        SpecialAttackName = 1,
        ResonanceMode = 2,
        Impulse = 3,
        /// <summary>
        /// Jumps from 3 to 20; padded by BattleCutInSEPath this becomes se_bcut_020.
        /// </summary>
        SpecialAttackCutIn = 20,
        CombiAttackCutIn = 21,
        AttackAttackNameDisplay = 22,
        ResonateAttackCutIn = 23,
    }

    /// <summary>Sounds of the battle.</summary>
    public enum BattleEffectSEs
    {
        None = 0,
        Continue = 1,
        /// <summary>
        /// The suffixes _1 and _2 mark separate sounds with numbers of their own, here 2 and 3.
        /// </summary>
        WaveNormalEnemy_1 = 2,
        WaveNormalEnemy_2 = 3,
        WaveBoss_1 = 4,
        WaveBoss_2 = 5,
        EnemyFirstStrike_1 = 6,
        EnemyFirstStrike_2 = 7,
        TurnChange = 8,
        EnemyTargetSelect = 9,
        ItemDrop = 10,
        ItemDropRare = 11,
        PlayerDead = 12,
        DamageNormal = 13,
        DamageWeak = 14,
        DamageCritical = 15,
        CharacterEnter = 16,
        UnableAct = 17,
        Step = 18,
        DamageFire = 19,
        DamageWater = 20,
        DamageThunder = 21,
        DamageEarth = 22,
        DamageWind = 23,
        DamageNoAttribute = 24,
        Skill_Bind = 25,
        Skill_EnemyDebuff = 26,
        Skill_EnemyBreak = 27,
        Skill_HateUp = 28,
        ImpulseActCutin_1 = 29,
        ImpulseActCutin_2 = 30,
        Skill_Injury = 31,
        Skill_Dirty = 32,
        Skill_Burn = 33,
        Skill_Paralyze = 34,
        PlayerCharaSelect = 35,
        SPRecover = 36,
        RPGaugeAdd = 37,
        RPGaugeMax = 38,
        ChargeGaugeAdd = 39,
        ChargeGaugeMax = 40,
        EnemyDeath = 41,
        TriggerExMode = 42,
        TriggerExBreak = 43,
        Skill_Recover = 44,
        Skill_ResistDown = 45,
        Skill_Buff = 46,
        Skill_PlayerDebuff = 47,
        Skill_ResistUp = 48,
        Skill_Steal = 49,
        /// <summary>
        /// The values run from 1 to 50 without a gap, so a new sound takes a number above this one.
        /// </summary>
        BattleFinish = 50,
    }

    /// <summary>Sounds of the gacha animation.</summary>
    public enum GachaSEs
    {
        None = 0,
        StartUp = 1,
        Rolling = 2,
        StarFourMovie = 3,
        startFiveMovie = 4,
        RankUp_Gold = 5,
        RankUp_Rainbow = 6,
        Spark = 7,
        UnLock = 8,
        OpenDoor = 9,
        TeamMark = 10,
        /// <summary>
        /// The value is the rank plus 9: rank 2 is 11 and rank 5 is 14. Code that calculates the
        /// sound from a rank depends on these four staying in sequence.
        /// </summary>
        Character_Rank_2 = 11,
        Character_Rank_3 = 12,
        Character_Rank_4 = 13,
        Character_Rank_5 = 14,
        AddStar = 15,
        Reality = 16,
        StateDisplay = 17,
        SpecialMovie_SystemCharacter = 18,
        SpecialMovie_Lightning = 19,
        SpecialMovie_CharacterCutIn = 20,
        /// <summary>
        /// Stands apart from RankUp_Gold and RankUp_Rainbow at 5 and 6, so the order of the numbers
        /// says nothing about the order of the colours.
        /// </summary>
        RankUp_Blue = 21,
        StartUp_Rolling = 22,
    }
}
