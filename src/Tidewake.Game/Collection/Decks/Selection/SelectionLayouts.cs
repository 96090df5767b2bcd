using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Collection;

/// <summary>The scene in which a card is chosen for any kind of deck.</summary>
public sealed class DeckCardSelectionLayout() : MenuLayout(Menu.DeckCardSelection)
{
    private const float CardWidth = 168;
    private const float LineHeight = 24;

    /// <summary>
    /// A card over its values, and beside them on a taller screen, where a pair stands one over the other and the
    /// growth board gives the card the room over its values. Alone in a narrow column it keeps them under it on any
    /// screen.
    /// </summary>
    public static CardExchangeView Exchange(float width, bool paired = true)
    {
        var view = new CardExchangeView
        {
            cardItem = CardPicture(width).Fill(),
            deckFormationMark = DeckCells.Position().At(Alignment.UpperCenter, 0, Space.Tiny),
        };
        view.cardButton = DeckCells
            .Hollow("cards")
            .Sized(width, width * 4 / 3)
            .Holding(view.cardItem, view.deckFormationMark)
            .Holdable();
        var lines = Enum.GetValues<StatusDisplayType>()
            .Where(status => status != StatusDisplayType.None)
            .Order()
            .Select(Line);
        var statuses = Well(lines).Padded(Space.Small).Spaced(Space.None).Wide(width);
        view.StatusContainer = statuses.Object;
        var card = paired
            ? Flow(Space.Small, turned: true, view.cardButton, statuses)
            : Column(Space.Small, view.cardButton, statuses);
        return card.Object.Add(view);

        HorizontalLayout Line(StatusDisplayType status)
        {
            view.statusValues.Add(Number().OfSize(TextSize.Small));
            return Row(Space.Tiny, Caption().Saying(status.GetLongName()).GrowWide(), view.statusValues[^1])
                .High(LineHeight);
        }
    }

    protected override void Build(MenuScene scene)
    {
        var menu = scene.AddController<MainUI_DeckCardSelectionController>();
        var arrow = Icon("chevron-right", Space.Huge).Tinted(Palette.SeaGlass);
        var comparison = Flow(
            Space.Medium,
            turned: false,
            menu.beforeCardView = Exchange(CardWidth),
            arrow,
            menu.AfterCardView = Exchange(CardWidth)
        );
        comparison
            .Get<Reflow>()!
            .WhenReflowed(isColumn => arrow.Transform.LocalEulerAngles = new(0, 0, isColumn ? -90 : 0));
        scene.AddMenu(
            [Menu.DeckCardSelection, Menu.SupportDeckCardSelection, Menu.FavoriteDeckCardSelection],
            menu,
            SelectionFrame.Of(
                menu.CardListView = CollectionLists.Cards(SelectionFrame.Columns, Caption("Deck_HoldHint")),
                menu.userDeckName = Heading().WrittenDeckName().Centered(),
                comparison.Centered(),
                menu.cancelButton = SecondaryButton("Deck_Button_Cancel"),
                menu.OKButton = PrimaryButton("Generic_Button_OK")
            )
        );
    }
}

/// <summary>The scene in which a still is chosen for a party.</summary>
public sealed class DeckStillSelectionLayout() : MenuLayout(Menu.DeckStillSelection)
{
    private const float PictureWidth = 144;
    private const float TallZoom = 1.35f;

    protected override void Build(MenuScene scene)
    {
        var menu = scene.AddController<MainUI_DeckStillSelectionController>();
        var title = Row(
            Space.Small,
            menu.userDeckName = Heading().WrittenDeckName().GrowWide(),
            menu.stillEffectButton = SmallButton("Deck_Button_Effects", icon: "still")
        );
        var comparison = Column(
            Space.Medium,
            menu.beforeStillView = StillViews.StatusPanel("Deck_Before", PictureWidth, TallZoom),
            Divider(),
            menu.afterStillView = StillViews.StatusPanel("Deck_After", PictureWidth, TallZoom)
        );
        // Two panels stand one over the other, so only a screen of four by three has room for their pictures over
        // their effects, larger.
        comparison.TallFromFourByThree();
        scene.AddMenu(
            Menu.DeckStillSelection,
            menu,
            SelectionFrame.Of(
                menu.stillListView = CollectionLists.Stills(SelectionFrame.Columns, Caption("Deck_HoldHint")),
                title,
                comparison.Centered(),
                menu.cancelButton = SecondaryButton("Deck_Button_Cancel"),
                menu.okButton = PrimaryButton("Generic_Button_OK")
            )
        );
    }
}

/// <summary>A list beside the comparison of what is there with what was picked.</summary>
internal static class SelectionFrame
{
    public const int Columns = 6;

    private const float ListWidth = 720;

    public static HorizontalLayout Of(Component list, Component title, Component comparison, Button cancel, Button ok)
    {
        var buttons = Row(Space.Medium, cancel.GrowWide(), ok.GrowWide());
        var side = Panel(title, comparison.GrowHigh(), buttons).Padded(Space.Medium).Spaced(Space.Small);
        return Row(Space.Medium, list.Wide(ListWidth).GrowHigh(), side.Grow());
    }
}
