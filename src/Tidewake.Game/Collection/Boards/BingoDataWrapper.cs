/*
 * Turns the numbered id columns of a board's row into lists of panel and effect rows found in the
 * masters. Each list is built at its first reading and then kept, so the ids and the masters must
 * be loaded before that, and later changes to them do not show.
 */
namespace Tidewake.Game.Collection;

/// <summary>An enhancement board with its panels. A panel whose row is missing is null.</summary>
public sealed class BingoDataWrapper : BingoData
{
    /// <summary>The 25 cells, row by row.</summary>
    public List<BingoPanelDataWrapper?> GrowthPanelList =>
        field ??= Panels([
            growth_panel_1,
            growth_panel_2,
            growth_panel_3,
            growth_panel_4,
            growth_panel_5,
            growth_panel_6,
            growth_panel_7,
            growth_panel_8,
            growth_panel_9,
            growth_panel_10,
            growth_panel_11,
            growth_panel_12,
            growth_panel_13,
            growth_panel_14,
            growth_panel_15,
            growth_panel_16,
            growth_panel_17,
            growth_panel_18,
            growth_panel_19,
            growth_panel_20,
            growth_panel_21,
            growth_panel_22,
            growth_panel_23,
            growth_panel_24,
            growth_panel_25,
        ]);

    /// <summary>The panels that the 12 lines release, numbered as in <see cref="BingoBitFlag"/>.</summary>
    public List<BingoPanelDataWrapper?> BingoPanelList =>
        field ??= Panels([
            bingo_panel_1,
            bingo_panel_2,
            bingo_panel_3,
            bingo_panel_4,
            bingo_panel_5,
            bingo_panel_6,
            bingo_panel_7,
            bingo_panel_8,
            bingo_panel_9,
            bingo_panel_10,
            bingo_panel_11,
            bingo_panel_12,
        ]);

    /// <summary>The effects of completing the board, in the order of the panel table.</summary>
    public List<BingoEffectDataWrapper?> CompleteBonusList =>
        field ??= BingoPanelDataMaster
            .Rows.FindAll(IsCompleteBonus)
            .ConvertAll(panel => BingoEffectDataMaster.Rows.Find(effect => effect.id == panel.mst_bingo_effect_id));

    /// <summary>
    /// Takes the board's number as counted from 1: a locked board 3 passes 2 to name the one before
    /// it, which reads the key CardEnhance_SheetNo2.
    /// </summary>
    public static string GetSheetName(int index) => Localization.Get($"CardEnhance_SheetNo{index}");

    /// <summary>
    /// Gives one entry for each id, in order, and keeps the nulls. Dropping them would shift the
    /// later panels onto the wrong bits and icons.
    /// </summary>
    private static List<BingoPanelDataWrapper?> Panels(List<int> ids) =>
        ids.ConvertAll(BingoPanelDataMaster.GetPanelForId);

    /// <summary>
    /// Tests a panel row against the four bonus slots, so a bonus's place in the list does not tell
    /// which slot named it.
    /// </summary>
    private bool IsCompleteBonus(BingoPanelData panel) =>
        panel.id == complete_bonus_1
        || panel.id == complete_bonus_2
        || panel.id == complete_bonus_3
        || panel.id == complete_bonus_4;
}
