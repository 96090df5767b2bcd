namespace Tidewake.Game.Scenario;

public enum IntervalCharacterModes
{
    Fastest,
    Fast,
    Normal,
    Slow,
    Slowest,
}

/// <summary>The pace and the modes of the story being shown. Each scene that shows stories holds one.</summary>
public sealed class ScenarioConfig : TamselSimpleSingleton<ScenarioConfig>
{
    public const string DefaultUsername = "GUEST";
    public const string UsernameReplacer = "@USERNAME";

    /// <summary>The colour of the player's own answers in the backlog.</summary>
    public const string logSelectionColor = "#f7e30a";

    /// <summary>For the overrides: any negative value leaves the player's setting in force.</summary>
    public const float NoOverride = -1;

    private static readonly Dictionary<IntervalCharacterModes, float> IntervalDisplayForModes = new()
    {
        [IntervalCharacterModes.Fastest] = 0,
        [IntervalCharacterModes.Fast] = 0.03f,
        [IntervalCharacterModes.Normal] = 0.05f,
        [IntervalCharacterModes.Slow] = 0.08f,
        [IntervalCharacterModes.Slowest] = 0.1f,
    };

    /// <summary>The screen that scripts are written for.</summary>
    public static Vector2 ScreenSize { get; } = new(1280, 720);

    /// <summary>A line is the scene's last when none of these words follows it.</summary>
    public static IReadOnlyList<string> MessageCommands { get; } =
    ["mes", "mes_auto", "mes_screen", "mes_screen_append"];

    public string Username { get; set; } = DefaultUsername;

    /// <summary>The view for a story that is shown over another scene.</summary>
    public ScenarioController? ScenarioViewPrefab { get; set; }

    /// <summary>Scene units to one unit of the view's canvas.</summary>
    public float CanvasScale { get; set; } = 1;

    /// <summary>One step of the grid that actors are placed on.</summary>
    public Vector2 PositionNormalize { get; set; } = ScreenSize / 6;

    public IntervalCharacterModes IntervalMode { get; set; } = IntervalCharacterModes.Normal;
    public IntervalCharacterModes AutoIntervalMode { get; set; } = IntervalCharacterModes.Normal;
    public float intervalForCharacterDisplayOverride { get; set; } = NoOverride;

    /// <summary>Seconds that each character takes to appear.</summary>
    public float intervalForCharacterDisplay =>
        intervalForCharacterDisplayOverride >= 0
            ? intervalForCharacterDisplayOverride
            : GetIntervalDisplayValueForMode(auto ? AutoIntervalMode : IntervalMode);

    public string messageAppendSeparator { get; set; } = "\n\n";

    /// <summary>Lines advance by themselves.</summary>
    public bool auto { get; set; }

    /// <summary>The scene's last line shows a marker of its own.</summary>
    public bool autoCheckEndMessage { get; set; } = true;

    public float intervalForAutoWait { get; set; } = 1;
    public float OverrideIntervalForAutoWait { get; set; } = NoOverride;

    /// <summary>Seconds that a finished line stays before it advances by itself.</summary>
    public float IntervalForAutoWait =>
        OverrideIntervalForAutoWait >= 0 ? OverrideIntervalForAutoWait : intervalForAutoWait;

    public bool fastForward { get; set; }
    public float pressTimeForFastForward { get; set; } = 1;
    public float fastForwardTimeScale { get; set; } = 1.5f;
    public float intervalForFastForward { get; set; } = 0.2f;

    public bool lipsync { get; set; } = true;

    public static float GetIntervalDisplayValueForMode(IntervalCharacterModes mode) =>
        IntervalDisplayForModes.GetValueOrDefault(mode);

    protected override void OnCreated()
    {
        base.OnCreated();
        IntervalMode = (IntervalCharacterModes)PlayerPrefsHelper.GetADVIntervalMode((int)IntervalMode);
        AutoIntervalMode = (IntervalCharacterModes)PlayerPrefsHelper.GetADVAutoIntervalMode((int)AutoIntervalMode);
        Username =
            UserData.HasInstance && UserData.GetInstance.UserAccount.IsLoggedIn
                ? UserData.GetInstance.UserProfileContainer.profile.name ?? ""
                : DefaultUsername;
    }
}
