/*
 * Fills a BattleUIResourceManager with the built-in sprites and the palette colours of the HUD.
 * Build sets the fixed sprites, the sprite arrays and the colour pairs first, then walks
 * StatusIcons to load one sprite for each listed status type. The lookups themselves are in
 * BattleUIResourceManager, which indexes the command icons by name when it is created, so
 * CommandIcons has to be set by then.
 */
using static Tidewake.Game.Battle.HudKit;
using static Tidewake.Game.Data.DefineMaster.AttachmentTypeEnum;

namespace Tidewake.Game.Battle;

/// <summary>Which icon and which colours the HUD gives to what.</summary>
public static class BattleResourcesLayout
{
    /// <summary>
    /// Sets the ids loaded for NatureElementIcons, 0 to 5. The array index is the attribute id, so
    /// the files must be numbered without a gap.
    /// </summary>
    private const int Attributes = 6;

    /// <summary>
    /// Maps a status type to its file name under Sprites/Status. Keys are unique but names may
    /// repeat: DamageCutHpUp and DamageCutHpUpCount show the same picture. A type left out of this
    /// table gets no icon, because the lookup in the resource manager then returns null.
    /// </summary>
    private static readonly Dictionary<DefineMaster.AttachmentTypeEnum, string> StatusIcons = new()
    {
        [HpHeal] = "HP_Heal",
        [HpDamage] = "HP_Damage",
        [SpHeal] = "SP_Heal",
        [ChgHeal] = "CHG_Heal",
        [SpDamage] = "SP_Damage",
        [ChgDamage] = "CHG_Damage",
        [RpHeal] = "RP_Heal",
        [RpDamage] = "RP_Damage",
        [AttackHpUp] = "ATK_HP_Up",
        [AttackHpDown] = "ATK_HP_Down",
        [AttackChgUp] = "ATK_HP_Up",
        [AttackChgDown] = "ATK_HP_Down",
        [DefenseHpUp] = "DEF_HP_Up",
        [DefenseHpDown] = "DEF_HP_Down",
        [DefenseChgUp] = "DEF_CHG_Up",
        [DefenseChgDown] = "DEF_CHG_Down",
        [CriticalRatioUp] = "CRT_Ratio_Up",
        [CriticalRatioDown] = "CRT_Ratio_Down",
        [CriticalDamageRatioUp] = "CRT_DMG_Up",
        [CriticalDamageRatioDown] = "CRT_DMG_Down",
        [DamageCutHpUp] = "DAMAGE_CUT_HP_Up_Count",
        [ActCountUp] = "ACT_Up",
        [ActCountDown] = "ACT_Down",
        [HateUp] = "HATE_Up",
        [HateDown] = "HATE_Down",
        [Break2AttackHpUp] = "BREAK2_ATK_HP_Up",
        [Break2AttackChgUp] = "BREAK2_ATK_CHG_Up",
        [HpAttack] = "HP_Attack",
        [DebuffResistUp] = "DEBUFF_RESIST_Up",
        [DebuffResistDown] = "DEBUFF_RESIST_Down",
        [LowHpAttackHpUp] = "LOW_HP_ATTACK_HP_Up",
        [ExModeKiller] = "EX_MODE_Killer",
        [InjuryKiller] = "INJURY_Killer",
        [BindKiller] = "BIND_Killer",
        [FixDamageHpUp] = "FIX_DAMAGE_HP_Up",
        [AttackExGaugeUp] = "ATK_ExGauge_Up",
        [DamageCutHpUpCount] = "DAMAGE_CUT_HP_Up_Count",
        [EndureDamageNowHpAndOver] = "ENDURE_DAMAGE_NOW_HP_AND_OVER",
        [DebuffInvalidate] = "DEBUFF_Invalidate",
        [BuffInvalidate] = "BUFF_Invalidate",
        [TurnHpHeal] = "TURN_HP_HEAL",
        [NotCharge] = "NOT_CHARGE",
        [Injury] = "INJURY",
        [Dirty] = "DIRTY",
        [Burn] = "BURN",
        [Bind] = "BIND",
        [Freeze] = "FREEZE",
        [Petrify] = "PETRIFY",
        [Paralyze] = "PARALYZE",
        [Stun] = "STUN",
    };

    public static BattleUIResourceManager Build()
    {
        // Most colour pairs come from Pair; the attack pair is spelled out because its text and
        // sprite colours are unrelated. Some kinds share a base colour, such as buffs and CHG with
        // Amber, or debuffs and SP with Sky, so changing a palette entry affects both.
        var resources = new BattleUIResourceManager
        {
            BattleActionText_Attack = BattleSprite("ActionText_Attack"),
            BattleActionText_Skill = BattleSprite("ActionText_Skill"),
            BattleActionText_Special = BattleSprite("ActionText_Special"),
            IconFavorable = BattleSprite("Favorable"),
            IconUnfavorable = BattleSprite("Unfavorable"),
            NatureElementIcons =
            [
                .. Enumerable.Range(0, Attributes).Select(id => BuiltIn.Load<Sprite>($"Sprites/Attribute/{id}")),
            ],
            CommandIcons = BuiltIn.LoadAll<Sprite>("Sprites/CardCommand"),
            ColorData = new(
                AttackColors: new(Palette.Text, Color.Hex(0xFF9A8C)),
                SpecialColors: Pair(Palette.Gold),
                ResonanceColors: Pair(Violet),
                ExAttackColors: Pair(Palette.Coral),
                SkillColors: Pair(Palette.SeaGlass),
                BuffColors: Pair(Amber),
                DebuffColors: Pair(Palette.Sky),
                HPColors: Pair(Palette.Health),
                SPColors: Pair(Palette.Sky),
                RPColors: Pair(Violet),
                CHGColors: Pair(Amber),
                TurnBasedColors: Pair(Color.Hex(0xF08FD0))
            ),
        };
        foreach (var (type, name) in StatusIcons)
            resources.IconForAttachments[type] = BuiltIn.Load<Sprite>($"Sprites/Status/{name}");
        return resources;
    }

    /// <summary>
    /// The text gets a lighter tint than the sprite, a fifth of the way to white: a channel of 0.5
    /// becomes 0.6 for the text and stays 0.5 for the sprite.
    /// </summary>
    private static BattleUIResourceManager.Colors Pair(Color color) => new(Color.Lerp(color, Color.White, 0.2f), color);
}
