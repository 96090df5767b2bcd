namespace Tidewake.Engine.Animation;

/// <summary>
/// Shows the scene through a virtual camera of the cut scene, whatever the camera rig is doing. The blends ease from
/// and back to the rig's view; without them it is a cut.
/// </summary>
public sealed class CameraShot : CutsceneClip
{
    private CameraTakeover? takeover;

    /// <summary>Authored disabled, so that the rig never picks it by itself.</summary>
    public VirtualCamera? View { get; set; }

    public override bool IsValid => View != null;

    protected override void OnEnter()
    {
        if (Cutscene.DirectorCamera is { } camera && camera != null)
            takeover = CameraTakeover.Begin(camera, View!);
    }

    protected override void OnClipUpdate(float time, float weight) =>
        takeover?.Weight = Ease.InOutSine.Evaluate(weight);

    protected override void OnExit()
    {
        takeover?.End();
        takeover = null;
    }
}
