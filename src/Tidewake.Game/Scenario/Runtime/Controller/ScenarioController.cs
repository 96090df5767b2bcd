using Tidewake.Game.DebugTools;

namespace Tidewake.Game.Scenario;

/// <summary>The root of a story's view. It runs one script over the stage and the windows, and then destroys itself.</summary>
public sealed partial class ScenarioController : Component
{
    private ScenarioPane? defaultPane;
    private bool isShowed;
    private bool isCleanedUp;
    private bool lastUIState;

    public ADVRenderViewContainer RenderViewContainer { get; set; } = null!;
    public ScenarioMessagePane MessageCommandHandler { get; set; } = null!;

    /// <summary>The template that every pane is a copy of.</summary>
    public ScenarioPane PaneOriginal { get; set; } = null!;

    public Canvas baseCanvas { get; set; } = null!;

    /// <summary>The story's own buttons, which a script shows and hides.</summary>
    public SceneObject uiView { get; set; } = null!;

    public SelectionView? selectionView { get; set; }
    public TipsButtonGenerator? tipsButtonGenerator { get; set; }
    public DebugLogView debugLogView { get; set; } = null!;

    /// <summary>Null until the view has been initialised.</summary>
    public ScenarioInterpreter ip { get; private set; } = null!;

    public bool IsUIActive => uiView.ActiveSelf;

    public void InitializeScenario(Action<bool>? onInitialized) => StartTask(Initialize(onInitialized));

    /// <summary>Loads the loader's script and starts its preload, which reports when the story is ready to run.</summary>
    public IEnumerator Initialize(Action<bool>? onInitialized)
    {
        PaneOriginal.Object.SetActive(false);
        uiView.SetActive(false);
        MessageCommandHandler.ClearDisplay();
        yield return Wait.Until(() => isShowed);

        RemakeInterpreter().Init();
        ip.onFinish += result => ScenarioLoader.OnScriptFinish?.Invoke(result);
        ip.onError += message => Debug.LogWarning(message);
        if (defaultPane == null)
            defaultPane = ScenarioPane.CreatePane(
                PaneOriginal,
                ScenarioConstant.PANE_NAME_DEFAULT,
                ip.audio,
                RenderViewContainer
            );
        defaultPane.SetActiveCamera(false);
        ip.SetDefaultPane(defaultPane);
        ip.SetCurrentPane(defaultPane);
        ip.LoadText(ScenarioLoader.ScenarioFileData);
        ip.SetUIController(this);
        debugLogView.ClearText();
        debugLogView.AddLogReceiver();
        ip.Preload(null, () => onInitialized?.Invoke(true));
    }

    public ScenarioInterpreter RemakeInterpreter()
    {
        Get<ScenarioInterpreter>()?.DestroyNow();
        return ip = Add<ScenarioInterpreter>();
    }

    public void ChangeAudioManager(IAudioManager audio) => ip.ChangeAudioManager(audio);

    public void RunScenario()
    {
        ip.currentPane.SetActive(true);
        ip.Run();
    }

    public void Skip() => ip.Finish("skip");

    /// <summary>Only the first call counts: by the second, the loader may already serve the next story.</summary>
    public void CleanupScenario()
    {
        if (isCleanedUp)
            return;
        isCleanedUp = true;
        DataLoader.ClearCache();
        DataLoader.Clear();
        ip?.Cleanup();
        Object.Destroy();
        debugLogView.RemoveLogReceiver();
    }

    public void SetActiveUIMenu(bool active) => uiView.SetActive(active);

    public void SaveUIState() => lastUIState = IsUIActive;

    public void RestoreUIState() => SetActiveUIMenu(lastUIState);

    /// <summary>The script stands still while a tip is open.</summary>
    public void GenerateMessageTipsButtons(WindowTextView text) =>
        tipsButtonGenerator.OrNone()?.GenerateTipsButtons(text, ip.PauseProcess, ip.ResumeProcess);

    public void ClearMessageTipsButtons() => tipsButtonGenerator.OrNone()?.ClearTipsButtons();

    /// <summary>False in a view that has no place for choices.</summary>
    public bool ShowSelection(
        ScenarioBaseCommand.SelectionParam offer,
        Action<ScenarioBaseCommand.SelectionPair> onChosen
    )
    {
        if (selectionView == null)
            return false;
        selectionView.Show(offer, onChosen);
        return true;
    }

    public void AddDebugLog(string text) => debugLogView.AddLineText(text, "white");

    public void OnShowDebugLogWindow() => debugLogView.OnShow();

    protected override void OnStart()
    {
        if (baseCanvas == null || !baseCanvas.IsActiveAndEnabled)
            return;
        ScenarioConfig.Instance.CanvasScale = baseCanvas.Transform.LocalScale.X;
        isShowed = true;
    }

    // A story can end under the finger that is fast-forwarding it, and then no release arrives.
    protected override void OnDisabled() => OnRelease();

    protected override void OnDestroyed() => CleanupScenario();
}
