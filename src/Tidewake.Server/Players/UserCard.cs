namespace Tidewake.Server;

/// <summary>An owned card. A player holds each card once; further copies awaken it.</summary>
public sealed class UserCard
{
    public const int FullBoard = 0x1FFFFFF;
    public const int CentrePanel = 1 << 12;
    public const int FirstAwakening = 1;

    public long Id { get; init; }
    public int MstCardId { get; init; }
    public int ImageType { get; set; }
    public int AwakeningLevel { get; set; } = FirstAwakening;
    public int AwakeningState { get; set; }

    /// <summary>The open panels of each board, up to the one in progress.</summary>
    public List<int> Bingo { get; set; } = [CentrePanel];

    public CardGains ExtraStatus { get; init; } = new();
}

/// <summary>What a card has gained on its boards, on top of its master row. Levels count from 0.</summary>
public sealed class CardGains
{
    public int Hp { get; set; }
    public int StartSp { get; set; }
    public int MaxSp { get; set; }
    public int Attack { get; set; }
    public int Defense { get; set; }
    public int Skill2Unlock { get; set; }
    public int GearUnlock { get; set; }
    public int AttackLevel { get; set; }
    public int Skill1Level { get; set; }
    public int Skill2Level { get; set; }
}

/// <summary>A character who has joined the player.</summary>
public sealed class UserCharacter
{
    public long Id { get; init; }
    public int MstCharacterId { get; init; }
    public int CvEnabled { get; set; } = 1;
    public int TotalBattleCount { get; set; }
    public int Joined { get; set; } = 1;
}

/// <summary>An owned still, at some grade.</summary>
public sealed class UserStill
{
    public long Id { get; init; }
    public int MstStillGradeId { get; set; }
    public int StillLock { get; set; }
}
