namespace Tidewake.Engine.UI;

/// <summary>Walks a canvas in sibling order and lets each graphic add its shapes.</summary>
internal static class CanvasPainter
{
    private const float Invisible = 0.002f;

    // Shadows, outlines and overflowing text reach a little past their rectangles.
    private static readonly Padding Overhang = new(-48);

    public static void Paint(DrawList list, Canvas canvas) =>
        Paint(list, canvas.Transform, canvas.Transform.LocalToWorld, CanvasGroup.AlphaAt(canvas.Transform.Parent));

    /// <summary>A child that its parent's canvas goes through, rather than a hidden one or a canvas sorted by itself.</summary>
    public static bool IsPartOfParent(Transform child) =>
        child.Object.ActiveSelf && child.Get<Canvas>() is null or { Enabled: true, OverrideSorting: false };

    private static void Paint(DrawList list, Transform node, in Matrix4x4 toWorld, float alpha)
    {
        if (node.Object.GetEnabled<CanvasGroup>() is { } group)
            alpha = group.Alpha * (group.IgnoreParents ? 1 : alpha);

        list.Transform = toWorld;
        if (
            alpha > Invisible
            && node.Object.GetEnabled<Graphic>() is { } graphic
            && !list.IsClippedAway(Overhang.Shrink(graphic.Bounds))
        )
            graphic.Paint(list, alpha);
        if (node.ChildCount == 0)
            return;

        var clip = node.Object.GetEnabled<RectClip>();
        clip?.Push(list);
        for (var i = 0; i < node.ChildCount; i++)
        {
            var child = node.GetChild(i);
            if (IsPartOfParent(child))
                Paint(list, child, child.LocalMatrix * toWorld, alpha);
        }
        if (clip is not null)
            list.PopClip();
    }
}
