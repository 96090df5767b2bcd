namespace Tidewake.Game.DebugTools;

/// <summary>Marks a model of the viewer and keeps its animator at hand.</summary>
public sealed class ModelWatcherRootMotion : Component
{
    public Animator? Animator { get; private set; }

    protected override void OnCreated() => Animator = GetInChildren<Animator>(includeInactive: true);
}
