namespace Tidewake.Game.Battle;

/// <summary>Asks whether the player really means to give the battle up.</summary>
public sealed class RetireUIController : Component
{
    public UIMenu RetireMenu { get; set; } = null!;

    /// <summary>The question's two answers, which carry out what the asker gave.</summary>
    public UIPopupButton Popup { get; set; } = null!;

    public void ShowMenu(Action? onRetire, Action? onCancel)
    {
        Popup.onTapPositiveButton = () => Close(onRetire);
        Popup.onTapNegativeButton = () => Close(onCancel);
        UIMenuManager.GetInstance.OpenMenu(RetireMenu);
    }

    public void OnTap_OK() => Popup.OnTapPositiveButton();

    public void OnTap_Cancel() => Popup.OnTapNegativeButton();

    public void Close(Action? action) => StartTask(Close_IE(action));

    private IEnumerator Close_IE(Action? action)
    {
        yield return UIMenuManager.GetInstance.CloseMenu(RetireMenu);
        Popup.onTapPositiveButton = Popup.onTapNegativeButton = null;
        action?.Invoke();
    }
}
