namespace Tidewake.Server;

/// <summary>Something to give: an item, a card, or a still named by its grade row.</summary>
public readonly record struct Reward(ObjectType Type, int Id, int Amount = 1)
{
    public static Reward Item(int id, int amount) => new(ObjectType.Item, id, amount);

    /// <summary>From a master row with the columns "obj_type" and "obj_id".</summary>
    public static Reward Of(Row row, int amount = 1) => new((ObjectType)row.Int("obj_type"), row.Int("obj_id"), amount);
}

/// <summary>The "obj_type" of drops, presents and offers.</summary>
public enum ObjectType
{
    Item = 1,
    Card = 2,
    Still = 3,
}

/// <summary>What became of a reward; the client's "change_status" and "change_to".</summary>
public enum GrantOutcome
{
    Added = 0,
    Awakened = 1,
    ChangedToToken = 2,
}

/// <summary>The items that rules name.</summary>
public static class ItemIds
{
    public const int PaidCurrency = 1;
    public const int FreeCurrency = 2;
    public const int Money = 3;
    public const int DemolitionPoint = 8;
    public const int LargeStamina = 9;
    public const int SmallStamina = 10;
    public const int FriendPoint = 48;
}
