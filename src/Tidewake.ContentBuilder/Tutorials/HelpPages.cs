using SkiaSharp;
using Tidewake.ContentBuilder.Art;
using static Tidewake.ContentBuilder.Art.Hues;

namespace Tidewake.ContentBuilder.Tutorials;

/// <summary>One page of a menu's help: a title, a diagram of 720 by 280 units, and two lines of advice.</summary>
internal sealed record HelpPage(string Title, Action<Diagram> Draw, string FirstLine, string SecondLine);

/// <summary>The help pages, by the names that <c>help_model</c> lists in mst_scenes.</summary>
internal static class HelpPages
{
    private const int Maren = 10111001;

    public static IReadOnlyDictionary<string, HelpPage> All { get; } =
        new Dictionary<string, HelpPage>
        {
            ["quests"] = new(
                "Follow the chart",
                Quests,
                "Choose a quest from the list. Clearing it opens the next.",
                "A first clear often brings pearls, a still or a new keeper."
            ),
            ["stamina"] = new(
                "Before you sail",
                Stamina,
                "Battles cost stamina, which comes back a point every five minutes.",
                "Borrow a supporter from another keeper: it costs you nothing."
            ),
            ["attributes"] = new(
                "Attributes",
                BattleDiagrams.Attributes,
                "Each attribute beats the next one round the ring.",
                "See what a quest holds, and bring the keepers who beat it."
            ),
            ["party"] = new(
                "Your party",
                Party,
                "Tap a place to choose its card. One is kept for a supporter.",
                "Your changes are saved when you leave."
            ),
            ["crew"] = new(
                "The crew",
                Crew,
                "Pip is aboard from the start; the others join with their first card.",
                "Tap one to read their story and hear their voice."
            ),
            ["cards"] = new(
                "Stronger cards",
                Cards,
                "Machines drop shells and salvage when they fall.",
                "Choose Enhance Cards to spend them on a growth board."
            ),
            ["board"] = new(
                "The growth board",
                Board,
                "Each panel you open makes the card stronger for good.",
                "Five in a line earn a bonus. A full board opens the next."
            ),
            ["stills"] = new(
                "Stills",
                Stills,
                "A still is a moment from the keepers' lives.",
                "Place stills in your party, and their effects go into battle."
            ),
            ["grades"] = new(
                "Raising a still's grade",
                Grades,
                "Spend frame scrap, or another copy of the same still.",
                "Dismantle the stills you can spare to get more scrap."
            ),
            ["summon"] = new(
                "Summoning",
                Summon,
                "Pearls, friendship knots and tickets each have their own tab.",
                "Rates shows exactly what a summon may bring."
            ),
            ["awakening"] = new(
                "No card is wasted",
                Awakening,
                "A second copy of a card awakens the one you have.",
                "Once it is fully awakened, further copies become tokens."
            ),
            ["shop"] = new(
                "The harbour shop",
                Shop,
                "Buy Black Pearls, or trade tokens and event finds at the exchanges.",
                "To restore stamina, tap the plus beside it at the top of the screen."
            ),
        };

    private static void Quests(Diagram d)
    {
        d.Canvas.Box(0, 4, 720, 272, Wash.Down(0, 280, Hex("#5B9BC8"), Hex("#3F7DB0")), 12);
        d.Canvas.Stroke("M120 150 Q240 60 360 110 T600 140", Coral, 5, 11);
        Stop(120, 150, "check", Hex("#35B072"), "Cleared");
        Stop(360, 110, "sword", Gold, "Next");
        Stop(600, 140, "lock", Hex("#56648A"), "Not yet");

        void Stop(float x, float y, string glyph, SKColor colour, string state)
        {
            using var placed = d.Canvas.At(x, y);
            const string shore = "M-84 10 Q-90 -30 -44 -38 Q-10 -66 30 -44 Q84 -46 84 0 Q92 44 30 46 Q-60 62 -84 10 Z";
            d.Canvas.Stroke(shore, White.Faded(0.2f), 34);
            d.Canvas.Stroke(shore, Hex("#F1E2B2"), 14);
            d.Canvas.Fill(shore, Hex("#A5CF82"));
            d.Badge(glyph, colour, 0, 0, 68);
            d.Tag(state, 0, 68, Paper, 128);
        }
    }

