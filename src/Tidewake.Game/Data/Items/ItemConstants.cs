namespace Tidewake.Game.Data;

/// <summary>The ids of the items that the game itself refers to.</summary>
public static class ItemConstants
{
    public const int PaidCurrency = 1;
    public const int FreeCurrency = 2;
    public const int GameMoney = 3;
    public const int LowRarityToken = 5;
    public const int MiddleRarityToken = 6;
    public const int HighRarityToken = 7;
    public const int DemolitionPoint = 8;
    public const int StaminaHealItemLarge = 9;
    public const int StaminaHealItemSmall = 10;
    public const int FriendPoint = 48;
}
