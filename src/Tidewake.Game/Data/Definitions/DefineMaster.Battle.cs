namespace Tidewake.Game.Data;

public static partial class DefineMaster
{
    /// <summary>The kinds of battle unit.</summary>
    public enum CharaTypeEnum
    {
        Chara = 1,
        BossEnemy = 2,
        NormalEnemy = 3,
    }

    /// <summary>The kinds of physical damage.</summary>
    public enum PAttributeEnum
    {
        Slash = 1,
        Brunt = 2,
        Penetration = 3,
        PWeak = 4,
        PStrong = 5,
    }

    /// <summary>Whom a command or an attachment reaches.</summary>
    public enum TargetTypeEnum
    {
        None = 1,
        Target = 2,
        TargetTeam = 3,
        SelfSingle = 4,
        SelfTeam = 5,
        All = 6,
        SelfTeamWithoutSelf = 7,
    }

    /// <summary>When an enemy act or an impulse act may fire.</summary>
    public enum ActConditionEnum
    {
        None = 0,
        IsPinchSelf = 1,
        IsPinchPair_OR = 2,
        IsExTrigger = 3,
        IsExMode = 4,
        CanSummon = 5,
        IsSingleAct = 6,
        IsLowHp = 7,
        IsMidHp = 8,
        IsHighHp = 9,
    }

    /// <summary>The kinds of wave.</summary>
    public enum WaveTypeEnum
    {
        Normal = 1,
        Bonus = 2,
        Boss = 3,
    }

    /// <summary>How an attacker's attribute fares against the target's.</summary>
    public enum AttributeMatchEnum
    {
        AttributeDraw = 1,
        AttributeWin = 2,
        AttibuteLose = 3,
    }

    /// <summary>The group in which an action plays an attachment.</summary>
    public enum AnimGroupEnum
    {
        Self = 1,
        Target = 2,
    }

    /// <summary>The expressions of a face.</summary>
    public enum FaceTypeEnum
    {
        Neutral = 1,
        Angry = 2,
        Happy = 3,
        Screaming = 4,
        Sad = 5,
        Surprised = 6,
        Worried = 7,
        Embarrassed = 8,
    }

    /// <summary>The situations the navigator remarks on in a wave's first turn.</summary>
    public enum FirstTurnEnum
    {
        None = 0,
        IsNormalFirstWaveFirstTurn = 1,
        IsSafeBossFirstTurn = 2,
        IsPinchBossFirstTurn = 3,
        IsSafeBossPreemptiveAttack = 4,
        IsPinchBossPreemptiveAttack = 5,
        IsPinchAny = 6,
    }

    /// <summary>The situations the navigator remarks on while a command is chosen.</summary>
    public enum CommandNaviEnum
    {
        None = 0,
        CanResonate = 1,
        IsExMode = 2,
        IsChargeMax = 3,
        CanCombiAttack = 4,
        IsPinch = 5,
        IsBadStatus = 6,
    }

    /// <summary>The enemies that must fall.</summary>
    public enum DestroyTargetTypesEnum
    {
        None = 0,
        DestroyTarget1 = 1,
        DestroyTarget2 = 2,
        DestroyTarget3 = 3,
        DestroyTarget12 = 4,
        DestroyTarget13 = 5,
        DestroyTarget23 = 6,
        DestroyTarget123 = 7,
    }

    /// <summary>The order in which enemies act.</summary>
    public enum AttackSortOrdersEnum
    {
        None = 0,
        Order123 = 1,
        Order132 = 2,
        Order213 = 3,
        Order231 = 4,
        Order312 = 5,
        Order321 = 6,
    }

    /// <summary>What makes an enemy drop something.</summary>
    public enum DropCategoryEnum
    {
        DamageThreshold = 1,
        Destroy = 2,
        Steal = 3,
    }
}
