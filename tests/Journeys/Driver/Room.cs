using Tidewake.Game.UI;
using Tidewake.Game.UI.FrontUI;

namespace Tidewake.Journeys;

/// <summary>
/// Whether what a player reads or taps lies whole in the window, and clear of the menu frame's top bar and hint bar
/// where they show, and whether words lie clear of the rest of the screen. What a list's mask cuts off counts for
/// nothing, as the list scrolls to it; what the frame holds itself, and what is drawn over the frame, as a dialog is,
/// may cross the bars.
/// </summary>
internal static class Room
{
    // An edge that meets a bar or the window's edge by a pixel or so, as a rounded size can, is still clear of it.
    private const float Slack = 1.5f;

    private const int MostFaults = 6;

    // Of the height of a letter, how far words and what covers them may meet, as a glow's rim brushes a badge.
    private const float Brush = 0.2f;

    private readonly record struct Bar(string Name, Rect Box, Canvas Canvas);

    /// <summary>What lies out of its room right now, a sentence each; none when the screen is whole.</summary>
    public static List<string> Faults()
    {
        var bars = Bars();
        var texts = Sight.Texts.ToList();
        var readable = texts.Select(text => FaultOf(text, $"\"{Sight.Quoted(text)}\"", bars));
        var tappable = Scenes
            .FindAll<Widget>()
            .Where(widget => widget is { IsActiveAndEnabled: true, IsInteractable: true })
            .Select(widget => FaultOf(widget, widget.Name, bars));
        return [.. readable.Concat(tappable).Concat(Overdrawn(texts)).OfType<string>().Distinct().Take(MostFaults)];
    }

    /// <summary>Of the widget that takes a tap at this point, why it or its words are out of their room, or none.</summary>
    public static string? FaultAt(Vector2 point) =>
        (
            PointerRouter.FindHandler<IClickHandler>(HitTest.Top(point))
            ?? PointerRouter.FindHandler<IPressHandler>(HitTest.Top(point))
        )
            is { } widget
            ? FaultOf(widget.Transform, widget.Name, Bars())
                ?? Overdrawn(
                        widget
                            .GetAllInChildren<Text>()
                            .Where(text => text.Content.Length > 0 && Sight.IsVisible(text))
                            .ToList()
                    )
                    .FirstOrDefault()
            : null;

    /// <summary>
    /// Words that a button, a panel, an icon or other words drawn after them lie over, or that lie over another
    /// widget's button: words drawn over a button fight with its face, while a panel or an icon drawn before them is
    /// what they stand on. What belongs with the words does not count: the graphics in them, the parts of the widget
    /// they name (its face, its badge, its frame), and a badge that their parent sets over its icon by no layout. A
    /// frame or a ring drawn round something covers nothing of it, nor does what a widget draws past its own
    /// rectangle, as a glow; words covered whole, as by the stamp on a cleared reward, are hidden rather than
    /// crowded. Nothing counts for words behind a veil over the whole window, as behind a dialog, nor for what lies
    /// behind the veil under them; nor what a list can still scroll out from under the other.
    /// </summary>
    private static IEnumerable<string> Overdrawn(List<Text> texts)
    {
        if (texts.Count == 0)
            yield break;
        var drawn = new List<Graphic>();
        HitTest.InDrawingOrder(drawn);
        var window = new Rect(default, Screen.Size);
        var order = new Dictionary<Graphic, int>(ReferenceEqualityComparer.Instance);
        var shown = new List<(Graphic Graphic, int Order, Rect Box)>();
        var veils = new List<int>();
        foreach (var (index, graphic) in drawn.Index())
        {
            order[graphic] = index;
            if (IsVeil(graphic, window))
                veils.Add(index);
            if (IsHollow(graphic) || !Sight.IsVisible(graphic))
                continue;
            var box = graphic switch
            {
                Text words => Ink(words),
                _ when graphic.GetInParents<Widget>() is { } widget => Sight
                    .VisibleBox(graphic)
                    .Intersect(Sight.Box(widget)),
                _ => Sight.VisibleBox(graphic),
            };
            shown.Add((graphic, index, box));
        }

        foreach (var text in texts)
        {
            if (!order.TryGetValue(text, out var at) || veils.Any(veil => veil > at))
                continue;
            var beneath = veils.LastOrDefault(veil => veil < at, -1);
            var box = Ink(text);
            // Words that something drawn after them covers whole, as a stamp on a cleared quest's reward, are hidden.
            if (
                shown.Any(other =>
                    other.Order > at && !other.Graphic.Transform.IsUnder(text.Transform) && Holds(other.Box, box)
                )
            )
                continue;
            var widget = text.GetInParents<Widget>();
            var list = text.GetInParents<ScrollView>();
            var least =
                text.CharacterCount > 0
                    ? Sight.OnScreen(text.RectTransform, text.GetCharacterBox(0)).Height * Brush
                    : Slack;
            foreach (var (over, drawnAt, overBox) in shown)
            {
                var under = box.Intersect(overBox);
                // Words drawn after a button still fight with its face; after a panel or an icon they stand on it.
                var button = drawnAt < at ? over.GetInParents<Widget>() : null;
                if (
                    drawnAt == at
                    || drawnAt <= beneath
                    || (
                        drawnAt < at
                        && (button is null || text.Transform.IsUnder(button.Transform) || IsBadgeOn(text, button))
                    )
                    || under.Width <= MathF.Max(Slack, least)
                    || under.Height <= MathF.Max(Slack, least)
                    || over.Transform.IsUnder(text.Transform)
                    || (widget is not null && over.Transform.IsUnder(widget.Transform))
                    || (
                        (list is null || !over.Transform.IsUnder(list.Content))
                        && ScrollsOut(text, Toward(box, overBox))
                    )
                    || (
                        over.GetInParents<ScrollView>() is { } overList
                        && !text.Transform.IsUnder(overList.Content)
                        && ScrollsOut(over, Facing(Sight.Box(overList.Viewport), box, overList.Vertical))
                    )
                )
                    continue;
                yield return button is null
                    ? $"\"{Sight.Quoted(text)}\" at {Written(box)} lies under {over.Transform.Path} at {Written(overBox)}, drawn over it: {text.Transform.Path}"
                    : $"\"{Sight.Quoted(text)}\" at {Written(box)} lies over the button {button.Transform.Path} at {Written(overBox)}: {text.Transform.Path}";
                break;
            }
        }
    }

