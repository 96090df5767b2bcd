/*
 * Places immediate controls by running the same calls once per pass, with static state that lives
 * from one pass to the next. BeginPass opens a pass on a root group for the whole window. During
 * the layout pass, calls append entries to the group on top of the stack, and EndPass then settles
 * sizes and places for the tree. Input and repaint passes walk that kept tree with cursors,
 * matching calls to entries by order and type alone. So the layout pass must come first, and Begin
 * and End calls must pair up.
 */
namespace Tidewake.Engine.UI;

/// <summary>
/// The immediate controls placed one after another in areas, rows, columns and scroll views. The layout pass
/// measures what each call asks for; the passes after it hand the same calls their places.
/// </summary>
public static class GuiLayout
{
    private const float WheelStep = 40;
    private const float BarWidth = 10;

    /// <summary>
    /// The first root is the window's own and areas follow in call order. The list is emptied only
    /// when a layout pass begins, so later passes can read it.
    /// </summary>
    private static readonly List<GuiGroup> Roots = [];
    private static readonly Stack<GuiGroup> Groups = [];
    /// <summary>
    /// One entry per open scroll view, holding where its content's origin lies after scrolling.
    /// Moved adds the top one to an entry's place.
    /// </summary>
    private static readonly Stack<Vector2> Offsets = [];
    private static int rootCursor;
    private static GuiEventType pass;

    private static bool IsLayout => pass == GuiEventType.Layout;
    private static Vector2 Offset => Offsets.Count == 0 ? Vector2.Zero : Offsets.Peek();

    public static GuiOption Width(float width) => new(GuiOption.Kinds.Width, width);

    public static GuiOption MinWidth(float width) => new(GuiOption.Kinds.MinWidth, width);

    public static GuiOption MaxWidth(float width) => new(GuiOption.Kinds.MaxWidth, width);

    public static GuiOption Height(float height) => new(GuiOption.Kinds.Height, height);

    public static GuiOption MinHeight(float height) => new(GuiOption.Kinds.MinHeight, height);

    public static GuiOption MaxHeight(float height) => new(GuiOption.Kinds.MaxHeight, height);

    /// <summary>
    /// An option carries only a float, so the flag travels as 1 or 0.
    /// </summary>
    public static GuiOption ExpandWidth(bool expand) => new(GuiOption.Kinds.ExpandWidth, expand ? 1 : 0);

    /// <summary>A column that fills a rectangle of the window, with its own layout.</summary>
    public static void BeginArea(Rect area)
    {
        GuiGroup root;
        if (IsLayout)
        {
            root = new GuiGroup(true, Gui.Skin.Spacing, default)
            {
                Rect = area,
                StretchWidth = true,
                StretchHeight = true,
            };
            Roots.Add(root);
        }
        else
        {
            // Areas are matched by order. One the layout pass did not see gets an empty group, so
            // Next finds nothing for the controls in it.
            root = rootCursor < Roots.Count ? Roots[rootCursor] : new GuiGroup(true, 0, default) { Rect = area };
            rootCursor++;
            // The same tree is walked by more than one pass, so each has to start again from the
            // first entry.
            root.Cursor = 0;
            Gui.Cover(Gui.ToWindow(area));
        }
        Groups.Push(root);
    }

    public static void EndArea() => Groups.TryPop(out _);

    public static void BeginHorizontal(params ReadOnlySpan<GuiOption> options) => BeginGroup(false, null, "", options);

    public static void BeginHorizontal(GuiStyle style, params ReadOnlySpan<GuiOption> options) =>
        BeginGroup(false, style, "", options);

    public static void EndHorizontal() => EndGroup();

    /// <summary>A column on a plate of the style, which shows the text behind the entries.</summary>
    public static void BeginVertical(string text, GuiStyle style, params ReadOnlySpan<GuiOption> options) =>
        BeginGroup(true, style, text, options);

    public static void EndVertical() => EndGroup();

