namespace Tidewake.Game.DebugTools;

/// <summary>
/// The developers' overlay over any scene: one page at a time on the left half of the screen, opened and closed by
/// holding the top left corner, and the game's speed on F2 to F4. Outside a debug run it removes itself when created.
/// </summary>
public sealed class DebugMenu : SimpleSingleton<DebugMenu>, IGuiDrawer
{
    public const float GUIWidthRatio = 0.5f;
    public const float GUIHeightRatio = 1.0f;
    public const float GUIScale = 1.0f;
    public const float TimeBeforeDisplay = 0.5f;
    public const float LongClickMaxDist = 25.0f;
    public const float MinNavButtonHeight = 50.0f;

    private static DebugMenu? _instance;

    private readonly DebugValuesWatcher valuesWatcher = new();
    private int currentViewer;
    private float switchTimer;
    private bool trySwitchDisplay;
    private Vector3 initMousePosition;
    private Rect button;
    private Rect _rect;

    /// <summary>The corner that a long press opens the overlay from, in shares of the screen from the bottom left.</summary>
    public Rect InvisibleButtonPos { get; set; } = new(0, 0.75f, 0.25f, 0.25f);

    public bool IsDisplayed { get; set; }
    public SceneObject? FPSCounterContainer { get; set; }
    public bool IsFPSCounterVisible { get; set; }
    public GuiStyle TitleStyle { get; set; } = new();
    public GuiStyle BigTextStyle { get; set; } = new();
    public List<ADebugWatcher> Viewers { get; } = [];

    public DebugValuesWatcher ValuesWatcher => valuesWatcher;

    /// <summary>The page that the overlay shows, or would show when opened.</summary>
    public ADebugWatcher? ShownViewer => Viewers.ElementAtOrDefault(currentViewer);

    public override string TypeName => nameof(DebugMenu);

    /// <summary>The menu of the loaded scenes, else a new one, which outside a debug run lasts only to the frame's end.</summary>
    public static DebugMenu Instance
    {
        get
        {
            if (_instance == null)
                _instance = Scenes.Find<DebugMenu>();
            if (_instance == null)
                _instance = SceneObject.Spawn("Generated DebugMenu").Add(new DebugMenu());
            return _instance;
        }
    }

    /// <summary>Where the overlay lies, in pixels from the top left.</summary>
    public Rect DebugMenuRect => _rect = new Rect(0, 0, Screen.Width * GUIWidthRatio, Screen.Height * GUIHeightRatio);

    public bool IsPositionInMenu(Vector3 position) => DebugMenuRect.Contains(new Vector2(position.X, position.Y));

    /// <summary>In thousands, as a person reads file sizes.</summary>
    public static string GetStringForMemorySize(long size) =>
        size switch
        {
            < 1000 => $"{size} bytes",
            < 1_000_000 => $"{size / 1000} Kbytes",
            < 1_000_000_000 => $"{size / 1_000_000} Mbytes",
            _ => $"{size / 1_000_000_000} Gbytes",
        };

    public void SetFPSCounterVisible(bool visible)
    {
        IsFPSCounterVisible = visible;
        FPSCounterContainer.OrNone()?.SetActive(visible);
    }

    public void goToNextMenu()
    {
        Viewers[currentViewer].OnEndDisplay();
        currentViewer = currentViewer + 1 >= Viewers.Count ? 0 : currentViewer + 1;
        Viewers[currentViewer].OnBeginDisplay();
    }

    public void goToPreviousMenu()
    {
        Viewers[currentViewer].OnEndDisplay();
        currentViewer = currentViewer - 1 < 0 ? Viewers.Count - 1 : currentViewer - 1;
        Viewers[currentViewer].OnBeginDisplay();
    }

