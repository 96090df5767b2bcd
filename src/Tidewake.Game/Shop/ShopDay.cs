namespace Tidewake.Game.Shop;

/// <summary>What is on offer changes at midnight, so a menu that sells something asks again before it opens.</summary>
public static class ShopDay
{
    /// <summary>None while today's offers are already known.</summary>
    public static IEnumerator? Refresh() => DailyData.GetInstance.IsDailyUpdateRequired ? Refresh_IE() : null;

    private static IEnumerator Refresh_IE()
    {
        yield return DailyData.GetInstance.DailyUpdate();
    }
}
