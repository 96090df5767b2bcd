namespace Tidewake.Game.Data;

/// <summary>A collectable card: its character, base stats and the ids of its commands.</summary>
public class CardData
{
    public int id { get; set; }
    public int mst_character_id { get; set; }
    public int normal_model { get; set; }
    public int ascension_model { get; set; }
    public int voice_id { get; set; }
    public string? card_name { get; set; }
    public string? unique_text { get; set; }
    public int rarity { get; set; }
    public int attribute_type { get; set; }
    public int hp { get; set; }
    public int sp { get; set; }
    public int attack { get; set; }
    public int defense { get; set; }
    public int weapon_type { get; set; }
    public int attack_command { get; set; }
    public int special_skill { get; set; }
    public int skill1 { get; set; }
    public int skill2 { get; set; }
    public int ascension_skill { get; set; }
    public int coop_skill { get; set; }

    /// <summary>The attachments of its impulse act, as a list of ids.</summary>
    public string? adr_attachment_id { get; set; }

    public string? card_adv { get; set; }
    public string? card_adv_name { get; set; }
}

/// <summary>Every card.</summary>
public sealed class CardDataMaster : ADataMaster<CardDataWrapper>
{
    public override string DataName => "mst_cards";

    private readonly Dictionary<int, CardDataWrapper> byId = [];
    private int indexedRows = -1;

    public static CardDataWrapper? GetCardForId(int id) =>
        MasterData.GetInstance.TableOf<CardDataWrapper>() is CardDataMaster table
            ? table.Find(id)
            : Rows.Find(row => row.id == id);

    protected override void OnInitialized() => indexedRows = -1;

    // Every card a player holds looks its row up, and a player may hold a hundred thousand: the first row of each id
    // is kept by its id, afresh whenever rows have come or gone.
    private CardDataWrapper? Find(int id)
    {
        if (indexedRows != Data.Count)
        {
            byId.Clear();
            foreach (var row in Data)
                byId.TryAdd(row.id, row);
            indexedRows = Data.Count;
        }
        return byId.GetValueOrDefault(id);
    }

    /// <summary>The character's plainest card, the first of equals. Null when the character has none.</summary>
    public static CardDataWrapper? GetMinRarityCardForCharaId(int charaId) =>
        Rows.Where(row => row.mst_character_id == charaId).MinBy(row => row.rarity);

    public static int GetMinRarityCardId(int charaId) => GetMinRarityCardForCharaId(charaId)?.id ?? 0;
}
