namespace Tidewake.ContentBuilder.Art;

/// <summary>The five pictures of every card, plain (01) and evolved (02).</summary>
public sealed class CardPictures : ContentStep
{
    private const int IconSize = 228;

    // The special attack's cut-in shows seven tenths of the stand 800 units high, 1,200 pixels in a 1920 x 1080
    // window, so the whole figure is painted at 1,715 pixels or more.
    private const float StandScale = 1.15f;

    public override void Plan(ContentPlan plan)
    {
        var cast = Cast.Read(plan);
        var painter = new CardPainter(cast, Glyphs.Read(plan));
        foreach (var row in plan.Masters["mst_cards"])
        {
            foreach (int variant in new[] { 1, 2 })
            {
                var card = CardDesign.Of(row, isEvolved: variant == 2);
                string folder = $"Textures/Cards/{card.Id}";
                string name = $"{card.Id}_{variant:00}";
                plan.Jpeg(
                    $"{folder}/OutgamePack/card_{name}",
                    720,
                    960,
                    canvas => painter.Paint(canvas, card, CardPainter.Whole, 720)
                );
                plan.Jpeg(
                    $"{folder}/OutgamePack/card_deck_{name}",
                    320,
                    576,
                    canvas => painter.Paint(canvas, card, CardPainter.DeckCrop, 320)
                );
                plan.Jpeg($"Textures/CardIcons/card_icon_{name}", IconSize, IconSize, Icon);
                plan.Jpeg($"{folder}/IngamePack/card_battle_icon_{name}", IconSize, IconSize, Icon);
                plan.Asset(
                    $"{folder}/IngamePack/card_stand_{name}",
                    AssetKind.Picture,
                    () => cast[card.Character].Png(card.Look, Figure.Whole, StandScale)
                );

                void Icon(SkiaSharp.SKCanvas canvas) => painter.Paint(canvas, card, CardPainter.IconCrop, IconSize);
            }
        }
    }
}
