/*
 * Names the numbers that ItemDataWrapper.Type casts from item_type, counting up from None at 0.
 */
namespace Tidewake.Game.Data;

/// <summary>The kinds of item.</summary>
public enum ItemType
{
    None,
    Currency,
    PaidCurrency,
    FreeCurrency,
    InGameCurrency,
    Material,
    Stamina,
    FriendPoint,
    SnapPoint,
    GachaToken,
    GachaTicket,
}
