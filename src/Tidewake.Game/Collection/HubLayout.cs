/*
 * Supplies the parts of a menu of links and registers them with the scene. A caller makes the
 * character with Host and the buttons with Door, then passes both to AddHub, which stacks the
 * buttons in the order given.
 */
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Collection;

/// <summary>Lays out a menu that only leads on: a character stands at the left of a column of large buttons.</summary>
public static class HubLayout
{
    private const float HostHeight = 760;
    private const float DoorWidth = 560;
    private const float DoorHeight = 128;
    private const float EmblemSize = 80;

    /// <summary>
    /// Only the column of doors goes through InSafeArea; the host is passed on as it is.
    /// </summary>
    public static void AddHub(
        this MenuScene scene,
        Menu menu,
        ASceneMenuController controller,
        Component host,
        params Button[] doors
    ) =>
        scene.AddFullScreenMenu(
            [menu],
            controller,
            host,
            MenuScene.InSafeArea(Column(Space.Medium, doors).Wide(DoorWidth).At(Alignment.MiddleRight, Space.Huge))
        );

    public static ActorStandImage Host() =>
        StandPicture<ActorStandImage>(HostHeight).At(Alignment.LowerCenter, -310, -90);

    /// <summary>
    /// The title key serves twice, as the heading's text and as the tile's first argument. A main
    /// door swaps the emblem's colours: an Ink icon on SeaGlass instead of SeaGlass on Well.
    /// </summary>
    public static Button Door(string icon, string titleKey, string hintKey, Action onTap, bool isMain = false)
    {
        var emblem = Surface(isMain ? Palette.SeaGlass : Palette.Well, Metrics.Round)
            .Sized(EmblemSize, EmblemSize)
            .Holding(
                Icon(icon, Metrics.Target).Tinted(isMain ? Palette.Ink : Palette.SeaGlass).At(Alignment.MiddleCenter)
            );
        // The words take the spare width, which keeps the chevron at the row's far end however
        // short the title is.
        var words = Column(Space.Tiny, Heading(titleKey), Caption(hintKey)).GrowWide();
        var face = Row(Space.Medium, emblem, words, Icon("chevron-right").Tinted(Palette.Muted));
        return Tile(titleKey, onTap, face.Fill(Space.Large)).High(DoorHeight);
    }
}
