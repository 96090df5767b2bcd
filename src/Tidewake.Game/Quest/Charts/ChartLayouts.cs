using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Quest;

/// <summary>What the world's chart and a chapter's chart are made of.</summary>
internal static class ChartLayouts
{
    public static readonly Vector2 ChartSize = new(1600, 900);

    private const float MedalSize = 60;

    /// <summary>The painted frame round the chart's picture, which the top and bottom of the screen never show.</summary>
    private const float FrameWidth = 24;
    private static readonly Color DeepWater = Color.Hex(0x27496B);

    /// <summary>The chart fills the screen and can be dragged about. Its layers lie under the nodes.</summary>
    public static ScrollView Chart<TNode>(
        ANodeController<TNode> nodes,
        TNode node,
        params IEnumerable<Component> layers
    )
        where TNode : ANodeView
    {
        nodes.nodePrefab = Node(node);
        nodes.content = RectTransform.Create("Chart").Sized(ChartSize).At(Alignment.MiddleCenter).Holding(layers);
        nodes.focusCursor = Cursor();
        nodes.focusArea = Layer("FocusArea").Fill(new Padding(136, AChartMenuController.HiddenPanelX + 136, 200, 200));
        var sea = Veil().Named("Sea").Tinted(DeepWater).Holding(nodes.content, nodes.focusCursor, nodes.focusArea);
        return sea.Object.Add(
            new ScrollView
            {
                Content = nodes.content,
                Horizontal = true,
                Elastic = false,
                WheelStep = 0,
            }
        );
    }

    /// <summary>
    /// Grows a chart on a screen wider than the design's, so that its frame stays out of view at the sides, and on a
    /// taller one where its footer leaves the bottom open; under a footer of tabs it keeps its height.
    /// </summary>
    public static ChartCover Cover(bool coversHeight = true) =>
        new() { Rim = new(FrameWidth, coversHeight ? FrameWidth : 0), CoversHeight = coversHeight };

    /// <summary>The panel at the right, between header and footer, with the handle that slides it away.</summary>
    public static RectTransform SidePanel(AChartMenuController menu, params IEnumerable<Component> contents)
    {
        var view = Layer("View", contents);
        menu.questMenuVewObj = view.Object;

        menu.questMenuHideImage = Icon("chevron-right").At(Alignment.MiddleCenter);
        menu.questMenuShowImage = Icon("chevron-left").At(Alignment.MiddleCenter);
        menu.questMenuShowImage.Enabled = false;
        var grip = Surface(Palette.Panel)
            .Named("ListHandle")
            .Edged(Palette.Edge)
            .Sized(Metrics.Target, 96)
            .At(Alignment.MiddleLeft, -Metrics.Target + Space.Tiny)
            .Holding(menu.questMenuHideImage, menu.questMenuShowImage)
            .With(new KitLook());
        grip.HitTarget = true;
        var handle = menu.listHandle = grip.Object.Add(new Toggle());
        handle.SetSilently(true);
        handle.ValueChanged.Wire(menu.OnTap_CloseQuestMenu);

        menu.questMenuRectTransfome = Layer("ListPanel", grip, view)
            .Along(Side.Right, AChartMenuController.HiddenPanelX);
        return menu.questMenuRectTransfome;
    }

    /// <summary>The dimmed strip down the right of the chart that a list of the side panel stands on.</summary>
    public static Image Sheet(Component list) =>
        Veil().Named("Sheet").Tinted(SheetColor).Holding(list, Divider().Along(Side.Left, 2));

    /// <summary>What a side panel's strip is tinted with, so that the chart shows faintly through it.</summary>
    public static Color SheetColor => Palette.Ground.WithAlpha(0.8f);

    // The longest a title or a spot's name stands over the chart: about twice our longest.
    private const float CartoucheWords = 560;
    private const float RibbonWords = 240;

    /// <summary>A title plate for the chart's upper left corner.</summary>
    public static Plate Cartouche(string icon, Text title) =>
        Surface(Palette.Ground.WithAlpha(0.88f))
            .Named("Cartouche")
            .Edged(Palette.Gold.WithAlpha(0.7f))
            .With(new HorizontalLayout { Padding = new(Space.Medium, 0), Spacing = Space.Small })
            .Aligned(Alignment.MiddleLeft)
            .High(Metrics.Target)
            .Holding(Icon(icon, Space.Large).Tinted(Palette.Gold), title.OneLineCut().AtMostWide(CartoucheWords));

    private static TNode Node<TNode>(TNode node)
        where TNode : ANodeView
    {
        node.nodeIcon = Icon("lighthouse", 32).Tinted(Palette.Gold).At(Alignment.MiddleCenter);
        var face = Surface(Palette.Panel, Metrics.Round).Fill(Space.Tiny).Holding(node.nodeIcon);
        face.Gradient = new(Color.White, new(0.6f, 0.62f, 0.72f));
        var tick = Surface(Palette.Health, Metrics.Round)
            .Edged(Palette.Ink)
            .Sized(Space.Large, Space.Large)
            .At(Alignment.UpperRight, -Space.Tiny, -Space.Tiny)
            .Holding(Icon("check", Space.Medium).Tinted(Palette.Ink).At(Alignment.MiddleCenter));
        node.clearMark = tick.Object;

        node.nodeName = Label().OfSize(TextSize.Small).Bold().OneLineCut().AtMostWide(RibbonWords);
        var ribbon = Surface(Palette.Ground.WithAlpha(0.92f), Metrics.Round)
            .Edged(Palette.Gold.WithAlpha(0.6f))
            .With(new HorizontalLayout { Padding = new(Metrics.Corner, 2) })
            .Holding(node.nodeName)
            .At(Alignment.UpperCenter, 0, MedalSize + Space.Tiny);
        ribbon.HitTarget = true;

        var medal = Surface(Palette.Gold, Metrics.Round)
            .Named("Medal")
            .Edged(Palette.Ink)
            .Fill()
            .Holding(face, ribbon, tick);
        medal.Elevation = Space.Small;
        node.nodeButton = medal.Tappable();
        node.spotFxController = QuestEffects.NodeOpens(node is AreaNodeView ? AreaNodeView.UnlockTrigger : 0);
        return RectTransform
            .Create(typeof(TNode).Name)
            .Sized(MedalSize, MedalSize)
            .Holding(medal, node.spotFxController)
            .Object.Add(node);
    }

    private static RectTransform Cursor()
    {
        const float beat = 1.4f;
        var ripple = Picture(Shapes.Ring).Named("Ripple").Fill().With(new CanvasGroup());
        var pointer = Picture("Charts/pointer")
            .Named("Pointer")
            .Sized(36, 36)
            .At(Alignment.MiddleCenter, 0, MedalSize - 8);
        var pulse = new AnimationClip("Pulse", beat)
            .Scale("Ripple", (0, 1), (beat, 1.9f, Ease.OutCubic))
            .Alpha("Ripple", (0, 1), (beat, 0))
            .Slide(
                "Pointer",
                (0, Vector2.Zero),
                (beat / 2, new(0, 10), Ease.InOutSine),
                (beat, Vector2.Zero, Ease.InOutSine)
            );
        return RectTransform
            .Create("Cursor")
            .Sized(MedalSize, MedalSize)
            .Holding(Glow(Color.White, MedalSize * 2.4f).At(Alignment.MiddleCenter), ripple, pointer)
            .Looping(pulse)
            .Hidden();
    }
}
