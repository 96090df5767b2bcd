/*
 * Draws one moment of a machine rising from the sea, worked out from the given second alone, with
 * nothing kept between calls. Draw paints from back to front: a far swell, the claws, the body
 * over their shoulders, then two nearer swells that hide what is still under water. The path
 * strings are laid out around the eye at 0,0.
 */
using SkiaSharp;
using Tidewake.ContentBuilder.Art;
using static Tidewake.ContentBuilder.Art.Hues;

namespace Tidewake.ContentBuilder.Opening;

/// <summary>A drowned machine that heaves itself out of the storm's waves and opens its eye.</summary>
internal static class RisingMachine
{
    private const string Hull =
        "M-190 320V40A190 190 0 0 1-110-115V-215H-130V-240H-50V-215H-70V-137A190 190 0 0 1 190 40V320Z";
    private const string Arm = "M0 0 130-50 170-190";
    private const string Pincer =
        "M170-180C90-220 110-320 160-350 150-290 160-260 182-246 210-264 222-296 216-344 270-300 262-200 170-180Z";

    private static readonly SKColor Iron = Hex("#0D1626");
    private static readonly SKColor Sheen = Hex("#4F7C8A");

    public static void Draw(SKCanvas canvas, float second)
    {
        var risen = Storyboard.Ramp(second, 0, 2.2f);
        Swell(canvas, 500, second * 1.3f, Hex("#1A5468"));
        // The eye climbs from 840 to 360. At the start the hull's top is at 840 - 240 * 0.95 =
        // 612, still under the 545 swell, whose troughs reach no lower than 545 + 26 + 9 = 580.
        using (canvas.At(700, 840 - 480 * risen, 0.95f, 3 * MathF.Sin(second * 1.6f)))
        {
            DrawClaw(canvas, 1, second, risen);
            DrawClaw(canvas, -1, second + 1, risen);
            DrawBody(canvas, Storyboard.Ramp(second, 1.7f, 0.4f));
        }
        Swell(canvas, 545, 2 - second * 1.7f, Hex("#154658"));
        Swell(canvas, 615, second * 2.1f, Hex("#0F3346"));
    }

    private static void DrawClaw(SKCanvas canvas, int side, float second, float risen)
    {
        using var mirrored = canvas.Saved();
        canvas.Scale(side, 1);
        using var shoulder = canvas.At(160, 130, 1, 50 - 46 * risen + 5 * MathF.Sin(second * 3));
        // Both light strokes go down before the dark shapes, which cover all but a rim of 4 units.
        // Finishing the arm first would leave a light seam where the pincer joins it.
        canvas.Stroke(Arm, Sheen, 50);
        canvas.Stroke(Pincer, Sheen, 8);
        canvas.Stroke(Arm, Iron, 42);
        canvas.Fill(Pincer, Iron);
        canvas.Disc(130, -50, 9, Sheen);
    }

    private static void DrawBody(SKCanvas canvas, float awake)
    {
        canvas.Stroke(Hull, Sheen, 8);
        canvas.Fill(Hull, Wash.Down(-200, 200, Hex("#1D3045"), Iron));
        canvas.Stroke("M-186 110Q0 150 186 110", Sheen.Faded(0.5f), 5);
        for (var rivet = 0; rivet < 12; rivet++)
        {
            var (sin, cos) = MathF.SinCos(rivet * MathF.Tau / 12);
            canvas.Disc(88 * cos, 88 * sin, 6, Sheen);
        }
        var scatter = new Scatter(11);
        for (var barnacle = 0; barnacle < 12; barnacle++)
            canvas.Disc(
                scatter.Between(115, 170),
                scatter.Between(-30, 90),
                scatter.Between(5, 12),
                Sheen.Faded(0.55f)
            );

        canvas.Disc(0, 0, 68, Sheen);
        canvas.Disc(0, 0, 61, Hex("#070B14"));
        // With awake at 0 both ovals have no height and only the dark socket shows; they then open
        // from the middle line.
        canvas.Oval(0, 0, 56, 56 * awake, Wash.Outward(0, 0, 56, Lamp, Coral));
        canvas.Oval(0, 0, 10, 40 * awake, Ink);
        canvas.Glow(0, 0, 260, Coral.Faded(0.45f * awake));
    }

    private static void Swell(SKCanvas canvas, float level, float phase, SKColor colour)
    {
        // Steps -1 to 65 put x from -20 to 1300, so the outline's stroked sides stay off the
        // 1280-wide screen, as does its base at 740. Invariant text keeps decimal commas out of
        // the path.
        var crest = Enumerable
            .Range(-1, 67)
            .Select(step =>
                FormattableString.Invariant(
                    $"{step * 20} {level + 26 * MathF.Sin(step * 0.26f + phase) + 9 * MathF.Sin(step * 0.61f - phase):0.0}"
                )
            );
        var outline = $"M{string.Join(' ', crest)}V740H-20Z";
        canvas.Fill(outline, colour);
        canvas.Stroke(outline, colour.Mix(Paper, 0.5f), 6);
    }
}
