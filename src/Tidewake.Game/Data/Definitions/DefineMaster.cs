namespace Tidewake.Game.Data;

/// <summary>Names for the kinds that the master tables store as plain integers.</summary>
public static partial class DefineMaster
{
    /// <summary>The element of a card, an enemy or a still.</summary>
    public enum NAttributeEnum
    {
        NoAttribute = 0,
        Fire = 1,
        Water = 2,
        Thunder = 3,
        Earth = 4,
        Wind = 5,
        NWeak = 6,
        NStrong = 7,
    }

    /// <summary>What opening a board panel gives.</summary>
    public enum BingoEffectType
    {
        None = 0,
        HpUp = 1,
        SpUp = 2,
        StartSpUp = 3,
        AtkUp = 4,
        DefUp = 5,
        Skill2 = 11,
        Skill1LvUp = 21,
        Skill2LvUp = 22,
        Atk_LvUp = 31,
        VoiceHome = 100,
        VoiceOutgame = 101,
        VoiceBattle = 102,
        CardADV = 300,
        ItemCurrency = 500,
    }

    /// <summary>The value that a still raises or lowers.</summary>
    public enum StillEffectType
    {
        None = 0,
        HP_UP = 1,
        SP_Recovery = 2,
        Attack_UP = 3,
        Defence_UP = 4,
        Critical_UP = 5,
        WeakPointResist_UP = 6,
        DropRate_UP = 7,
    }

    /// <summary>The days on which something is open.</summary>
    public enum WeekType
    {
        None = 0,
        Sunday = 1,
        Monday = 2,
        Tuesday = 3,
        Wednesday = 4,
        Thursday = 5,
        Friday = 6,
        Saturday = 7,
        Weekday = 8,
        Weekend = 9,
    }

    /// <summary>The background behind a menu.</summary>
    public enum BackGroundType
    {
        None = 0,
        AreaBGModel = 1,
        AreaBGModelBlur = 2,
        Common = 3,
    }

    /// <summary>The extra footer button of a menu.</summary>
    public enum OptionType
    {
        None = 0,
        StoryOption = 1,
    }

    /// <summary>The kinds of event.</summary>
    public enum EventType
    {
        None = 0,
        DayOfWeek = 1,
        EventStory = 2,
        ActorStory = 3,
    }

    /// <summary>The kinds of banner.</summary>
    public enum BannerType
    {
        None = 0,
        Event = 1,
        Notice = 2,
    }

    /// <summary>The counters shown as badges.</summary>
    public enum BadgeType
    {
        None = 0,
        Present = 1,
        CloseToDeadline = 2,
        FreeGacha = 3,
        UserFollowers = 4,
    }

    /// <summary>Not the numbering of the quest table; that is <see cref="QuestTypes"/>.</summary>
    public enum QuestTypeEnum
    {
        Battle = 0,
        Adv = 1,
    }
}
