namespace Tidewake.Engine.Animation;

/// <summary>Moves the real camera beside it to the live virtual camera, blending when that changes. With none, the camera holds.</summary>
public sealed class CameraBrain : SteppedComponent
{
    private VirtualCamera? followed;
    private CameraPose? shown;
    private CameraPose blendStart;
    private CameraPose target;
    private float blendElapsed;

    public float BlendSeconds { get; set; } = 0.5f;

    public Ease BlendEase { get; set; } = Ease.InOutSine;

    public VirtualCamera? LiveCamera
    {
        get
        {
            VirtualCamera? best = null;
            foreach (var component in AnimationSystem.Stepping(StepOrder.VirtualCameras))
            {
                if (component is VirtualCamera candidate && (best is null || candidate.Priority >= best.Priority))
                    best = candidate;
            }
            return best;
        }
    }

    public bool IsBlending => followed != null && blendElapsed < BlendSeconds;

    internal override StepOrder Order => StepOrder.CameraBrains;

    internal override void StepFrame()
    {
        var live = LiveCamera;
        var isNew = !ReferenceEquals(live, followed);
        followed = live;
        if (live is null)
            return;

        var wanted = live.WantedPose();
        if (isNew)
        {
            target = wanted;
            blendStart = shown ?? wanted;
            blendElapsed = shown == null ? BlendSeconds : 0;
        }
        // Three time constants bring the camera within a twentieth of its target.
        var catchUp = live.Damping > 0 ? 1 - MathF.Exp(-3 * Clock.DeltaTime / live.Damping) : 1;
        target = CameraPose.Mix(target, wanted, catchUp);
        blendElapsed += Clock.DeltaTime;

        var pose = IsBlending
            ? CameraPose.Mix(blendStart, target, BlendEase.Evaluate(blendElapsed / BlendSeconds))
            : target;
        pose.Place(Transform, live.Get<CameraNoise>());
        // Written only when the rig's own value moves, so that a zoom set by code stands.
        if (pose.FieldOfView != shown?.FieldOfView)
            Get<Camera>()?.FieldOfView = pose.FieldOfView;
        shown = pose;
    }
}
