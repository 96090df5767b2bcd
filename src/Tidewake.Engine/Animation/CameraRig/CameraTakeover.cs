namespace Tidewake.Engine.Animation;

/// <summary>
/// A cut scene's hold on a camera. It is laid over the rig's result each frame and lifted before the next, so the rig
/// runs on underneath and the camera is as it was found when the hold ends.
/// </summary>
internal sealed class CameraTakeover(Camera camera, VirtualCamera view)
{
    private static readonly List<CameraTakeover> Open = [];

    private (Vector3 Position, Quaternion Rotation, float FieldOfView)? covered;

    public float Weight { get; set; } = 1;

    public static CameraTakeover Begin(Camera camera, VirtualCamera view)
    {
        Open.Add(new CameraTakeover(camera, view));
        return Open[^1];
    }

    public static void LiftAll()
    {
        for (var index = Open.Count - 1; index >= 0; index--)
            Open[index].Lift();
    }

    public static void ApplyAll()
    {
        foreach (var takeover in Open)
            takeover.Apply();
    }

    public void End()
    {
        LiftAll();
        Open.Remove(this);
    }

    private void Apply()
    {
        if (camera == null || view == null)
            return;
        covered = (camera.Transform.Position, camera.Transform.Rotation, camera.FieldOfView);
        var pose = CameraPose.Mix(CameraPose.Of(camera), view.WantedPose(), Weight);
        pose.Place(camera.Transform, view.Get<CameraNoise>());
        camera.FieldOfView = pose.FieldOfView;
    }

    private void Lift()
    {
        if (covered is { } found && camera != null)
            (camera.Transform.Position, camera.Transform.Rotation, camera.FieldOfView) = found;
        covered = null;
    }
}
