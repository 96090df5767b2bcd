using SkiaSharp;
using Tidewake.ContentBuilder.Art;

namespace Tidewake.ContentBuilder.Opening;

/// <summary>
/// Paintings made once and then only moved, which is far quicker than painting them for every frame. Each is painted at
/// the film's own pixels to the screen unit, and as large as it is ever shown, so that none is drawn larger than it was
/// painted.
/// </summary>
internal sealed class Stills(float density) : IDisposable
{
    /// <summary>The closest that <see cref="Pan"/> is asked to come to a place.</summary>
    public const float MostZoom = 1.25f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly List<SKImage> painted = [];

    public static void Draw(SKCanvas canvas, SKImage still, SKRect target, float opacity = 1)
    {
        using var paint = new SKPaint { Color = SKColors.White.Faded(opacity) };
        canvas.DrawImage(still, target, Smooth, paint);
    }

    /// <summary>Fills the screen with a place, closer by the zoom and looking at a share of what then does not fit.</summary>
    public static void Pan(SKCanvas canvas, SKImage place, float zoom, float lookX, float lookY)
    {
        var screen = Storyboard.Screen;
        var height = screen.Height * zoom;
        var width = height * place.Width / place.Height;
        Draw(
            canvas,
            place,
            SKRect.Create((screen.Width - width) * lookX, (screen.Height - height) * lookY, width, height)
        );
    }

    /// <summary>Paints a still of so many screen units, to be drawn at that size or smaller.</summary>
    public SKImage Paint(int width, int height, Action<SKCanvas> paint)
    {
        var pixels = new SKImageInfo((int)MathF.Ceiling(width * density), (int)MathF.Ceiling(height * density));
        using var surface = SKSurface.Create(pixels);
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.Scale(density);
        paint(surface.Canvas);
        painted.Add(surface.Snapshot());
        return painted[^1];
    }

    /// <summary>A place twice as wide as high, as high as the screen at the closest zoom.</summary>
    public SKImage Place(string name)
    {
        var height = (int)(Storyboard.Screen.Height * MostZoom);
        var area = SKRect.Create(2 * height, height);
        return Paint((int)area.Width, height, canvas => Scenery.Named(name).Cover(canvas, area));
    }

    public void Dispose() => painted.ForEach(still => still.Dispose());
}