    public void OnGUI()
    {
        if (!IsDisplayed || Viewers.Count == 0)
            return;
        // The overlay grows with the window, as the interface under it does.
        var scale = GUIScale * Screen.Height / Screen.DesignHeight;
        Gui.Transform = (Vector2.Zero, scale);
        var area = DebugMenuRect;
        GuiLayout.BeginArea(new Rect(0, 0, area.Width / scale, area.Height / scale));
        GuiLayout.BeginHorizontal();
        if (GuiLayout.Button("PREV", GuiLayout.MinHeight(MinNavButtonHeight)))
            goToPreviousMenu();
        if (GuiLayout.Button("NEXT", GuiLayout.MinHeight(MinNavButtonHeight)))
            goToNextMenu();
        GuiLayout.EndHorizontal();
        Viewers[currentViewer].DisplayGUI();
        GuiLayout.EndArea();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (!Debug.isDebugBuild)
            Object.Destroy();
        else if (!IsMarkedForDestroy)
        {
            // The overlay and its counter stay over every scene of a debug run.
            Object.SurviveSceneChanges();
            FPSCounterContainer.OrNone()?.SurviveSceneChanges();
        }
    }

    protected override void OnEnabled() => Gui.Add(this);

    protected override void OnDisabled() => Gui.Remove(this);

    protected override void OnStart()
    {
        Viewers.AddRange([
            new GeneralInfosWatcher(),
            new TextureInfosWatcher(),
            new AssetBundleWatcher(),
            valuesWatcher,
            new ConsoleWatcher(),
            new PostProcessWatcher(),
            new BattleWatcher(),
        ]);
        foreach (var viewer in Viewers)
            viewer.SetUp();
        FPSCounterContainer.OrNone()?.SetActive(IsFPSCounterVisible);
        DebugValuesWatcher.AddAction(() => SetFPSCounterVisible(!IsFPSCounterVisible), "FRAME COUNTER");
    }

    protected override void OnUpdate()
    {
        if (Input.KeyDown(Key.F4))
            TimeManager.GetInstance.SetTimeScale(5);
        if (Input.KeyDown(Key.F3))
            TimeManager.GetInstance.SetTimeScale(1);
        if (Input.KeyDown(Key.F2))
            TimeManager.GetInstance.SetTimeScale(0.5f);
        updateSwitchDisplayed();
        if (IsDisplayed && Viewers.Count > 0)
            Viewers[currentViewer].Update();
        FPSCounterContainer.OrNone()?.SetActive(IsFPSCounterVisible);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (ReferenceEquals(_instance, this))
            _instance = null;
        foreach (var viewer in Viewers)
            viewer.OnDestroy();
        FPSCounterContainer.OrNone()?.SetActive(IsFPSCounterVisible);
    }

    private void updateSwitchDisplayed()
    {
        button = new Rect(
            InvisibleButtonPos.X * Screen.Width,
            InvisibleButtonPos.Y * Screen.Height,
            InvisibleButtonPos.Width * Screen.Width,
            InvisibleButtonPos.Height * Screen.Height
        );
        var pointer = new Vector3(Input.PointerPosition, 0);
        if (Input.PointerDown && button.Contains(Input.PointerPosition))
            (trySwitchDisplay, initMousePosition) = (true, pointer);

        if (trySwitchDisplay && Input.PointerHeld)
        {
            if (Vector3.DistanceSquared(initMousePosition, pointer) > LongClickMaxDist * LongClickMaxDist)
                trySwitchDisplay = false;
            switchTimer += Clock.UnscaledDeltaTime;
            if (switchTimer > TimeBeforeDisplay)
                Toggle();
        }
        else
            switchTimer = 0;
        FPSCounterContainer.OrNone()?.SetActive(IsFPSCounterVisible);
    }

    private void Toggle()
    {
        (switchTimer, trySwitchDisplay) = (0, false);
        var wasDisplayed = IsDisplayed;
        IsDisplayed = !IsDisplayed;
        if (Viewers.Count == 0)
            return;
        if (wasDisplayed)
            Viewers[currentViewer].OnEndDisplay();
        else
            Viewers[currentViewer].OnBeginDisplay();
    }
}
