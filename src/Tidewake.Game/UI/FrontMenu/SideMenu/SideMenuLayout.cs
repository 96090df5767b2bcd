/*
 * Builds the side menu's tiles, its hidden full-screen tap area and its canvas, and stores them in
 * the controller, whose OnStart later adds the handlers and the present badge's count.
 */
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.UI.FrontUI;

/// <summary>Six small tiles under the status blocks.</summary>
internal static class SideMenuLayout
{
    private const float Top = 264;

    public static FrontMenu_SideMenuSceneController Build()
    {
        var side = new FrontMenu_SideMenuSceneController();
        // Two columns share the width less one gap: a side width of 200 and a gap of 8 make tiles
        // 96 wide. The six tiles fill three rows in the order given.
        var tiles = Grid(
                2,
                new((FrameMetrics.SideWidth - Space.Small) / 2, 76),
                Space.Small,
                side.infoButton = SideTile("news", "FrontMenu_Side_News"),
                side.presentButton = SideTile("gift", "FrontMenu_Side_Presents")
                    .Holding(side.presentBadge = NoticeBadge()),
                side.missionButton = SideTile("flag", "FrontMenu_Side_Missions"),
                side.otherButton = SideTile("settings", "FrontMenu_Side_Other")
                    .Holding(side.otherBadge = NoticeBadge()),
                side.changeButton = SideTile("swap", "FrontMenu_Side_Change"),
                side.closeButton = SideTile("eye", "FrontMenu_Side_Fold")
            )
            .At(Alignment.UpperLeft, Space.Margin, Top);
        side.fullScreenPanel = TapArea("Unfold").Hidden();
        FrameLayout.Part(
            side,
            new FrontMenu_SideMenuTweener(),
            tiles,
            new(-FrameMetrics.SideWidth, 0),
            tiles,
            side.fullScreenPanel
        );
        // The menu has a canvas and raycaster of its own, so SceneCanged can switch its touches
        // off without affecting other menus.
        side.CanvasRaycaster = side.With(new Canvas()).Add<Raycaster>();
        return side;
    }

    private static Button SideTile(string icon, string key)
    {
        var tile = FrameLayout.IconTile(icon, key, Metrics.Icon, Palette.Text);
        // Replaces the plate's colour after the shared tile is built, and lets a little of the
        // home scene show through.
        tile.Get<Plate>()!.Color = Palette.Panel.WithAlpha(0.94f);
        return tile;
    }
}
