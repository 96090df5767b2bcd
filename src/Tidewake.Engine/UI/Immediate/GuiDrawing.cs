/*
 * Keeps a list of shapes that Gui clears at the start of its run and fills during the repaint
 * passes, in window pixels with y down. Draw replays them in the order they were added, so later
 * shapes cover earlier ones and a clip holds until its EndClip. It leaves the list as it is, so
 * the same shapes can be drawn again.
 */
namespace Tidewake.Engine.UI;

/// <summary>What the last repaint pass drew, replayed over everything else whenever the window is drawn.</summary>
internal sealed class GuiDrawing : IDrawable
{
    private readonly List<Shape> shapes = [];

    public enum Kind
    {
        Plate,
        Text,
        Clip,
        EndClip,
    }

    public readonly record struct Shape(Kind Kind, Rect Rect, Color Color, string? Text = null, GuiStyle? Style = null);

    public void Clear() => shapes.Clear();

    public void Add(Shape shape) => shapes.Add(shape);

    /// <summary>
    /// Takes part only in the pass without a camera, and only when there is something to draw.
    /// </summary>
    public DrawOrder? OrderFor(Camera? camera) =>
        camera is null && shapes.Count > 0 ? new DrawOrder(int.MaxValue, int.MaxValue, 0) : null;

    public void Draw(DrawList list)
    {
        var height = list.Size.Y;
        // Turns y down into y up, measured from the rectangle's lower edge: at a height of 600, a
        // Y of 10 with a height of 20 becomes 570.
        Rect Flip(Rect rect) => new(rect.X, height - rect.Y - rect.Height, rect.Width, rect.Height);
        foreach (var shape in shapes)
        {
            switch (shape.Kind)
            {
                case Kind.Plate:
                    list.Use(null);
                    list.AddQuad(Flip(shape.Rect), Rect.Unit, shape.Color);
                    break;
                case Kind.Text:
                    DrawText(list, shape, height);
                    break;
                case Kind.Clip:
                    list.PushClip(Flip(shape.Rect));
                    break;
                case Kind.EndClip:
                    list.PopClip();
                    break;
            }
        }
    }

    private static void DrawText(DrawList list, Shape shape, float height)
    {
        // Text shapes must carry both a style and a text; the other kinds leave them null.
        var style = shape.Style!;
        var inner = new Rect(
            shape.Rect.X + style.Padding.Left,
            shape.Rect.Y + style.Padding.Top,
            shape.Rect.Width - style.Padding.Left - style.Padding.Right,
            shape.Rect.Height - style.Padding.Top - style.Padding.Bottom
        );
        var lines = style.Lines(shape.Text!, style.WordWrap ? inner.Width : float.PositiveInfinity);
        var block = lines.Count * style.LineHeight;
        // Still y down here. A block taller than the room overflows: centred, 30 in a room of 20
        // starts 5 above it.
        var top = style.Alignment switch
        {
            Alignment.MiddleLeft or Alignment.MiddleCenter or Alignment.MiddleRight => inner.Y
                + (inner.Height - block) / 2,
            Alignment.LowerLeft or Alignment.LowerCenter or Alignment.LowerRight => inner.YMax - block,
            _ => inner.Y,
        };
        var pen = new GlyphPen(list);
        foreach (var (line, width) in lines)
        {
            var x = style.Alignment switch
            {
                Alignment.UpperCenter or Alignment.MiddleCenter or Alignment.LowerCenter => inner.X
                    + (inner.Width - width) / 2,
                Alignment.UpperRight or Alignment.MiddleRight or Alignment.LowerRight => inner.XMax - width,
                _ => inner.X,
            };
            // The baseline lies one ascent below the top of the line, and is flipped here to y up
            // for the pen.
            var baseline = height - (top + Fonts.Source.Ascent * style.FontSize);
            var start = x;
            foreach (var character in line)
            {
                if (character > ' ')
                    pen.Draw(character, style.FontStyle, style.FontSize, new Vector2(x, baseline), shape.Color);
                // AdvanceAfter takes and returns an offset from the start of the line, not a
                // glyph's width. Spaces and control characters are not drawn but still pass
                // through it.
                x = start + style.AdvanceAfter(character, x - start);
            }
            top += style.LineHeight;
        }
    }
}
