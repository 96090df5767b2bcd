/*
 * Builds the same set of four counters for two places, the HUD strip and a line in a menu. ForHud
 * makes its own set and gives the HUD the icon transforms, while ForMenu wraps counters that the
 * caller has made and keeps for updating. Both rely on the fixed order in Counters.
 */
using static Tidewake.Game.Battle.BattleDropManager;
using static Tidewake.Game.Battle.HudKit;
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Battle;

/// <summary>The four drop counters: coins, then finds from bronze to gold.</summary>
public static class DropLayout
{
    /// <summary>Under the wave, where the drops fly to.</summary>
    public static DropUIManager ForHud(BattleUIManager hud)
    {
        var counters = Counters();
        // Child 0 is the icon because Counter puts it before the quantity. Swapping the two would
        // hand the HUD the text's transform instead.
        var icons = counters.Select(counter => counter.Transform.GetChild(0)).ToList();
        (hud.Drop_CoinIconTransform, hud.Drop_CommonIconTransform) = (icons[0], icons[1]);
        (hud.Drop_RareIconTransform, hud.Drop_LegendaryIconTransform) = (icons[2], icons[3]);
        var strip = Strip(Space.Huge, counters)
            .Named("Drops")
            .Spaced(Space.Medium)
            .At(Alignment.UpperLeft, Space.Margin, Space.Margin + Metrics.Target + Space.Small);
        return strip.Object.Add(new DropUIManager { DropVisibilityTweener = Fade(strip) });
    }

    /// <summary>A line for a menu.</summary>
    public static Plate ForMenu(DropUIController[] counters) =>
        Well(Row(Space.Medium, [Caption("BattleUI_Drops").GrowWide(), .. counters]))
            .Padded(new Padding(Space.Medium, Space.Small));

    /// <summary>
    /// ForHud assigns the icons by position, so this order has to stay: 0 for coins, then 1, 2 and
    /// 3 for the finds.
    /// </summary>
    public static DropUIController[] Counters() =>
        [
            Counter(DropCounters.InGameCurrency, Token("coin", Metrics.Icon)),
            Counter(DropCounters.Common, Icon("gift", Space.Large).Tinted(Color.Hex(0xD99A62))),
            Counter(DropCounters.Rare, Icon("gift", Space.Large).Tinted(Color.Hex(0xD5DEEC))),
            Counter(DropCounters.Legendary, Icon("gift", Space.Large).Tinted(Palette.Gold)),
        ];

    private static DropUIController Counter(DropCounters category, Component icon)
    {
        var quantity = Caption().Bold().Tinted(Palette.Text);
        // The text is passed in directly, so the controller need not search its children for it.
        return Row(Space.Tiny, icon, quantity)
            .Named($"{category}")
            .Object.Add(new DropUIController { itemCategory = category, quantityText = quantity });
    }
}
