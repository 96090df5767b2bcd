namespace Tidewake.Game.Data;

/// <summary>The two currency balances, as the server sends them.</summary>
public class UserCurrencyModel
{
    public int balance_free_point { get; set; }
    public int balance_paid_point { get; set; }
}

/// <summary>The held form of <see cref="UserCurrencyModel"/>.</summary>
public sealed class UserCurrencyWrapper : UserCurrencyModel
{
    public UserCurrencyWrapper Clone() => (UserCurrencyWrapper)MemberwiseClone();
}

/// <summary>The player's free and paid currency.</summary>
public sealed class UserCurrencyContainer : IUser
{
    public UserCurrencyWrapper currency { get; private set; } = new();

    public UserItemWrapper PossessionFreeCurrency => AsItem(ItemConstants.FreeCurrency, currency.balance_free_point);
    public UserItemWrapper PossessionPaidCurrency => AsItem(ItemConstants.PaidCurrency, currency.balance_paid_point);

    public void ApplyAPIResponse(APIUserResponse response) => ApplyUserCurrency(response.user?.user_currency);

    public void ApplyUserCurrency(UserCurrencyWrapper? balances) => currency = balances?.Clone() ?? currency;

    // Made without the item's row, so that a balance reads right while the tables are not loaded.
    private static UserItemWrapper AsItem(int itemId, int balance) =>
        new()
        {
            id = -1,
            mst_item_id = itemId,
            num = balance,
        };
}
