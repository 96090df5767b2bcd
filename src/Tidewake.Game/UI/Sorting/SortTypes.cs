namespace Tidewake.Game.UI;

/// <summary>The kind of list that a sort or filter row works for.</summary>
public enum ListType
{
    None,
    Card,
    Still,
    Item,
    Friend,
}

/// <summary>The keys that lists sort by.</summary>
public enum SortOrderType
{
    /// <summary>Rarity.</summary>
    レアリティ,
    LV,

    /// <summary>A card's ascension level.</summary>
    ALV,
    HP,
    SP,
    ATK,
    DEF,

    /// <summary>Character.</summary>
    キャラ,
    Grade,

    /// <summary>Attribute.</summary>
    属性,
    Rank,

    /// <summary>Last login.</summary>
    最終ログイン,
}

/// <summary>The status that automatic deck formation favours.</summary>
public enum StatusPriorityType
{
    Total,
    HP,
    ATK,
    DEF,
}