    /// <summary>A column that shows the part of itself at the position and scrolls with the wheel. Gives the new position.</summary>
    public static Vector2 BeginScrollView(Vector2 position, params ReadOnlySpan<GuiOption> options)
    {
        if (IsLayout)
        {
            var content = new GuiGroup(true, Gui.Skin.Spacing, default) { StretchWidth = true };
            var scroll = new GuiScrollGroup(content, BarWidth) { StretchWidth = true, StretchHeight = true };
            scroll.Apply(options);
            Current.Entries.Add(scroll);
            Groups.Push(content);
            // Layout needs no offset, but EndScrollView pops one in every pass, so the push keeps
            // the stack even.
            Offsets.Push(Offset);
            return position;
        }

        var view = Next<GuiScrollGroup>() ?? new GuiScrollGroup(new GuiGroup(true, 0, default), BarWidth);
        var window = Gui.ToWindow(Moved(view.Rect));
        // How far the content can scroll: content 500 high in a view of 200 gives 300, and content
        // that fits gives 0, which also hides the bar.
        var travel = Math.Max(view.Content.Rect.Height - view.Rect.Height, 0);
        // The wheel is checked first, so the view makes its claim only in an input pass where the
        // wheel has turned.
        if (pass == GuiEventType.Input && Input.Wheel.Y != 0 && Gui.Claim(Moved(view.Rect)).Over)
            position.Y -= Input.Wheel.Y * WheelStep;
        // Clamping on each of these passes also pulls the position back when the content has
        // shrunk. The caller must keep the returned value and hand it in next time, as nothing
        // here stores it.
        position = new Vector2(0, Math.Clamp(position.Y, 0, travel));
        if (travel > 0)
        {
            // The thumb is to the view as the view is to the content. With a view of 200, content
            // of 500 and position 150, it is 80 long and sits (200 - 80) * 150 / 300 = 60 down; at
            // position 300 it sits at 120 and ends on the view's lower edge.
            var thumb = view.Rect.Height * view.Rect.Height / view.Content.Rect.Height;
            var along = (view.Rect.Height - thumb) * position.Y / travel;
            Gui.Plate(
                Gui.ToWindow(
                    new Rect(Moved(view.Rect).XMax - BarWidth + 3, Moved(view.Rect).Y + along, BarWidth - 4, thumb)
                ),
                Gui.Skin.ScrollBar.Background ?? Color.White
            );
        }
        Gui.PushClip(window);
        // Both Moved calls run before the push, so they still use the outer offset. That is what
        // lets scroll views nest.
        Offsets.Push(new Vector2(Moved(view.Rect).X, Moved(view.Rect).Y - position.Y));
        view.Content.Cursor = 0;
        Groups.Push(view.Content);
        return position;
    }

    /// <summary>
    /// Undoes BeginScrollView in the same pass. A clip is pushed only outside layout, so it is
    /// popped only there.
    /// </summary>
    public static void EndScrollView()
    {
        Groups.TryPop(out _);
        Offsets.TryPop(out _);
        if (!IsLayout)
            Gui.PopClip();
    }

    public static void Space(float pixels)
    {
        // The gap runs along the group's direction: height in a column, width in a row.
        var vertical = Current.IsVertical;
        if (IsLayout)
        {
            Current.Entries.Add(
                new GuiEntry
                {
                    PreferredWidth = vertical ? 0 : pixels,
                    MinWidth = vertical ? 0 : pixels,
                    PreferredHeight = vertical ? pixels : 0,
                    MinHeight = vertical ? pixels : 0,
                }
            );
            return;
        }
        // The result is unused, but the cursor must step over the gap or every later control in
        // the group would take its neighbour's entry.
        Next<GuiEntry>();
    }

    /// <summary>Room for a control whose content has this size; its place once the layout is done.</summary>
    public static Rect GetRect(Vector2 content, GuiStyle style, string? text, params ReadOnlySpan<GuiOption> options)
    {
        if (IsLayout)
        {
            Current.Entries.Add(GuiEntry.Of(content, style, text, options));
            return new Rect(0, 0, 1, 1);
        }
        return Next<GuiEntry>() is { } entry ? Moved(entry.Rect) : default;
    }

    public static void Label(string text, params ReadOnlySpan<GuiOption> options) =>
        Label(text, Gui.Skin.Label, options);

    public static void Label(string text, GuiStyle style, params ReadOnlySpan<GuiOption> options) =>
        Gui.Label(Place(text, style, options), text, style);

    public static bool Button(string text, params ReadOnlySpan<GuiOption> options) =>
        Button(text, Gui.Skin.Button, options);

    public static bool Button(string text, GuiStyle style, params ReadOnlySpan<GuiOption> options) =>
        Gui.Button(Place(text, style, options), text, style);

    public static bool RepeatButton(string text, params ReadOnlySpan<GuiOption> options) =>
        Gui.RepeatButton(Place(text, Gui.Skin.Button, options), text, Gui.Skin.Button);

