/*
 * Maps a sort key to the number that orders a card and to the text that names the key.
 * CardListView sorts by GetValue, while the long names of the status values are looked up through
 * GetName. A new key needs an arm in both switches, or it sorts without a name, or has a name and
 * leaves all cards equal.
 */
namespace Tidewake.Game.Collection;

/// <summary>What the sort keys mean for a card. A key that cards do not have is nameless and worth 0.</summary>
public static class CardSorting
{
    /// <summary>
    /// A null card and an unknown key both make the switch null, so either is worth 0.
    /// </summary>
    public static int GetValue(UserCardWrapper? card, SortOrderType key) =>
        key switch
        {
            SortOrderType.レアリティ => card?.Rarity,
            SortOrderType.LV => card?.Level,
            SortOrderType.ALV => card?.AscensionLevel,
            SortOrderType.HP => card?.HP,
            SortOrderType.SP => card?.SP,
            SortOrderType.ATK => card?.Attack,
            SortOrderType.DEF => card?.Defense,
            SortOrderType.キャラ => card?.MasterCharacterID,
            SortOrderType.属性 => (int?)card?.AttributeType,
            _ => null,
        } ?? 0;

    public static string GetName(SortOrderType key) =>
        key switch
        {
            SortOrderType.レアリティ => Localization.Get("Deck_Dialog_SortOrder_Rarity"),
            SortOrderType.LV => Localization.Get("Deck_Dialog_SortOrder_LV"),
            SortOrderType.ALV => Localization.Get("Deck_Dialog_SortOrder_ALV"),
            SortOrderType.HP => Localization.Get("Deck_Dialog_SortOrder_HP"),
            SortOrderType.SP => Localization.Get("Deck_Dialog_SortOrder_SP"),
            SortOrderType.ATK => Localization.Get("Deck_Dialog_SortOrder_ATK"),
            SortOrderType.DEF => Localization.Get("Deck_Dialog_SortOrder_DEF"),
            SortOrderType.キャラ => Localization.Get("Deck_Dialog_SortOrder_Chara"),
            SortOrderType.属性 => Localization.Get("Deck_Dialog_SortOrder_Attribute"),
            _ => "",
        };
}
