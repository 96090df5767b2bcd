using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Quest;

/// <summary>The route panel of the quest map.</summary>
internal static class CrossroadLayouts
{
    private const int MostRoutes = 3;

    /// <summary>What the routes keep when the screen is short: a crossroads' picture and its first route.</summary>
    private const float LeastRoutesHeight = PictureHeight + Metrics.ButtonHeight;

    private const float PictureHeight = 150;

    private const float Overhang = Metrics.Corner;

    public static VerticalLayout RoutePanel(QuestSelectionScene_CrossroadController routes)
    {
        var rows = Column(Space.Small);
        (routes.crossroadContent, routes.crossroadElementPrefab) = (rows.Transform, CrossroadRow());
        // The scroll keeps a gutter at its right for its bar, and the rows under it the same, so that they line up with
        // the route card.
        var gutter = new Padding(0, Space.Medium, 0, 0);
        var choice = Column(
                Space.Small,
                RouteStat("Quest_Crossroad_Now", routes.nowRouteText = Number().OfSize(TextSize.Small)),
                RouteStat("Quest_Crossroad_Next", routes.nextRouteText = Number().Tinted(Palette.Gold))
            )
            .Padded(gutter);
        var actions = Row(
                Space.Medium,
                routes.cancelButton = SecondaryButton("Dialog_Crossroad_Cancel").GrowWide(),
                routes.okButton = PrimaryButton("Quest_Crossroad_Change").GrowWide()
            )
            .Padded(gutter);
        // The routes, the choice and the change stand together under the top on a strip that closes around them, so
        // that a tall screen shows its chart below them and not an empty band; a chapter of many crossroads scrolls
        // its routes within the room between header and footer. The strip runs on past the screen's right edge, so
        // that only its corner at the left is rounded.
        var sheet = Surface(ChartLayouts.SheetColor)
            .Named("RouteSheet")
            .Edged(Palette.Edge)
            .With(
                new VerticalLayout
                {
                    Padding = new(Space.Margin, Space.Margin + Overhang, MenuScene.SafeArea.Top, Space.Margin),
                    Spacing = Space.Medium,
                    ExpandWidth = true,
                }
            )
            .Holding(Scroll(rows).FittingContent(LeastRoutesHeight), choice, actions);
        (sheet.Elevation, sheet.HitTarget) = (Space.Medium, true);
        var panel = Column(Space.None, sheet, Spacer())
            .Named("Routes")
            .Fill(new Padding(0, -Overhang, 0, FrameMetrics.FooterHeight))
            .Hidden();
        routes.crossroadPanel = panel.Object;
        return panel;
    }

    /// <summary>A caption with a route's name at its right, which takes the rest of the row and is cut to it.</summary>
    private static HorizontalLayout RouteStat(string key, Text route) =>
        Row(Space.Small, Caption(key), route.BesideItsCaption()).Named(key);

    private static CrossRoadElementView CrossroadRow()
    {
        var view = new CrossRoadElementView
        {
            crossroadNumberText = Heading().Outlined().Along(Side.Bottom, Space.Huge, Space.Small),
            crossroadImage = LoadedPicture().High(PictureHeight),
            crossroadButton = [.. Enumerable.Range(0, MostRoutes).Select(_ => RouteSlot())],
        };
        view.crossroadImage.Uv = new Rect(0, 0.22f, 1, 0.66f);
        var toggles = Column(Space.Small, view.crossroadButton.Select(slot => slot.selectButton)).OneOf();
        return Card(view.crossroadImage.Holding(view.crossroadNumberText), toggles).Object.Add(view);
    }

    private static CrossRoadElementView.CrossRoad RouteSlot()
    {
        var chip = Chip(null).Named("Route").Aligned(Alignment.MiddleLeft).High(Metrics.ButtonHeight);
        var here = Icon("flag", 20).Tinted(Palette.Gold);
        var slot = new CrossRoadElementView.CrossRoad
        {
            selectButton = chip,
            iconImage = Icon("map", 20).Named("RouteIcon"),
            indexText = chip.Label.Tinted(Palette.Gold),
            nameText = Label().OfSize(TextSize.Small).OneLineCut().GrowWideFromNothing(),
            selectedMark = here.Object,
        };
        chip.Holding(slot.iconImage).Label.Transform.MoveToLast();
        chip.Holding(slot.nameText, here);

        // The chosen route's chart lights up in sea-glass, with a bar beside it; the others keep the colour of words.
        var lit = Surface(Palette.SeaGlass, Metrics.Round).Named("Lit").Sized(Space.Tiny, Space.Large);
        chip.ShownWhenOn!.Get<Plate>()!.Holding(lit.At(Alignment.MiddleLeft, 2, 0));
        (chip.CheckGraphic, chip.TargetGraphic) = (lit, slot.nameText);
        // The name now carries the toggle's colours as well; it darkens under a press as the rest of the chip does.
        chip.Colors = WidgetColors.None with
        {
            Pressed = KitLook.Pressed,
        };
        chip.With(new SyncToggleStatusImage { syncImages = [slot.iconImage] });
        return slot;
    }
}

/// <summary>A route as a tile with its number over its name.</summary>
public sealed class CrossRoadSelectTemplate : Template<CrossRoadSelectView>
{
    public override CrossRoadSelectView Build()
    {
        var view = new CrossRoadSelectView
        {
            routeLabel = Heading().Tinted(Palette.Gold).Centered(),
            questNameLabel = Paragraph().Centered().High(64).LinesCut(),
        };
        var words = Column(
            Space.Tiny,
            Icon("flag", Space.Huge).Tinted(Palette.Gold),
            view.routeLabel,
            view.questNameLabel
        );
        view.crossRoadButton = Tile("Route", null, words.Centered().Fill(Space.Small)).Sized(232, 176);
        return view.crossRoadButton.Object.Add(view);
    }
}
