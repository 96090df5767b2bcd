/*
 * Answers which sprite or colour pair the HUD uses for a command, a status, an attribute or an
 * attribute match. Sprites come from the properties and from two dictionaries, of which the
 * command one is built from CommandIcons in OnCreated. Colours for commands and attachments are
 * chosen by kind, and both routes meet in GetColorPairForAttachmentFamily. The methods for a
 * single text or sprite colour take their half of the chosen pair.
 */
using static Tidewake.Game.Battle.AttachmentHelper;
using static Tidewake.Game.Battle.BattleCommandModel;
using static Tidewake.Game.Data.DefineMaster;

namespace Tidewake.Game.Battle;

/// <summary>The HUD's icons and colours. A lookup without an entry gives no sprite.</summary>
public sealed class BattleUIResourceManager : SimpleSingleton<BattleUIResourceManager>
{
    public const string CommandIconNameTrim = "command_icon_";

    /// <summary>
    /// Keyed by the sprite's name without the prefix, so "command_icon_12" is found as "12".
    /// Assigning CommandIcons after OnCreated does not update it.
    /// </summary>
    private readonly Dictionary<string, Sprite> IconForCommands = [];

    public Sprite? BattleActionText_Attack { get; set; }
    public Sprite? BattleActionText_Skill { get; set; }
    public Sprite? BattleActionText_Special { get; set; }

    /// <summary>By attribute.</summary>
    public Sprite?[] NatureElementIcons { get; set; } = [];

    /// <summary>Each is named <see cref="CommandIconNameTrim"/> and its id.</summary>
    public Sprite?[] CommandIcons { get; set; } = [];
    public Sprite? IconFavorable { get; set; }
    public Sprite? IconUnfavorable { get; set; }
    public Dictionary<AttachmentTypeEnum, Sprite?> IconForAttachments { get; } = [];
    public ColorContainer ColorData { get; set; }

    public Sprite? GetAttachmentIconForAttachmentType(AttachmentTypeEnum type) =>
        IconForAttachments.GetValueOrDefault(type);

    public Sprite? Get3DAttachmentIconForAttachmentType(AttachmentTypeEnum type) =>
        GetAttachmentIconForAttachmentType(type);

    /// <summary>
    /// The fallback keeps a null id away from the dictionary, whose lookup throws on a null key.
    /// </summary>
    public Sprite? GetCommandIcon(string? iconID) => IconForCommands.GetValueOrDefault(iconID ?? "");

    /// <summary>
    /// An id outside the array, negative ones included, gives null instead of throwing.
    /// </summary>
    public Sprite? GetNaturalElementIconForElementID(int element) => NatureElementIcons.ElementAtOrDefault(element);

    /// <summary>
    /// Seen from the attacker: a win gives the favourable icon, a loss the unfavourable one, and
    /// any other result no icon.
    /// </summary>
    public Sprite? GetAttributeMatch(NAttributeEnum attacker, NAttributeEnum defender) =>
        DamageManager.GetAttributeMatch(attacker, defender) switch
        {
            AttributeMatchEnum.AttributeWin => IconFavorable,
            AttributeMatchEnum.AttibuteLose => IconUnfavorable,
            _ => null,
        };

    public Sprite? GetBattleActionText(CommandTypes type) =>
        type switch
        {
            CommandTypes.Normal => BattleActionText_Attack,
            CommandTypes.SpecialAttack => BattleActionText_Special,
            CommandTypes.Skill_1 or CommandTypes.Skill_2 => BattleActionText_Skill,
            _ => null,
        };

    /// <summary>
    /// A skill is coloured by what it does, through the family of its attachments; the other kinds
    /// have a fixed pair. Normal attacks and kinds not listed fall through to AttackColors.
    /// </summary>
    public Colors GetColorPairForBattleCommand(BattleCommandModel command) =>
        command.CommandType switch
        {
            CommandTypes.SpecialAttack => ColorData.SpecialColors,
            CommandTypes.Frenzy => ColorData.ResonanceColors,
            CommandTypes.ExAttack => ColorData.ExAttackColors,
            CommandTypes.Skill_1 or CommandTypes.Skill_2 => GetColorPairForAttachmentFamily(
                GetAttachmentFamily(command)
            ),
            _ => ColorData.AttackColors,
        };

    public Color GetTextColorForBattleCommand(BattleCommandModel command) =>
        GetColorPairForBattleCommand(command).TextColor;

    public Color GetSpriteColorForBattleCommand(BattleCommandModel command) =>
        GetColorPairForBattleCommand(command).SpriteColor;

    /// <summary>
    /// Families without a pair of their own, None among them, get the general skill colours.
    /// </summary>
    public Colors GetColorPairForAttachmentFamily(AttachmentFamilies family) =>
        family switch
        {
            AttachmentFamilies.CHG => ColorData.CHGColors,
            AttachmentFamilies.HP => ColorData.HPColors,
            AttachmentFamilies.SP => ColorData.SPColors,
            AttachmentFamilies.RP => ColorData.RPColors,
            AttachmentFamilies.TurnBased => ColorData.TurnBasedColors,
            _ => ColorData.SkillColors,
        };

    /// <summary>
    /// None is settled here, before the family lookup: a bad status takes the debuff pair and
    /// anything else the buff pair. The guarded arm must come first, or the plain None arm would
    /// catch both. The same None reached through a skill command gives SkillColors instead.
    /// </summary>
    public Colors GetColorPairForAttachmentData(AttachmentDataWrapper attachment) =>
        GetAttachmentFamily(attachment) switch
        {
            AttachmentFamilies.None when IsBadStatus(attachment.AttachmentType) => ColorData.DebuffColors,
            AttachmentFamilies.None => ColorData.BuffColors,
            var family => GetColorPairForAttachmentFamily(family),
        };

    public Color GetTextColorForAttachmentData(AttachmentDataWrapper attachment) =>
        GetColorPairForAttachmentData(attachment).TextColor;

    protected override void OnCreated()
    {
        base.OnCreated();
        buildCommandIconDictionary();
    }

    private void buildCommandIconDictionary()
    {
        // Clearing first lets the index be rebuilt, since Add throws on a key that is already
        // there. For the same reason two command sprites must not share a name. Null entries are
        // skipped by OfType.
        IconForCommands.Clear();
        foreach (var sprite in CommandIcons.OfType<Sprite>())
            IconForCommands.Add(sprite.Name.Replace(CommandIconNameTrim, "", StringComparison.Ordinal), sprite);
    }

    /// <summary>The tints of a text and of an image that belong together.</summary>
    public readonly record struct Colors(Color TextColor, Color SpriteColor);

    /// <summary>
    /// All parameters have the same type, so swapping two of them still compiles; pass them by
    /// name.
    /// </summary>
    public readonly record struct ColorContainer(
        Colors AttackColors,
        Colors SpecialColors,
        Colors ResonanceColors,
        Colors ExAttackColors,
        Colors SkillColors,
        Colors BuffColors,
        Colors DebuffColors,
        Colors HPColors,
        Colors SPColors,
        Colors RPColors,
        Colors CHGColors,
        Colors TurnBasedColors
    );
}
