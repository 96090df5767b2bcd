/*
 * Turns a second of the film into one finished frame. The constructor paints the backgrounds and
 * the logo once; Draw then picks the shot for the second, hands it the time since its own cut, and
 * lays the fades between shots over the result. Shots work out all movement from that time, so
 * frames can be drawn in any order. The Ramp easing here also serves the rising machine.
 */
using SkiaSharp;
using Tidewake.ContentBuilder.Art;
using static Tidewake.ContentBuilder.Art.Hues;

namespace Tidewake.ContentBuilder.Opening;

/// <summary>The opening's five shots, as a picture for any second. Each cut falls on a bar of the tune.</summary>
internal sealed class Storyboard : IDisposable
{
    /// <summary>
    /// Starts are counted in bars from the beginning of the film. They must stay in ascending
    /// order, because Draw takes the first shot whose end has not been reached.
    /// </summary>
    public const float StormAt = 2 * OpeningTune.Bar;
    public const float LampAt = 4 * OpeningTune.Bar;
    public const float CrewAt = 5.5f * OpeningTune.Bar;
    public const float TitleAt = 8 * OpeningTune.Bar;
    public const float End = 10.5f * OpeningTune.Bar;

    public static readonly SKRect Screen = SKRect.Create(1280, 720);

    /// <summary>
    /// Owns the images in the fields below, so disposing it frees them, and none may be drawn
    /// afterwards.
    /// </summary>
    private readonly Stills stills;
    private readonly SKImage harbour;
    private readonly SKImage storm;
    private readonly SKImage lampRoom;
    private readonly SKImage dusk;
    private readonly SKImage logo;
    private readonly CrewShot crew;

    /// <param name="density">Pixels of the film to a unit of <see cref="Screen"/>.</param>
    public Storyboard(Cast cast, float density)
    {
        stills = new Stills(density);
        (harbour, storm) = (stills.Place("bg_101090"), stills.Place("bg_101070"));
        (lampRoom, dusk) = (stills.Place("bg_101051"), stills.Place("bg_101091"));
        logo = stills.Paint(Logo.Width, Logo.Height, Logo.Title);
        crew = new CrewShot(cast, stills);
    }

    /// <summary>0 until the start, then easing to 1 over the length.</summary>
    public static float Ramp(float second, float start, float length)
    {
        var share = Math.Clamp((second - start) / length, 0, 1);
        // Starts and ends with no speed: a share of 0.25 gives 0.0625 * 2.5 = 0.156, and 0.5 gives
        // 0.5. The length must not be 0, since the division above would then give no number at the
        // start itself.
        return share * share * (3 - 2 * share);
    }

    public void Draw(SKCanvas canvas, float second)
    {
        canvas.Clear(Navy);
        if (second < StormAt)
            DrawHarbour(canvas, second);
        else if (second < LampAt)
            DrawStorm(canvas, second - StormAt);
        else if (second < CrewAt)
            DrawLamp(canvas, second - LampAt);
        else if (second < TitleAt)
            crew.Draw(canvas, second - CrewAt);
        else
            DrawTitle(canvas, second - TitleAt);

        // Fades come last so that they cover the whole shot, caption included.
        Dip(canvas, second, 0, 0.9f, SKColors.Black);
        Dip(canvas, second, StormAt, 0.4f, Navy);
        Dip(canvas, second, LampAt, 0.3f, Navy);
        Dip(canvas, second, CrewAt, 0.35f, Lamp);
        Dip(canvas, second, TitleAt, 0.3f, Paper);
        Dip(canvas, second, End, 0.9f, SKColors.Black);
    }

    public void Dispose() => stills.Dispose();

    private static void Dip(SKCanvas canvas, float second, float cut, float length, SKColor colour)
    {
        // The colour is solid at the cut and gone at the full length on either side, which hides
        // the jump between shots. With a length of 0.4, it is half there 0.2 seconds before and
        // after.
        if (MathF.Abs(second - cut) < length)
            canvas.Flood(colour.Faded(1 - Ramp(MathF.Abs(second - cut), 0, length)));
    }

