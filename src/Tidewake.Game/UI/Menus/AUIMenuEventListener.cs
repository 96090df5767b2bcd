namespace Tidewake.Game.UI;

/// <summary>Marks what is handed to a menu when it opens.</summary>
public interface IUIMenuModel;

/// <summary>
/// Receives a menu's lifecycle. In: call, update (not when going back), activate, gain focus. Out: lose focus,
/// prepare to deactivate, perhaps leave the history, deactivate. Overrides call the base first.
/// </summary>
public abstract class AUIMenuEventListener : Component
{
    /// <summary>The menu being served right now; one controller may serve several.</summary>
    public Menu MenuType { get; protected set; }
    public bool IsMenuActive { get; private set; }
    public bool IsMenuFocused { get; private set; }

    /// <summary>Runs once the scene has loaded; the menu does not open before the task has ended.</summary>
    public virtual IEnumerator? Initialize() => null;

    /// <summary>Fetches what the menu shows; the transition waits for the task.</summary>
    public virtual IEnumerator? OnMenuUpdate() => null;

    public virtual void OnMenuCall() { }

    public virtual void OnMenuCall(IUIMenuModel? iModel) => OnMenuCall();

    public virtual void OnMenuCall(Menu menuType, IUIMenuModel? iModel)
    {
        MenuType = menuType;
        OnMenuCall(iModel);
    }

    public virtual void OnMenuActivate() => IsMenuActive = true;

    public virtual void OnMenuActivate(Menu menuType)
    {
        MenuType = menuType;
        OnMenuActivate();
    }

    /// <summary>Also comes when the scene loads and the menu hides itself, possibly before the created hook.</summary>
    public virtual void OnMenuDeactivate() => IsMenuActive = false;

    public virtual void OnGainFocus() => IsMenuFocused = true;

    public virtual void OnLoseFocus() => IsMenuFocused = false;

    public virtual void OnPrepareDeactivate() { }

    public virtual void OnRemoveFromHistory() { }
}
