namespace Tidewake.Game.Scenario;

/// <summary>What the script words and the stage agree on about panes and eases.</summary>
public static class ScenarioConstant
{
    public const string PANE_NAME_DEFAULT = "__DEFAULT_PANE__";

    /// <summary>The drawing order of a pane's first camera is the base plus the offset for each pane before it.</summary>
    public const int PANE_ORDER_BASE = 40;
    public const int PANE_ORDER_OFFSET = 3;

    /// <summary>Panes stand this far apart in the scene, so that none sees another's entities.</summary>
    public const float PANE_POSX_OFFSET = 100;

    public const string DEFAULT_EASE = "linear";
}
