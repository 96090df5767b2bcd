/*
 * Builds the rest menu's widgets and hands them to its controller. Two of them, the team page and
 * the page dot, are templates: they are not placed in the menu, and the controller copies them
 * into pageViewParent and indicatorParent. Page makes a team's page out of the tiles that Entry
 * makes. Characters, names and pictures come later, when the controller fills a page.
 */
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Home;

/// <summary>The rest menu: a team's page between two arrows, with the count of keepers met above and the pages below.</summary>
public sealed class RestLayout() : MenuLayout(Menu.Rest)
{
    /// <summary>
    /// This is also the limit on how many characters a page shows, as the controller fills no more
    /// entries than the page has. Four tiles of 260 already take 1040 in width before the gaps, so
    /// a higher number needs narrower tiles or more room.
    /// </summary>
    private const int EntriesPerPage = 4;
    private const float EntryWidth = 260;
    private const float EntryHeight = 400;
    private const float LogoSize = 112;
    private const float DotSize = 12;

    // Where the screen is taller the keepers stand larger, still clear of the team's emblem above them.
    private const float TallGrowth = 1.25f;

    protected override void Build(MenuScene scene)
    {
        var rest = scene.AddController<MainUI_InteractController>();
        rest.pageViewTemplate = Page();
        // The bright disc lies on the dull one and starts hidden. The toggle shows it when on, so
        // a copied dot stays dull until the controller lights it.
        var lit = Picture(Shapes.Disc).Tinted(Palette.SeaGlass).Fill().Hidden();
        var dot = Picture(Shapes.Disc).Named("Dot").Tinted(Palette.Edge).Sized(DotSize, DotSize).Holding(lit);
        rest.indicatorTemplate = dot.Object.Add(new Toggle { ShownWhenOn = lit.Object });
        rest.indicatorParent = Row(Space.Small).Named("Pages").Centered().High(DotSize).Frame;
        // The clip keeps pages inside this area. During a slide one page stands up to a full width
        // to the side, where it would otherwise cover the arrows.
        rest.pageViewParent = Layer("Pages").With(new RectClip()).Frame;
        rest.characterCountText = Heading().Tinted(Palette.Gold);
        rest.leftButton = IconButton("chevron-left", size: 64).Named("Interact_Previous");
        rest.rightButton = IconButton("chevron-right", size: 64).Named("Interact_Next");
        scene.AddMenu(
            Menu.Rest,
            rest,
            Column(
                Space.Small,
                Row(0, CountPlate(rest.characterCountText)).High(Metrics.Target),
                Row(Space.Medium, rest.leftButton, rest.pageViewParent.Grow(), rest.rightButton).GrowHigh(),
                rest.indicatorParent.Object.Get<HorizontalLayout>()!
            )
        );
    }

    // The count stands on its own plate, so that it reads over any sky.
    private static Plate CountPlate(Text count) =>
        Surface(Palette.Ground.WithAlpha(0.88f))
            .Named("Count")
            .Edged(Palette.Edge)
            .With(new HorizontalLayout { Padding = new(Space.Medium, 0), Spacing = Space.Small })
            .Aligned(Alignment.MiddleLeft)
            .High(Metrics.Target)
            .Holding(Icon("friends").Tinted(Palette.SeaGlass), count);

    private static InteractTeamView Page()
    {
        var view = new InteractTeamView { logoImage = TextureView().Named("Logo").Sized(LogoSize, LogoSize) };
        // The same entries go into the view's list and into the row below, so what the controller
        // sets through the list is what the page displays. They must exist before the row is made.
        view.interactCharacterEntryList.AddRange(Enumerable.Range(0, EntriesPerPage).Select(_ => Entry()));
        var members = Row(Space.Large, view.interactCharacterEntryList).Centered();
        view.content = members.Frame;
        var page = Layer(
            "Team",
            view.logoImage.At(Alignment.UpperLeft),
            // Wide enough that the first keeper never stands under the team's emblem.
            members.Fill(new Padding(LogoSize + Space.Small, LogoSize + Space.Small, 0, 0))
        );
        // The group sits on the page's root object, so switching it off closes the whole page to
        // taps during a slide. The view joins it there, and a copy of the view brings the page
        // along.
        view.fadeGroup = page.Object.Add(new CanvasGroup());
        return page.Object.Add(view);
    }

    private static InteractCharacterEntry Entry()
    {
        // The large inset at the bottom matches the Space.Huge given to the name, which keeps the
        // body picture clear of it.
        var body = TextureView().Named("Body").Fill(new Padding(Space.Small, Space.Small, Space.Small, Space.Huge));
        var shade = Shade(Palette.Ground.WithAlpha(0.1f), Palette.Ground.WithAlpha(0.85f), Metrics.Corner).Fill();
        var name = Heading().Centered().Outlined().OneLineCut().Along(Side.Bottom, Space.Huge, Space.Small);
        var badge = NoticeBadge().Object;
        var newMark = Badge(Label().Saying("NEW"), Palette.Gold)
            .At(Alignment.UpperLeft, Space.Small, Space.Small)
            .Hidden();
        // The shade and the grey material are prepared for every tile, and the entry's SetData
        // decides whether they are used. It also turns the badge and the new mark off.
        var entry = new InteractCharacterEntry
        {
            bodyImage = body,
            gradientOverlay = shade.Object,
            nameText = name,
            badge = badge,
            newMark = newMark.Object,
            greyscaleMaterial = new Material(Shaders.Greyscale),
        };
        // The entry keeps the badge as a scene object while the tile wants the widget, so the
        // plate is fetched back from it. This relies on NoticeBadge being built on a Plate.
        entry.characterButton = Tile("Entry", null, body, shade, name, badge.Get<Plate>()!, newMark)
            .Sized(EntryWidth, EntryHeight)
            .LargerOnTallScreens(TallGrowth);
        return entry.characterButton.Object.Add(entry);
    }
}
