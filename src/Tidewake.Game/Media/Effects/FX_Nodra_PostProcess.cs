namespace Tidewake.Game.Media;

/// <summary>Makes an effect cover the screen through the mask fade, which the effect's own event then wipes away.</summary>
[Bundled]
public sealed class FX_Nodra_PostProcess : Component
{
    /// <summary>The layer that the mask fade's camera sees.</summary>
    public const int RenderLayer = 14;

    protected override void OnEnabled()
    {
        Object.SetLayerRecursively(RenderLayer);
        NodraPostProcess.TryFindInstance()?.Activate();
        NodraEventManager.TryFindInstance()?.OnStartFadeOut += OnStartFadeOut;
    }

    protected override void OnDisabled()
    {
        NodraPostProcess.TryFindInstance()?.Deactivate();
        NodraEventManager.TryFindInstance()?.OnStartFadeOut -= OnStartFadeOut;
    }

    private void OnStartFadeOut(int uniqueParam, int transitionType, float duration)
    {
        if (uniqueParam == Get<EffectInstance>()?.UniqueParam)
            NodraPostProcess.TryFindInstance()?.LaunchFadeOut(transitionType, duration);
    }
}
