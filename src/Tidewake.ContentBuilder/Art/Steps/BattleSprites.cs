/*
 * Plans the command and status icons from two tables, along with the two advantage badges and the
 * action captions. Commands are numbered by their position, while Statuses carry their own file
 * names. Plan reads the glyphs once into a single Badges, which the icon callbacks share, and the
 * captions need no glyphs.
 */
using SkiaSharp;
using static Tidewake.ContentBuilder.Art.Hues;

namespace Tidewake.ContentBuilder.Art;

/// <summary>The command and status icons of the battle screen.</summary>
public sealed class BattleSprites : ContentStep
{
    /// <summary>
    /// The arrows serve both as main glyphs and as small marks, so a change here reaches commands,
    /// statuses and the advantage badges together.
    /// </summary>
    private const string Up = "arrow-up";
    private const string Down = "arrow-down";

    /// <summary>
    /// Where a status has both an _Up and a _Down entry, the two share a glyph and differ in arrow
    /// and colour: this one for the rise, Bane for the drop.
    /// </summary>
    private static readonly SKColor Boon = Hex("#E8704A");
    private static readonly SKColor Bane = Hex("#4A72C9");
    private static readonly SKColor Mending = Hex("#35B072");
    private static readonly SKColor Ailment = Hex("#8A55C9");

    /// <summary>By <c>command_icon</c>, from 1.</summary>
    private static readonly (string Glyph, SKColor Colour)[] Commands =
    [
        ("sword", Hex("#E2574C")),
        ("hammer", Hex("#E2574C")),
        ("slashes", Hex("#E2574C")),
        ("hp", Mending),
        (Up, Boon),
        (Down, Bane),
        ("shield", Hex("#2E9CB8")),
        ("sp", Hex("#2E9CB8")),
        ("burst", Gold),
        ("friends", Hex("#E0609A")),
        ("gauge", Hex("#D98A2E")),
        ("skull", Ailment),
    ];

    /// <summary>
    /// Name becomes the last part of the asset path, so it has to be unique and spelled exactly as
    /// it is looked up. Mark is a second glyph that tells apart statuses with the same main one:
    /// HP_Heal and HP_Damage are both hearts, with a plus and a minus. Null leaves the glyph alone
    /// on its badge.
    /// </summary>
    private static readonly (string Name, string Glyph, SKColor Colour, string? Mark)[] Statuses =
    [
        ("HP_Heal", "heart", Mending, "plus"),
        ("HP_Damage", "heart", Bane, "minus"),
        ("SP_Heal", "sp", Mending, "plus"),
        ("SP_Damage", "sp", Bane, "minus"),
        ("RP_Heal", "resonance", Mending, "plus"),
        ("RP_Damage", "resonance", Bane, "minus"),
        ("CHG_Heal", "gauge", Mending, "plus"),
        ("CHG_Damage", "gauge", Bane, "minus"),
        ("ATK_HP_Up", "sword", Boon, Up),
        ("ATK_HP_Down", "sword", Bane, Down),
        ("ATK_ExGauge_Up", "hammer", Boon, Up),
        ("BREAK2_ATK_HP_Up", "slashes", Boon, Up),
        ("BREAK2_ATK_CHG_Up", "slashes", Boon, "gauge"),
        ("DEF_HP_Up", "shield", Boon, Up),
        ("DEF_HP_Down", "shield", Bane, Down),
        ("DEF_CHG_Up", "gauge", Boon, Up),
        ("DEF_CHG_Down", "gauge", Bane, Down),
        ("CRT_Ratio_Up", "target", Boon, Up),
        ("CRT_Ratio_Down", "target", Bane, Down),
        ("CRT_DMG_Up", "burst", Boon, Up),
        ("CRT_DMG_Down", "burst", Bane, Down),
        ("HATE_Up", "eye", Boon, Up),
        ("HATE_Down", "eye", Bane, Down),
        ("ACT_Up", "fast-forward", Boon, Up),
        ("ACT_Down", "fast-forward", Bane, Down),
        ("HP_Attack", "sword", Boon, "heart"),
        ("TURN_HP_HEAL", "heart", Mending, "refresh"),
        ("NOT_CHARGE", "gauge", Ailment, "ban"),
        ("BIND", "chain", Ailment, null),
        ("FREEZE", "snowflake", Hex("#4AA8E0"), null),
        ("PETRIFY", "stone", Hex("#7C8498"), null),
        ("PARALYZE", "thunder", Ailment, null),
        ("INJURY", "bandage", Hex("#C9405A"), null),
        ("DIRTY", "skull", Ailment, null),
        ("BURN", "fire", Hex("#E2503A"), null),
        ("EX_MODE_Killer", "sword", Boon, "crown"),
        ("INJURY_Killer", "sword", Boon, "bandage"),
        ("BIND_Killer", "sword", Boon, "chain"),
        ("DEBUFF_RESIST_Up", "anchor", Boon, Up),
        ("DEBUFF_RESIST_Down", "anchor", Bane, Down),
        ("DEBUFF_Invalidate", Down, Mending, "ban"),
        ("BUFF_Invalidate", Up, Ailment, "ban"),
        ("FIX_DAMAGE_HP_Up", "sword", Boon, "plus"),
        ("LOW_HP_ATTACK_HP_Up", "fist", Boon, Up),
        ("DAMAGE_CUT_HP_Up_Count", "shield", Hex("#2E9CB8"), null),
        ("ENDURE_DAMAGE_NOW_HP_AND_OVER", "heart", Boon, "shield"),
        ("STUN", "dizzy", Gold, null),
    ];

    public override void Plan(ContentPlan plan)
    {
        var badges = new Badges(Glyphs.Read(plan));
        // Index counts from 0, so the sword becomes command_icon_1 and the skull command_icon_12.
        // A row inserted in the middle would renumber all those after it; new commands belong at
        // the end. Each callback captures the glyph and colour of its own turn of the loop.
        foreach (var (index, (glyph, colour)) in Commands.Index())
            plan.Badge($"CardCommand/command_icon_{index + 1}", 128, canvas => badges.Round(canvas, glyph, colour));
        // The kind of badge is chosen while planning, by whether the row has a mark, so the
        // callback that is handed over has nothing left to decide.
        foreach (var (name, glyph, colour, mark) in Statuses)
            plan.Badge(
                $"Status/{name}",
                64,
                mark is null
                    ? canvas => badges.Square(canvas, glyph, colour)
                    : canvas => badges.Marked(canvas, glyph, colour, mark)
            );

        // These two reuse the arrows of the tables, but the favourable one is gold, which sets it
        // apart from the raised statuses.
        plan.Badge("Battle/Favorable", 96, canvas => badges.Round(canvas, Up, Gold));
        plan.Badge("Battle/Unfavorable", 96, canvas => badges.Round(canvas, Down, Bane));
        // The same word is the end of the file name and the text painted in the picture, so
        // renaming one renames the other.
        foreach (var kind in new[] { "Attack", "Skill", "Special" })
            plan.BuiltInPng($"Sprites/Battle/ActionText_{kind}", 240, 60, canvas => Badges.Label(canvas, kind, White));
    }
}
