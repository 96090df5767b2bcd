using Tidewake.Game.UI;
using Tidewake.Game.UI.FrontUI;

namespace Tidewake.Journeys;

/// <summary>
/// Whether what a player reads or taps lies whole in the window, and clear of the menu frame's top bar and hint bar
/// where they show. What a list's mask cuts off counts for nothing, as the list scrolls to it; what the frame holds
/// itself, and what is drawn over the frame, as a dialog is, may cross the bars.
/// </summary>
internal static class Room
{
    // An edge that meets a bar or the window's edge by a pixel or so, as a rounded size can, is still clear of it.
    private const float Slack = 1.5f;

    private const int MostFaults = 6;

    private readonly record struct Bar(string Name, Rect Box, Canvas Canvas);

    /// <summary>What lies out of its room right now, a sentence each; none when the screen is whole.</summary>
    public static List<string> Faults()
    {
        var bars = Bars();
        var readable = Sight.Texts.Select(text => FaultOf(text, $"\"{Sight.Quoted(text)}\"", bars));
        var tappable = Scenes
            .FindAll<Widget>()
            .Where(widget => widget is { IsActiveAndEnabled: true, IsInteractable: true })
            .Select(widget => FaultOf(widget, widget.Name, bars));
        return [.. readable.Concat(tappable).OfType<string>().Distinct().Take(MostFaults)];
    }

    /// <summary>Of the widget that takes a tap at this point, why it is out of its room, or none.</summary>
    public static string? FaultAt(Vector2 point) =>
        (
            PointerRouter.FindHandler<IClickHandler>(HitTest.Top(point))
            ?? PointerRouter.FindHandler<IPressHandler>(HitTest.Top(point))
        )
            is { } widget
            ? FaultOf(widget.Transform, widget.Name, Bars())
            : null;

    private static string? FaultOf(Component element, string name, List<Bar> bars)
    {
        if (!Sight.IsShown(element) || Sight.VisibleBox(element) is not { Width: > 0, Height: > 0 })
            return null;

        var box = ClippedBox(element);
        var window = element.GetInParents<Canvas>()?.Camera?.PixelRect ?? new Rect(default, Screen.Size);
        // A handle may tuck its rounded end a few units under the window's edge; words may not.
        var tuck = element is Text ? Slack : Slack + Space.Tiny * Scale;
        var beyond = new[]
        {
            (window.X - box.X, Side.Left),
            (box.XMax - window.XMax, Side.Right),
            (box.YMax - window.YMax, Side.Top),
            (window.Y - box.Y, Side.Bottom),
        }
            .Where(past => past.Item1 > tuck && !ScrollsOut(element, past.Item2))
            .Select(past => $"{past.Item1:0} px past its {past.Item2.ToString().ToLowerInvariant()} edge")
            .ToList();
        if (beyond.Count > 0)
            return $"{name} at {Written(box)} lies outside the window {Written(window)}, {string.Join(" and ", beyond)}: {element.Transform.Path}";

        var sorted = SortedBy(element);
        foreach (var bar in bars)
        {
            if (
                sorted is null
                || sorted.Root == bar.Canvas.Root
                || IsDrawnOver(sorted, bar.Canvas)
                || element is ScrollBar
                || element.GetInParents<ScrollBar>() is not null
                || ScrollsOut(element, bar.Box.Center.Y > window.Center.Y ? Side.Top : Side.Bottom)
            )
                continue;
            var under = box.Intersect(bar.Box);
            if (under.Width > Slack && under.Height > Slack)
                return $"{name} at {Written(box)} lies under {bar.Name} at {Written(bar.Box)}: {element.Transform.Path}";
        }
        return null;
    }

    private static float Scale =>
        MathF.Min(Screen.Width / (float)Screen.DesignWidth, Screen.Height / (float)Screen.DesignHeight);

    /// <summary>
    /// Whether the element lies in a list or a chart that can still scroll it in from past that side, as from under a
    /// mask. A list's own scroll bar may run under a bar.
    /// </summary>
    private static bool ScrollsOut(Component element, Side side)
    {
        const float End = 0.001f;
        for (
            var list = element.GetInParents<ScrollView>();
            list is not null;
            list = list.Transform.Parent?.GetInParents<ScrollView>()
        )
        {
            var excess =
                list.Content.Size * new Vector2(list.Content.LocalScale.X, list.Content.LocalScale.Y)
                - list.Viewport.Size;
            var (free, position, toward) = side switch
            {
                Side.Left => (list.Horizontal && excess.X > Slack, list.HorizontalPosition, 0f),
                Side.Right => (list.Horizontal && excess.X > Slack, list.HorizontalPosition, 1f),
                Side.Top => (list.Vertical && excess.Y > Slack, list.VerticalPosition, 1f),
                _ => (list.Vertical && excess.Y > Slack, list.VerticalPosition, 0f),
            };
            if (free && MathF.Abs(position - toward) > End)
                return true;
        }
        return false;
    }

    private static List<Bar> Bars()
    {
        var bars = new List<Bar>();
        // At home the header's band is a shade behind the status blocks, and no bar.
        if (
            Scenes.FindAll<FrontMenu_UserInfoSceneController>().FirstOrDefault() is { } header
            && header.sceneMenuObject.ActiveInHierarchy
        )
            Add("the top bar", header.headerBG);
        if (Scenes.FindAll<FrontMenu_FooterSceneController>().FirstOrDefault()?.footerLayout.Get<Graphic>() is { } hint)
            Add("the hint bar", hint);
        return bars;

        void Add(string name, Graphic graphic)
        {
            if (Sight.IsVisible(graphic) && graphic.GetInParents<Canvas>() is { } canvas)
                bars.Add(new Bar(name, Sight.VisibleBox(graphic), canvas));
        }
    }

    /// <summary>The box as the clips above it leave it, and not the window's edges.</summary>
    private static Rect ClippedBox(Component node)
    {
        var box = Sight.Box(node);
        for (var step = node.Transform; step is not null; step = step.Parent)
        {
            if (step.Get<Canvas>() is { OverrideSorting: true })
                break;
            if (step.Parent?.Object.GetEnabled<RectClip>() is { } clip)
                box = box.Intersect(Sight.OnScreen(clip.RectTransform, clip.Area));
        }
        return box;
    }

    /// <summary>The canvas by whose order the element is drawn.</summary>
    private static Canvas? SortedBy(Component node)
    {
        for (var step = node.Transform; step is not null; step = step.Parent)
        {
            if (step.Object.Get<Canvas>() is { } canvas && (canvas.OverrideSorting || canvas.IsRoot))
                return canvas;
        }
        return null;
    }

    private static bool IsDrawnOver(Canvas canvas, Canvas frame) => DrawnAt(canvas).CompareTo(DrawnAt(frame)) > 0;

    private static (float, int, int) DrawnAt(Canvas canvas) =>
        (
            canvas.Camera?.Order ?? (canvas.Root.WorldSpace ? float.MinValue : float.MaxValue),
            canvas.SortingLayer,
            canvas.SortingOrder
        );

    private static string Written(Rect box) => $"({box.X:0}, {box.Y:0}, {box.Width:0} x {box.Height:0})";
}
