namespace Tidewake.Game.Shop;

/// <summary>A flash swells, the colour changes behind it, and it fades.</summary>
[Authored, Bundled]
public sealed class FlashTweenPattern
{
    public Tweener FlashTweener_IN { get; set; } = null!;
    public Tweener FlashTweener_OUT { get; set; } = null!;
}

/// <summary>One glass float on the wheel, whose colour hints at the rarity of a drawn card.</summary>
[Bundled]
public sealed class GachaAnim_SphereController : Component
{
    public const int FlashFX_Trigger_Gold = 1;
    public const int FlashFX_Trigger_Flash = 32;
    private const int MinLevelForGoldFX = 0;

    public event Action<GachaAnim_SphereController>? OnLevelUp;

    public int CurrLevel { get; set; }
    public Material[] MaterialForLevels { get; set; } = [];
    public Renderer SphereRenderer { get; set; } = null!;
    public AFXController? FlashFX { get; set; }
    public FlashTweenPattern[] FlashTweenPatterns { get; set; } = [];

    public FlashTweenPattern? GetFlashPatternForIndex(int tweenPatternIndex) =>
        FlashTweenPatterns.ElementAtOrDefault(tweenPatternIndex);

    /// <param name="isFakeLevelUp">Flashes without a change, so that the best float is not given away early.</param>
    public void LevelUp(int tweenPatternIndex, bool isFakeLevelUp)
    {
        if (!isFakeLevelUp)
            CurrLevel++;
        StartTask(LevelUp_IE(tweenPatternIndex, isFakeLevelUp));
    }

    public void LevelMax(int tweenPatternIndex, int maxLevel)
    {
        CurrLevel = maxLevel - 1;
        StartTask(LevelUp_IE(tweenPatternIndex, isFakeLevelUp: false));
    }

    protected override void OnCreated() => resetFlashTweenPatterns();

    // A fade begins lit and a swell dark, so the swell is rewound last.
    private void resetFlashTweenPatterns()
    {
        foreach (var pattern in FlashTweenPatterns)
        {
            pattern.FlashTweener_OUT.ResetToBeginning();
            pattern.FlashTweener_IN.ResetToBeginning();
        }
    }

    private IEnumerator LevelUp_IE(int tweenPatternIndex, bool isFakeLevelUp)
    {
        if (GetFlashPatternForIndex(tweenPatternIndex) is not { } pattern)
            yield break;

        if (CurrLevel >= MinLevelForGoldFX)
            Kick(FlashFX_Trigger_Gold);
        pattern.FlashTweener_IN.Replay();
        yield return Wait.Seconds(pattern.FlashTweener_IN.Duration);

        if (isFakeLevelUp)
        {
            FlashFX.SetActiveSafe(false);
        }
        else if (FlashFX != null)
        {
            Kick(FlashFX_Trigger_Flash);
            OnLevelUp?.Invoke(this);
        }

        if (MaterialForLevels.Length > 0)
            SphereRenderer.SetMaterials(MaterialForLevels[Math.Clamp(CurrLevel, 0, MaterialForLevels.Length - 1)]);
        pattern.FlashTweener_OUT.Replay();
        yield return Wait.Seconds(pattern.FlashTweener_OUT.Duration);
    }

    private void Kick(int trigger)
    {
        FlashFX.SetActiveSafe(true);
        FlashFX?.KickTrigger(trigger);
    }
}
