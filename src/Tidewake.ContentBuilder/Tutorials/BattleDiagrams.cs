/*
 * Draws the diagrams of the battle lessons, one method for each picture, on the Diagram it is
 * handed. The methods keep no state of their own, and All fixes the order in which they are
 * numbered, so reordering it changes which page shows which picture. Most of them read from left
 * to right, with arrows between the stages. Positions are plain numbers in diagram units, so a
 * part that moves needs its arrows and labels moved with it.
 */
using SkiaSharp;
using Tidewake.ContentBuilder.Art;
using static Tidewake.ContentBuilder.Art.Hues;
using static Tidewake.ContentBuilder.Tutorials.BossSketch;

namespace Tidewake.ContentBuilder.Tutorials;

/// <summary>The pictures on the pages of the two battle lessons, 720 by 280 units.</summary>
internal static class BattleDiagrams
{
    private static readonly SKColor Health = Hex("#6FE08B");
    private static readonly SKColor Sky = Hex("#63B4FF");
    private static readonly SKColor Violet = Hex("#9A63F0");
    private static readonly SKColor AttackRed = Hex("#E2574C");

    /// <summary>Water, fire, wind, earth, thunder: each beats the next.</summary>
    private static readonly int[] AttributeRing = [2, 1, 5, 4, 3];

    /// <summary>In the order of their numbers in the atlas.</summary>
    public static IReadOnlyList<Action<Diagram>> All { get; } =
    [Attributes, MemberBlock, Charging, ExAttack, DrainingTheGauge, Break, Resonance];

    /// <summary>
    /// The ring on the left shows the whole cycle; the two boxes on the right pick one winning and
    /// one losing match from it.
    /// </summary>
    public static void Attributes(Diagram d)
    {
        foreach (var (place, type) in AttributeRing.Index())
        {
            // Each arrow runs from 38% to 66% of the way to the next icon, which keeps it clear of
            // both. Its reach of 0.84 puts it at a radius of about 87, inside the icons' 104.
            var (from, to) = (Ring(place + 0.38f, 0.84f), Ring(place + 0.66f, 0.84f));
            d.Arrow(from.X, from.Y, to.X, to.Y, Mist);
            d.Attribute(type, Ring(place).X, Ring(place).Y, 62);
        }
        d.Say("beats", 170, 150, 20, Mist);
        // Must agree with AttributeRing: 2 stands just before 1 and so beats it, while 3, the
        // last, wraps round to beat 2.
        Match(78, attacker: 2, defender: 1, "WEAK", Gold, "50% more damage");
        Match(184, attacker: 2, defender: 3, "RESIST", Sky, "25% less damage");

        // A place is a fifth of a turn, 72 degrees, and may be a fraction to land between two
        // icons.
        static SKPoint Ring(float place, float reach = 1) => Outlines.Around(170, 150, 104 * reach, place * 72);

        void Match(float y, int attacker, int defender, string word, SKColor colour, string effect)
        {
            // The box runs from y - 36 to y + 56, so its middle is y + 10, where the icons and the
            // arrow sit. Rows at 78 and 184 leave a gap of 14.
            d.Canvas.Box(334, y - 36, 362, 92, Panel, 12);
            d.Attribute(attacker, 374, y + 10, 52);
            d.Arrow(408, y + 10, 442, y + 10, colour);
            d.Attribute(defender, 476, y + 10, 52);
            d.Shout(word, 602, y - 6, 28, colour);
            d.Say(effect, 602, y + 28, 18, Paper, 172);
        }
    }

    private static void MemberBlock(Diagram d)
    {
        d.Canvas.Box(186, 68, 348, 144, Gold, 16);
        // Inset by 3 on each side, so the gold box beneath shows as a border.
        d.Canvas.Box(189, 71, 342, 138, Wash.Down(71, 209, Hex("#2B4373"), Navy), 14);
        d.CardIcon(10111001, 260, 140, 116);
        d.Attribute(2, 206, 86, 42);
        d.Say("HP", 348, 98, 20, Health);
        d.Say("1240", 488, 98, 26);
        d.Bar(425, 126, 180, 14, 0.8f, Health);
        d.Say("SP 2", 356, 156, 20, Sky);
        d.Say("Acts 1", 486, 156, 20, Mist);
        // Six pips 31 apart, from x = 346 to 501. Two are lit, to match the "SP 2" above them.
        for (var pip = 0; pip < 6; pip++)
        {
            using var placed = d.Canvas.At(346 + pip * 31, 186);
            d.Canvas.Fill("M0 -13 L13 0 L0 13 L-13 0 Z", pip < 2 ? Sky : Hex("#3A4E7A"));
        }

        // The captions stand outside the block, and each arrow stops just short of its edge, at
        // 186 on the left and 534 on the right.
        d.Caption("Attribute", "Water, for Maren", 92, 150, 160);
        d.Arrow(130, 128, 178, 98);
        d.Caption("Health", "Out at zero", 634, 62, 150);
        d.Arrow(586, 106, 542, 122);
        d.Caption("Skill points", "Pay for skills", 634, 212, 150);
        d.Arrow(574, 198, 540, 188);
    }

