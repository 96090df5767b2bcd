namespace Tidewake.Game.UI;

/// <summary>
/// A menu's canvas. The manager moves it through its lifecycle; it shows and hides itself, switches its input and
/// passes each step on to its controller. Its events are raised after the controller has been told.
/// </summary>
public abstract class UIMenu : UIComponent
{
    private const float MusicFadeSeconds = 0.3f;

    public event Action? OnGainFocusAction;
    public event Action? OnLoseFocusAction;
    public event Action? OnActivateAction;
    public event Action? OnDeactiveAction;
    public event Action? OnPrepareDeactivateAction;
    public event Action? OnRemoveFromHistoryAction;

    /// <summary>A replace plays "from" on the old menu and "to" on the new; going back plays the inverted pair.</summary>
    public enum AnimationTypes
    {
        None = -1,
        Open,
        Close,
        ReplaceFromSelf,
        ReplaceFromSelfInverted,
        ReplaceToSelf,
        ReplaceToSelfInverted,
    }

    public Menu MenuType { get; set; } = Menu.Undefined;
    public ASceneMenuController? MenuEventListener { get; set; }

    public virtual bool IsInAnimation => CurrentAnimation != AnimationTypes.None;
    public AnimationTypes CurrentAnimation { get; private set; } = AnimationTypes.None;
    public int CurrentDepth { get; private set; }
    public bool IsMenuActive { get; protected set; }
    public bool IsDeactivating { get; private set; }
    public bool HasFocus { get; private set; }

    /// <summary>The model last handed over, which going back hands over again.</summary>
    public IUIMenuModel? model { get; private set; }

    public CanvasGroup CanvasGroup => Object.AddMissingComponent<CanvasGroup>();
    public Canvas Canvas => Object.AddMissingComponent<Canvas>();
    public Raycaster GraphicRaycaster => Object.AddMissingComponent<Raycaster>();
    public UICanvasSortingOrder? CanvasSortingOrder => Get<UICanvasSortingOrder>();

    private static FrontMenuManager? FrontFrame => FrontMenuManager.TryFindInstance();

    public IEnumerator? Initialize() => MenuEventListener?.Initialize();

    public IEnumerator? OnMenuUpdate() => MenuEventListener?.OnMenuUpdate();

    public TaskHandle SelfOpen() => UIMenuManager.GetInstance.OpenMenu(this);

    public TaskHandle SelfClose() => UIMenuManager.GetInstance.CloseMenu(this);

    public void SetDepth(int depth)
    {
        CurrentDepth = depth;
        var layer = CanvasSortingOrder?.SortingLayer ?? CanvasExtensions.SortingLayerTypes.None;
        Canvas.OverrideSorting = true;
        Canvas.SortingOrder = depth + CanvasExtensions.GetSortingOrderForLayerType(layer);
    }

    /// <summary>None while the menu is hidden.</summary>
    public TaskHandle? DoAnimation(AnimationTypes animType, bool skip = false)
    {
        if (!Object.ActiveInHierarchy)
            return null;
        // An animation that is overtaken may be waiting for a state that will never come.
        StopAllTasks();
        return StartTask(DoAnimationProcess_IE(animType, skip));
    }

    public virtual void OnCall(IUIMenuModel? model)
    {
        this.model = model;
        MenuEventListener?.OnMenuCall(MenuType, model);
    }

    public virtual void OnActivate()
    {
        (IsMenuActive, IsDeactivating) = (true, false);
        Object.SetActive(true);
        SetDepth(CurrentDepth);
        if (MenuEventListener is { } controller)
        {
            FrontFrame?.SceneChangeEvent(MenuType, controller.DisplayTypeOfFrontMenu, controller.SceneData);
            controller.OnMenuActivate(MenuType);
            SoundManager.FadeOutFadeInBGM(controller.SceneBGM, MusicFadeSeconds);
            BackgroundManager.TryFindInstance()?.ChangeBackGround(controller.SceneData.BackGroundType);
        }
        OnActivateAction?.Invoke();
    }

    public virtual void OnGainFocus()
    {
        CrashReportContext.SetMenu(MenuType.ToString(), Name);
        SetFocus(true);
        if (MenuEventListener is { } controller)
        {
            controller.OnGainFocus();
            FrontFrame?.SwitchingSceneEvent(false);
        }
        OnGainFocusAction?.Invoke();
    }

    public virtual void OnLoseFocus()
    {
        SetFocus(false);
        if (MenuEventListener is { } controller)
        {
            controller.OnLoseFocus();
            FrontFrame?.SwitchingSceneEvent(true);
        }
        OnLoseFocusAction?.Invoke();
    }

    public virtual void OnPrepareDeactivate()
    {
        IsDeactivating = true;
        MenuEventListener?.OnPrepareDeactivate();
        OnPrepareDeactivateAction?.Invoke();
    }

    public virtual void OnDeactivate()
    {
        Object.SetActive(false);
        IsMenuActive = IsDeactivating = false;
        MenuEventListener?.OnMenuDeactivate();
        OnDeactiveAction?.Invoke();
    }

    public virtual void OnRemoveFromHistory()
    {
        MenuEventListener?.OnRemoveFromHistory();
        OnRemoveFromHistoryAction?.Invoke();
    }

    protected abstract IEnumerator DoAnimation_IE(AnimationTypes animType, bool skip);

    protected override void OnCreated()
    {
        _ = (CanvasGroup, Canvas, GraphicRaycaster);
        // Of several menus on one object the first hides it, so the others get here only when one of them opens.
        if (Object.GetAll<UIMenu>().Exists(menu => menu.IsMenuActive))
            return;
        OnLoseFocus();
        OnDeactivate();
    }

    private void SetFocus(bool hasFocus) => HasFocus = CanvasGroup.Interactable = CanvasGroup.BlocksHits = hasFocus;

    private IEnumerator DoAnimationProcess_IE(AnimationTypes animType, bool skip)
    {
        CurrentAnimation = animType;
        try
        {
            yield return DoAnimation_IE(animType, skip);
        }
        finally
        {
            CurrentAnimation = AnimationTypes.None;
        }
    }
}
