/*
 * Queues the advertising pictures: a home banner for each banner model, a backdrop for each summon
 * and two shop signs. Plan reads the cast, items and banner designs once, chooses the cards to
 * feature, and passes them to Banner, Summon and Shop through callbacks. Those three paint from
 * back to front, so scenery and light come before figures, and shading and lettering come last.
 * Positions are in pixels of the size given in Plan, so a change of size means moving them too.
 */
using System.Globalization;
using SkiaSharp;

namespace Tidewake.ContentBuilder.Art;

/// <summary>The pictures that advertise something: home banners, summons and the two shops.</summary>
public sealed class Posters : ContentStep
{
    public override void Plan(ContentPlan plan)
    {
        var cast = Cast.Read(plan);
        var items = Items.Read(plan);
        var banners = ArtTables.Read<BannerDesign>(plan, "art/banners.json");
        foreach (string model in plan.Masters["mst_banners"].Select(row => row.Text("banner_model")).Distinct())
        {
            // A model without an entry in the table still gets a banner: "summer_fair" would be
            // titled "Summer Fair", with no second line, a default place and the navigator.
            var design =
                banners.GetValueOrDefault(model)
                ?? new(
                    CultureInfo.InvariantCulture.TextInfo.ToTitleCase(model.Replace('_', ' ')),
                    "",
                    "bg_101090",
                    Cast.Navigator
                );
            plan.Jpeg($"Textures/Banner/banner_{model}", 600, 200, canvas => Banner(canvas, design, cast));
        }

        var cards = plan.Masters["mst_cards"];
        // Sorting before DistinctBy leaves the rarest card of each character, and the first in the
        // table on a tie. The navigator is left out of the rotation.
        var rarest = cards
            .OrderByDescending(card => card.Int("rarity"))
            .DistinctBy(card => card.Int("mst_character_id"))
            .Where(card => card.Int("mst_character_id") != Cast.Navigator)
            .ToList();
        // The places step by two from a start that depends on the id. With ten cards, summon 7
        // starts at 7 + 7 / 3 = 9 and shows cards 9, 1 and 3. The first one leads the picture. The
        // list must not be empty unless the summon has a namesake, as its count is the divisor.
        foreach (var gacha in plan.Masters["mst_gachas"])
        {
            // A summon named after a card shows that card alone; the others take turns through the rarest.
            MasterRow[] featured = cards.FirstOrDefault(card => card.Text("card_name") == gacha.Text("name"))
                is { } namesake
                ? [namesake]
                :
                [
                    .. Enumerable
                        .Range(0, 3)
                        .Select(place => rarest[(gacha.Id + place * 2 + gacha.Id / 3) % rarest.Count]),
                ];
            // Worked out while planning, so the callback holds finished designs and not rows.
            CardDesign[] designs = [.. featured.Select(card => CardDesign.Of(card, isEvolved: false))];
            plan.Jpeg($"Textures/Gacha/gacha_bg_{gacha.Id:00}", 1920, 1080, canvas => Summon(canvas, designs, cast));
        }

        plan.Jpeg(
            "Textures/Shop/shop_banner_01",
            800,
            600,
            canvas =>
                Shop(
                    canvas,
                    "Harbour Shop",
                    "bg_101040",
                    cast[105],
                    items,
                    ["pearl", "tonic_large", "pearl_paid", "tonic_small"]
                )
        );
        plan.Jpeg(
            "Textures/Shop/shop_banner_02",
            800,
            600,
            canvas =>
                Shop(
                    canvas,
                    "The Exchange",
                    "bg_101050",
                    cast[106],
                    items,
                    ["token_gold", "gem_water", "token_silver", "token_bronze"]
                )
        );
    }