    private static void Caption(SKCanvas canvas, float second, string words)
    {
        // Words appear between 0.5 and 1 second into the shot while rising 14 units. Squaring the
        // edge's share makes it lag: when the letters are at 0.5, it is at 0.25.
        var shown = Ramp(second, 0.5f, 0.5f);
        canvas.Box(0, 540, Screen.Width, 180, Wash.Down(540, 720, Navy.Faded(0), Navy.Faded(0.85f)));
        new Lettering(words, 42) { Wash = White.Faded(shown), Edge = Navy.Faded(shown * shown) }.Draw(
            canvas,
            Screen.MidX,
            660 - 14 * shown
        );
    }

    private static void Motes(SKCanvas canvas, float second)
    {
        // Made anew for each frame, so a mote keeps its path only if the same values are drawn in
        // the same order, whatever the second.
        var scatter = new Scatter(7);
        for (var i = 0; i < 28; i++)
        {
            var (x, y) = (
                scatter.Between(0, Screen.Width),
                scatter.Between(100, 800) - second * scatter.Between(15, 50)
            );
            var twinkle = MathF.Abs(MathF.Sin(second * 2 + scatter.Between(0, 3)));
            canvas.Sparkle(x, y, scatter.Between(4, 13) * twinkle, Lamp.Faded(0.85f));
        }
    }

    private void DrawHarbour(SKCanvas canvas, float second)
    {
        // The look share grows by 0.2 a second and reaches 1 after 4.5 seconds; beyond that the
        // picture's right edge would come inside the screen.
        Stills.Pan(canvas, harbour, 1.2f - 0.03f * second, 0.1f + 0.2f * second, 0.55f);
        var scatter = new Scatter(3);
        for (var i = 0; i < 6; i++)
        {
            var lift = -14 * MathF.Sin(second * 7 + i * 1.7f);
            using var gull = canvas.At(
                scatter.Between(0, 520) + second * scatter.Between(110, 150),
                scatter.Between(120, 330) - second * 18,
                scatter.Between(0.6f, 1.2f)
            );
            canvas.Stroke(FormattableString.Invariant($"M-30 {lift:0.0}Q-12-16 0 0Q12-16 30 {lift:0.0}"), White, 5);
        }
        Caption(canvas, second, "Stiltmouth stands on the sea.");
    }

    private void DrawStorm(SKCanvas canvas, float second)
    {
        Stills.Pan(canvas, storm, 1.1f + 0.03f * second, 0.5f, 0.5f + 0.3f * MathF.Sin(second * 1.8f));
        RisingMachine.Draw(canvas, second);
        var scatter = new Scatter(5);
        for (var i = 0; i < 70; i++)
        {
            // The remainder brings a drop back to the top, with y running from -60 to 740, so the
            // 50-unit streak jumps while off the screen. Shifting x by 0.3 of y makes the drop
            // travel along its own slant of 15 across to 50 down.
            var y = (scatter.Between(0, 800) + second * scatter.Between(900, 1300)) % 800 - 60;
            var x = scatter.Between(0, 1520) - y * 0.3f;
            canvas.Line(x, y, x - 15, y + 50, Mist.Faded(0.35f), 2);
        }
        Caption(canvas, second, "And every tide brings something back.");
    }

    private void DrawLamp(SKCanvas canvas, float second)
    {
        Stills.Pan(canvas, lampRoom, 1 + 0.07f * second, 0.5f, 0.45f);
        var lit = Ramp(second, 0.3f, 2);
        canvas.Flood(Navy.Faded(0.55f * (1 - lit)));
        canvas.Glow(Screen.MidX, 310, 120 + 560 * lit, Lamp.Faded(0.25f + 0.5f * lit));
        Motes(canvas, second);
        Caption(canvas, second, "So we keep the light.");
    }

    private void DrawTitle(SKCanvas canvas, float second)
    {
        // Starting the ramp 2 seconds before the cut means the picture is already moving when it
        // appears, at a zoom of about 1.2.
        Stills.Pan(canvas, dusk, 1.25f - 0.2f * Ramp(second, -2, 6), 0.5f, 0.4f);
        Motes(canvas, second);
        var shown = Ramp(second, 0.1f, 0.7f);
        // The logo settles from 0.84 to 0.72 of its size, staying below the size it was painted
        // at.
        using var placed = canvas.At(Screen.MidX, 250, 0.72f + 0.12f * (1 - shown));
        Stills.Draw(canvas, logo, SKRect.Create(-Logo.Width / 2f, -Logo.Height / 2f, Logo.Width, Logo.Height), shown);
    }
}