    /// <summary>
    /// The box of the words less the room that their lines keep above the capitals and below the baseline, which
    /// words that stand close may share.
    /// </summary>
    private static Rect Ink(Text text)
    {
        var box = Sight.VisibleBox(text);
        var line = text.CharacterCount > 0 ? Sight.OnScreen(text.RectTransform, text.GetCharacterBox(0)).Height : 0;
        var (above, below) = (MathF.Min(line * 0.2f, box.Height / 2), MathF.Min(line * 0.16f, box.Height / 2));
        return new Rect(box.X, box.Y + below, box.Width, MathF.Max(0, box.Height - above - below));
    }

    /// <summary>
    /// Whether the words stand in what the button's parent holds beside it, placed there by no layout: set over the
    /// button on purpose, as a badge on an icon is.
    /// </summary>
    private static bool IsBadgeOn(Text text, Widget button)
    {
        if (button.Transform.Parent is not { } parent || !text.Transform.IsUnder(parent))
            return false;
        var branch = text.Transform;
        while (branch.Parent != parent)
            branch = branch.Parent!;
        return parent.Object.GetEnabled<LayoutGroup>() is null || branch.Get<LayoutElement>() is { IgnoreLayout: true };
    }

    private static bool Holds(Rect outer, Rect inner) =>
        outer.X <= inner.X + Slack
        && outer.Y <= inner.Y + Slack
        && outer.XMax >= inner.XMax - Slack
        && outer.YMax >= inner.YMax - Slack;

    // The side of a list's view toward the words, along the axis that it scrolls.
    private static Side Facing(Rect box, Rect other, bool vertical) =>
        vertical ? (other.Center.Y > box.Center.Y ? Side.Top : Side.Bottom)
        : other.Center.X > box.Center.X ? Side.Right
        : Side.Left;

    // The side of the box whose edge the other covers.
    private static Side Toward(Rect box, Rect other) =>
        other.YMax >= box.YMax ? Side.Top
        : other.Y <= box.Y ? Side.Bottom
        : other.XMax >= box.XMax ? Side.Right
        : Side.Left;

    /// <summary>
    /// Drawn over the whole window, as the shade behind a dialog or the clear sheet that keeps taps from what lies
    /// beneath: what is drawn before it is behind a modal.
    /// </summary>
    private static bool IsVeil(Graphic graphic, Rect window) =>
        (graphic.HitTarget ? graphic.IsActiveAndEnabled && Sight.IsShown(graphic) : Sight.IsVisible(graphic))
        && Holds(Sight.VisibleBox(graphic), window);

    // A frame or a ring drawn round something covers nothing of it.
    private static bool IsHollow(Graphic graphic) =>
        graphic is Image { FillCenter: false } || (graphic is Image image && image.Sprite == Shapes.Ring);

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
