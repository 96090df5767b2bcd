namespace Tidewake.Server;

/// <summary>What a player has bought with money.</summary>
internal sealed class CashLedger
{
    public int SpentThisMonth { get; set; }

    /// <summary>The product of every order that has been credited, by the store's order id.</summary>
    public Dictionary<string, string> Orders { get; init; } = [];

    public int TimesBought(string productId) => Orders.Values.Count(bought => bought == productId);
}
