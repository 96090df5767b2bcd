/*
 * Registers small vector drawings with the content plan as built-in PNGs: a pointer, a ring of
 * rays, and a closed and an open chest in three colourings. Plan names the pictures and hands over
 * a drawing callback for each, and the static methods draw on the canvas they are given. They
 * share no state, so what ends up on top depends only on the order of calls within a method.
 */
using SkiaSharp;
using static Tidewake.ContentBuilder.Art.Hues;

namespace Tidewake.ContentBuilder.Art;

/// <summary>The built-in pictures of the charts and the result screens.</summary>
public sealed class QuestSprites : ContentStep
{
    public override void Plan(ContentPlan plan)
    {
        plan.BuiltInPng("Charts/pointer", 96, 96, Pointer);
        plan.BuiltInPng("Charts/rays", 512, 512, Rays);
        foreach (
            var (kind, planks, metal) in new[]
            {
                ("wood", Hex("#B07848"), Hex("#7C8498")),
                ("silver", Hex("#4A7FD0"), Hex("#DDE4F0")),
                ("gold", Hex("#D6453F"), Gold),
            }
        )
        {
            plan.BuiltInPng($"Chests/{kind}", 160, 160, canvas => Chest(canvas, planks, metal, isOpen: false));
            plan.BuiltInPng($"Chests/{kind}_open", 160, 160, canvas => Chest(canvas, planks, metal, isOpen: true));
        }
    }

    private static void Pointer(SKCanvas canvas)
    {
        // A stroke is centred on its outline, so 16 leaves 8 outside and 7 leaves 3.5: a white rim
        // around an ink line. The fills come last to cover the inner halves.
        const string Dart = "M14 12 48 28 82 12 48 86Z";
        canvas.Stroke(Dart, White, 16);
        canvas.Stroke(Dart, Ink, 7);
        canvas.Fill(Dart, Coral);
        canvas.Fill("M48 28 82 12 48 86Z", Coral.Shade());
    }

    private static void Rays(SKCanvas canvas)
    {
        // 360 / 24 gives 15 wedges. One is 56 across at radius 256, about 12.5 degrees, so the
        // gaps are nearly as wide as the rays.
        for (int degrees = 0; degrees < 360; degrees += 24)
        {
            using var placed = canvas.At(256, 256, degrees: degrees);
            canvas.Fill(
                "M0 0 256-28V28Z",
                Wash.Outward(0, 0, 256, White.Faded(0.8f), White.Faded(0.35f), White.Faded(0))
            );
        }
    }

    private static void Chest(SKCanvas canvas, SKColor planks, SKColor metal, bool isOpen)
    {
        void Part(string path, SKColor colour)
        {
            // The gradient spans canvas heights 20 to 190 whatever the part's own height, so
            // separate parts are shaded as one object.
            canvas.Fill(path, Wash.Down(20, 190, colour.Light(), colour, colour.Deep()));
            canvas.Stroke(path, Ink, 4);
        }

        // Lid and gold go down before the body, whose rim and front then cover their lower edges.
        if (isOpen)
        {
            Part("M28 84 18 34Q18 20 34 20H126Q142 20 142 34L132 84Z", metal);
            Part("M38 84 31 33H129L122 84Z", planks.Deep());
            canvas.Glow(80, 76, 64, Lamp);
            Part("M32 86Q44 62 62 70 80 52 98 70 116 62 128 86Z", Gold);
            canvas.Sparkle(104, 50, 14, White);
        }
        else
        {
            Part("M20 86V70Q20 40 52 40H108Q140 40 140 70V86Z", planks);
            Part("M38 86V66Q38 46 46 40H60Q53 48 53 66V86ZM122 86V66Q122 46 114 40H100Q107 48 107 66V86Z", metal);
        }
        Part("M22 86H138L134 140H26Z", planks);
        canvas.Stroke("M25 108H135M26 124H134", planks.Deep(), 2);
        Part("M38 86H53V140H39ZM122 86H107V140H121Z", metal);
        Part("M18 82H142V94H18Z", metal);
        Part("M67 78H93V102L80 112 67 102Z", metal);
        canvas.Disc(80, 93, 5, Ink);
    }
}
