/*
 * Queues the small built-in sprites of the menus: badges, rarity frames, stars, labels, board
 * tiles and header strips. Plan runs through the lists and leaves the frames to Frames and the
 * growth and bingo boards to Boards. Most sprites are addressed by their position in an array, so
 * the order of the arrays is part of the asset paths. Lists made by BadgeList count from 0, while
 * the bingo panels and board names count from 1.
 */
using System.Text.Json;
using SkiaSharp;
using static Tidewake.ContentBuilder.Art.Hues;

namespace Tidewake.ContentBuilder.Art;

/// <summary>The lists of the sprite registry, built in as "Sprites/{list}/{index or key}".</summary>
public sealed class MenuSprites : ContentStep
{
    /// <summary>
    /// The position is the sprite's number: "sword" is Weapon/0 and "whip" is Weapon/8. Inserting
    /// or moving an entry renumbers those after it.
    /// </summary>
    private static readonly string[] Weapons =
    [
        "sword",
        "katana",
        "dagger",
        "spear",
        "bow",
        "gun",
        "fist",
        "hammer",
        "whip",
    ];
    private static readonly string[] StillEffects = ["ring", "hp", "sp", "sword", "shield", "burst", "target", "gift"];
    /// <summary>
    /// Shared by the growth and bingo lists, so a change of order renumbers all of them together.
    /// </summary>
    private static readonly string[] Panels =
    [
        "hp",
        "sp",
        "sword",
        "shield",
        "book",
        "burst",
        "voice",
        "gift",
        "target",
        "star",
    ];
    private static readonly string[] BoardNames = ["Shallows", "Reef", "Channel", "Open Sea", "The Deep"];

    /// <summary>
    /// The index in this array is the number in the FriendStatus path, from 0 for "Follower" to 4
    /// for "Keeper".
    /// </summary>
    private static readonly (string Text, SKColor Colour)[] Relations =
    [
        ("Follower", Hex("#8FC4FF")),
        ("Following", SeaGlass),
        ("Friend", Gold),
        ("Guest", Hex("#C9B0FF")),
        ("Keeper", Mist),
    ];

    /// <summary>
    /// The name of a state becomes part of the BingoPanel path, as in BingoPanelDeactive/1, so it
    /// cannot be reworded freely.
    /// </summary>
    private static readonly PanelState Closed = new("Deactive", Hex("#1B2C4F"), Hex("#3A4E7A"), Hex("#7F90B3"));
    private static readonly PanelState Ready = new("Enhanceable", Hex("#16606E"), SeaGlass, White);
    private static readonly PanelState Open = new("Active", Hex("#EDB340"), Lamp, Hex("#5A3A1E"));

    public override void Plan(ContentPlan plan)
    {
        var badges = new Badges(Glyphs.Read(plan));
        Frames(plan);
        // Both passes paint the same badges, since Badge scales its square to the pixels asked
        // for. The suffix falls inside some names, giving StillUPEffect and StillUPLargeEffect.
        foreach (var (suffix, size) in new[] { ("", 64), ("Large", 128) })
        {
            plan.BadgeList(
                $"Weapon{suffix}",
                size,
                Weapons,
                (canvas, glyph) => badges.Square(canvas, glyph, Hex("#4A6294"))
            );
            plan.BadgeList(
                $"Attribute{suffix}",
                size,
                Element.All,
                (canvas, element) => badges.Round(canvas, element.Glyph, element.Colour)
            );
            plan.BadgeList(
                $"StillUP{suffix}Effect",
                size,
                StillEffects,
                (canvas, glyph) => badges.Marked(canvas, glyph, Hex("#E8704A"), "arrow-up")
            );
            plan.BadgeList(
                $"StillDown{suffix}Effect",
                size,
                StillEffects,
                (canvas, glyph) => badges.Marked(canvas, glyph, Hex("#4A72C9"), "arrow-down")
            );
        }
        // The path counts from 0 but the picture from 1, so StillOrganizedNumber/0 shows a 1 and
        // StillOrganizedNumber/9 shows a 10.
        plan.BadgeList(
            "StillOrganizedNumber",
            64,
            Enumerable.Range(1, 10),
            (canvas, number) => Badges.Number(canvas, number, Gold)
        );
        plan.BadgeList(
            "DeckFormation",
            64,
            Enumerable.Range(1, 5),
            (canvas, number) => Badges.Number(canvas, number, SeaGlass)
        );
        foreach (var (index, (text, colour)) in Relations.Index())
            plan.BuiltInPng($"Sprites/FriendStatus/{index}", 240, 60, canvas => Badges.Label(canvas, text, colour));

        Boards(plan, badges);
        // This strip thins to nothing at its lower edge, whereas the other one stays nearly opaque
        // and ends in a line.
        plan.BuiltInPng(
            "Sprites/HeaderBackGround/0",
            1280,
            96,
            canvas => canvas.Flood(Wash.Down(0, 96, Navy.Faded(0.85f), Navy.Faded(0.6f), Navy.Faded(0)))
        );
        plan.BuiltInPng("Sprites/HeaderBackGround/1", 1280, 96, Header);
    }

