/*
 * Builds resource paths from a card's id and form, without loading anything or checking that the
 * picture exists.
 */
namespace Tidewake.Game.Data;

/// <summary>Where the pictures of a card lie. Each comes in a normal and an evolved form.</summary>
internal static class CardPictures
{
    public static string Card(int cardId, bool isEvolved) =>
        $"Textures/Cards/{cardId}/OutgamePack/card_{Suffix(cardId, isEvolved)}";

    public static string BattleIcon(int cardId, bool isEvolved) =>
        $"Textures/Cards/{cardId}/IngamePack/card_battle_icon_{Suffix(cardId, isEvolved)}";

    /// <summary>
    /// Icons of different cards share one folder, so only the id in the suffix tells them apart.
    /// </summary>
    public static string Icon(int cardId, bool isEvolved) =>
        $"Textures/CardIcons/card_icon_{Suffix(cardId, isEvolved)}";

    public static string DeckIcon(int cardId, bool isEvolved) =>
        $"Textures/Cards/{cardId}/OutgamePack/card_deck_{Suffix(cardId, isEvolved)}";

    public static string Stand(int cardId, bool isEvolved) =>
        $"Textures/Cards/{cardId}/IngamePack/card_stand_{Suffix(cardId, isEvolved)}";

    /// <summary>
    /// Card 1203 gives 1203_01 in its normal form and 1203_02 when evolved.
    /// </summary>
    private static string Suffix(int cardId, bool isEvolved) => $"{cardId}_{(isEvolved ? "02" : "01")}";
}
