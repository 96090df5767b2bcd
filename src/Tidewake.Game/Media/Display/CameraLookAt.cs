namespace Tidewake.Game.Media;

/// <summary>Keeps its object turned to a target, once the frame's moves are done.</summary>
[Bundled]
public sealed class CameraLookAt : Component
{
    public Transform? Target { get; set; }

    protected override void OnLateUpdate()
    {
        if (Target != null)
            Transform.LookAt(Target.Position);
    }
}
