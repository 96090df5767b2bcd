namespace Tidewake.Game.Quest;

/// <summary>The fog over a world's chart: one patch for each chapter, in the story's order.</summary>
[Bundled]
public sealed class MainUI_AreaFogController : Component
{
    public MainUI_AreaFogHolder[] FogHolders { get; set; } = [];

    public MainUI_AreaFogHolder? GetFogHolderForIndex(int index) => FogHolders.ElementAtOrDefault(index);

    public void SetAreaUnlocked(int areaIndex) => GetFogHolderForIndex(areaIndex)?.SetActive(false);

    public void FadeOutArea(int areaIndex) => GetFogHolderForIndex(areaIndex)?.FadeOut();

    public IEnumerator? FadeOutArea_IE(int areaIndex) => GetFogHolderForIndex(areaIndex)?.FadeOut_IE();
}

/// <summary>One patch of fog, made of the effects below it.</summary>
[Bundled]
public sealed class MainUI_AreaFogHolder : Component
{
    /// <summary>How much faster the effects run while they fade, and also for how many seconds that is waited for.</summary>
    public float FadeFXSimulationSpeed { get; set; } = 3;

    private List<AFXController> FogFXs => field ??= GetAllInChildren<AFXController>(includeInactive: true);

    public void SetActive(bool isActive) => Object.SetActive(isActive);

    public void FadeOut()
    {
        foreach (var effect in FogFXs)
        {
            effect.Stop(useSoftDeactivation: true);
            effect.SetSimulationSpeed(FadeFXSimulationSpeed);
        }
    }

    public IEnumerator FadeOut_IE()
    {
        FadeOut();
        yield return Wait.Seconds(FadeFXSimulationSpeed);
    }
}
