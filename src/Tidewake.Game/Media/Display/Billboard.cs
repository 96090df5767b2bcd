namespace Tidewake.Game.Media;

/// <summary>Turns its object flat to a camera, once or every frame.</summary>
[Bundled]
public sealed class Billboard : Component
{
    /// <summary>None for the main camera.</summary>
    public Camera? CameraTarget { get; set; }

    public bool ExecuteOnUpdate { get; set; }
    public bool updateOrientationX { get; set; } = true;

    /// <summary>Off, the object stays upright under a camera that looks down.</summary>
    public bool updateOrientationY { get; set; } = true;

    public bool updateOrientationZ { get; set; } = true;
    public Vector3 OrientationOffset { get; set; }

    protected override void OnStart()
    {
        CameraTarget = CameraTarget.OrNone() ?? Camera.Main;
        Orient();
        Enabled = ExecuteOnUpdate && CameraTarget != null;
    }

    protected override void OnUpdate() => Orient();

    private void Orient()
    {
        if (CameraTarget == null)
            return;
        var eye = CameraTarget.Transform;
        var direction = CameraTarget.Orthographic ? eye.Forward : Transform.Position - eye.Position;
        direction *= new Vector3(updateOrientationX ? 1 : 0, updateOrientationY ? 1 : 0, updateOrientationZ ? 1 : 0);
        Transform.Rotation = Quaternion.LookRotation(direction) * Quaternion.Euler(OrientationOffset);
    }
}
