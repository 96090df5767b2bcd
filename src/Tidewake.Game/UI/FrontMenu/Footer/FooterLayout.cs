using static Tidewake.Game.UI.Kit;
using Footer = Tidewake.Game.UI.FrontUI.FrontMenu_FooterSceneController;

namespace Tidewake.Game.UI.FrontUI;

/// <summary>The footer: buttons and description from the left, tabs at the right, on a bar as long as they need.</summary>
internal static class FooterLayout
{
    private const int TabsInBar = 4;
    private const float TabWidth = 168;

    /// <summary>The slot of the gacha bar in which the scene rows put the friend gacha.</summary>
    private const int FriendGachaSlot = 2;

    public static Footer Build()
    {
        var footer = new Footer();
        // The bar's round left end stays off the screen.
        var bar = Surface(Palette.Ground.WithAlpha(0.92f), Metrics.Round)
            .Named("Bar")
            .Edged(Palette.Edge)
            .Sized(Footer.largeWidth, FrameMetrics.FooterHeight)
            .At(Alignment.LowerLeft, -Space.Huge, -1);
        footer.footerLayout = bar.Frame;
        footer.discriptionText = Label().OfSize(TextSize.Small).OneLineCut();
        footer.questSceneTabObj = TabBar(footer.questSceneTabs);
        footer.gachaSceneTabObj = TabBar(footer.gachaSceneTabs);
        footer
            .gachaSceneTabs[FriendGachaSlot]
            .sceneToggle.Holding(footer.friendGachaBadge = NoticeBadge(BadgeIcon.BadgeType.Free));

        var line = Row(
            Space.Small,
            footer.helpButton = IconButton("help").Named("Help"),
            footer.optionButton = IconButton("settings").Named("Options"),
            footer.discriptionText,
            Spacer(),
            footer.questSceneTabObj.Transform,
            footer.gachaSceneTabObj.Transform
        );
        var piece = Layer("Footer", bar, line.Fill(new Padding(Space.Margin, 0)))
            .Along(Side.Bottom, FrameMetrics.FooterHeight);
        return FrameLayout.Part(
            footer,
            new FrontMenu_FooterTweener(),
            piece,
            new(0, -FrameMetrics.FooterHeight),
            piece
        );
    }

    private static SceneObject TabBar(List<Footer.SceneTab> slots)
    {
        var tabs = Enumerable.Range(0, TabsInBar).Select(_ => Tab(null).Wide(TabWidth)).ToList();
        slots.AddRange(tabs.Select(tab => new Footer.SceneTab(tab, tab.Label)));
        return Row(Space.Tiny, tabs).Named("Tabs").OneOf().Hidden().Object;
    }
}
