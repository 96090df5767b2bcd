/*
 * Builds the area selection screen and wires its controllers together. Build creates the
 * controllers, hands them to MainUI_AreaSelectionController, then lays out the chart, the map's
 * name and the chapter panel. Many of the controller's fields are assigned inside the layout
 * expressions, so the object placed on screen is the very one the controller holds.
 */
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Quest;

/// <summary>The world's chart over the whole screen, with the chapters in a panel at the right.</summary>
public sealed class AreaSelectionLayout() : MenuLayout(Menu.AreaSelection)
{
    protected override void Build(MenuScene scene)
    {
        var menu = scene.AddController<MainUI_AreaSelectionController>();
        menu.areaController = scene.AddController<AreaSelection_NodeController>();
        menu.chapterListView = scene.AddController<ChapterListView>();
        menu.unlockEffectController = scene.AddController<AreaSelection_UnlockingEffectController>();
        menu.unlockEffectController.touchProtectionPanel = ListLayouts.TouchProtection(scene);
        // Has to be set before the side panel is built below, because the snapping list is given
        // this cell.
        menu.chapterCellPrefab = ChapterCell();
        // C# evaluates arguments from left to right, so the picture and the fog layer are already
        // in the menu's fields when Chart runs.
        var chart = ChartLayouts.Chart(
            menu.areaController,
            new AreaNodeView(),
            menu.areaMap = LoadedPicture().Fill(),
            menu.FogContainer = Layer("Fog")
        );
        menu.areaController.content.With(ChartLayouts.Cover());

        scene.AddFullScreenMenu(
            [Menu.AreaSelection],
            menu,
            chart,
            MenuScene.InSafeArea(ChartLayouts.Cartouche("map", menu.mapName = Label().Bold()).At(Alignment.UpperLeft)),
            ChartLayouts.SidePanel(
                menu,
                ChartLayouts.Sheet(ListLayouts.Snapping(menu.chapterListView, menu.chapterCellPrefab))
            )
        );
    }

    /// <summary>
    /// Makes the one cell that the chapter list is given as its prefab. The picture's Uv spans 0 to
    /// 0.91 across, so a point at 0.70 of the picture's width appears at 0.70 / 0.91, about 0.77 of
    /// the cell's.
    /// </summary>
    private static ChapterCellView ChapterCell()
    {
        // Kept in a variable because it is used twice: the view holds its object as nextImage, and
        // the cell takes the badge itself as a child.
        var next = Badge(Label("Quest_Badge_Next"), Palette.Gold).At(Alignment.UpperLeft, Space.Medium, Space.Medium);
        var cell = new ChapterCellView
        {
            bgImage = LoadedPicture(),
            chapterTitleText = Label().OfSize(TextSize.Small).Bold().Outlined(3).OneLineCut(),
            nextImage = next.Object,
        };
        // Moves the banner's figure to the right, out of the title's way.
        cell.bgImage.Uv = new Rect(0, 0.04f, 0.91f, 0.91f);
        return ListLayouts.Cell(
            cell,
            cell.bgImage,
            cell.chapterTitleText.Along(Side.Bottom, Space.Huge, Space.Medium),
            next
        );
    }
}
