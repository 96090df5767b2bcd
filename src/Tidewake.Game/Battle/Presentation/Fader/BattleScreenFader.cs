/*
 * Drives a full-screen mask whose cover runs from 0, clear, to 1, fully covered. Fade replaces any
 * fade in progress, and its coroutine sets the mask for the chosen type and then moves the cover a
 * little each frame through UpdateMaskCutout. That method records the cover in currCutoutValue,
 * which is where the next fade begins. FadeInOut chains two such fades with a callback between
 * them.
 */
namespace Tidewake.Game.Battle;

/// <summary>Covers and uncovers the battle in the pattern of a mask. A fade always starts from the present cover.</summary>
public sealed class BattleScreenFader : Component
{
    public const float DefaultRangeFactor = 10;

    private static readonly Dictionary<FadeTypes, float> RangeFactorForTypes = new()
    {
        [FadeTypes.None] = 1,
        [FadeTypes.Linear] = 1,
        [FadeTypes.Wipe] = 11,
    };

    /// <summary>
    /// Keeps each mask after its first load, including a null result, so a failed load is not
    /// repeated.
    /// </summary>
    private readonly Dictionary<FadeTypes, Texture?> FadeTextureForTypes = [];
    private Material material = null!;
    private float currCutoutValue;
    private TaskHandle? fade;

    public enum FadeTypes
    {
        None,
        Linear,
        Horizontal_LR,
        Horizontal_RL,
        Speedline_LR,
        Speedline_RL,
        Wipe,
    }

    public static IReadOnlyDictionary<FadeTypes, string> FadeNameForTypes { get; } =
        new Dictionary<FadeTypes, string>
        {
            [FadeTypes.Linear] = "linear",
            [FadeTypes.Horizontal_LR] = "Horizontal_lr",
            [FadeTypes.Horizontal_RL] = "Horizontal_rl",
            [FadeTypes.Speedline_LR] = "speedline",
            [FadeTypes.Speedline_RL] = "speedline_r",
            [FadeTypes.Wipe] = "transition_battlewipe",
        };

    /// <summary>Its material is a mask wipe.</summary>
    public RawImage FadeImage { get; set; } = null!;

    public FadeTypes CurrFadeType { get; private set; }

    /// <summary>Covers the screen.</summary>
    public TaskHandle FadeIn(FadeTypes fadeType, float time) => Fade(true, fadeType, time);

    public TaskHandle FadeOut(FadeTypes fadeType, float time) => Fade(false, fadeType, time);

    public TaskHandle Fade(bool fadeIn, FadeTypes fadeType, float time)
    {
        StopTask(fade);
        return fade = StartTask(Fade_IE(fadeIn ? 1 : 0, fadeType, time));
    }

    /// <summary>
    /// The time is for the whole trip: with 2 seconds, covering takes 1 and uncovering takes 1. The
    /// callback runs between them, while the screen is covered.
    /// </summary>
    public TaskHandle FadeInOut(FadeTypes inType, FadeTypes outType, float time, Action? onFadeInFinished = null) =>
        StartTask(FadeInOut_IE(inType, outType, time / 2, onFadeInFinished));

    /// <param name="range">The cover, from 0 for a clear screen to 1.</param>
    public void UpdateMaskCutout(float range)
    {
        Enabled = true;
        // The shader value runs opposite to the cover: a cover of 0.25 writes 0.75. At a cover of
        // 0 the image object is switched off altogether.
        material.SetFloat("_Range", 1 - range);
        currCutoutValue = range;
        FadeImage.Object.SetActive(range > 0);
    }

    public void UpdateMaskTexture(FadeTypes fadeType)
    {
        // CurrFadeType starts as None, so a first fade of type None leaves the material's own mask
        // and range factor in place.
        if (fadeType == CurrFadeType)
            return;
        CurrFadeType = fadeType;
        material.SetTexture(Material.MaskTex, GetTextureForFadeType(fadeType));
        material.SetFloat("_RangeFactor", RangeFactorForTypes.GetValueOrDefault(fadeType, DefaultRangeFactor));
    }

    public Texture? GetTextureForFadeType(FadeTypes fadeType)
    {
        if (
            !FadeTextureForTypes.TryGetValue(fadeType, out var mask)
            && FadeNameForTypes.TryGetValue(fadeType, out var name)
        )
            FadeTextureForTypes[fadeType] = mask = AssetLoader.LoadAsset<Texture>(Constants.FadeTexture.Fmt(name));
        return mask;
    }

    protected override void OnCreated()
    {
        // Works on a copy, so the values written here stay out of the material the image came
        // with. The copy must exist before UpdateMaskCutout writes to it.
        FadeImage.Material = material = new Material(FadeImage.Material!);
        UpdateMaskCutout(0);
    }

    private IEnumerator Fade_IE(float end, FadeTypes fadeType, float time)
    {
        var start = currCutoutValue;
        UpdateMaskTexture(fadeType);
        // The full time is used whatever the start: from 0.4 to 1 over 2 seconds, the cover is 0.7
        // after one second. A time of zero or less skips the loop, and with it the division, and
        // goes straight to the end value.
        for (var elapsed = 0f; elapsed < time; )
        {
            elapsed += Clock.DeltaTime;
            UpdateMaskCutout(Maths.Lerp(start, end, elapsed / time));
            yield return null;
        }
        // The last step can overshoot the time, so the exact end value is written once more.
        UpdateMaskCutout(end);
    }

    private IEnumerator FadeInOut_IE(FadeTypes inType, FadeTypes outType, float half, Action? onFadeInFinished)
    {
        yield return FadeIn(inType, half);
        onFadeInFinished?.Invoke();
        yield return FadeOut(outType, half);
    }
}
