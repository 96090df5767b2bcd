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

    /// <summary>When set, the camera backs away and slides, without turning, by as little as brings the whole group into view.</summary>
    public TargetGroup? KeepInView { get; set; }

    /// <summary>The part of the picture, from (0, 0) to (1, 1), in which <see cref="KeepInView"/> must stay.</summary>
    public Rect ViewFrame { get; set; } = new(0.1f, 0.15f, 0.8f, 0.7f);

    internal override StepOrder Order => StepOrder.VirtualCameras;

    internal CameraPose WantedPose()
    {
        var position = Follow != null ? Follow.Position + FollowOffset : Transform.Position;
        var aim =
            LookAt != null
                ? LookAt.Position + LookAtOffset
                : position + Transform.Forward * CameraPose.DefaultAimDistance;
        var move =
            KeepInView != null && aim != position
                ? MoveToFit(position, Quaternion.LookRotation(aim - position))
                : Vector3.Zero;
        return new CameraPose(position + move, aim + move, FieldOfView, Roll);
    }

    // Each edge of the frame is a plane through the camera. The members say how far in each may lie, and the camera
    // goes back until opposite edges are far enough apart.
    private Vector3 MoveToFit(Vector3 position, Quaternion rotation)
    {
        var reach = new Vector2(DesignAspect, 1) * MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
        var lowSlopes = (ViewFrame.Min * 2 - Vector2.One) * reach;
        var highSlopes = (ViewFrame.Max * 2 - Vector2.One) * reach;
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var toView = Quaternion.Inverse(rotation);
        foreach (var member in KeepInView!.Members)
        {
            if (!member.Counts)
                continue;
            var seen = toView.Rotate(member.Transform!.Position - position);
            low = Vector2.Min(low, seen.XY - new Vector2(member.Radius) - lowSlopes * seen.Z);
            high = Vector2.Max(high, seen.XY + new Vector2(member.Radius) - highSlopes * seen.Z);
        }
        if (low.X == float.MaxValue)
            return Vector3.Zero;

        var needed = (high - low) / (highSlopes - lowSlopes);
        var back = Math.Max(0, Math.Max(needed.X, needed.Y));
        var slide = Vector2.Min(Vector2.Max(Vector2.Zero, high - highSlopes * back), low - lowSlopes * back);
        return rotation.Rotate(new Vector3(slide, -back));
    }
}