    private static void Stamina(Diagram d)
    {
        d.Badge("stamina", Hex("#35B072"), 110, 92, 88);
        d.Bar(110, 164, 140, 14, 0.7f, Hex("#6FE08B"));
        d.Caption("Stamina", "pays for the trip", 110, 222);
        d.Arrow(208, 112, 266, 112);
        d.CardIcon(10611002, 360, 108, 124);
        d.Tag("Guest", 360, 172, Hex("#C9B0FF"));
        d.Caption("A supporter", "lends a hand", 360, 222);
        d.Arrow(454, 112, 512, 112);
        d.Badge("anchor", SeaGlass, 610, 110, 116);
        d.Caption("Set sail", "with your party", 610, 222);
    }

    private static void Party(Diagram d)
    {
        foreach (var (place, card) in new[] { Maren, 10211001, 10311001, 10411001 }.Index())
            d.Card(card, 72 + place * 144, 120, 128);
        d.Canvas.Box(584, 35, 128, 170, Panel, 8);
        d.Glyph("friends", 648, 104, 56, Mist);
        d.Say("Supporter", 648, 160, 20, Mist);
        for (var place = 0; place < 5; place++)
        {
            using var placed = d.Canvas.At(54 + place * 144, 14, 36 / Badges.Size);
            Badges.Number(d.Canvas, place + 1, SeaGlass);
        }
        d.Canvas.Stroke("M10 218 v10 H422 v-10", Gold, 4);
        d.Say("The first three fight", 216, 254);
        d.Canvas.Stroke("M442 218 v10 H710 v-10", Mist, 4);
        d.Say("The rest step in", 576, 254, 20, Mist);
    }

    private static void Crew(Diagram d)
    {
        foreach (var (place, keeper) in new[] { 104, 102, 101, 103, 105, 106 }.Index())
        {
            var x = 60 + place * 120;
            d.Canvas.Oval(x, 258, 46, 9, Hex("#060C1A").Faded(0.6f));
            d.Keeper(
                keeper,
                new(Pose.Alternative, Expression.Smile) { IsUnarmed = true },
                x,
                keeper == 104 ? 68 : 92,
                0.17f
            );
        }
    }

    private static void Cards(Diagram d)
    {
        d.Item("shell_water", 76, 82, 84);
        d.Item("gear", 150, 104, 76);
        d.Item("rope", 92, 158, 76);
        d.Caption("Materials", "from quests", 110, 230);
        d.Arrow(208, 116, 266, 116);
        Sheet(d, 360, 116, 34, panel => panel is 0 or 6 or 7 or 12);
        d.Caption("Growth board", "one for each card", 360, 230);
        d.Arrow(464, 116, 522, 116);
        d.Card(Maren, 610, 112, 132);
        d.Badge("arrow-up", Gold, 674, 40, 48);
        d.Caption("A stronger card", "stats and skills", 610, 230);
    }

    private static void Board(Diagram d)
    {
        Sheet(d, 170, 140, 52, panel => panel is (>= 10 and < 15) or 0 or 18);
        using (var line = Outlines.Box(36, 111, 268, 58, 12))
            d.Canvas.Stroke(line, SeaGlass, 5);
        d.Arrow(320, 140, 386, 140);
        Reward(48, "sword", "A panel", "raises a stat or a skill");
        Reward(140, "star", "A line", "adds a bonus");
        Reward(232, "gift", "The whole board", "brings a rich reward");

        void Reward(float y, string glyph, string name, string effect)
        {
            d.BoardPanel(glyph, isOpen: true, 436, y, 64);
            d.Caption(name, effect, 590, y - 12);
        }
    }

