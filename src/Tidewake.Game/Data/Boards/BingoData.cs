/*
 * Describes the enhancement boards as flat rows, one column per cell, and finds them by card. A
 * row holds only panel ids, which BingoPanelDataMaster turns into panels, and those lead on to
 * their effects. A card can have several boards, so mst_card_id and sheet_index are needed
 * together to pick one out.
 */
using Tidewake.Game.Collection;

namespace Tidewake.Game.Data;

/// <summary>One enhancement board of a card: the panel ids of its 25 cells, its 12 lines and its completion.</summary>
public class BingoData
{
    public int id { get; set; }
    public int mst_card_id { get; set; }
    public int sheet_index { get; set; }
    /// <summary>
    /// A cell may hold 0, which is a blank: GetPanelForId answers it with an empty panel and logs
    /// nothing.
    /// </summary>
    public int growth_panel_1 { get; set; }
    public int growth_panel_2 { get; set; }
    public int growth_panel_3 { get; set; }
    public int growth_panel_4 { get; set; }
    public int growth_panel_5 { get; set; }
    public int growth_panel_6 { get; set; }
    public int growth_panel_7 { get; set; }
    public int growth_panel_8 { get; set; }
    public int growth_panel_9 { get; set; }
    public int growth_panel_10 { get; set; }
    public int growth_panel_11 { get; set; }
    public int growth_panel_12 { get; set; }
    /// <summary>
    /// The centre cell, 13th of 25. In a card's opened-cell mask it is bit 12, the 4096 that
    /// ConvertToUserData sets.
    /// </summary>
    public int growth_panel_13 { get; set; }
    public int growth_panel_14 { get; set; }
    public int growth_panel_15 { get; set; }
    public int growth_panel_16 { get; set; }
    public int growth_panel_17 { get; set; }
    public int growth_panel_18 { get; set; }
    public int growth_panel_19 { get; set; }
    public int growth_panel_20 { get; set; }
    public int growth_panel_21 { get; set; }
    public int growth_panel_22 { get; set; }
    public int growth_panel_23 { get; set; }
    public int growth_panel_24 { get; set; }
    public int growth_panel_25 { get; set; }
    public int bingo_panel_1 { get; set; }
    public int bingo_panel_2 { get; set; }
    public int bingo_panel_3 { get; set; }
    public int bingo_panel_4 { get; set; }
    public int bingo_panel_5 { get; set; }
    public int bingo_panel_6 { get; set; }
    public int bingo_panel_7 { get; set; }
    public int bingo_panel_8 { get; set; }
    public int bingo_panel_9 { get; set; }
    public int bingo_panel_10 { get; set; }
    public int bingo_panel_11 { get; set; }
    public int bingo_panel_12 { get; set; }
    public int complete_bonus_1 { get; set; }
    public int complete_bonus_2 { get; set; }
    public int complete_bonus_3 { get; set; }
    public int complete_bonus_4 { get; set; }
}

/// <summary>The enhancement boards of every card.</summary>
public sealed class BingoDataMaster : ADataMaster<BingoDataWrapper>
{
    public override string DataName => "mst_bingos";

    private const string Complaint = "no BingoData for Id: ";

    /// <summary>
    /// Only card_id goes into the complaint, so a missing sheet of a card that has other boards is
    /// reported just like a card with no boards.
    /// </summary>
    public static BingoDataWrapper? GetBingoSheet(int card_id, int sheet_index) =>
        FindOrLog(row => row.mst_card_id == card_id && row.sheet_index == sheet_index, Complaint, card_id);

    /// <summary>
    /// No order is asked for here, so tell the boards apart by sheet_index and not by their place
    /// in the list.
    /// </summary>
    public static List<BingoDataWrapper> GetBingoForCardId(int card_id) =>
        FindAllOrLog(row => row.mst_card_id == card_id, Complaint, card_id);
}
