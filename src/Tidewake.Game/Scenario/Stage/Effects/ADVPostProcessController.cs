/*
 * Switches post effects on and off by type, with a fade. EnablePostProcess creates an effect the
 * first time its type is asked for, adds it to this component's object and keeps it in
 * CurrentPostEffects; later calls set its shader and properties again and reactivate it. Disabling
 * only deactivates, so an effect keeps its place in the order. The SetPostProcess methods go
 * through SwitchOn, with the default fade and no parameters.
 */
namespace Tidewake.Game.Scenario;

/// <summary>The post effects of a pane's last camera. They run in the order in which they were first used.</summary>
public sealed class ADVPostProcessController : Component
{
    private const float DefaultFade = 0.5f;

    /// <summary>
    /// Factories rather than instances, because the table is static while each controller needs
    /// effects of its own. A type added to the enum needs an entry here and in
    /// ShaderForPostProcesses; without one here, EnablePostProcess throws a KeyNotFoundException.
    /// </summary>
    private static readonly Dictionary<PostProcessTypes, Func<PostEffect_CustomShader>> TypeForPostProcesses = new()
    {
        [PostProcessTypes.Greyscale] = () => new PostEffect_GreyScale(),
        [PostProcessTypes.Invert] = () => new PostEffect_Invert(),
        [PostProcessTypes.Sepia] = () => new PostEffect_Sepia(),
        [PostProcessTypes.Blur] = () => new PostEffect_Blur(),
        [PostProcessTypes.RadialBlur] = () => new PostEffect_RadialBlur(),
        [PostProcessTypes.Vignette] = () => new PostEffect_Vignette(),
        [PostProcessTypes.Glitch] = () => new PostEffect_Glitch(),
    };

    private readonly Dictionary<PostProcessTypes, PostEffect_CustomShader> CurrentPostEffects = [];

    public enum PostProcessTypes
    {
        Greyscale,
        Invert,
        Sepia,
        Blur,
        RadialBlur,
        Vignette,
        Glitch,
    }

    public Dictionary<PostProcessTypes, string> ShaderForPostProcesses { get; } =
        new()
        {
            [PostProcessTypes.Greyscale] = Shaders.Greyscale,
            [PostProcessTypes.Invert] = Shaders.Invert,
            [PostProcessTypes.Sepia] = Shaders.Sepia,
            [PostProcessTypes.Blur] = Shaders.Blur,
            [PostProcessTypes.RadialBlur] = Shaders.RadialBlur,
            [PostProcessTypes.Vignette] = Shaders.Vignette,
            [PostProcessTypes.Glitch] = Shaders.Glitch,
        };

    public void EnablePostProcess(
        PostProcessTypes postProcessType,
        float fadeDuration,
        Action? onFinish,
        float[]? parameters
    )
    {
        if (!CurrentPostEffects.TryGetValue(postProcessType, out var effect))
            effect = CurrentPostEffects[postProcessType] = Object.Add(TypeForPostProcesses[postProcessType]());
        effect.SetShader(GetShaderForPostProcessType(postProcessType));
        effect.SetProperties(parameters);
        effect.Activate(FadeTime(fadeDuration), onFinish);
    }

    /// <summary>
    /// A missing type is logged and gives null, which EnablePostProcess passes on to SetShader.
    /// </summary>
    public string? GetShaderForPostProcessType(PostProcessTypes postProcessType)
    {
        if (!ShaderForPostProcesses.TryGetValue(postProcessType, out var shader))
            Debug.LogError($"No shader found for post process type : {postProcessType}");
        return shader;
    }

    /// <summary>
    /// A type that was never enabled has nothing to fade, so onFinish runs at once and a waiting
    /// caller can go on.
    /// </summary>
    public void DisablePostProcess(PostProcessTypes postProcessType, float fadeDuration, Action? onFinish)
    {
        if (CurrentPostEffects.TryGetValue(postProcessType, out var effect))
            effect.Deactivate(FadeTime(fadeDuration), onFinish);
        else
            onFinish?.Invoke();
    }

    public void DisableAllPostProcesses(float fadeDuration, Action? onFinish)
    {
        foreach (var effect in CurrentPostEffects.Values)
            effect.Deactivate(FadeTime(fadeDuration));
        // The callback hangs on one timer instead of on the effects, so it comes once however many
        // there are, and also when there are none. With three effects and a fade of 0.5, it comes
        // once, after 0.5.
        Tween.Sequence().AppendInterval(fadeDuration).OnComplete(onFinish);
    }

    public void ClearPostProcess() => DisableAllPostProcesses(DefaultFade, null);

    public void SetPostProcess_Greyscale() => SwitchOn(PostProcessTypes.Greyscale);

    public void SetPostProcess_Vignette() => SwitchOn(PostProcessTypes.Vignette);

    public void SetPostProcess_Blur() => SwitchOn(PostProcessTypes.Blur);

    public void SetPostProcess_Invert() => SwitchOn(PostProcessTypes.Invert);

    public void SetPostProcess_Sepia() => SwitchOn(PostProcessTypes.Sepia);

    private void SwitchOn(PostProcessTypes type) => EnablePostProcess(type, DefaultFade, null, null);

    // A camera that is switched off runs no fades.
    private float FadeTime(float asked) => Object.ActiveInHierarchy ? asked : 0;
}
