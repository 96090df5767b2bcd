namespace Tidewake.Game.Media;

/// <summary>How the camera beside it draws effects: which of their layers, and whether all particles turn to face it.</summary>
[Bundled]
public sealed class NodraCamera : Component, IEffectCamera
{
    public List<int> DrawLayerTable { get; } = [EffectRenderer.DefaultDrawLayer];

    public bool BillboardCamera { get; set; }

    public Camera? RefCamera => Get<Camera>();

    /// <summary>Whether this camera was pushed as the billboard camera when it was enabled.</summary>
    public bool RequiredBillboardCamera { get; private set; }

    /// <summary>
    /// The picture passes through a post-effect texture. Effects are drawn with the camera's other shapes and the host
    /// turns that texture the right way up itself, so nothing here needs to flip them.
    /// </summary>
    public bool VerticalReverse { get; private set; }

    public void RefreshRev()
    {
        if (NodraPostProcessWatcher.TryFindInstance() is not { } watcher)
            return;
        watcher.RegisterCamera(this);
        VerticalReverse = watcher.HasPostProcessBehaviourActive;
    }

    bool IEffectCamera.Draws(int drawLayer) => Enabled && DrawLayerTable.Contains(drawLayer);

    protected override void OnEnabled()
    {
        RefreshRev();
        RequiredBillboardCamera = BillboardCamera && RefCamera != null;
        if (RequiredBillboardCamera)
            EffectRuntime.BillboardCameras.Add(RefCamera!);
    }

    protected override void OnDisabled()
    {
        NodraPostProcessWatcher.TryFindInstance()?.UnregisterCamera(this);
        if (RequiredBillboardCamera)
            EffectRuntime.BillboardCameras.Remove(RefCamera!);
    }
}