    private static void Stills(Diagram d)
    {
        d.Still(2002, 190, 92, 250);
        d.Still(2001, 140, 132, 250);
        d.Say("Up to ten stills", 160, 246);
        d.Arrow(340, 120, 398, 120);
        foreach (
            var (place, (card, glyph)) in new[] { (Maren, "sword"), (10211001, "hp"), (10311001, "shield") }.Index()
        )
        {
            d.CardIcon(card, 466 + place * 102, 132, 92);
            d.Badge(glyph, Hex("#E8704A"), 466 + place * 102, 70, 46);
        }
        d.Say("strengthen the party", 568, 246);
    }

    private static void Grades(Diagram d)
    {
        d.Still(2001, 114, 112, 208);
        d.Tag("Grade 1", 114, 204, Mist, 128);
        d.Item("scrap", 312, 76, 72);
        d.Say("or", 358, 80, 18, Mist);
        d.Still(2001, 414, 78, 72);
        d.Arrow(260, 140, 460, 140);
        d.Canvas.Glow(606, 112, 130, Gold.Faded(0.5f));
        d.Still(2001, 606, 112, 208);
        d.Tag("Grade 2", 606, 204, Gold, 128);
        d.Say("More and stronger effects, up to grade 4", 360, 256, 20, Mist);
    }

    private static void Summon(Diagram d)
    {
        foreach (var (place, item) in new[] { "pearl", "friend_knot", "ticket" }.Index())
            d.Item(item, 50, 52 + place * 88, 76);
        d.Say("Pearls", 150, 52);
        d.Say("Knots", 150, 140);
        d.Say("Tickets", 150, 228);
        d.Arrow(220, 140, 290, 140);
        d.Canvas.Glow(510, 140, 170, Lamp.Faded(0.5f));
        foreach (var (card, x, degrees) in new[] { (10511002, 400, -10), (10611002, 620, 10), (10111003, 510, 0) })
        {
            using var fanned = d.Canvas.At(x, degrees == 0 ? 134 : 150, degrees: degrees);
            d.Card(card, 0, 0, 156);
        }
    }

    private static void Awakening(Diagram d)
    {
        d.Card(Maren, 80, 118, 132);
        d.Glyph("plus", 176, 118, 36, Gold);
        d.Card(Maren, 272, 118, 132);
        d.Say("The same card again", 176, 246);
        d.Arrow(364, 118, 430, 118);
        d.Canvas.Glow(560, 118, 150, Gold.Faded(0.6f));
        d.Card(Maren, 560, 118, 150);
        Motifs.Sparkles(d.Canvas, SKRect.Create(450, 20, 220, 200), 7, Lamp, seed: 5);
        d.Say("Awakened", 560, 246);
    }

    private static void Shop(Diagram d)
    {
        Stall(120, "pearl_paid", "Pearl Shop", "for summons");
        Stall(360, "token_gold", "Token Exchange", "for cards and stills");
        Stall(600, "festival_lantern", "Event Exchange", "for event prizes");

        void Stall(float x, string item, string name, string use)
        {
            d.Canvas.Box(x - 104, 30, 208, 234, Panel, 12);
            for (var stripe = 0; stripe < 7; stripe++)
                d.Canvas.Box(x - 112 + stripe * 32, 12, 32, 44, stripe % 2 == 0 ? Coral : Paper, 10);
            d.Item(item, x, 126, 112);
            d.Caption(name, use, x, 208, 190);
        }
    }

    private static void Sheet(Diagram d, float x, float y, float pitch, Func<int, bool> isOpen)
    {
        string[] glyphs = ["hp", "sword", "shield", "hp", "book", "sp", "sword"];
        for (var panel = 0; panel < 25; panel++)
            d.BoardPanel(
                glyphs[panel % glyphs.Length],
                isOpen(panel),
                x + (panel % 5 - 2) * pitch,
                y + (panel / 5 - 2) * pitch,
                pitch - 2
            );
    }
}
