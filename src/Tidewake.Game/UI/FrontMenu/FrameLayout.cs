using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.UI.FrontUI;

/// <summary>Puts the four parts of the frame on one canvas above the menus.</summary>
public static class FrameLayout
{
    public static void AddTo(Scene scene)
    {
        scene.AddRoot<FrontMenuManager>();
        var canvas = scene.AddCanvas(
            "FrontMenu",
            HeaderLayout.Build(),
            FooterLayout.Build(),
            SideMenuLayout.Build(),
            PortalLayout.Build()
        );
        canvas.SortingOrder = CanvasExtensions.GetSortingOrderForLayerType(CanvasExtensions.SortingLayerTypes.Portal);
    }

    /// <summary>Makes a part of the frame whose one piece starts out of sight, and slides in from that offset.</summary>
    internal static T Part<T>(
        T part,
        FrontMenuTweener tweener,
        Component piece,
        Vector2 away,
        params IEnumerable<Component> layers
    )
        where T : FrontMenu
    {
        var open = piece.Frame.AnchoredPosition;
        piece.Frame.AnchoredPosition += away;
        tweener.frontMenuTweenEdits.Add(
            new()
            {
                rectTransform = piece.Frame,
                canvasGroup = piece.Object.Add(new CanvasGroup { Alpha = 0, BlocksHits = false }),
                openPos = open,
                closePos = open + away,
                hidePos = open + away,
                showMoveEase = Ease.OutCubic,
                hideMoveEase = Ease.InCubic,
                duration = Metrics.EaseSeconds,
            }
        );
        var root = Layer(typeof(T).Name, layers).With(part.tweener = tweener);
        part.canvasGroup = root.Add<CanvasGroup>();
        return root.Object.Add(part);
    }

    /// <summary>A button with an icon over its name.</summary>
    internal static Button IconTile(string icon, string key, float iconSize, Color tint) =>
        Tile(
            key,
            null,
            Column(Space.None, Icon(icon, iconSize).Tinted(tint), Label(key).OfSize(TextSize.Small).Bold().Centered())
                .Centered()
                .Fill(Space.Tiny)
        );
}
