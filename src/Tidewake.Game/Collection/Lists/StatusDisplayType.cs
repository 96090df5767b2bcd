namespace Tidewake.Game.Collection;

/// <summary>The value that a card's cell shows.</summary>
public enum StatusDisplayType
{
    None = -1,
    LV,
    ALV,
    HP,
    SP,
    ATK,
    DEF,
}

/// <summary>The names of the values, and the order in which a status button steps through them.</summary>
public static class StatusDisplayTypeExt
{
    /// <summary>The short name, for a cell.</summary>
    public static string GetName(this StatusDisplayType type) =>
        type switch
        {
            StatusDisplayType.LV => Localization.Get("Deck_Status_Lv"),
            StatusDisplayType.ALV => Localization.Get("Deck_Status_ALv"),
            StatusDisplayType.HP => Localization.Get("Deck_Status_HP"),
            StatusDisplayType.SP => Localization.Get("Deck_Status_SP"),
            StatusDisplayType.ATK => Localization.Get("Deck_Status_ATK"),
            StatusDisplayType.DEF => Localization.Get("Deck_Status_DEF"),
            _ => "",
        };

    /// <summary>The full name, for a button.</summary>
    public static string GetLongName(this StatusDisplayType type) =>
        Enum.TryParse<SortOrderType>(type.ToString(), out var key) ? CardSorting.GetName(key) : "";

    public static StatusDisplayType Next(this StatusDisplayType type) =>
        type < StatusDisplayType.DEF ? type + 1 : StatusDisplayType.LV;
}
