using static Tidewake.Game.Battle.BattleCameraTargetController;

namespace Tidewake.Game.DebugTools.BattleMapWatcher;

/// <summary>A switch of the camera-target menu, which hands its stand-in unit to the viewer as a camera target.</summary>
public sealed class BattleMapWatcher_Toggle : Component
{
    private CameraTarget cameraTarget;

    public delegate void MapWatcherToggleEvent(bool toggled, CameraTarget target);

    public BattleMapWatcher_Model? Model { get; set; }
    public MapWatcherToggleEvent? OnToggle { get; set; }

    public void OnToggleValueChanged(bool changed)
    {
        if (!cameraTarget.IsValid && Model != null)
            cameraTarget = new CameraTarget(true, Model.BaseTransform, Model.TopTransform);
        OnToggle?.Invoke(changed, cameraTarget);
    }
}
