namespace Tidewake.Game.UI;

/// <summary>A button that closes the current menu.</summary>
public sealed class UICloseButtonController : Component
{
    public event Action? OnTapped_Close;

    public void OnTap_Close()
    {
        OnTapped_Close?.Invoke();
        UIMenuManager.GetInstance.CloseCurrentMenu();
    }
}
