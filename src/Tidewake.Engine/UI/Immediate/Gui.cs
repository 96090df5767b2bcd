namespace Tidewake.Engine.UI;

/// <summary>
/// Controls that are drawn by a call each frame instead of living as objects: for developer tools over any scene.
/// Positions are pixels from the top left corner of the window, y down. Each frame every drawer runs a layout, an
/// input, a second layout and a repaint pass; what the repaint draws stays on screen until the next frame.
/// </summary>
public static partial class Gui
{
    private static readonly List<IGuiDrawer> Drawers = [];
    private static readonly GuiDrawing Drawing = new();
    private static readonly List<Rect> Covered = [];
    private static readonly Stack<Rect> Clips = [];
    private static int nextId;
    private static bool pressTaken;

    static Gui()
    {
        GameLoop.On(FramePhase.Layout, Run);
        GameLoop.Resetting += Reset;
        Drawables.Add(Drawing);
    }

    public static GuiSkin Skin { get; set; } = new();

    public static GuiEventType EventType { get; private set; }

    /// <summary>Multiplies the plates of the controls that follow.</summary>
    public static Color BackgroundColor { get; set; } = Color.White;

    /// <summary>Multiplies the plates and texts of the controls that follow.</summary>
    public static Color Color { get; set; } = Color.White;

    /// <summary>Where the origin of the controls lies on the window, and how large a unit is.</summary>
    public static (Vector2 Translation, float Scale) Transform { get; set; } = (Vector2.Zero, 1);

    /// <summary>The control that the pointer went down on, until it comes up; 0 for none.</summary>
    public static int HotControl { get; private set; }

    /// <summary>The text field that receives the keys; 0 for none.</summary>
    public static int KeyboardControl { get; set; }

    public static void Add(IGuiDrawer drawer)
    {
        if (!Drawers.Contains(drawer))
            Drawers.Add(drawer);
    }

    public static void Remove(IGuiDrawer drawer) => Drawers.Remove(drawer);

    /// <summary>Whether the last frame's controls lie over a screen point (pixels, y up), which the UI beneath then misses.</summary>
    public static bool Covers(Vector2 screenPoint)
    {
        var point = new Vector2(screenPoint.X, Screen.Height - screenPoint.Y);
        foreach (var area in Covered)
        {
            if (area.Contains(point))
                return true;
        }
        return false;
    }

    /// <summary>The controls and labels the last repaint drew, with their words, in window pixels with y down.</summary>
    public static IReadOnlyList<(Rect Rect, string Text)> Controls => Drawn;

    private static readonly List<(Rect, string)> Drawn = [];

    public static void Label(Rect rect, string text, GuiStyle? style = null)
    {
        style ??= Skin.Label;
        if (EventType != GuiEventType.Repaint)
            return;
        Paint(ToWindow(rect), text, style, false, false);
        Drawn.Add((ToWindow(rect), text));
    }

    public static void Box(Rect rect, string text, GuiStyle? style = null)
    {
        style ??= Skin.Box;
        if (EventType != GuiEventType.Repaint)
            return;
        Paint(ToWindow(rect), text, style, false, false, plate: true);
        if (text.Length > 0)
            Drawn.Add((ToWindow(rect), text));
    }

    /// <summary>True in the input pass of the frame in which the pointer comes up over the button it went down on.</summary>
    public static bool Button(Rect rect, string text, GuiStyle? style = null)
    {
        var (id, window, over) = Claim(rect);
        var clicked = false;
        if (EventType == GuiEventType.Input)
        {
            Press(id, over);
            clicked = Input.PointerUp && HotControl == id && over;
        }
        else if (EventType == GuiEventType.Repaint)
        {
            Paint(window, text, style ?? Skin.Button, over, HotControl == id && over, plate: true);
            Drawn.Add((window, text));
        }
        return clicked;
    }

    /// <summary>True in every input and repaint pass while the pointer holds the button down.</summary>
    public static bool RepeatButton(Rect rect, string text, GuiStyle? style = null)
    {
        var (id, window, over) = Claim(rect);
        if (EventType == GuiEventType.Input)
            Press(id, over);
        else if (EventType == GuiEventType.Repaint)
        {
            Paint(window, text, style ?? Skin.Button, over, HotControl == id && over, plate: true);
            Drawn.Add((window, text));
        }
        return EventType != GuiEventType.Layout && HotControl == id && Input.PointerHeld && over;
    }

    public static bool Toggle(Rect rect, bool value, string text, GuiStyle? style = null)
    {
        style ??= Skin.Toggle;
        var (id, window, over) = Claim(rect);
        if (EventType == GuiEventType.Input)
        {
            Press(id, over);
            if (Input.PointerUp && HotControl == id && over)
                return !value;
        }
        else if (EventType == GuiEventType.Repaint)
        {
            var look = value && style.OnBackground is { } on ? style.Copy() : style;
            if (!ReferenceEquals(look, style))
                look.Background = look.HoverBackground = look.OnBackground;
            Paint(window, text, look, over, false, plate: true);
            Drawn.Add((window, text));
        }
        return value;
    }

