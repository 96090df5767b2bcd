namespace Tidewake.Game.Battle;

/// <summary>Asks whether the player really means to give the battle up.</summary>
public sealed class RetireUIController : Component
{
    private Action? OnRetire;
    private Action? OnCancel;

    public UIMenu RetireMenu { get; set; } = null!;

    public void ShowMenu(Action? onRetire, Action? onCancel)
    {
        (OnRetire, OnCancel) = (onRetire, onCancel);
        UIMenuManager.GetInstance.OpenMenu(RetireMenu);
    }

    public void OnTap_OK() => Close(OnRetire);

    public void OnTap_Cancel() => Close(OnCancel);

    public void Close(Action? action) => StartTask(Close_IE(action));

    private IEnumerator Close_IE(Action? action)
    {
        yield return UIMenuManager.GetInstance.CloseMenu(RetireMenu);
        OnRetire = OnCancel = null;
        action?.Invoke();
    }
}
