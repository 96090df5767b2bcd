namespace Tidewake.Engine.UI;

/// <summary>Finds the graphics under a screen pixel, in the reverse of the order in which they are drawn.</summary>
public static class HitTest
{
    private static readonly List<(float CameraOrder, DrawOrder Order, int Index, Canvas Canvas)> Sorted = [];
    private static readonly List<Graphic> Found = [];

    // From the middle outward, for a widget that a badge or the edge of a list covers in part.
    private static readonly float[] Probes = [0.5f, 0.25f, 0.75f, 0.08f, 0.92f];

    public static Graphic? Top(Vector2 point)
    {
        Collect(point, Found, onlyTop: true);
        var top = Found.Count > 0 ? Found[0] : null;
        Found.Clear();
        return top;
    }

    /// <summary>Replaces the list's contents with everything under the point, topmost first.</summary>
    public static void All(Vector2 point, List<Graphic> results) => Collect(point, results, onlyTop: false);

    /// <summary>A screen point at which the pointer would land on the rectangle or on something inside it.</summary>
    public static Vector2? ReachablePoint(RectTransform target)
    {
        foreach (var point in ProbePoints(target.ScreenRect.Intersect(Screen.SafeArea)))
        {
            if (Top(point)?.Transform.IsUnder(target) == true)
                return point;
        }
        return null;
    }

    /// <summary>Points spread over a box, its middle first.</summary>
    public static IEnumerable<Vector2> ProbePoints(Rect box) =>
        Probes.SelectMany(y => Probes.Select(x => box.Min + box.Size * new Vector2(x, y)));

    private static void Collect(Vector2 point, List<Graphic> results, bool onlyTop)
    {
        results.Clear();
        // Developer tools drawn over the screen take the pointer from what lies beneath them.
        if (!new Rect(default, Screen.Size).Contains(point) || Gui.Covers(point))
            return;

        SortCanvases(topFirst: true);
        foreach (var (_, _, _, canvas) in Sorted)
        {
            if (
                Matrix3x2.Invert(Canvas.ToScreen(canvas.Transform), out var toLocal)
                && Search(canvas.Transform, Vector2.Transform(point, toLocal), results, onlyTop)
            )
                break;
        }
    }

    /// <summary>
    /// Replaces the list's contents with every graphic of the canvases drawn to the window, in the order in which they
    /// are drawn, the hidden and the clipped ones included.
    /// </summary>
    public static void InDrawingOrder(List<Graphic> results)
    {
        results.Clear();
        SortCanvases(topFirst: false);
        foreach (var (_, _, _, canvas) in Sorted)
            Walk(canvas.Transform, results);
        Sorted.Clear();

        static void Walk(Transform node, List<Graphic> results)
        {
            if (node.Object.GetEnabled<Graphic>() is { } graphic)
                results.Add(graphic);
            for (var i = 0; i < node.ChildCount; i++)
            {
                if (node.GetChild(i) is var child && CanvasPainter.IsPartOfParent(child))
                    Walk(child, results);
            }
        }
    }

    // The canvases drawn to the window by themselves, by their camera's order and then their own.
    private static void SortCanvases(bool topFirst)
    {
        Sorted.Clear();
        for (var i = 0; i < Canvas.All.Count; i++)
        {
            var canvas = Canvas.All[i];
            var camera = canvas.Camera;
            if (canvas.IsSortedAlone && (camera is null || (camera.IsActiveAndEnabled && camera.TargetTexture == null)))
                Sorted.Add(
                    (
                        camera?.Order ?? (canvas.Root.WorldSpace ? float.MinValue : float.MaxValue),
                        canvas.Order,
                        i,
                        canvas
                    )
                );
        }
        if (topFirst)
            Sorted.Sort(
                static (a, b) => (b.CameraOrder, b.Order, b.Index).CompareTo((a.CameraOrder, a.Order, a.Index))
            );
        else
            Sorted.Sort(
                static (a, b) => (a.CameraOrder, a.Order, a.Index).CompareTo((b.CameraOrder, b.Order, b.Index))
            );
    }

    // Most widgets are neither turned nor scaled, and only move the point.
    private static Vector2? IntoChild(Transform child, Vector2 point)
    {
        if (child.LocalRotation.IsIdentity && child.LocalScale == Vector3.One)
        {
            var offset = child.LocalPosition;
            return point - new Vector2(offset.X, offset.Y);
        }
        return Matrix3x2.Invert(Canvas.Flatten(child.LocalMatrix), out var toChild)
            ? Vector2.Transform(point, toChild)
            : null;
    }

    /// <summary>Answers whether the search is over.</summary>
    private static bool Search(Transform node, Vector2 point, List<Graphic> results, bool onlyTop)
    {
        if (node.ChildCount > 0 && node.Object.GetEnabled<RectClip>()?.Area.Contains(point) != false)
        {
            for (var i = node.ChildCount - 1; i >= 0; i--)
            {
                var child = node.GetChild(i);
                if (
                    CanvasPainter.IsPartOfParent(child)
                    && IntoChild(child, point) is { } inChild
                    && Search(child, inChild, results, onlyTop)
                )
                    return true;
            }
        }

        if (
            node.Object.GetEnabled<Graphic>() is not { HitTarget: true } graphic
            || !graphic.HitInset.Shrink(graphic.RectTransform.Rect).Contains(point)
            || !CanvasGroup.AllowsHits(node)
            || !Raycaster.AllowsHits(node)
        )
            return false;

        results.Add(graphic);
        return onlyTop;
    }
}
