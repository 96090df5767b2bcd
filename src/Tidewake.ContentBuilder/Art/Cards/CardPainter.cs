/*
 * Paint fits the chosen crop of the 720 by 960 scene to the picture, then lays the card down from
 * back to front: backdrop, light effects, figure, and a navy fade across the foot. Rarity and
 * evolution decide which effects appear. The order of calls is the depth order, so moving one
 * changes what it hides. The scale and shift are left on the canvas, so a caller that goes on
 * drawing there must save and restore it.
 */
using SkiaSharp;

namespace Tidewake.ContentBuilder.Art;

/// <summary>Paints a card's illustration, 720 by 960 units, from which its deck picture and icon are cut.</summary>
internal sealed class CardPainter(Cast cast, Glyphs glyphs)
{
    public static readonly SKRect Whole = SKRect.Create(720, 960);
    public static readonly SKRect DeckCrop = SKRect.Create(120, 30, 500, 900);
    public static readonly SKRect IconCrop = SKRect.Create(FaceX - 205, FaceY - 225, 410, 410);

    private const float FaceX = 370;
    private const float FaceY = 340;

    /// <summary>Paints so that <paramref name="crop"/> fills a picture <paramref name="width"/> pixels wide.</summary>
    public void Paint(SKCanvas canvas, CardDesign card, SKRect crop, float width)
    {
        // One factor serves both axes, so the picture's height has to follow the crop's shape:
        // DeckCrop at 250 pixels wide scales by 0.5 and needs 450 pixels of height.
        canvas.Scale(width / crop.Width);
        canvas.Translate(-crop.Left, -crop.Top);
        var colour = card.Element.Colour;

        Backdrop(canvas, card);
        if (card.IsEvolved || card.Rarity == 5)
            Motifs.Rays(canvas, FaceX, FaceY, 760, colour.Mix(Hues.White, 0.6f).Faded(0.6f));
        if (card.Rarity >= 4)
            Motifs.Halo(canvas, FaceX, FaceY, 290, Hues.Lamp.Faded(0.9f));
        if (card.IsEvolved)
            Motifs.Ribbon(canvas, "M-30 760C120 560 760 620 690 330 660 220 560 170 480 160", 60, colour);
        // Rarity 1 gets none; rarity 5 gets 12, or 28 when evolved.
        Motifs.Sparkles(canvas, Whole, (card.Rarity - 1) * (card.IsEvolved ? 7 : 3), colour, card.Id);

        float lean = card.IsEvolved ? card.Look.HeadTilt * 0.9f : 0;
        cast[card.Character]
            .DrawAt(canvas, card.Look with { Rim = Hues.White }, FaceX, FaceY, card.IsEvolved ? 0.84f : 0.8f, lean);

        // Drawn after the figure, so this ribbon passes in front of it while the earlier one
        // passes behind.
        if (card.IsEvolved)
            Motifs.Ribbon(canvas, "M10 700C-20 900 420 960 750 700", 54, colour);
        canvas.Box(0, 760, Whole.Width, 200, Wash.Down(760, 960, Hues.Navy.Faded(0), Hues.Navy.Faded(0.7f)));
    }

    private void Backdrop(SKCanvas canvas, CardDesign card)
    {
        var colour = card.Element.Colour;
        if (card.Scenery is { } scenery)
        {
            // The sum belongs to the unevolved case alone: character 6 gives 0.2 + 2 * 0.18 =
            // 0.56, and the range is 0.2 to 0.74.
            scenery.Cover(canvas, Whole, focusX: card.IsEvolved ? 0.66f : 0.2f + card.Character % 4 * 0.18f);
            canvas.Flood(Wash.Down(0, Whole.Height, colour.Faded(0.1f), colour.Faded(0.6f)), SKBlendMode.SoftLight);
        }
        else
        {
            canvas.Flood(Wash.Down(0, Whole.Height, colour.Mix(Hues.White, 0.2f), colour.Mix(Hues.Navy, 0.55f)));
            // Eight rows of five glyphs, odd rows shifted half a step: index 7 is column 2 of row
            // 1, at x = 320 + 80 = 400 and y = 170.
            for (int index = 0; index < 40; index++)
                glyphs.Stamp(
                    canvas,
                    card.Element.Glyph,
                    index % 5 * 160 + index / 5 % 2 * 80,
                    index / 5 * 130 + 40,
                    64,
                    Hues.White.Faded(0.18f)
                );
            canvas.Disc(FaceX, FaceY, 280, Hues.White.Faded(0.2f));
        }
        canvas.Glow(FaceX, FaceY, 460, colour.Mix(Hues.White, 0.5f).Faded(0.5f));
    }
}
