/*
 * Places the follow and aim anchors on the focus points of one unit's model, again on every update
 * so that the cameras keep up with its movement. The unit arrives through SetParameters, before or
 * after enabling, since both place the anchors.
 */
namespace Tidewake.Game.Battle;

/// <summary>Frames one unit through the camera points that its model carries.</summary>
public sealed class CameraProfile_Impulse : CameraProfile
{
    private AEntityContainer? target;

    public override void SetParameters(object? parameters)
    {
        // Anything but a unit becomes null, and the anchors then stay where they are.
        target = parameters as AEntityContainer;
        PlaceAnchors();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        PlaceAnchors();
    }

    protected override void OnUpdate() => PlaceAnchors();

    private void PlaceAnchors()
    {
        if (target.OrNone()?.Entity.ModelLoader.ModelInfos.OrNone()?.FocusCameraParams is not { } focus)
            return;
        // The two points are independent: a missing one leaves its anchor in place.
        if (focus.LookAt != null)
            LookAtTarget.Position = focus.LookAt.Position;
        if (focus.Position != null)
            TargetTransform.Position = focus.Position.Position;
    }
}