    private static void Banner(SKCanvas canvas, BannerDesign design, Cast cast)
    {
        Scenery.Named(design.Place).Cover(canvas, SKRect.Create(600, 200));
        // The dimming ends at 460, short of the figure placed at 484, and lies beneath the
        // lettering, which may run from 28 to about 360.
        canvas.Flood(Wash.Across(0, 460, Hues.Navy.Faded(0.7f), Hues.Navy.Faded(0)));
        cast[design.Character]
            .DrawAt(
                canvas,
                new(Pose.Alternative, Expression.Wink) { Rim = Hues.White, HeadTilt = -5 },
                484,
                104,
                0.38f
            );
        new Lettering(design.Title, 60)
        {
            Align = SKTextAlign.Left,
            MaxWidth = 330,
            Wash = Wash.Down(50, 100, Hues.White, Hues.Gold),
        }.Draw(canvas, 28, 76);
        new Lettering(design.Line, 30) { Align = SKTextAlign.Left, MaxWidth = 330 }.Draw(canvas, 30, 138);
    }

    private static void Summon(SKCanvas canvas, CardDesign[] cards, Cast cast)
    {
        // The first card sets the scenery, the glow and the seed of the sparkles, so at least one
        // card is required.
        var lead = cards[0];
        Scenery.Named(lead.Element.EvolvedHome).Cover(canvas, SKRect.Create(1920, 1080));
        canvas.Glow(680, 470, 760, lead.Element.Colour.Light().Faded(0.7f));
        Motifs.Rays(canvas, 680, 470, 1100, Hues.Lamp.Faded(0.5f));
        Motifs.Halo(canvas, 680, 500, 390, Hues.Lamp.Faded(0.8f));
        Motifs.Sparkles(canvas, SKRect.Create(1300, 1080), 40, Hues.Gold, lead.Id);
        // Zip pairs the second card with the left side, at 280, and the third with the right, at
        // 1080. A lone card leaves nothing to pair, and cards past the third would be ignored.
        // They are painted before the lead so that the lead overlaps them.
        foreach (var (card, side) in cards.Skip(1).Zip([-1, 1]))
            cast[card.Character]
                .DrawAt(
                    canvas,
                    card.Look with
                    {
                        Pose = Pose.Alternative,
                        Expression = Expression.Smile,
                        IsUnarmed = true,
                        Rim = Hues.White,
                    },
                    680 + side * 400,
                    520,
                    0.68f,
                    side * 7
                );
        // A card shown alone stands at full scale and keeps its weapon; in company the lead
        // shrinks to 0.84 and goes unarmed like the others.
        cast[lead.Character]
            .DrawAt(
                canvas,
                lead.Look with
                {
                    IsUnarmed = cards.Length > 1,
                    Rim = Hues.White,
                },
                680,
                500,
                cards.Length > 1 ? 0.84f : 1
            );
        // Both shades come after the figures and so darken them too, towards the right and the
        // bottom.
        canvas.Flood(Wash.Across(1100, 1700, Hues.Navy.Faded(0), Hues.Navy.Faded(0.6f)));
        canvas.Flood(Wash.Down(820, 1080, Hues.Navy.Faded(0), Hues.Navy.Faded(0.75f)));
    }

    private static void Shop(SKCanvas canvas, string sign, string place, Figure keeper, Items items, string[] wares)
    {
        Scenery.Named(place).Cover(canvas, SKRect.Create(800, 600), focusX: 0.1f);
        canvas.Glow(400, 240, 400, Hues.Lamp.Faded(0.7f));
        // Painted before the counter, which then hides whatever of the keeper reaches below 474.
        keeper.DrawAt(
            canvas,
            new(Pose.Alternative, Expression.Wink) { Rim = Hues.White, HeadTilt = 5 },
            400,
            240,
            0.66f
        );
        canvas.Box(0, 490, 800, 110, Hues.Hex("#6B4640"));
        // The top overlaps the front by eight pixels, so no gap shows between them.
        canvas.Box(0, 474, 800, 24, Hues.Hex("#D9A870"));
        // Two wares stand on either side of the keeper, mirrored about 400. Zip stops at four, so
        // a fifth ware would not be drawn.
        foreach (var (ware, x) in wares.Zip([72, 190, 610, 728]))
            items.Draw(canvas, ware, x, 428, 128);
        new Lettering(sign, 58) { Wash = Hues.Lamp, MaxWidth = 720 }.Draw(canvas, 400, 546);
    }

    /// <summary>
    /// The shape of an entry in art/banners.json. Place has to be a name that Scenery knows, and
    /// Character an id in the cast.
    /// </summary>
    private sealed record BannerDesign(string Title, string Line, string Place, int Character);
}
