namespace Tidewake.Game.Data;

/// <summary>How far the cards of one rarity can grow.</summary>
public class CardRarityData
{
    public int id { get; set; }
    public int rarity { get; set; }
    public int max_bingo_sheet_num { get; set; }
    public int max_ascension_level { get; set; }
    public int max_ex_skill { get; set; }
    public int ex_skill_release_point { get; set; }
    public int ex_skill_change_point { get; set; }

    /// <summary>The item that a drawn card becomes when it is changed into one.</summary>
    public int token_item_id { get; set; }

    public int awaked_item1 { get; set; }
    public int awaked_item_value1 { get; set; }
    public int awaked_item2 { get; set; }
    public int awaked_item_value2 { get; set; }
    public int awaked_item3 { get; set; }
    public int awaked_item_value3 { get; set; }
}

/// <summary>A row of <see cref="CardRarityDataMaster"/>.</summary>
public sealed class CardRarityDataWrapper : CardRarityData
{
    public ItemDataWrapper? ChangeToToken => ItemDataMaster.GetItemFromId(token_item_id);
}

/// <summary>The rarities. A row's id is its rarity.</summary>
public sealed class CardRarityDataMaster : ADataMaster<CardRarityDataWrapper>
{
    public override string DataName => "mst_card_rarities";

    public static CardRarityDataWrapper? GetCardRarity(int rarity) =>
        FindOrLog(row => row.id == rarity, "no CardRarityData for Id: ", rarity);
}
