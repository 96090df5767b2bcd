namespace Tidewake.Game.Scenario;

// The stage's panes by name, and the one that the words act on.
public sealed partial class ScenarioInterpreter
{
    internal Dictionary<string, ScenarioPane> pane { get; } = [];

    public ScenarioPane currentPane { get; private set; } = null!;

    public void SetDefaultPane(ScenarioPane defaultPane)
    {
        pane[ScenarioConstant.PANE_NAME_DEFAULT] = defaultPane;
        defaultPane.SetupOrder(0);
    }

    public void SetCurrentPane(ScenarioPane next)
    {
        if (currentPane != null)
            currentPane.Current = false;
        currentPane = next;
        next.Current = true;
    }

    public void OnPaneCreateHandle(string name, int layer)
    {
        if (pane.ContainsKey(name))
        {
            Debug.LogError($"Pane exists. [name: {name}]");
            return;
        }
        var made = ScenarioPane.CreatePane(uiCtrl.PaneOriginal, name, audio, uiCtrl.RenderViewContainer);
        uiCtrl.RenderViewContainer.SetPaneLayer(made, layer);
        pane.Add(name, made);
    }

    public void OnPaneSelectHandle(string name)
    {
        if (ExpectPane(name) is { } found)
            SetCurrentPane(found);
    }

    /// <summary>For an unknown pane the end action is not called.</summary>
    public void OnPaneShowHandle(string name, string transition, float duration, Action? onEnd)
    {
        if (ExpectPane(name) is not { } found)
            return;
        found.SetActive(true);
        uiCtrl.RenderViewContainer.ShowPane(found, transition, duration, onEnd);
    }

    /// <summary>The pane stops at once; it is its last picture that is wiped away.</summary>
    public void OnPaneHideHandle(string name, string transition, float duration, Action? onEnd)
    {
        if (ExpectPane(name) is not { } found)
            return;
        uiCtrl.RenderViewContainer.HidePane(found, transition, duration, onEnd);
        found.SetActive(false);
    }

    public void OnPaneScaleHandle(string name, float scale, float duration) =>
        ExpectPane(name)?.SetScale(scale, duration);

    /// <summary>Scripts mark the end of their set-up; the runtime has nothing to do then.</summary>
    public void OnInitEndHandle() { }

    private ScenarioPane? ExpectPane(string name)
    {
        if (!pane.TryGetValue(name, out var found))
            Debug.LogError($"Pane not found. [name: {name}]");
        return found;
    }
}
