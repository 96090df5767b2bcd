/*
 * Composes a still on a stage of 1600 by 900 units and paints any crop of it at any width. Paint
 * lays down the scenery, the figures in array order, the water, the things and a darkening towards
 * the edges, so water covers figures but not things. The last figure stands in front, and IconCrop
 * frames that one.
 */
using SkiaSharp;

namespace Tidewake.ContentBuilder.Art;

/// <summary>A still, as content/art/stills.json describes it: a place, figures and a few things.</summary>
/// <param name="Flood">The height to which water covers the scene, if it does.</param>
internal sealed record StillScene(
    string Place,
    StillScene.Sitter[] Figures,
    StillScene.Thing[]? Things = null,
    float Zoom = 1,
    float Focus = 0.5f,
    float? Flood = null
)
{
    public static readonly SKRect Whole = SKRect.Create(1600, 900);

    /// <summary>A square round the face of the figure in front.</summary>
    public SKRect IconCrop
    {
        get
        {
            // At least one figure is required; an empty array throws here.
            var lead = Figures[^1];
            // The cap at 900 keeps the upper limits below from falling under 0, where Math.Clamp
            // would throw. A figure of scale 0.95 at (900, 380) gives a side of 684, with its left
            // at 558 and its top near 65.
            float side = Math.Min(lead.Scale * 720, Whole.Height);
            return SKRect.Create(
                Math.Clamp(lead.X - side / 2, 0, Whole.Width - side),
                Math.Clamp(lead.Y - side * 0.46f, 0, Whole.Height - side),
                side,
                side
            );
        }
    }

    /// <summary>A plain portrait, for a still that nobody has staged yet.</summary>
    public static StillScene Portrait(int character, Element element) =>
        new(element.Home, [new(character, 900, 380, 0.95f, "smile", Pose.Alternative)]);

    public void Paint(SKCanvas canvas, Cast cast, Items items, SKRect crop, float width)
    {
        // Scaling comes first so that the shift is counted in stage units. Only the width sets the
        // scale, so the crop needs the proportions of the output.
        canvas.Scale(width / crop.Width);
        canvas.Translate(-crop.Left, -crop.Top);
        // With a Zoom of 1.5 the place measures 2400 by 1350. At Focus 0.5 it starts at (-400,
        // -150), losing a third of the spare height above and two thirds below.
        var zoomed = new SKSize(Whole.Width * Zoom, Whole.Height * Zoom);
        Scenery
            .Named(Place)
            .Cover(
                canvas,
                SKRect.Create(
                    new SKPoint((Whole.Width - zoomed.Width) * Focus, (Whole.Height - zoomed.Height) / 3),
                    zoomed
                ),
                Focus
            );

        foreach (var sitter in Figures)
        {
            var look = new Look(sitter.Pose, Expression.Named(sitter.Face))
            {
                Colourway = sitter.Costume,
                IsUnarmed = !sitter.Armed,
                HeadTilt = sitter.Tilt,
            };
            cast[sitter.Id].DrawAt(canvas, look, sitter.X, sitter.Y, sitter.Scale, sitter.Lean);
        }
        // Only null means dry; a level of 0 still draws water from the top of the stage.
        if (Flood is { } level)
            Water(canvas, level);
        foreach (var thing in Things ?? [])
            items.Draw(canvas, thing.Item, thing.X, thing.Y, thing.Size, thing.Turn);
        canvas.Flood(
            Wash.Outward(Whole.MidX, Whole.MidY, 1000, Hues.Navy.Faded(0), Hues.Navy.Faded(0), Hues.Navy.Faded(0.4f))
        );
    }

    private static void Water(SKCanvas canvas, float level)
    {
        using var placed = canvas.At(0, level);
        // Each t mirrors the curve before it, so crests and troughs alternate; 1 + 15 pieces of
        // 100 units span the 1600 of the stage.
        string surface = "M0 0q50-24 100 0" + string.Concat(Enumerable.Repeat("t100 0", 15));
        canvas.Fill($"{surface}V900H0Z", Wash.Down(0, 160, Hues.SeaGlass.Faded(0.8f), Weather.Day.Sea));
        canvas.Stroke(surface, Hues.White, 7);
    }

    internal sealed record Sitter(
        int Id,
        float X,
        float Y,
        float Scale,
        string Face,
        Pose Pose = Pose.Neutral,
        int Costume = 0,
        float Tilt = 0,
        float Lean = 0,
        bool Armed = false
    );

    internal sealed record Thing(string Item, float X, float Y, float Size, float Turn = 0);
}