    public static bool Toggle(bool value, string text, params ReadOnlySpan<GuiOption> options) =>
        Gui.Toggle(Place(text, Gui.Skin.Toggle, options), value, text, Gui.Skin.Toggle);

    /// <summary>
    /// The size is taken with one more character than the text has, so an empty field still asks
    /// for some width. The field itself receives the text unchanged.
    /// </summary>
    public static string TextField(string text, params ReadOnlySpan<GuiOption> options) =>
        Gui.TextField(Place(text + "|", Gui.Skin.TextField, options), text, Gui.Skin.TextField);

    /// <summary>
    /// Clearing both stacks keeps a Begin left open in one pass from reaching the next.
    /// </summary>
    internal static void BeginPass(GuiEventType type)
    {
        pass = type;
        Groups.Clear();
        Offsets.Clear();
        rootCursor = 0;
        if (type == GuiEventType.Layout)
            Roots.Clear();
        Groups.Push(ScreenRoot(type));
    }

    internal static void EndPass(GuiEventType type)
    {
        Groups.Clear();
        Offsets.Clear();
        if (type != GuiEventType.Layout)
            return;
        foreach (var root in Roots)
        {
            // All widths are settled before any height is asked for, because the height of wrapped
            // text depends on its width.
            root.CalcWidth();
            root.SetHorizontal(root.Rect.X, root.Rect.Width);
            root.CalcHeight();
            root.SetVertical(root.Rect.Y, root.Rect.Height);
        }
    }

    private static GuiGroup Current => Groups.Peek();

    // Controls placed outside any area stack down the window from its top left corner.
    private static GuiGroup ScreenRoot(GuiEventType type)
    {
        // Dividing by the scale gives the size in the controls' own units: 1920 pixels at scale 2
        // are 960 wide.
        var screen = new Rect(0, 0, Screen.Width / Gui.Transform.Scale, Screen.Height / Gui.Transform.Scale);
        if (type == GuiEventType.Layout)
        {
            var root = new GuiGroup(true, Gui.Skin.Spacing, default)
            {
                Rect = screen,
                StretchWidth = true,
                StretchHeight = true,
            };
            Roots.Add(root);
            return root;
        }
        var placed = Roots.Count > 0 ? Roots[0] : new GuiGroup(true, 0, default) { Rect = screen };
        placed.Cursor = 0;
        // Root 0 is taken by the window, so the first area of the pass looks up root 1.
        rootCursor = 1;
        return placed;
    }

    /// <summary>
    /// Text is measured only during layout; GetRect ignores the size in other passes, which saves
    /// the work.
    /// </summary>
    private static Rect Place(string text, GuiStyle style, ReadOnlySpan<GuiOption> options) =>
        GetRect(IsLayout ? style.CalcSize(text) : default, style, text, options);

    private static void BeginGroup(bool vertical, GuiStyle? style, string text, ReadOnlySpan<GuiOption> options)
    {
        if (IsLayout)
        {
            var group = new GuiGroup(vertical, Gui.Skin.Spacing, style?.Padding ?? default) { StretchWidth = true };
            // Options come after the default stretch, so they can override it.
            group.Apply(options);
            Current.Entries.Add(group);
            Groups.Push(group);
            return;
        }
        var placed = Next<GuiGroup>() ?? new GuiGroup(vertical, 0, default);
        placed.Cursor = 0;
        // Drawn before the group is entered, so the plate lies behind the entries.
        if (style is not null)
            Gui.Box(Moved(placed.Rect), text, style);
        Groups.Push(placed);
    }

    private static void EndGroup()
    {
        // The root stays on the stack even after a surplus End call, because Current peeks and
        // would throw on an empty stack.
        if (Groups.Count > 1)
            Groups.Pop();
    }

    /// <summary>The next entry of the current group, or none when this pass makes other calls than the layout pass did.</summary>
    private static T? Next<T>()
        where T : GuiEntry
    {
        var group = Current;
        if (group.Cursor >= group.Entries.Count)
            return null;
        // The cursor moves on even when the type differs, so one mismatch does not shift the calls
        // after it. The test is for the exact type: a plain control never receives a group's
        // entry.
        var entry = group.Entries[group.Cursor++];
        return entry.GetType() == typeof(T) ? (T)entry : null;
    }

    private static Rect Moved(Rect rect) => rect with { X = rect.X + Offset.X, Y = rect.Y + Offset.Y };
}
