namespace Tidewake.Game.Battle;

/// <summary>Where the camera stands and looks when it focuses on this model.</summary>
[Bundled]
public sealed class ModelCameraParameters : Component
{
    public Transform? Position { get; set; }
    public Transform? LookAt { get; set; }
}
