namespace Tidewake.Game.Media;

/// <summary>Keeps its object turned to a target.</summary>
[Bundled]
public sealed class CameraLookAt : Component
{
    public Transform? Target { get; set; }

    protected override void OnUpdate()
    {
        if (Target != null)
            Transform.LookAt(Target.Position);
    }
}