    private static void Charging(Diagram d)
    {
        d.ChargeGauge(6, 170, 26);
        d.Boss(Mood.Calm, 170, 142);
        d.Say("The yellow gauge fills...", 170, 248);
        d.Arrow(322, 140, 392, 140);
        d.Boss(Mood.Raging, 545, 142);
        d.ExGauge(1, 555, 26);
        d.Say("...and it enters EX mode!", 545, 248);
    }

    private static void ExAttack(Diagram d)
    {
        d.Boss(Mood.Raging, 160, 142);
        d.ExGauge(1, 170, 26);
        d.Say("While EX mode lasts", 160, 248);
        d.Shout("EX attack", 360, 98, 28, ExViolet);
        d.Arrow(300, 140, 420, 140, ExViolet);
        // Cards stand at x = 484, 570 and 656, and their bars fall from 0.45 to 0.35 to 0.25.
        foreach (var (place, card) in new[] { 10211001, 10311001, 10411001 }.Index())
        {
            var x = 484 + place * 86;
            d.CardIcon(card, x, 130, 76);
            d.Glyph("burst", x - 22, 88, 40, Coral);
            d.Bar(x, 184, 70, 9, 0.45f - place * 0.1f, Coral);
        }
        d.Say("the party takes a beating", 560, 248);
    }

    private static void DrainingTheGauge(Diagram d)
    {
        Blow(76, "sword", AttackRed, "Every hit", "drains a little");
        Blow(190, "burst", Gold, "A special", "drains a lot");
        d.Boss(Mood.Raging, 550, 160);
        d.ExGauge(0.3f, 560, 36);
        // Points left along the gauge, the way it empties.
        d.Arrow(636, 76, 540, 76, ExViolet);

        void Blow(float y, string glyph, SKColor colour, string name, string effect)
        {
            d.Badge(glyph, colour, 76, y + 8, 80);
            d.Caption(name, effect, 204, y - 4);
            // The arrow ends halfway between y and 150, so both lean towards the boss: from 84 to
            // 113 for the upper row, from 198 to 170 for the lower.
            d.Arrow(300, y + 8, 400, y + (150 - y) / 2);
        }
    }

    private static void Break(Diagram d)
    {
        // The same gauge as in the EX pictures, drawn at 0 to go with the broken boss.
        d.ExGauge(0, 180, 26);
        d.Boss(Mood.Broken, 170, 146);
        d.Say("EX gauge empty", 170, 248);
        d.Arrow(322, 140, 392, 140);
        d.Shout("BREAK!", 550, 76, 56, Gold);
        d.Badge("dizzy", Gold, 550, 164, 84);
        d.Say("Stunned for its next turn", 550, 248);
    }

    private static void Resonance(Diagram d)
    {
        d.Badge("sword", AttackRed, 84, 92, 64);
        d.Badge("shield", Hex("#2E9CB8"), 84, 168, 64);
        d.Say("Give and take", 90, 248);
        d.Arrow(136, 130, 186, 130);
        // The glow, the ring and the badge share a centre and are painted in that order. The
        // badge, 104 across, fits inside the ring of radius 60.
        d.Canvas.Glow(270, 130, 100, Violet.Faded(0.6f));
        d.Canvas.Ring(270, 130, 60, Hex("#C9A6FF"), 10);
        d.Badge("resonance", Violet, 270, 130, 104);
        d.Say("Fill the lamp", 270, 248);
        d.Arrow(356, 130, 406, 130);
        // The first two keepers stand at x = 478 and 642. The third goes between them at 560 and
        // is drawn last, so it is in front.
        foreach (var (place, keeper) in new[] { 102, 104, 103 }.Index())
            d.Keeper(keeper, new(Pose.Aggressive, Expression.Fierce), place == 2 ? 560 : 478 + place * 164, 84, 0.14f);
        d.Say("Everyone strikes at once", 560, 248);
    }
}
