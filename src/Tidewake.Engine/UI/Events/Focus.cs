namespace Tidewake.Engine.UI;

/// <summary>The widget that gets the keyboard. Tab walks through the widgets that the pointer could reach.</summary>
public static class Focus
{
    private static Widget? current;

    public static Widget? Current => current.OrNone();

    public static void MoveTo(Widget? widget)
    {
        var previous = Current;
        if (previous == widget)
            return;

        current = widget;
        previous?.OnFocusLost();
        widget?.OnFocusGained();
    }

    internal static void FollowPress(Widget? widget) =>
        MoveTo(widget is { KeepsFocusAfterPress: true, IsInteractable: true } ? widget : null);

    internal static void Update()
    {
        foreach (var stroke in Input.Strokes)
        {
            if (stroke.Key == Key.Tab)
                Step(stroke.Shift ? -1 : 1);
            else if (Current is { } widget && CanOperate(widget))
                widget.OnKey(stroke);
            else
                MoveTo(null);
        }
    }

    internal static void Reset() => current = null;

    // The keyboard must not work a widget that a dialog or an input lock has covered since it took the focus.
    private static bool CanOperate(Widget widget) =>
        widget.IsInteractable && HitTest.ReachablePoint(widget.RectTransform) is not null;

    private static void Step(int direction)
    {
        var widgets = Scenes
            .FindAll<Widget>()
            .Where(widget => widget.Enabled && widget is not ScrollBar && CanOperate(widget))
            .OrderBy(widget => -MathF.Round(widget.RectTransform.ScreenRect.Center.Y / 16))
            .ThenBy(widget => widget.RectTransform.ScreenRect.X)
            .ToList();
        if (widgets.Count == 0)
            return;

        var index = widgets.FindIndex(widget => widget == Current);
        var next = index < 0 && direction < 0 ? -1 : index + direction;
        MoveTo(widgets[(next + widgets.Count) % widgets.Count]);
    }
}
