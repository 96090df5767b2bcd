/*
 * Assembles whole list panels and wires each view before it joins the scene. Cards and Stills make
 * a grid from a sample cell, OfCards adds the status button, and both paths end in Framed, which
 * sets the parts that AFilteredListView needs. The texts given to the filter and sort buttons are
 * only starting texts, since the view writes its own when it first applies its filter.
 */
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Collection;

/// <summary>Lays out a card or still list as a panel: a tool bar over the grid. A column takes 112 of its width.</summary>
public static class CollectionLists
{
    private const float ToolWidth = 168;

    /// <param name="lead">Stands at the left of the tool bar: a count or a hint.</param>
    public static CardListView Cards(int columns, Component? lead = null)
    {
        var grid = Cells(CardCells.Icon(blankKey: "Deck_Remove"), columns).WhenEmpty("cards", "Deck_NoCards");
        return OfCards(new CardListView(), grid, "Deck_DeckCardSelection_FilterOff", lead);
    }

    /// <summary>The same panel around cells of any kind that show a card.</summary>
    public static T OfCards<T>(T view, PoolingScrollView cells, string filterKey, Component? lead)
        where T : ACardListView
    {
        // The same button goes to the view and, as the extra tool, into the bar, so the view holds
        // the one on screen.
        var status = view.statusDiaplayButton = Tool("Deck_Dialog_SortOrder_LV", "eye").Named("Status");
        view.displayStatusLabel = status.Label;
        view.weaponFilterContentPrefab = Templates.Of<WeaponSelectContent>();
        return Framed(view, cells, filterKey, "Deck_Dialog_SortOrder_Rarity", lead, status);
    }

    /// <inheritdoc cref="Cards"/>
    public static StillListView Stills(int columns, Component? lead = null)
    {
        var view = new StillListView { stillEffectFilterContentPrefab = Templates.Of<StillEffectSelectContent>() };
        var grid = Cells(CardCells.Still(blankKey: "Deck_Remove"), columns).WhenEmpty("still", "Deck_NoStills");
        return Framed(view, grid, "Deck_DeckStillSelection_FilterOff", "Deck_Dialog_SortOrder_Grade", lead);
    }

    private static PoolingScrollView Cells(ElementView cell, int columns)
    {
        var list = GridList(cell, columns, new(CardCells.Size));
        // Keeps the few cells that a strict filter leaves in the upper left corner.
        list.Content.Aligned(Alignment.UpperLeft);
        return list;
    }

    private static Button Tool(string key, string icon) => SmallButton(key, icon: icon).Wide(ToolWidth);

    private static T Framed<T>(
        T view,
        PoolingScrollView grid,
        string filterKey,
        string sortKey,
        Component? lead,
        params Button[] tools
    )
        where T : AFilteredListView
    {
        // The prefabs are used when a dialog is opened, so one left unset would show there and not
        // while the panel is built.
        view.attributeFilterContentPrefab = Templates.Of<AttributeSelectContent>();
        view.orderContentPrefab = Templates.Of<OrderContent>();
        view.sortOrderContentPrefab = Templates.Of<SortOrderContent>();
        view.defaultContentPrefab = Templates.Of<DefaultContent>();
        view.poolingList = grid;
        view.listFilterButton = Tool(filterKey, "filter").Named("Filter");
        view.listFilterLabel = view.listFilterButton.Label;

        // The arrow for descending covers the one for ascending.
        var descending = Arrow("arrow-down").Fill();
        // Only this covering arrow is switched. Hiding it uncovers the ascending arrow beneath,
        // which stays on.
        view.descendingOrderIconObj = descending.Object;
        // Made without an icon, unlike the buttons from Tool, because the pair of arrows is put
        // into it.
        view.sortOrderButton = SmallButton(sortKey).Wide(ToolWidth).Named("Sort");
        view.sortOrderButton.Holding(Arrow("arrow-up").Sized(Metrics.Icon, Metrics.Icon).Holding(descending));
        view.sortOrderLabel = view.sortOrderButton.Label;

        // The lead, or a spacer when there is none, takes the free width and so keeps the buttons
        // at the right end.
        var bar = Row(
            Space.Small,
            [lead?.GrowWide() ?? Spacer(), .. tools, view.listFilterButton, view.sortOrderButton]
        );
        // The view is added last, when its parts are set, and its node is named after its type,
        // such as StillListView.
        return Panel(bar.High(Metrics.Target), grid).Padded(Space.Medium).Named(typeof(T).Name).Object.Add(view);
    }

    private static Plate Arrow(string icon) =>
        Surface(Palette.Well, Metrics.Round).Holding(Icon(icon, TextSize.Small).At(Alignment.MiddleCenter));
}
