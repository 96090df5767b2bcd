/*
 * Paints a banner for each keeper once, in the constructor, and then places the finished pictures
 * anew for every frame. Draw works out all positions from the time in seconds and changes no
 * field, so frames can be drawn in any order, as the film's parallel shooting needs.
 */
using SkiaSharp;
using Tidewake.ContentBuilder.Art;
using static Tidewake.ContentBuilder.Art.Hues;

namespace Tidewake.ContentBuilder.Opening;

/// <summary>The keepers, each on a slanted banner of their own colour, arriving one to a beat.</summary>
internal sealed class CrewShot
{
    private const int BannerWidth = 380;
    private const int BannerHeight = 800;
    private const float Slant = 45;

    /// <summary>
    /// Paired with the keepers by position. Zip stops at the shorter list, so a keeper beyond the
    /// sixth would get no banner until a face is added here.
    /// </summary>
    private static readonly Expression[] Faces =
    [
        Expression.Determined,
        Expression.Fierce,
        Expression.Serious,
        Expression.Smile,
        Expression.Smug,
        Expression.Neutral,
    ];

    private readonly List<(string Name, SKImage Banner)> keepers;

    public CrewShot(Cast cast, Stills stills) =>
        keepers = [
            .. cast.Keepers.Zip(
                Faces,
                (id, face) =>
                    (
                        cast[id].Name,
                        stills.Paint(BannerWidth, BannerHeight, canvas => PaintBanner(canvas, cast[id], face))
                    )
            ),
        ];

    public void Draw(SKCanvas canvas, float second)
    {
        var pitch = (Storyboard.Screen.Width - 2 * Slant) / keepers.Count;
        for (var i = 0; i < keepers.Count; i++)
        {
            // Falls from 1 to 0 during the keeper's own beat, quickly at first: half way through
            // it is 0.5³ = 0.125, which leaves about 91 of the 730 units to go.
            var away = MathF.Pow(1 - Math.Clamp((second - i * OpeningTune.Beat) / OpeningTune.Beat, 0, 1), 3);
            var side = i % 2 == 0 ? 1 : -1;
            // Even banners rise from below and odd ones drop from above. The sideways shift of 90
            // over 730 nearly matches the edges' lean of 90 over 720, so each slides along its own
            // slant.
            using var placed = canvas.At(Slant + pitch * (i + 0.5f) - side * away * 2 * Slant, side * away * 730);
            var half = pitch / 2 - 4;
            // The invariant format keeps a decimal point in every culture; a decimal comma would
            // split one number into two in the path.
            using var shape = SKPath.ParseSvgPathData(
                FormattableString.Invariant($"M{Slant - half} 0H{Slant + half}L{half - Slant} 720H{-half - Slant}Z")
            );
            using var inside = canvas.Within(shape);
            // The picture is 80 taller than the 720 cut-out and drifts 8 a second from its middle
            // place at second 2, so it covers the shape up to second 7.
            Stills.Draw(
                canvas,
                keepers[i].Banner,
                SKRect.Create(-BannerWidth / 2f, -40 - side * (second - 2) * 8, BannerWidth, BannerHeight)
            );
            canvas.Box(-pitch, 540, 2 * pitch, 180, Wash.Down(540, 700, Navy.Faded(0), Navy.Faded(0.9f)));
            // The x offset is the middle of the slanted shape at this height: 45 - 656 / 8 = -37.
            new Lettering(keepers[i].Name, 42) { MaxWidth = pitch - 40 }.Draw(canvas, -Slant * 0.82f, 656);
        }
    }

    private static void PaintBanner(SKCanvas canvas, Figure keeper, Expression face)
    {
        var colour = keeper.Colours()["main"];
        canvas.Flood(Wash.Down(0, BannerHeight, colour.Mix(White, 0.5f), colour, colour.Mix(Navy, 0.6f)));
        canvas.Glow(BannerWidth / 2f, 270, 240, White.Faded(0.5f));
        keeper.DrawAt(canvas, new Look(Pose.Neutral, face) { Rim = White }, BannerWidth / 2f + 12, 300, 0.62f);
    }
}
