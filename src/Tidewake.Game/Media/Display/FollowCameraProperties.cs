/*
 * Copies the target's field of view in each late update. Creation disables the component if either
 * camera is missing, which is what lets the copy skip null checks.
 */
namespace Tidewake.Game.Media;

/// <summary>Gives its camera another camera's field of view.</summary>
[Bundled]
public sealed class FollowCameraProperties : Component
{
    private Camera? Self;

    public Camera? Target { get; set; }

    protected override void OnCreated()
    {
        Self = Get<Camera>();
        Enabled = Self != null && Target != null;
    }

    protected override void OnLateUpdate() => Self!.FieldOfView = Target!.FieldOfView;
}
