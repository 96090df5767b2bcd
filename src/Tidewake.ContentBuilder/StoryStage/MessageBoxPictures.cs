/*
 * Draws the message box's panels and arrow tails as built-in PNGs, with sizes, counts and paths
 * taken from MessageBoxLayout. Panel paints from back to front: shadow, body, faint waves and
 * lighthouse, then the border lines. Tail draws a shape that overlaps the box's upper edge, so its
 * geometry has to agree with where the layout puts it.
 */
using SkiaSharp;
using Tidewake.ContentBuilder.Art;
using Tidewake.Game.Scenario;

namespace Tidewake.ContentBuilder.StoryStage;

/// <summary>The message box's panels, and the tails that point at the speaker.</summary>
public sealed class MessageBoxPictures : ContentStep
{
    private const float Resolution = 1.5f;
    /// <summary>
    /// The inner line is inset by 7 and uses 22 - 7 = 15, which keeps the two curves parallel.
    /// </summary>
    private const float Corner = 22;
    private const float EdgeWidth = 2.5f;

    /// <summary>Speech, a memory, alarm, and a thought.</summary>
    private static readonly (SKColor Top, SKColor Bottom, SKColor Edge)[] Panels =
    [
        (Hues.Panel, Hues.Navy, Hues.Gold),
        (Hues.Hex("#4A3526"), Hues.Hex("#2A1C14"), Hues.Lamp),
        (Hues.Hex("#4A1A2C"), Hues.Hex("#220C1A"), Hues.Coral),
        (Hues.Hex("#14424E"), Hues.Hex("#0A2230"), Hues.SeaGlass),
    ];

    public override IEnumerable<string> AlsoDependsOn =>
        ["Tidewake.ContentBuilder/Art", "Tidewake.Game/Scenario/Stage/Layouts/MessageBoxLayout.cs"];

    public override void Plan(ContentPlan plan)
    {
        var glyphs = Glyphs.Read(plan);
        // The margin counts on both sides, so a margin of 20 would add 20 * 2 * 1.5 = 60 pixels
        // each way. The casts below drop any fraction.
        var pixels = (MessageBoxLayout.BoxSize + new Vector2(MessageBoxLayout.PanelMargin * 2)) * Resolution;
        // Each pass has its own index, so a callback that runs after the loop still draws its own
        // panel.
        foreach (var index in Enumerable.Range(0, MessageBoxLayout.PanelCount))
            plan.BuiltInPng(
                MessageBoxLayout.PanelPath(index),
                (int)pixels.X,
                (int)pixels.Y,
                canvas => Panel(canvas, glyphs, index)
            );
        foreach (var index in Enumerable.Range(0, MessageBoxLayout.ArrowDesignCount))
            plan.BuiltInPng(MessageBoxLayout.ArrowPath(index), 96, 72, canvas => Tail(canvas, index));
    }

    private static void Panel(SKCanvas canvas, Glyphs glyphs, int index)
    {
        // Panels needs an entry for each index below PanelCount, or this throws.
        var (top, bottom, edge) = Panels[index];
        var (width, height) = (MessageBoxLayout.BoxSize.X, MessageBoxLayout.BoxSize.Y);
        canvas.Scale(Resolution);
        // Comes after the scale, so the margin is in layout units; it leaves room for the shadow.
        canvas.Translate(MessageBoxLayout.PanelMargin, MessageBoxLayout.PanelMargin);
        using var box = Outlines.Box(0, 0, width, height, Corner);
        using (canvas.Saved())
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6);
            using var shadow = new SKPaint { Color = Hues.Navy.Faded(0.6f), MaskFilter = blur };
            // Keeps the shadow outside the box, where it can't darken the slightly transparent
            // body.
            canvas.ClipPath(box, SKClipOperation.Difference, antialias: true);
            canvas.DrawPath(box, shadow);
        }
        canvas.Fill(box, Wash.Down(0, height, top.Faded(0.95f), bottom.Faded(0.95f)));
        // The waves start left of the box and run past its right side, so they are clipped to its
        // rounded shape.
        using (canvas.Within(box))
        {
            Swell(canvas, -40, height - 30, 92, Hues.SeaGlass.Mix(edge, index == 0 ? 0 : 1).Faded(0.06f));
            Swell(canvas, -110, height - 16, 120, Hues.White.Faded(0.04f));
            glyphs.Stamp(canvas, "lighthouse", width - 128, height - 62, 132, Hues.White.Faded(0.045f));
        }
        using var inner = Outlines.Box(7, 7, width - 14, height - 14, Corner - 7);
        canvas.Stroke(inner, edge.Faded(0.22f), 1);
        // Comes last and straddles the outline: half of its width, 1.25, lies outside the box.
        canvas.Stroke(box, edge, EdgeWidth);
    }

    private static void Swell(SKCanvas canvas, int left, float level, int length, SKColor colour)
    {
        // Each t mirrors the curve before it, so crests and troughs take turns. With the first one
        // that makes 15 half-waves: a length of 92 spans 1380 units, and the box must end before
        // that.
        var crests = string.Concat(Enumerable.Repeat($"t{length} 0", 14));
        using var placed = canvas.At(left, level);
        canvas.Fill($"M0 80V0q{length / 2} -16 {length} 0{crests}v80Z", colour);
    }

    // The box's upper edge runs through y = 32.
    private static void Tail(SKCanvas canvas, int design)
    {
        // The 96 by 72 pixels become 48 by 36 units.
        canvas.Scale(2);
        // Tails take the first panel's colours, whichever design is drawn.
        var (fill, _, edge) = Panels[0];
        if (design == 1)
        {
            foreach (var (x, y, radius) in new[] { (21, 21, 7f), (32, 7, 4f) })
            {
                canvas.Disc(x, y, radius, fill);
                canvas.Ring(x, y, radius, edge, EdgeWidth);
            }
            return;
        }
        var outline = design == 0 ? "M4 32Q18 30 24 10Q30 30 44 32" : "M5 32 19 18 13 16 32 2 27 15 36 16 31 32";
        // The fill reaches down to y = 35 to hide the box's edge under the tail, while the stroke
        // below leaves the base open, so the two shapes look joined.
        canvas.Fill($"{outline}V35H5Z", fill);
        canvas.Stroke(outline, edge, EdgeWidth);
    }
}
