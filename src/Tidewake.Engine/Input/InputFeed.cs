namespace Tidewake.Engine;

/// <summary>
/// Where the window, or a test, reports what the player did. Reports queue up and reach <see cref="Input"/> at the
/// start of the next frame. Positions are screen pixels with y up.
/// </summary>
public static class InputFeed
{
    internal enum Kind
    {
        Move,
        Press,
        Release,
        Cancel,
        Wheel,
        KeyDown,
        KeyUp,
        Text,
    }

    internal readonly record struct Report(Kind Kind, Vector2 Vector = default, Key Key = Key.None, string Text = "");

    internal static readonly Queue<Report> Reports = [];

    public static void MovePointer(Vector2 position) => Reports.Enqueue(new(Kind.Move, position));

    public static void Press() => Reports.Enqueue(new(Kind.Press));

    public static void Release() => Reports.Enqueue(new(Kind.Release));

    /// <summary>Ends a press without a click, as when the window loses the focus.</summary>
    public static void Cancel() => Reports.Enqueue(new(Kind.Cancel));

    /// <summary>Notches of the wheel; positive y is away from the player.</summary>
    public static void Wheel(Vector2 notches) => Reports.Enqueue(new(Kind.Wheel, notches));

    /// <summary>Report it again for each auto-repeat of a held key.</summary>
    public static void KeyDown(Key key) => Reports.Enqueue(new(Kind.KeyDown, Key: key));

    public static void KeyUp(Key key) => Reports.Enqueue(new(Kind.KeyUp, Key: key));

    /// <summary>Typed characters, or the committed text of an input method.</summary>
    public static void Type(string text) => Reports.Enqueue(new(Kind.Text, Text: text));
}
