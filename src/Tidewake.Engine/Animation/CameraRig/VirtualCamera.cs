namespace Tidewake.Engine.Animation;

/// <summary>One way of framing the scene. The enabled one of highest priority is live; of equals, the last enabled.</summary>
public sealed class VirtualCamera : SteppedComponent
{
    private const float DesignAspect = 16f / 9;

    public int Priority { get; set; } = 10;

    /// <summary>Without it the camera stands where its own object does.</summary>
    public Transform? Follow { get; set; }

    /// <summary>From <see cref="Follow"/>, along the world's axes.</summary>
    public Vector3 FollowOffset { get; set; }

    /// <summary>Without it the camera looks along its own object's forward.</summary>
    public Transform? LookAt { get; set; }

    public Vector3 LookAtOffset { get; set; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 40;

    public float Roll { get; set; }

    /// <summary>Seconds the camera takes to catch up with its targets; 0 is rigid.</summary>
    public float Damping { get; set; }

    /// <summary>When set, the camera backs away along its line of sight until the whole group is in view.</summary>
    public TargetGroup? KeepInView { get; set; }

    /// <summary>The share of the picture's width and height that <see cref="KeepInView"/> may fill.</summary>
    public Vector2 ViewShare { get; set; } = new(0.8f, 0.7f);

    internal override StepOrder Order => StepOrder.VirtualCameras;

    internal CameraPose WantedPose()
    {
        var position = Follow != null ? Follow.Position + FollowOffset : Transform.Position;
        var aim =
            LookAt != null
                ? LookAt.Position + LookAtOffset
                : position + Transform.Forward * CameraPose.DefaultAimDistance;
        if (KeepInView != null && aim != position)
            position -= (aim - position).Normalized * DistanceToBack(position, Quaternion.LookRotation(aim - position));
        return new CameraPose(position, aim, FieldOfView, Roll);
    }

    private float DistanceToBack(Vector3 position, Quaternion rotation)
    {
        var slopes = ViewShare * new Vector2(DesignAspect, 1) * MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
        var toView = Quaternion.Inverse(rotation);
        var distance = 0f;
        foreach (var member in KeepInView!.Members)
        {
            if (!member.Counts)
                continue;
            var seen = toView.Rotate(member.Transform!.Position - position);
            var depth = Math.Max(
                (Math.Abs(seen.X) + member.Radius) / slopes.X,
                (Math.Abs(seen.Y) + member.Radius) / slopes.Y
            );
            distance = Math.Max(distance, depth - seen.Z);
        }
        return distance;
    }
}
