/*
 * Builds the scenes of the support deck and the favourite deck, and the dialog row in which the
 * best favourite is named. Each layout creates its controller, gives it the API controller and the
 * view it works with, and passes plaques and places to ShowcaseFrame.Of, which also makes the
 * controller's name heading and rename button. Plaques and places are paired by their order alone.
 * The finished panel then carries the deck's view and is centred by Standing.
 */
using static Tidewake.Game.Data.DefineMaster;
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Collection;

/// <summary>The support deck's scene.</summary>
public sealed class SupportDeckLayout() : MenuLayout(Menu.SupportDeckFormation)
{
    protected override void Build(MenuScene scene)
    {
        var menu = scene.AddController<MainUI_SupportDeckFormationController>();
        menu.supporDeckAPI = scene.AddController<SupportDeckAPIController>();
        menu.supportDeck = new SupportDeckView { members = ShowcaseFrame.Members() };
        // The plaques run through the attributes from 0, and SupportDeckView asks for its members
        // by the same index, so each plaque names the attribute of the place under it.
        var panel = ShowcaseFrame.Of(
            menu,
            Caption("Deck_Support_Hint"),
            DeckCells.Attributes.Select(Plaque),
            menu.supportDeck.members
        );
        scene.AddMenu(Menu.SupportDeckFormation, menu, ShowcaseFrame.Standing(panel.With(menu.supportDeck)));
    }

    private static Plate Plaque(NAttributeEnum attribute)
    {
        var name = Label()
            .Saying(
                attribute == NAttributeEnum.NoAttribute
                    ? Localization.Get("Deck_Support_Free")
                    : EffectTypeContainer.GetEffectName(attribute)
            );
        return Surface(Palette.Raised, Metrics.Round)
            .Holding(
                Row(Space.Small, DeckCells.Emblem(attribute), name.OfSize(TextSize.Small).Bold()).Centered().Fill()
            );
    }
}

/// <summary>The favourite deck's scene.</summary>
public sealed class FavoriteDeckLayout() : MenuLayout(Menu.FavoriteDeckFormation)
{
    protected override void Build(MenuScene scene)
    {
        var menu = scene.AddController<MainUI_FavoriteDeckFormationController>();
        menu.favoriteDeckAPI = scene.AddController<FavoriteDeckAPIController>();
        menu.bestFavoriteContent = Templates.Of<BestFavoriteContent>();
        menu.BestFavoriteChangeDialogButton = SmallButton("Deck_Favorite_ChooseBest", icon: "heart");
        var view = menu.FavoriteDeck = new FavoriteDeckView
        {
            members = ShowcaseFrame.Members(),
            bestFavoriteIcons = [.. Enumerable.Range(1, ShowcaseFrame.Places).Select(Plaque)],
        };
        var panel = ShowcaseFrame.Of(menu, menu.BestFavoriteChangeDialogButton, view.bestFavoriteIcons, view.members);
        scene.AddMenu(Menu.FavoriteDeckFormation, menu, ShowcaseFrame.Standing(panel.With(view)));
    }

    /// <summary>
    /// The gold cover is held after the number, so it hides the number while it is active. It is
    /// the container that SetBestFavoriteIcon switches on for the chosen place alone. Places 1 to 6
    /// land at indices 0 to 5, which that method turns back with i + 1.
    /// </summary>
    private static FavoriteDeckView.ICHIOSHI Plaque(int place)
    {
        var words = Row(
            Space.Tiny,
            Icon("heart", TextSize.Small).Tinted(Palette.Ink),
            Label("Deck_Favorite_Best").OfSize(TextSize.Small).Bold().Tinted(Palette.Ink)
        );
        var best = Surface(Palette.Gold, Metrics.Round).Fill().Holding(words.Centered().Fill());
        // The view sets the plate's colour to fade it, so its hue is a gradient.
        var plate = Surface(Color.White, Metrics.Round).Holding(Caption().Saying($"{place}").Centered().Fill(), best);
        plate.Gradient = new(Palette.Control, Palette.Raised);
        return plate.Object.Add(new FavoriteDeckView.ICHIOSHI { background = plate, container = best.Object });
    }
}

/// <summary>Six cards to choose from, over the choice of none.</summary>
public sealed class BestFavoriteTemplate : Template<BestFavoriteContent>
{
    private const float IconSize = 92;

    public override BestFavoriteContent Build()
    {
        // An array rather than a lazy sequence, because members and memberToggles both read it and
        // must share the same icons in the same order. The icons are not buttons, which leaves the
        // touch to the toggle around them.
        CardListIconView[] icons =
        [
            .. Enumerable.Range(0, ShowcaseFrame.Places).Select(_ => CardCells.Icon(IconSize, isButton: false)),
        ];
        var view = new BestFavoriteContent
        {
            members = icons,
            memberToggles = [.. icons.Select(Choice)],
            removeBestFavoriteToggle = Chip("Deck_Favorite_NoBest", icon: "ban"),
        };
        // The group is set on the whole column, so the choice of none and the six cards exclude
        // one another.
        return Column(Space.Medium, Row(Space.Tiny, view.memberToggles), view.removeBestFavoriteToggle)
            .Loose()
            .Centered()
            .OneOf()
            .Object.Add(view);
    }

    /// <summary>
    /// The chip is larger than the centred icon by Space.Medium, which leaves a rim of half that on
    /// each side where the chip itself can be seen.
    /// </summary>
    private static Toggle Choice(CardListIconView icon, int index) =>
        Chip(null)
            .Named($"Favorite{index + 1}")
            .Sized(IconSize + Space.Medium, IconSize + Space.Medium)
            .Holding(icon.At(Alignment.MiddleCenter));
}

/// <summary>A deck's name over six places, each under a plaque, on a panel of their size.</summary>
internal static class ShowcaseFrame
{
    /// <summary>
    /// The favourite deck's controller counts its places with a constant of its own, which has to
    /// agree with this one.
    /// </summary>
    public const int Places = 6;

    private const float MemberWidth = 168;
    private const float PlaqueHeight = 32;

    /// <summary>
    /// Built at once into an array, since the view and the panel must hold the same cells. A lazy
    /// sequence would make new ones on each pass.
    /// </summary>
    public static DeckMemberExchangeView[] Members() =>
        [.. Enumerable.Range(0, Places).Select(_ => DeckCells.Member(isParty: false, MemberWidth))];

    public static Plate Of(
        AShowcaseDeckController menu,
        Component corner,
        IEnumerable<Component> plaques,
        IEnumerable<Component> members
    )
    {
        var name = DeckRenaming.NameBar(menu.deckName = Heading(), menu.deckNameChange = IconButton("edit"));
        // Zip stops at the shorter sequence, so a member without a plaque, or a plaque without a
        // member, would be left out without an error.
        var places = plaques.Zip(members, (plaque, member) => Column(Space.Small, plaque.High(PlaqueHeight), member));
        return Panel(name.Holding(corner), Row(Space.Large, places).Centered())
            .Padded(Space.Medium)
            .Spaced(Space.Small);
    }

    /// <summary>
    /// The panel as high as its six places, across the room and in the middle of its height, so that a taller screen
    /// leaves no bands inside it above and below the cards.
    /// </summary>
    public static VerticalLayout Standing(Plate panel) => Column(Space.None, panel).Aligned(Alignment.MiddleCenter);
}
