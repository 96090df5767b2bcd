/*
 * Gives a card's raw columns typed names and follows its ids to the character, rarity, command and
 * attachment rows. Linked rows are looked up on first use and kept, so a column changed afterwards
 * does not reach a value already read. A lookup that finds nothing is not kept and runs again at
 * the next read. The command rows feed BattleCommands, from which MenuBattleActions takes its
 * choice.
 */
using Tidewake.Game.Battle;

namespace Tidewake.Game.Data;

/// <summary>A card with its character, rarity and commands.</summary>
public sealed class CardDataWrapper : CardData, IEntity
{
    public int ID => id;
    public int MasterCharacterID => mst_character_id;
    public string CardName => card_name ?? "";
    public string UniqueText => unique_text ?? "";
    public int Rarity => rarity;
    public DefineMaster.NAttributeEnum AttributeType => (DefineMaster.NAttributeEnum)attribute_type;
    public WeaponType WeaponType => (WeaponType)weapon_type;

    /// <summary>
    /// Never null: an unknown character gives a blank one, whose name reads as "". The blank is
    /// kept too, so the character table must be loaded before the first read.
    /// </summary>
    public CharacterDataWrapper CharacterMaster =>
        field ??= CharacterDataMaster.GetCharacterForId(mst_character_id) ?? new();
    public CardRarityDataWrapper? RarityMaster => field ??= CardRarityDataMaster.GetCardRarity(rarity);
    public string CharacterName => CharacterMaster.name ?? "";
    public string Name => $"{CardName} {CharacterName}";
    /// <summary>
    /// Named by character and not by card, so the cards of one character share a picture.
    /// </summary>
    public string CardFrameNamePath => $"Textures/CardFrameNames/card_name_{mst_character_id}";

    public CardCommandDataWrapper? AttackCommandData => field ??= FindCommand(attack_command);
    public CardCommandDataWrapper? SpecialSkillData => field ??= FindCommand(special_skill);
    public CardCommandDataWrapper? Skill1Data => field ??= FindCommand(skill1);
    public CardCommandDataWrapper? Skill2Data => field ??= FindCommand(skill2);
    public CardCommandDataWrapper? AscensionSkillData => field ??= FindCommand(ascension_skill);
    public CardCommandDataWrapper? CoopSkillData => field ??= FindCommand(coop_skill);

    /// <summary>
    /// Callers receive the same kept list, so a change made to it shows everywhere this card is
    /// used.
    /// </summary>
    public List<AttachmentDataWrapper> ImpulseAttachments =>
        field ??= AttachmentDataMaster.GetAttachmentsForString(adr_attachment_id);

    /// <summary>
    /// A replacement list must be set before MenuBattleActions is first read, since that property
    /// keeps its own filtered list and does not look here again.
    /// </summary>
    public List<BattleCommandModel> BattleCommands
    {
        get => field ??= [.. CreateBattleCommands()];
        set;
    }

    /// <summary>The commands that the player picks from the command menu.</summary>
    public List<BattleCommandModel> MenuBattleActions =>
        field ??= BattleCommands.FindAll(command =>
            command.CommandType
                is BattleCommandModel.CommandTypes.Normal
                    or BattleCommandModel.CommandTypes.SpecialAttack
                    or BattleCommandModel.CommandTypes.Skill_1
                    or BattleCommandModel.CommandTypes.Skill_2
        );

    /// <summary>A new level-1 copy of the card, to show one that the player does not own yet.</summary>
    public UserCardWrapper getUserCardData =>
        new()
        {
            mst_card_id = id,
            awakening_level = 1,
            bingo = [2048],
            // The extra status is added to the base stats, so it must not repeat them.
            extra_status = new StatusModel { start_sp = StatusModel.BaseStartSP },
        };

    /// <summary>A new preview of the card with the chosen picture, and only the centre of its first board open.</summary>
    public UserCardWrapper ConvertToUserData(int image_type, int awakening_state) =>
        new()
        {
            id = -1,
            mst_card_id = id,
            image_type = image_type,
            awakening_state = awakening_state,
            awakening_level = 1,
            bingo = [4096, 0, 0, 0],
            extra_status = new StatusModel(),
        };

    /// <summary>
    /// Rarities 1 to 3 share the low token, 4 gives the middle one and 5 the high one. A card
    /// without a rarity row falls to the last case, as an unlisted rarity does, and gets an empty
    /// item instead of null.
    /// </summary>
    public ItemDataWrapper? GetExchangeTokenData() =>
        RarityMaster?.rarity switch
        {
            1 or 2 or 3 => ItemDataMaster.GetItemFromId(ItemConstants.LowRarityToken),
            4 => ItemDataMaster.GetItemFromId(ItemConstants.MiddleRarityToken),
            5 => ItemDataMaster.GetItemFromId(ItemConstants.HighRarityToken),
            _ => new ItemDataWrapper(),
        };

    /// <summary>
    /// The copy is shallow. Lists already built, such as BattleCommands, are shared with the
    /// source, so replace a list on the copy rather than edit it in place.
    /// </summary>
    public CardDataWrapper Clone() => (CardDataWrapper)MemberwiseClone();

    private static CardCommandDataWrapper? FindCommand(int commandId) =>
        CardCommandDataMaster.Rows.Find(row => row.id == commandId);

    /// <summary>
    /// Yields the commands in the order written here, leaving out those without a row. A card that
    /// lacks only skill2 and coop_skill gives Normal, SpecialAttack, Skill_1 and Frenzy, so find a
    /// command by its CommandType and not by its index.
    /// </summary>
    private IEnumerable<BattleCommandModel> CreateBattleCommands()
    {
        (CardCommandDataWrapper? Row, BattleCommandModel.CommandTypes Type)[] commands =
        [
            (AttackCommandData, BattleCommandModel.CommandTypes.Normal),
            (SpecialSkillData, BattleCommandModel.CommandTypes.SpecialAttack),
            (Skill1Data, BattleCommandModel.CommandTypes.Skill_1),
            (Skill2Data, BattleCommandModel.CommandTypes.Skill_2),
            (AscensionSkillData, BattleCommandModel.CommandTypes.Frenzy),
            (CoopSkillData, BattleCommandModel.CommandTypes.Combi),
        ];
        foreach (var (row, type) in commands)
        {
            if (row != null)
                yield return new BattlePlayerCommandModel(row, type);
        }
    }
}
