using SkiaSharp;
using Tidewake.ContentBuilder.Art;
using Tidewake.Game.Core;

namespace Tidewake.ContentBuilder.Opening;

/// <summary>Films the opening: the shots of <see cref="Storyboard"/> over the <see cref="OpeningTune"/>.</summary>
public sealed class OpeningMovie : ContentStep
{
    private const int FramesPerSecond = 24;
    private const int Width = 960;
    private const int Height = 540;

    private static readonly SKJpegEncoderOptions Compression = new(
        72,
        SKJpegEncoderDownsample.Downsample420,
        SKJpegEncoderAlphaOption.Ignore
    );

    // Filming takes seconds, so a change to an icon or a card frame should not start it again.
    public override IEnumerable<string> AlsoDependsOn =>
        [
            "Tidewake.Formats/Movies",
            .. new[] { "Places", "Characters", "Cel", "Brushes.cs", "Hues.cs", "Lettering.cs" }.Select(part =>
                $"Tidewake.ContentBuilder/Art/{part}"
            ),
        ];

    public override void Plan(ContentPlan plan)
    {
        var cast = Cast.Read(plan);
        plan.Page(Constants.IntroMoviePath, () => Film(cast));
    }

    private static byte[] Film(Cast cast)
    {
        using var storyboard = new Storyboard(cast);
        var frames = new MovieFrame[(int)(Storyboard.End * FramesPerSecond)];
        Parallel.For(0, frames.Length, i => frames[i] = Shoot(storyboard, (double)i / FramesPerSecond));
        return Mp4Writer.Write(new Movie(Width, Height, Storyboard.End, frames, OpeningTune.Play()));
    }

    private static MovieFrame Shoot(Storyboard storyboard, double second)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        surface.Canvas.Scale(Width / Storyboard.Screen.Width);
        storyboard.Draw(surface.Canvas, (float)second);
        using var pixels = surface.PeekPixels();
        using var jpeg = pixels.Encode(Compression)!;
        return new MovieFrame(second, jpeg.ToArray());
    }
}
