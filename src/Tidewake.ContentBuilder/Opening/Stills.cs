using SkiaSharp;
using Tidewake.ContentBuilder.Art;

namespace Tidewake.ContentBuilder.Opening;

/// <summary>Paintings made once and then only moved, which is far quicker than painting them for every frame.</summary>
internal sealed class Stills : IDisposable
{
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

    public SKImage Paint(int width, int height, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Clear(SKColors.Transparent);
        paint(surface.Canvas);
        painted.Add(surface.Snapshot());
        return painted[^1];
    }

    public SKImage Place(string name) =>
        Paint(1400, 700, canvas => Scenery.Named(name).Cover(canvas, SKRect.Create(1400, 700)));

    public void Dispose() => painted.ForEach(still => still.Dispose());
}
