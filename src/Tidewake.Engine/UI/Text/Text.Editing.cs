namespace Tidewake.Engine.UI;

/// <summary>Where typing goes, and the other end of the selection, counted in characters.</summary>
internal readonly record struct Caret(int Index, int Anchor, bool IsLit)
{
    public int Start => Math.Min(Index, Anchor);

    public int End => Math.Max(Index, Anchor);
}

// What an input field needs of the text that shows it.
public partial class Text
{
    private const float CaretWidth = 2;
    private const float SelectionOpacity = 0.3f;

    private Vector2 shift;

    /// <summary>The text is cut to its rectangle, and slides to keep the caret in view.</summary>
    internal bool IsEditable { get; set; }

    internal Caret? Caret { get; private set; }

    /// <summary>Slides the text to show the caret, or, when there is none, its first line from the start.</summary>
    internal void ShowCaret(Caret? caret)
    {
        Caret = caret;
        if (!Overflows)
        {
            shift = default;
            return;
        }
        if (caret is null)
        {
            // Set in the middle, text longer than its field would show the middle of it.
            var (room, size) = (RectTransform.Size, Bounds.Size);
            shift = new Vector2(
                size.X > room.X ? (size.X - room.X) * Alignment.Point.X : 0,
                size.Y > room.Y ? (room.Y - size.Y) * (1 - Alignment.Point.Y) : 0
            );
            return;
        }

        var (rect, box) = (RectTransform.Rect, CaretBox(caret.Value.Index));
        shift += Vector2.Max(rect.Min - box.Min, default) + Vector2.Min(rect.Max - box.Max, default);
    }

    /// <summary>The gap between characters that lies nearest to a point.</summary>
    internal int CaretNear(Vector2 local)
    {
        // The line counts for far more than the place within it.
        var weights = new Vector2(1, 1000);
        return Enumerable
            .Range(0, CharacterCount + 1)
            .MinBy(index => ((CaretBox(index).Center - local) * weights).Length());
    }

    internal Rect CaretBox(int index)
    {
        if (index < CharacterCount)
            return GetCharacterBox(index) with { Width = CaretWidth };
        if (CharacterCount > 0 && characters[CharacterCount - 1].CodePoint != '\n')
        {
            var last = GetCharacterBox(CharacterCount - 1);
            return last with { X = last.XMax, Width = CaretWidth };
        }

        var bounds = Bounds;
        return new Rect(
            bounds.X + bounds.Width * Alignment.Along(Axis.Horizontal),
            bounds.Y,
            CaretWidth,
            FontSize * Fonts.LineHeight
        );
    }

    private void DrawCaret(DrawList list, Caret caret, Color color)
    {
        list.Use(null);
        for (var i = caret.Start; i < Math.Min(caret.End, CharacterCount); i++)
            list.AddQuad(GetCharacterBox(i), Rect.Unit, color.WithAlpha(color.A * SelectionOpacity));
        if (caret.IsLit)
            list.AddQuad(CaretBox(caret.Index), Rect.Unit, color);
    }
}
