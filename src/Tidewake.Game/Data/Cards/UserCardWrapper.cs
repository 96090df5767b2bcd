using Tidewake.Game.Collection;

namespace Tidewake.Game.Data;

/// <summary>An owned or previewed card with everything that follows from its row: level, stats, names and pictures.</summary>
public sealed class UserCardWrapper : UserCardModel
{
    private CardDataWrapper? _cardMaster;
    private BingoBitFlag? _bingoFlg;
    private int? _bingoSheet;

    /// <summary>The card's row, or an empty one when the id is unknown.</summary>
    public CardDataWrapper CardMaster => _cardMaster ??= CardDataMaster.GetCardForId(mst_card_id) ?? new();

    public CharacterDataWrapper CharacterMaster => CardMaster.CharacterMaster;
    public CardRarityDataWrapper? RarityMaster => CardMaster.RarityMaster;
    public StatusModel CardStatus => extra_status ??= new StatusModel();

    public long ID => id;
    public int MasterCardID => mst_card_id;
    public int MasterCharacterID => CharacterMaster.id;
    public string Name => CardMaster.Name;
    public string CardName => CardMaster.CardName;
    public string CharacterName => CardMaster.CharacterName;
    public string UniqueText => CardMaster.UniqueText;
    public int Rarity => CardMaster.rarity;
    public DefineMaster.NAttributeEnum AttributeType => CardMaster.AttributeType;
    public WeaponType WeaponType => CardMaster.WeaponType;
    public bool IsNew => GameCache.GetIntValueInList(CacheKeyDefinitions.KeyOfIntList.NewCards).Contains(mst_card_id);

    /// <summary>The board in progress, from 1; the last one when all are full.</summary>
    public int BingoSheet => Boards.Count == 0 ? 1 : _bingoSheet ??= FindCurrentBoard();

    /// <summary>The opened panels of that board. Opening more on it raises the level and leaves <c>bingo</c> alone.</summary>
    public BingoBitFlag BingoFlag =>
        Boards.Count == 0
            ? new BingoBitFlag()
            : _bingoFlg ??= new BingoBitFlag(Boards.ElementAtOrDefault(BingoSheet - 1));

    public int MaxBingoSheet => RarityMaster?.max_bingo_sheet_num ?? 1;
    public int Level => BingoBitFlag.PanelCount * (BingoSheet - 1) + BingoFlag.Count();
    public int MaxLevel => BingoBitFlag.PanelCount * BingoSheet;
    public int MaxTotalLevel => BingoBitFlag.PanelCount * MaxBingoSheet;

    public int AscensionLevel => awakening_level;
    public int MaxAscensionLevel => RarityMaster?.max_ascension_level ?? 0;
    public bool IsAscensionMax => awakening_level >= MaxAscensionLevel;

    public int HP => CardMaster.hp + CardStatus.hp;
    public int SP => CardMaster.sp + CardStatus.max_sp;
    public int StartSP => CardStatus.start_sp;
    public int Attack => CardMaster.attack + CardStatus.attack;
    public int Defense => CardMaster.defense + CardStatus.defense;

    public bool Skill2CommandUnlock => CardStatus.skill2_unlock > 0;
    public int AttackCommandLevel => CardStatus.attack_level + 1;
    public int Skill1CommandLevel => CardStatus.skill1_level + 1;
    public int Skill2CommandLevel => CardStatus.skill2_level + 1;
    public int SpecialCommandLevel => awakening_level;

    public bool IsEvolved => image_type != 0;
    public int ImageType => image_type + 1;
    public string CardImagePath => CardPictures.Card(mst_card_id, IsEvolved);
    public string CardBattleIconPath => CardPictures.BattleIcon(mst_card_id, IsEvolved);
    public string IconImagePath => CardPictures.Icon(mst_card_id, IsEvolved);
    public string DeckIconImagePath => CardPictures.DeckIcon(mst_card_id, IsEvolved);
    public string StandImagePath => CardPictures.Stand(mst_card_id, IsEvolved);

    private List<int> Boards => bingo ??= [];

    /// <summary>An unenhanced card without boards, for test battles.</summary>
    public static UserCardWrapper GenerateDummyFromMasterData(int masterCardID) =>
        new() { mst_card_id = masterCardID, extra_status = new StatusModel() };

    /// <summary>A copy that shares the boards and the extra status.</summary>
    public UserCardWrapper Clone() => (UserCardWrapper)MemberwiseClone();

    /// <summary>Makes this object show the other card, for screens that keep holding it.</summary>
    public void Copy(UserCardWrapper source)
    {
        id = source.id;
        mst_card_id = source.mst_card_id;
        image_type = source.image_type;
        awakening_level = source.awakening_level;
        awakening_state = source.awakening_state;
        bingo = source.bingo;
        _cardMaster = source._cardMaster;
        _bingoFlg = source._bingoFlg;
        _bingoSheet = source._bingoSheet;
        CardStatus.Copy(source.CardStatus);
    }

    // A board beyond the end of the list has no panel open yet.
    private int FindCurrentBoard() =>
        1 + Boards.Take(MaxBingoSheet - 1).TakeWhile(board => board == BingoBitFlag.FullBoard).Count();
}