    /// <summary>A line of text that a tap gives the keys to. Enter or a tap elsewhere lets go of them.</summary>
    public static string TextField(Rect rect, string text, GuiStyle? style = null)
    {
        var (id, window, over) = Claim(rect);
        if (EventType == GuiEventType.Input)
        {
            if (Input.PointerDown && over && !pressTaken)
                (KeyboardControl, pressTaken) = (id, true);
            if (KeyboardControl == id)
                text = Typed(text);
        }
        else if (EventType == GuiEventType.Repaint)
        {
            var focused = KeyboardControl == id;
            Paint(window, focused ? text + "|" : text, style ?? Skin.TextField, over, focused, plate: true);
            Drawn.Add((window, text));
        }
        return text;
    }

    internal static (int Id, Rect Window, bool Over) Claim(Rect rect)
    {
        var id = ++nextId;
        var window = ToWindow(rect);
        var visible = Clips.Count == 0 ? window : window.Intersect(Clips.Peek());
        var pointer = new Vector2(Input.PointerPosition.X, Screen.Height - Input.PointerPosition.Y);
        return (id, window, EventType != GuiEventType.Layout && visible.Contains(pointer));
    }

    internal static Rect ToWindow(Rect rect) =>
        new(
            rect.X * Transform.Scale + Transform.Translation.X,
            rect.Y * Transform.Scale + Transform.Translation.Y,
            rect.Width * Transform.Scale,
            rect.Height * Transform.Scale
        );

    internal static void PushClip(Rect window)
    {
        var clip = Clips.Count == 0 ? window : window.Intersect(Clips.Peek());
        Clips.Push(clip);
        if (EventType == GuiEventType.Repaint)
            Drawing.Add(new(GuiDrawing.Kind.Clip, clip, Color));
    }

    internal static void PopClip()
    {
        if (!Clips.TryPop(out _))
            return;
        if (EventType == GuiEventType.Repaint)
            Drawing.Add(new(GuiDrawing.Kind.EndClip, default, Color));
    }

    internal static void Cover(Rect window)
    {
        if (EventType == GuiEventType.Repaint)
            Covered.Add(Clips.Count == 0 ? window : window.Intersect(Clips.Peek()));
    }

    internal static void Plate(Rect window, Color color)
    {
        if (EventType == GuiEventType.Repaint)
            Drawing.Add(new(GuiDrawing.Kind.Plate, window, color * BackgroundColor * Color));
    }

    private static void Paint(Rect window, string text, GuiStyle style, bool hover, bool active, bool plate = false)
    {
        var background =
            active ? style.ActiveBackground ?? style.Background
            : hover ? style.HoverBackground ?? style.Background
            : style.Background;
        if (plate && style.Edge is { } edge)
        {
            Plate(window, edge);
            window = new Rect(window.X + 1, window.Y + 1, window.Width - 2, window.Height - 2);
        }
        if (plate && background is { } fill)
            Plate(window, fill);
        if (text.Length == 0)
            return;
        var scaled = Transform.Scale == 1 ? style : Scaled(style, Transform.Scale);
        Drawing.Add(new(GuiDrawing.Kind.Text, window, style.TextColor * Color, text, scaled));
    }

    private static GuiStyle Scaled(GuiStyle style, float scale)
    {
        var copy = style.Copy();
        copy.FontSize *= scale;
        var p = style.Padding;
        copy.Padding = new(p.Left * scale, p.Right * scale, p.Top * scale, p.Bottom * scale);
        return copy;
    }

    private static void Press(int id, bool over)
    {
        if (!Input.PointerDown || !over || pressTaken)
            return;
        (HotControl, pressTaken) = (id, true);
    }

    private static string Typed(string text)
    {
        foreach (var stroke in Input.Strokes)
        {
            switch (stroke.Key)
            {
                case Key.None:
                    text += stroke.Text;
                    break;
                case Key.Backspace when text.Length > 0:
                    text = text[..^1];
                    break;
                case Key.Enter:
                    KeyboardControl = 0;
                    break;
            }
        }
        return text;
    }

    private static void Run()
    {
        Drawing.Clear();
        Covered.Clear();
        Drawn.Clear();
        pressTaken = false;
        foreach (var drawer in Drawers.ToArray())
        {
            Pass(drawer, GuiEventType.Layout);
            Pass(drawer, GuiEventType.Input);
            Pass(drawer, GuiEventType.Layout);
            Pass(drawer, GuiEventType.Repaint);
        }
        if (Input.PointerDown && !pressTaken)
            KeyboardControl = 0;
        if (!Input.PointerHeld)
            HotControl = 0;
    }

    private static void Pass(IGuiDrawer drawer, GuiEventType type)
    {
        EventType = type;
        nextId = 0;
        (BackgroundColor, Color, Transform) = (Color.White, Color.White, (Vector2.Zero, 1));
        Clips.Clear();
        GuiLayout.BeginPass(type);
        try
        {
            drawer.OnGUI();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
        GuiLayout.EndPass(type);
        while (Clips.Count > 0)
            PopClip();
    }

    private static void Reset()
    {
        Drawers.Clear();
        Drawing.Clear();
        Covered.Clear();
        Drawn.Clear();
        (HotControl, KeyboardControl) = (0, 0);
        Skin = new();
    }
}
