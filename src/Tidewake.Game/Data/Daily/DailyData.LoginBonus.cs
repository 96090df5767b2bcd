using Tidewake.Game.Boot;
using Tidewake.Game.Home;

namespace Tidewake.Game.Data;

// The home menu hands over to the login-bonus menu once for each answer that has something to show.
public sealed partial class DailyData
{
    private APILoginBonusResponse? loginBonusResponse;

    /// <summary>The menu has been opened for the current answer.</summary>
    public bool IsLoginBonusConfirmed { get; set; }

    /// <summary>The bonuses have been shown, or there were none.</summary>
    public bool IsLoginBonusFinished { get; set; }

    public void UpdateLoginBonus(APILoginBonusResponse? response)
    {
        loginBonusResponse = response;
        IsLoginBonusConfirmed = false;
        IsLoginBonusFinished = false;
    }

    /// <summary>True when the login-bonus menu is about to take the place of the home menu.</summary>
    public bool GoToLoginBonus()
    {
        // The total count is shown beside the others, and does not open the menu by itself.
        var bonuses =
            loginBonusResponse?.login_bonuses?.FindAll(bonus =>
                bonus.Type == LoginBonusType.TotalLoginBonus || bonus.rewards.Count > 0
            ) ?? [];
        if (
            IsLoginBonusConfirmed
            || bonuses.TrueForAll(bonus => bonus.Type == LoginBonusType.TotalLoginBonus)
            || !TutorialManager.IsFinished
        )
        {
            IsLoginBonusFinished = true;
            return false;
        }

        IsLoginBonusConfirmed = true;
        StartTask(ShowLoginBonus_IE(new LoginBonusUIMenuModel { login_bonuses = bonuses }));
        return true;
    }

    public IEnumerator WaitLoginBonus_IE()
    {
        while (UIMenuManager.GetInstance.IsMenuOpen(Menu.LoginBonus))
            yield return null;
        IsLoginBonusFinished = true;
    }

    private static IEnumerator ShowLoginBonus_IE(LoginBonusUIMenuModel model)
    {
        // Home asks from its activation, before it is the current menu, when there is nothing to replace yet.
        var menus = UIMenuManager.GetInstance;
        while (menus.IsBusy || menus.CurrentMenu == null)
            yield return null;
        menus.ReplaceMenu(Menu.LoginBonus, model);
    }
}