    private static void Frames(ContentPlan plan)
    {
        foreach (int index in Enumerable.Range(0, RarityFrames.Rarities))
        {
            // Paths use the index from 0 and the painters take the rarity from 1. The local is
            // declared inside the loop so that each callback keeps its own value.
            int rarity = index + 1;
            // A job rather than a plain picture, because CardFrame writes two assets under one
            // path.
            plan.Job($"card frame {rarity}", output => CardFrame(output, rarity));
            plan.BuiltInPng(
                $"Sprites/CardIconFrame/{index}",
                228,
                228,
                canvas => RarityFrames.Draw(canvas, rarity, 228, 228)
            );
            plan.BuiltInPng(
                $"Sprites/ItemIconFrame/{index}",
                228,
                228,
                canvas => RarityFrames.Draw(canvas, rarity, 228, 228)
            );
            // Shown as large as a card's name, and as large again in a summon, so painted for a full HD window.
            plan.BuiltInPng(
                $"Sprites/CardRarity/{index}",
                480,
                108,
                canvas =>
                {
                    // The 480 by 108 pixels become 320 by 72 units, which is the space that Stars
                    // lays itself out in.
                    canvas.Scale(1.5f);
                    Stars(canvas, rarity);
                }
            );
        }
    }

    // Cards come in more than one shape, so this frame is nine-sliced.
    private static void CardFrame(JobOutput output, int rarity)
    {
        string path = $"Sprites/CardFrame/{rarity - 1}";
        // The property names go into the JSON as they stand, so renaming them changes the data.
        // All four borders are one frame corner wide, which keeps the corners unstretched.
        var cut = new { border = Enumerable.Repeat(RarityFrames.Corner, 4), pixelsPerUnit = 150 };
        output.BuiltIn(
            path,
            AssetKind.Picture,
            Picture.Png(360, 480, canvas => RarityFrames.Draw(canvas, rarity, 360, 480))
        );
        // The sprite data takes the same path as the picture and differs only in kind.
        output.BuiltIn(path, AssetKind.Sprite, JsonSerializer.SerializeToUtf8Bytes(cut));
    }

    private static void Stars(SKCanvas canvas, int count)
    {
        // Centres the row on 160, half of the 320 units: three stars stand at 99, 160 and 221, two
        // at 129.5 and 190.5. Dividing by 2f keeps the half step that an even count needs.
        for (int star = 0; star < count; star++)
            Badges.Star(canvas, 160 + (star - (count - 1) / 2f) * 61, 38, 29);
    }

    private static void Boards(ContentPlan plan, Badges badges)
    {
        foreach (
            var (list, state) in new[]
            {
                ("GrowthPanelIconMaterialShortage", Closed),
                ("GrowthPanelIconEnhanceable", Ready),
                ("GrowthPanelIconEnhanced", Open),
                ("BingoIconDeactive", Closed),
                ("BingoIconActive", Open),
            }
        )
            plan.BadgeList(list, 96, Panels, (canvas, glyph) => Tile(canvas, glyph, state));
        // The same tiles again, but numbered from 1: "hp" is BingoPanelActive/1 here and
        // BingoIconActive/0 above.
        foreach (var state in new[] { Closed, Ready, Open })
        {
            foreach (var (index, glyph) in Panels.Index())
                plan.Badge($"BingoPanel{state.Name}/{index + 1}", 96, canvas => Tile(canvas, glyph, state));
        }
        foreach (var (index, name) in BoardNames.Index())
            plan.BuiltInPng(
                $"Sprites/BoardName/{index + 1}",
                360,
                72,
                canvas => new Lettering(name, 48) { Wash = Gold, MaxWidth = 340 }.Draw(canvas, 180, 33)
            );

        void Tile(SKCanvas canvas, string glyph, PanelState state) =>
            badges.Tile(canvas, glyph, state.Ground, state.Edge, state.Symbol);
    }

    private static void Header(SKCanvas canvas)
    {
        // The ground has to come first, as the three-pixel line is drawn over its last rows, 93 to
        // 96.
        canvas.Flood(Wash.Down(0, 96, Navy.Faded(0.96f), Panel.Faded(0.96f)));
        canvas.Box(0, 93, 1280, 3, Wash.Across(0, 1280, SeaGlass, SeaGlass.Faded(0.15f)));
    }

    private sealed record PanelState(string Name, SKColor Ground, SKColor Edge, SKColor Symbol);
}
