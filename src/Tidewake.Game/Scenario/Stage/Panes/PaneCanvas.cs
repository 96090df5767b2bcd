namespace Tidewake.Game.Scenario;

/// <summary>Keeps a pane's canvas the size of the window. It stands in the world, so that the pane can zoom it.</summary>
public sealed class PaneCanvas : Component
{
    /// <summary>What every camera of a story sees from bottom to top, in scene units.</summary>
    public const float ViewHeight = 7.2f;

    private Vector2 fittedTo;

    /// <summary>Grows until what fills the design screen also fills a window of another shape.</summary>
    public Transform? Cover { get; set; }

    protected override void OnEnabled() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        if (fittedTo == Screen.Size)
            return;
        fittedTo = Screen.Size;
        var size = this.Frame.Size = PositionHelper.CanvasSize;
        Transform.LocalScale = new Vector3(ViewHeight / size.Y);
        var growth = size / ScenarioConfig.ScreenSize;
        Cover?.LocalScale = new Vector3(MathF.Max(growth.X, growth.Y));
    }
}
