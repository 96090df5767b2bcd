namespace Tidewake.Game.UI;

/// <summary>Where the characters of a text stand on its canvas. Indexes count the text without its tags.</summary>
public static class UITextExtension
{
    public enum CharacterPivotTypes
    {
        Average,
        TopLeft,
        TopRight,
        BottomRight,
        BottomLeft,
    }

    /// <summary>A line feed has no place of its own and answers with the next character's.</summary>
    public static bool GetPositionOfCharacterIndex(
        this Text? uiText,
        int charIndex,
        CharacterPivotTypes pivotType,
        out Vector3 pos
    )
    {
        pos = Vector3.Zero;
        if (uiText == null || charIndex < 0)
            return false;
        var plain = uiText.PlainText;
        while (charIndex < plain.Length && plain[charIndex] == '\n')
            charIndex++;
        if (charIndex >= Math.Min(plain.Length, uiText.CharacterCount))
            return false;

        var box = uiText.GetCharacterBox(charIndex);
        var point = pivotType switch
        {
            CharacterPivotTypes.TopLeft => new(box.XMin, box.YMax),
            CharacterPivotTypes.TopRight => box.Max,
            CharacterPivotTypes.BottomRight => new(box.XMax, box.YMin),
            CharacterPivotTypes.BottomLeft => box.Min,
            _ => box.Center,
        };
        if (uiText.Canvas is { } canvas)
            point +=
                canvas.RectTransform.InverseTransformPoint(uiText.Transform.Position).XY
                - canvas.RectTransform.Rect.Center;
        pos = point.WithZ();
        return true;
    }

    /// <summary>The rectangle starts at the top and has a negative height, which the ruby placement relies on.</summary>
    public static bool GetRectBetweenIndexes(this Text? text, int startIndex, int endIndex, out Rect result)
    {
        result = default;
        if (
            !text.GetPositionOfCharacterIndex(startIndex, CharacterPivotTypes.TopLeft, out var first)
            || !text.GetPositionOfCharacterIndex(endIndex, CharacterPivotTypes.BottomRight, out var last)
        )
            return false;

        var (top, bottom) = (first.Y, last.Y);
        for (var i = startIndex; i <= endIndex; i++)
        {
            text.GetPositionOfCharacterIndex(i, CharacterPivotTypes.TopLeft, out var upper);
            text.GetPositionOfCharacterIndex(i, CharacterPivotTypes.BottomRight, out var lower);
            (top, bottom) = (MathF.Max(top, upper.Y), MathF.Min(bottom, lower.Y));
        }
        result = Rect.FromCorners(new(first.X, top), new(last.X, bottom));
        return true;
    }
}
