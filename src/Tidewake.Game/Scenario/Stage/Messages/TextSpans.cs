namespace Tidewake.Game.Scenario;

/// <summary>Where a marked span of a message stands in its text.</summary>
public static class TextSpans
{
    /// <summary>The boxes round a node's own characters, one for each line they run over, in the text's own space.</summary>
    public static IEnumerable<Rect> BoxesOf(this Text text, RichText.TextNode run)
    {
        // The measuring is done from the middle of the canvas.
        var origin = text.Canvas is { RectTransform: var canvas }
            ? canvas.InverseTransformPoint(text.Transform.Position).XY - canvas.Rect.Center
            : Vector2.Zero;
        Rect? line = null;
        for (var i = run.textStartIndex; i < run.textEndIndex && text.GetRectBetweenIndexes(i, i, out var cell); i++)
        {
            var box = Rect.FromCorners(
                Vector2.Min(cell.Min, cell.Max) - origin,
                Vector2.Max(cell.Min, cell.Max) - origin
            );
            if (line is { } ended && box.Center.Y < ended.YMin)
            {
                yield return ended;
                line = null;
            }
            line = line is { } begun
                ? Rect.FromCorners(Vector2.Min(begun.Min, box.Min), Vector2.Max(begun.Max, box.Max))
                : box;
        }
        if (line is { } last)
            yield return last;
    }

    /// <summary>Lays a rectangle over a box of its parent's space.</summary>
    public static void Cover(this RectTransform rect, Rect box)
    {
        rect.Size = box.Size;
        rect.LocalPosition = (box.Min + box.Size * rect.Pivot).WithZ();
    }
}
