namespace Tidewake.Game.DebugTools;

/// <summary>Puts its object's scale on the overlay's values page, to try sizes out while the game runs.</summary>
public sealed class DebugScaler : Component
{
    private const float ScaleStep = 0.05f;

    private Transform localTransform = null!;

    public float Scale { get; set; } = 1.0f;

    protected override void OnCreated() => localTransform = Transform;

    protected override void OnStart() => DebugValuesWatcher.AddDebugValue(this, scaler => scaler.Scale, ScaleStep);

    protected override void OnUpdate() => localTransform.LocalScale = new Vector3(Scale);
}
