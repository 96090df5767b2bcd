using System.Text;

namespace Tidewake.Engine.UI;

public enum InputKind
{
    Any,
    Digits,

    /// <summary>Latin letters and digits.</summary>
    Alphanumeric,
}

/// <summary>Text the player types. It takes the keyboard when pressed, and gives it up on Enter, Escape or a press elsewhere.</summary>
public class InputField : Widget, IDragHandler
{
    private const float BlinkSeconds = 0.5f;

    [Authored]
    private string value = "";
    private Caret caret;
    private double caretMovedAt;
    private bool isShownMasked;

    /// <summary>Raised on every real change, also one made by code.</summary>
    public Signal<string> ValueChanged { get; } = new();

    /// <summary>Raised when the field gives up the keyboard.</summary>
    public Signal<string> EditEnded { get; } = new();

    /// <summary>Shows the value. The field sets its wrapping and switches its tags off.</summary>
    public Text Label { get; set; } = null!;

    /// <summary>Drawn only while the field is empty.</summary>
    public Text? Placeholder { get; set; }

    /// <summary>0 is no limit. A field counts characters toward it, unless it says otherwise.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>How much more the limit lets in; none where there is no limit.</summary>
    public int? RoomLeft => CharacterLimit > 0 ? CharacterLimit - LengthTowardLimit(value) : null;

    public InputKind Kind { get; set; }

    public bool MultiLine { get; set; }

    /// <summary>Shows dots in place of the characters, and lets nobody copy them.</summary>
    public bool Masked { get; set; }

    /// <summary>What is set passes the same filter and limit as what is typed.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Value
    {
        get => value;
        set => Replace(0, Length, value ?? "", byPlayer: false);
    }

    protected internal override bool KeepsFocusAfterPress => true;

    private int Length => LengthOf(value);

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        MoveCaret(CaretUnder(pointer), select: Input.KeyHeld(Key.Shift));
    }

    public void OnDragBegin(PointerEvent pointer) { }

    public void OnDrag(PointerEvent pointer) => MoveCaret(CaretUnder(pointer), select: true);

    public void OnDragEnd(PointerEvent pointer) { }

    protected internal override void OnKey(KeyStroke stroke)
    {
        switch (stroke.Key)
        {
            case Key.None:
                Insert(stroke.Text);
                break;
            case Key.Enter when MultiLine:
                Insert("\n");
                break;
            case Key.Enter or Key.Escape:
                Focus.MoveTo(null);
                break;
            case Key.Backspace or Key.Delete:
                if (caret.Start == caret.End)
                    MoveCaret(caret.Index + (stroke.Key == Key.Delete ? 1 : -1), select: true);
                Insert("");
                break;
            case Key.A or Key.C or Key.V or Key.X when stroke.Control:
                RunShortcut(stroke.Key);
                break;
            default:
                if (Destination(stroke.Key) is { } index)
                    MoveCaret(index, stroke.Shift);
                break;
        }
    }

    protected internal override void OnFocusGained() => MoveCaret(Length, select: false);

    protected internal override void OnFocusLost() => EditEnded.Raise(value);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        ShowValue();
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        if (Label == null)
            return;

        if (Label.Wrap != MultiLine || !Label.IsEditable || Masked != isShownMasked)
            ShowValue();
        var isLit = (int)((Clock.RealSeconds - caretMovedAt) / BlinkSeconds) % 2 == 0;
        Label.ShowCaret(HasFocus ? caret with { IsLit = isLit } : null);
    }

    private static int LengthOf(string text) => text.EnumerateRunes().Count();

    private int OffsetOf(int index) => value.EnumerateRunes().Take(index).Sum(rune => rune.Utf16SequenceLength);

    private int CaretUnder(PointerEvent pointer) =>
        Label.CaretNear(Label.RectTransform.ScreenToLocal(pointer.Position));

    private int? Destination(Key key)
    {
        var box = Label.CaretBox(caret.Index);
        return key switch
        {
            Key.Left => caret.Index - 1,
            Key.Right => caret.Index + 1,
            Key.Up => Label.CaretNear(box.Center + new Vector2(0, box.Height)),
            Key.Down => Label.CaretNear(box.Center - new Vector2(0, box.Height)),
            Key.Home => 0,
            Key.End => Length,
            _ => null,
        };
    }

    private void RunShortcut(Key key)
    {
        if (key == Key.A)
            caret = caret with { Anchor = 0, Index = Length };
        if (key is Key.C or Key.X && !Masked && caret.Start < caret.End)
            Clipboard.Text = value[OffsetOf(caret.Start)..OffsetOf(caret.End)];
        if (key is Key.V or Key.X)
            Insert(key == Key.V ? Clipboard.Text : "");
    }

    private void MoveCaret(int index, bool select)
    {
        index = Math.Clamp(index, 0, Length);
        caret = caret with { Index = index, Anchor = select ? caret.Anchor : index };
        caretMovedAt = Clock.RealSeconds;
    }

    /// <summary>How much of <see cref="CharacterLimit"/> the text takes: one a character here.</summary>
    protected virtual int LengthTowardLimit(string text) => LengthOf(text);

    /// <summary>
    /// Whether the field takes the value that an edit of the player's would leave. One it does not take is given up
    /// whole, and the value stays as it was; what code sets is not asked.
    /// </summary>
    protected virtual bool Takes(string edited, string before) => true;

    private void Insert(string text) => Replace(caret.Start, caret.End, text, byPlayer: true);

    private void Replace(int start, int end, string text, bool byPlayer)
    {
        var replaced = value[OffsetOf(start)..OffsetOf(end)];
        var room =
            CharacterLimit > 0 ? CharacterLimit - LengthTowardLimit(value) + LengthTowardLimit(replaced) : int.MaxValue;
        var accepted = new StringBuilder();
        foreach (var rune in text.EnumerateRunes().Where(Accepts))
        {
            var taken = LengthTowardLimit(rune.ToString());
            if (taken > room)
                break;
            room -= taken;
            accepted.Append(rune.ToString());
        }
        var previous = value;
        var edited = value[..OffsetOf(start)] + accepted + value[OffsetOf(end)..];
        if (byPlayer && edited != previous && !Takes(edited, previous))
            return;
        value = edited;
        MoveCaret(start + LengthOf(accepted.ToString()), select: false);
        ShowValue();
        if (value != previous)
            ValueChanged.Raise(value);
    }

    private bool Accepts(Rune rune) =>
        Kind switch
        {
            InputKind.Digits => rune.IsAscii && Rune.IsDigit(rune),
            InputKind.Alphanumeric => rune.IsAscii && Rune.IsLetterOrDigit(rune),
            _ => !Rune.IsControl(rune) || (MultiLine && rune.Value == '\n'),
        };

    private void ShowValue()
    {
        if (Placeholder != null)
            Placeholder.Enabled = value.Length == 0;
        if (Label == null)
            return;

        (Label.RichText, Label.BestFit, Label.Wrap, Label.IsEditable) = (false, false, MultiLine, true);
        Label.Content = Masked ? new string('•', Length) : value;
        isShownMasked = Masked;
    }
}
