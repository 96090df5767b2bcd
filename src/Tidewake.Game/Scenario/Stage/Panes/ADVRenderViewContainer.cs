namespace Tidewake.Game.Scenario;

/// <summary>The stack of the panes' views. For a pane without a view, everything completes at once.</summary>
public sealed class ADVRenderViewContainer : ScenarioBaseView
{
    private readonly OrderedDictionary<ScenarioPane, ADVRenderView> RenderViews = [];

    public ADVRenderView ADVRenderViewPrefab { get; set; } = null!;

    public ADVRenderView AddPaneView(ScenarioPane pane)
    {
        var view = ADVRenderViewPrefab.Copy(Transform);
        view.Initalize(pane);
        return RenderViews[pane] = view;
    }

    public ADVRenderView? GetRenderViewForPane(ScenarioPane pane) => RenderViews.GetValueOrDefault(pane).OrNone();

    /// <summary>Puts the pane just above the first view of the highest layer below its own, or else at the bottom.</summary>
    public void SetPaneLayer(ScenarioPane pane, int layer)
    {
        if (GetRenderViewForPane(pane) is not { } view)
            return;
        pane.Layer = layer;
        var (best, index) = (-1, 0);
        foreach (var (other, otherView) in RenderViews)
        {
            if (other.Layer < layer && other.Layer > best)
                (best, index) = (other.Layer, otherView.Transform.SiblingIndex + 1);
        }
        // Counted with the view still in its old place, which no longer holds once it is taken out from below.
        view.Transform.SiblingIndex = index > view.Transform.SiblingIndex ? index - 1 : index;
    }

    public void ShowPane(ScenarioPane pane, string? maskName, float duration, Action? onEnd) =>
        ViewOr(onEnd, pane)?.Show(maskName, duration, onEnd);

    public void HidePane(ScenarioPane pane, string? maskName, float duration, Action? onEnd) =>
        ViewOr(onEnd, pane)?.Hide(maskName, duration, onEnd);

    public void SetPanePosition(ScenarioPane pane, float x, float y, float duration, Action? onFinish) =>
        ViewOr(onFinish, pane)?.SetPosition(x, y, duration, onFinish);

    public void SetPaneSize(ScenarioPane pane, float width, float height, float duration, Action? onFinish) =>
        ViewOr(onFinish, pane)?.SetSize(width, height, duration, onFinish);

    /// <summary>An unknown design is none.</summary>
    public void SetPaneDesign(ScenarioPane pane, string design)
    {
        EnumHelper.TryParse(design, out ADVRenderView.DesignTypes type);
        GetRenderViewForPane(pane)?.SetDesign(type);
    }

    private ADVRenderView? ViewOr(Action? complete, ScenarioPane pane)
    {
        var view = GetRenderViewForPane(pane);
        if (view is null)
            complete?.Invoke();
        return view;
    }
}
