using SkiaSharp;
using Tidewake.ContentBuilder.Art;
using static Tidewake.ContentBuilder.Art.Hues;

namespace Tidewake.ContentBuilder.Tutorials;

/// <summary>What diagrams are drawn from, read once while planning.</summary>
internal sealed record DiagramStock(
    Cast Cast,
    Glyphs Glyphs,
    Items Items,
    Dictionary<int, CardDesign> Cards,
    Dictionary<string, StillScene> Stills
)
{
    public static DiagramStock Read(ContentPlan plan) =>
        new(
            Cast.Read(plan),
            Glyphs.Read(plan),
            Items.Read(plan),
            plan.Masters["mst_cards"].ToDictionary(row => row.Id, row => CardDesign.Of(row, isEvolved: false)),
            ArtTables.Read<StillScene>(plan, "art/stills.json")
        );
}

/// <summary>
/// A teaching picture in the making. It is put together from the game's own cards, badges and items, so that it looks
/// like the screens without being a picture of one. Things are placed by their middles, in design units.
/// </summary>
internal sealed class Diagram(SKCanvas canvas, DiagramStock stock)
{
    public SKCanvas Canvas => canvas;

    public void Ground(float width, float height)
    {
        canvas.Box(0, 0, width, height, Wash.Down(0, height, Hex("#14294D"), Hex("#0E1A33")), 12);
        canvas.Glow(width / 2, height / 2, height / 2, SeaGlass.Faded(0.1f));
    }

    public void Say(string text, float x, float y, float size = 20, SKColor? colour = null, float room = 760) =>
        new Lettering(text, size)
        {
            Wash = colour ?? Paper,
            Edge = null,
            MaxWidth = room,
        }.Draw(canvas, x, y);

    /// <summary>A name, and under it a remark.</summary>
    public void Caption(string name, string remark, float x, float y, float room = 230)
    {
        Say(name, x, y, 22, Paper, room);
        Say(remark, x, y + 27, 18, Mist, room);
    }

    public void Shout(string text, float x, float y, float size, SKColor colour) =>
        new Lettering(text, size) { Wash = Wash.Down(y - size / 2, y + size / 2, White, colour) }.Draw(canvas, x, y);

    public void Tag(string text, float x, float y, SKColor colour, float width = 104)
    {
        using var placed = canvas.At(x - width / 2, y - width / 8, width / 240);
        Badges.Label(canvas, text, colour);
    }

    public void Arrow(float fromX, float fromY, float toX, float toY, SKColor? colour = null)
    {
        var (ink, length) = (colour ?? Gold, SKPoint.Distance(new(fromX, fromY), new(toX, toY)));
        using var turned = canvas.At(toX, toY, degrees: float.RadiansToDegrees(MathF.Atan2(toY - fromY, toX - fromX)));
        canvas.Line(-length, 0, -10, 0, ink, 6);
        canvas.Fill("M2 0 L-16 -11 L-16 11 Z", ink);
    }

    public void Glyph(string name, float x, float y, float size, SKColor colour) =>
        stock.Glyphs.Stamp(canvas, name, x, y, size, colour);

    public void Badge(string glyph, SKColor colour, float x, float y, float size)
    {
        using var placed = canvas.At(x - size / 2, y - size / 2, size / Badges.Size);
        new Badges(stock.Glyphs).Round(canvas, glyph, colour);
    }

    public void Attribute(int type, float x, float y, float size) =>
        Badge(Element.All[type].Glyph, Element.All[type].Colour, x, y, size);

    public void BoardPanel(string glyph, bool isOpen, float x, float y, float size)
    {
        using var placed = canvas.At(x - size / 2, y - size / 2, size / Badges.Size);
        var (ground, edge, symbol) = isOpen
            ? (Hex("#EDB340"), Lamp, Hex("#5A3A1E"))
            : (Panel, Hex("#3A4E7A"), Hex("#7F90B3"));
        new Badges(stock.Glyphs).Tile(canvas, glyph, ground, edge, symbol);
    }

    public void Item(string name, float x, float y, float size) => stock.Items.Draw(canvas, name, x, y, size);

    public void Bar(float x, float y, float width, float height, float share, SKColor colour)
    {
        var (left, top) = (x - width / 2, y - height / 2);
        canvas.Box(left - 3, top - 3, width + 6, height + 6, Hex("#060C1A"), height);
        canvas.Box(left, top, width * share, height, Wash.Down(top, top + height, colour.Light(), colour), height / 2);
    }

    public void Keeper(int character, Look look, float x, float eyesY, float scale) =>
        stock.Cast[character].DrawAt(canvas, look, x, eyesY, scale);

    public void Card(int id, float x, float y, float width) => Framed(id, CardPainter.Whole, x, y, width);

    public void CardIcon(int id, float x, float y, float size) => Framed(id, CardPainter.IconCrop, x, y, size);

    public void Still(int id, float x, float y, float width)
    {
        var height = width * 9 / 16;
        using var placed = canvas.At(x - width / 2, y - height / 2);
        canvas.Box(-4, -4, width + 8, height + 8, Paper, 8);
        using var frame = Outlines.Box(0, 0, width, height, 5);
        using (canvas.Within(frame))
            stock.Stills[$"{id}"].Paint(canvas, stock.Cast, stock.Items, StillScene.Whole, width);
    }

    private void Framed(int id, SKRect crop, float x, float y, float width)
    {
        var (card, height) = (stock.Cards[id], width * crop.Height / crop.Width);
        using var placed = canvas.At(x - width / 2, y - height / 2);
        using var frame = Outlines.Box(0, 0, width, height, 6);
        using var clipped = canvas.Within(frame);
        using (canvas.Saved())
            new CardPainter(stock.Cast, stock.Glyphs).Paint(canvas, card, crop, width);
        canvas.Scale(0.4f);
        RarityFrames.Draw(canvas, card.Rarity, width / 0.4f, height / 0.4f);
    }
}
