using SkiaSharp;
using Tidewake.ContentBuilder.Art;
using Tidewake.Game.Core;

namespace Tidewake.ContentBuilder.Opening;

/// <summary>Films the opening: the shots of <see cref="Storyboard"/> over the <see cref="OpeningTune"/>.</summary>
public sealed class OpeningMovie : ContentStep
{
    private const int FramesPerSecond = 24;

    // As large as the window it is shown in at 1920 x 1080, so that it is never drawn larger than it was filmed.
    private const int Width = 1920;
    private const int Height = 1080;
    private static readonly float Density = Width / Storyboard.Screen.Width;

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
        using var storyboard = new Storyboard(cast, Density);
        var frames = new MovieFrame[(int)(Storyboard.End * FramesPerSecond)];
        Parallel.For(0, frames.Length, i => frames[i] = Shoot(storyboard, (double)i / FramesPerSecond));
        return Mp4Writer.Write(new Movie(Width, Height, Storyboard.End, frames, OpeningTune.Play()));
    }

    private static MovieFrame Shoot(Storyboard storyboard, double second)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        surface.Canvas.Scale(Density);
        storyboard.Draw(surface.Canvas, (float)second);
        using var pixels = surface.PeekPixels();
        using var jpeg = pixels.Encode(Compression)!;
        return new MovieFrame(second, jpeg.ToArray());
    }
}
