using System.Runtime.InteropServices;
using Kind = Tidewake.Engine.InputFeed.Kind;

namespace Tidewake.Engine;

/// <summary>A key going down or repeating, or (with <see cref="Key.None"/>) typed text.</summary>
public readonly record struct KeyStroke(Key Key, string Text, bool Shift, bool Control);

/// <summary>The raw input of this frame, whatever the UI makes of it. Positions are screen pixels with y up.</summary>
public static class Input
{
    private static readonly Vector2 OffScreen = new(-1, -1);
    private static readonly List<Touch> touches = [];
    private static readonly List<KeyStroke> strokes = [];
    private static readonly HashSet<Key> held = [];
    private static readonly HashSet<Key> wentDown = [];

    public static Vector2 PointerPosition { get; private set; } = OffScreen;

    /// <summary>The button went down in this frame.</summary>
    public static bool PointerDown { get; private set; }

    public static bool PointerHeld { get; private set; }

    /// <summary>The button came up in this frame.</summary>
    public static bool PointerUp { get; private set; }

    /// <summary>Notches turned in this frame; positive y is away from the player.</summary>
    public static Vector2 Wheel { get; private set; }

    /// <summary>Only recorded: a mouse is never more than one finger.</summary>
    public static bool MultiTouchEnabled { get; set; } = true;

    public static int TouchCount => touches.Count;

    public static ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(touches);

    /// <summary>This frame's keys and text in the order they came.</summary>
    public static ReadOnlySpan<KeyStroke> Strokes => CollectionsMarshal.AsSpan(strokes);

    public static string TypedText { get; private set; } = "";

    /// <summary>The key went down in this frame; auto-repeats do not count.</summary>
    public static bool KeyDown(Key key) => wentDown.Contains(key);

    public static bool KeyHeld(Key key) => held.Contains(key);

    internal static void BeginFrame()
    {
        var before = PointerPosition;
        var cancelled = false;
        PointerDown = PointerUp = false;
        Wheel = default;
        TypedText = "";
        strokes.Clear();
        wentDown.Clear();

        // A frame ends at the first change of the button, so however quick a tap is, every reader sees it begin and
        // then end, each where it happened.
        while (!PointerDown && !PointerUp && InputFeed.Reports.TryDequeue(out var report))
        {
            Apply(report);
            cancelled = report.Kind == Kind.Cancel;
        }

        touches.Clear();
        if (!PointerHeld && !PointerUp)
            return;

        var delta = PointerDown ? default : PointerPosition - before;
        var phase =
            PointerDown ? TouchPhase.Began
            : PointerUp ? (cancelled ? TouchPhase.Cancelled : TouchPhase.Ended)
            : delta == default ? TouchPhase.Stationary
            : TouchPhase.Moved;
        touches.Add(new Touch(0, phase, PointerPosition, delta));
    }

    internal static void Reset()
    {
        InputFeed.Reports.Clear();
        held.Clear();
        PointerHeld = false;
        PointerPosition = OffScreen;
        MultiTouchEnabled = true;
        BeginFrame();
    }

    private static void Apply(InputFeed.Report report)
    {
        switch (report.Kind)
        {
            case Kind.Move:
                PointerPosition = report.Vector;
                break;
            case Kind.Press when !PointerHeld:
                PointerDown = PointerHeld = true;
                break;
            case Kind.Release or Kind.Cancel when PointerHeld:
                PointerHeld = false;
                PointerUp = true;
                break;
            case Kind.Wheel:
                Wheel += report.Vector;
                break;
            case Kind.KeyDown:
                if (held.Add(report.Key))
                    wentDown.Add(report.Key);
                strokes.Add(new(report.Key, "", KeyHeld(Key.Shift), KeyHeld(Key.Control)));
                break;
            case Kind.KeyUp:
                held.Remove(report.Key);
                break;
            case Kind.Text:
                TypedText += report.Text;
                strokes.Add(new(Key.None, report.Text, false, false));
                break;
        }
    }
}
