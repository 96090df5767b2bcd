/*
 * Writes a localized count into one text, found among the children if none was given.
 */
using static Tidewake.Game.Battle.BattleDropManager;

namespace Tidewake.Game.Battle;

/// <summary>How many things of one category have dropped.</summary>
public sealed class DropUIController : Component
{
    /// <summary>
    /// Set by the first quantity, so that OnCreated does not put a zero over a count that came
    /// earlier.
    /// </summary>
    private bool isInitialized;

    public DropCounters itemCategory { get; set; }
    public Text? quantityText { get; set; }

    /// <summary>Brings a menu's counters up to date.</summary>
    public static void ShowAcquired(IEnumerable<DropUIController> counters)
    {
        foreach (var counter in counters.Where(counter => counter.itemCategory != DropCounters.None))
            counter.SetQuantity(BattleDropManager.GetInstance.GetDropCategoryCount(counter.itemCategory));
    }

    public void SetQuantity(int quantity)
    {
        quantityText ??= GetInChildren<Text>(includeInactive: true);
        quantityText?.Content = Localization.Format("BattleUI_DropCount", quantity);
        isInitialized = true;
    }

    /// <summary>
    /// Lets a caller offer a count to every counter, as those of another category ignore it.
    /// </summary>
    public void SetQuantity(DropCounters category, int quantity)
    {
        if (category == itemCategory)
            SetQuantity(quantity);
    }

    protected override void OnCreated()
    {
        if (!isInitialized)
            SetQuantity(0);
    }
}
