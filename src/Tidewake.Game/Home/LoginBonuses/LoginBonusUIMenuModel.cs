namespace Tidewake.Game.Home;

/// <summary>What the login-bonus menu is to show, in the order received.</summary>
public sealed class LoginBonusUIMenuModel : IUIMenuModel
{
    public List<LoginBonus> login_bonuses { get; set; } = [];
}
