namespace Tidewake.Game.Data;

/// <summary>A board panel: what opening it takes, and its effect.</summary>
public class BingoPanelData
{
    public int id { get; set; }

    /// <summary>1 for a growth panel, 2 for an extra panel.</summary>
    public int panel_type { get; set; }

    public int panel_icon { get; set; }
    public string? panel_name { get; set; }
    public string? open_condition_text { get; set; }
    public int open_condition_type { get; set; }

    /// <summary>The quest that must be cleared first; 0 for none.</summary>
    public int open_condition_id { get; set; }

    public int mst_item_id_1 { get; set; }
    public int item_value_1 { get; set; }
    public int mst_item_id_2 { get; set; }
    public int item_value_2 { get; set; }
    public int mst_item_id_3 { get; set; }
    public int item_value_3 { get; set; }
    public int amount_money { get; set; }

    /// <summary>The price of opening it without materials.</summary>
    public int amount_virtual_currency { get; set; }

    public int mst_bingo_effect_id { get; set; }
}

/// <summary>A row of <see cref="BingoPanelDataMaster"/>.</summary>
public sealed class BingoPanelDataWrapper : BingoPanelData;

/// <summary>Every board panel.</summary>
public sealed class BingoPanelDataMaster : ADataMaster<BingoPanelDataWrapper>
{
    public override string DataName => "mst_bingo_panels";

    /// <summary>Id 0 is a blank cell and gives an empty panel.</summary>
    public static BingoPanelDataWrapper? GetPanelForId(int id) =>
        id == 0 ? new BingoPanelDataWrapper() : FindOrLog(row => row.id == id, "no BingoPanelData for Id: ", id);
}
