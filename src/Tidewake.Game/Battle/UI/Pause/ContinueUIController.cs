/*
 * Shows the continue offer with its price, the finds so far, and the currency before and after
 * paying. OpenDialog stores the two outcomes. Yes closes the menu and then runs the first; No
 * closes it and passes to the retire question, which either runs the second or opens this offer
 * again. Nothing here deducts the price, it is only displayed.
 */
namespace Tidewake.Game.Battle;

/// <summary>Offers a fallen party another try for pearls. The battle has already checked that there are enough.</summary>
public sealed class ContinueUIController : Component
{
    private Action? OnContinue;
    private Action? OnRetire;

    public UIMenu ContinueMenu { get; set; } = null!;
    public RetireUIController RetireUIController { get; set; } = null!;
    public DropUIController[] dropUIControllers { get; set; } = [];
    public Text Content { get; set; } = null!;
    public Text CurrentCurrencyText { get; set; } = null!;
    public Text AfterCurrencyText { get; set; } = null!;

    private static int Price => OutgameConfigDataMaster.Config!.battle_continue_orb_amount;

    public void OpenDialog(Action? onContinue, Action? onRetire)
    {
        Object.SetActive(true);
        (OnContinue, OnRetire) = (onContinue, onRetire);
        // Price reads the config, so without one the offer cannot be shown and counts as declined
        // at once.
        if (!OutgameConfigDataMaster.HasConfig)
        {
            OnPressRetire();
            return;
        }
        Content.Content = Localization.Format("BattleContinue_Text", Price);
        DropUIController.ShowAcquired(dropUIControllers);
        UIMenuManager.GetInstance.OpenMenu(ContinueMenu);
    }

    public void OnTap_YES() => StartTask(Close_IE(OnContinue));

    public void OnTap_NO() =>
        StartTask(Close_IE(() => RetireUIController.ShowMenu(OnPressRetire, OnPressCancelRetire)));

    protected override void OnCreated() => UserData.GetInstance.Currency.Subscribe(updateCurrency).AddTo(this);

    private void OnPressRetire() => OnRetire?.Invoke();

    private void OnPressCancelRetire() => UIMenuManager.GetInstance.OpenMenu(ContinueMenu);

    private void updateCurrency(int currency)
    {
        // Price needs the config here too; until it exists, a currency change leaves both texts
        // untouched.
        if (!OutgameConfigDataMaster.HasConfig)
            return;
        CurrentCurrencyText.Content = $"{currency}";
        AfterCurrencyText.Content = $"{currency - Price}";
    }

    private IEnumerator Close_IE(Action? action)
    {
        // The action waits until the close is done, so the retire question follows this menu
        // instead of overlapping it.
        yield return UIMenuManager.GetInstance.CloseMenu(ContinueMenu);
        action?.Invoke();
    }
}
