namespace Tidewake.Engine.UI;

/// <summary>
/// Rebuilds layouts that changed, once a frame before drawing. A layout that did not change costs nothing and leaves
/// its children wherever a tween or a drag put them.
/// </summary>
public static class Layouts
{
    // One rebuild can resize a rectangle that another layout starts at. Two that feed each other go on next frame.
    private const int MaxRounds = 12;

    private static List<RectTransform> dirty = [];
    private static List<RectTransform> working = [];
    private static RectTransform? rebuilding;

    /// <summary>Has the layout this rectangle takes part in rebuilt before the next drawing.</summary>
    public static void MarkDirty(RectTransform rect)
    {
        if (!rect.Object.ActiveInHierarchy)
            return;

        var root = RootOf(rect);
        if (root.IsLayoutQueued || ReferenceEquals(root, rebuilding) || !HasController(root))
            return;

        root.IsLayoutQueued = true;
        dirty.Add(root);
    }

    /// <summary>Rebuilds every layout that is waiting.</summary>
    public static void Flush()
    {
        if (working.Count > 0)
            return;

        for (var round = 0; round < MaxRounds && dirty.Count > 0; round++)
        {
            (working, dirty) = (dirty, working);
            foreach (var rect in working)
            {
                rect.IsLayoutQueued = false;
                if (rect != null && rect.Object.ActiveInHierarchy)
                    Rebuild(RootOf(rect));
            }
            working.Clear();
        }
    }

    /// <summary>What a rectangle asks for: its group's size, else its graphic's, as its layout element amends it.</summary>
    public static LayoutSize Measure(RectTransform rect, Axis axis)
    {
        var source = (ILayoutSource?)rect.Object.GetEnabled<LayoutGroup>() ?? rect.Object.GetEnabled<ILayoutSource>();
        var size = source?.Measure(axis) ?? default;
        if (rect.Object.GetEnabled<LayoutElement>() is { } element)
            size = element.Override(size, axis);
        return size with { Preferred = MathF.Max(size.Min, size.Preferred) };
    }

    internal static bool IsIgnored(RectTransform rect) =>
        rect.Object.GetEnabled<LayoutElement>() is { IgnoreLayout: true };

    internal static void Reset()
    {
        dirty.Clear();
        working.Clear();
        rebuilding = null;
    }

    private static RectTransform RootOf(RectTransform rect)
    {
        while (
            rect.Parent is RectTransform parent
            && parent.Object.GetEnabled<LayoutGroup>() is not null
            && !IsIgnored(rect)
        )
            rect = parent;
        return rect;
    }

    private static bool HasController(RectTransform rect) => rect.Object.GetEnabled<LayoutController>() is not null;

    private static void Rebuild(RectTransform root)
    {
        var outer = rebuilding;
        rebuilding = root;
        try
        {
            Arrange(root, Axis.Horizontal);
            Arrange(root, Axis.Vertical);
        }
        catch (Exception exception)
        {
            // One faulty layout must not hold up the others that are waiting.
            Log.Exception(exception);
        }
        rebuilding = outer;
    }

    private static void Arrange(RectTransform rect, Axis axis)
    {
        // A rectangle takes its own size before it hands out room to its children.
        var components = rect.Object.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is LayoutController { Enabled: true } fitter and not LayoutGroup)
                fitter.Arrange(axis);
        }

        if (rect.Object.GetEnabled<LayoutGroup>() is not { } group)
            return;

        group.Arrange(axis);
        for (var i = 0; i < rect.ChildCount; i++)
        {
            if (rect.GetChild(i) is RectTransform child && child.Object.ActiveSelf && !IsIgnored(child))
                Arrange(child, axis);
        }
    }
}
