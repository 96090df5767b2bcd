namespace Tidewake.Game.Shop;

/// <summary>Sells stamina for pearls and tonics.</summary>
public sealed class StaminaShopManager : SimpleSingleton<StaminaShopManager>
{
    public void OpenDialog(bool isFromQuest) => Pending.Feature("The stamina shop");
}
