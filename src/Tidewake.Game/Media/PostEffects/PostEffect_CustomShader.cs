/*
 * Adds one material to a camera's passes and fades its strength. The material is made from the
 * shader name when first needed and then kept. Activate and Deactivate run a fade that moves
 * Alpha, and AddPasses copies Alpha into the material. Subclasses supply the property names and
 * read the parameters.
 */
namespace Tidewake.Game.Media;

/// <summary>A full-screen effect on a camera whose strength fades in and out. Without a shader it stays disabled.</summary>
public class PostEffect_CustomShader : PostEffect
{
    private TaskHandle? CurrentFadeIE;

    /// <summary>One of <see cref="Shaders"/>.</summary>
    public string? PostProcessShader { get; set; }

    public Material? postProcessMaterial { get; set; }

    /// <summary>The strength, from 0 to 1.</summary>
    public float Alpha { get; set; }

    /// <summary>The material property that receives <see cref="Alpha"/>; empty for none.</summary>
    protected virtual string AlphaPropertyName => "";

    /// <summary>Has no effect once there is a material.</summary>
    public void SetShader(string? shader)
    {
        PostProcessShader = shader;
        MakeMaterial();
    }

    public void SetProperties(float[]? parameters)
    {
        // Null counts as an empty array, so subclasses fall back on their defaults. Without a
        // material the parameters are dropped, not kept for later, so the shader must be set
        // first.
        if (MakeMaterial() is { } material)
            OnSetProperties(material, parameters ?? []);
    }

    public void Activate(float fadeDuration, Action? onFinish = null)
    {
        Enabled = true;
        FadeTo(1f, fadeDuration, disableOnFinish: false, onFinish);
    }

    public void Deactivate(float fadeDuration, Action? onFinish = null) =>
        FadeTo(0f, fadeDuration, disableOnFinish: true, onFinish);

    public override void AddPasses(List<Material> passes)
    {
        if (MakeMaterial() is not { } material)
            return;
        if (AlphaPropertyName != "")
            material.SetFloat(AlphaPropertyName, Alpha);
        passes.Add(material);
    }

    protected static float ExtractFloat(float[] parameters, int index, float defaultValue) =>
        index < parameters.Length ? parameters[index] : defaultValue;

    /// <summary>
    /// Missing red, green or blue is 0 but missing alpha is 1: [0.2] gives (0.2, 0, 0, 1).
    /// </summary>
    protected static Color ExtractColor(float[] parameters, int startIndex) =>
        new(
            ExtractFloat(parameters, startIndex, 0f),
            ExtractFloat(parameters, startIndex + 1, 0f),
            ExtractFloat(parameters, startIndex + 2, 0f),
            ExtractFloat(parameters, startIndex + 3, 1f)
        );

    protected virtual void OnSetProperties(Material material, float[] parameters) { }

    protected override void OnCreated() => MakeMaterial();

    protected override void OnEnabled() => MakeMaterial();

    private Material? MakeMaterial()
    {
        if (postProcessMaterial == null && PostProcessShader is not null)
            postProcessMaterial = new Material(PostProcessShader);
        // Enabled follows the material on every call, so setting a shader or properties also
        // switches the effect on when there is a material.
        Enabled = postProcessMaterial != null;
        return postProcessMaterial.OrNone();
    }

    private void FadeTo(float alphaTarget, float duration, bool disableOnFinish, Action? onFinish)
    {
        // Settles within this call, so onFinish runs before Activate or Deactivate returns; it
        // also keeps Fade_IE from dividing by 0.
        if (duration <= 0f)
        {
            Settle(alphaTarget, disableOnFinish, onFinish);
            return;
        }
        // Two fades must not both write Alpha. The stopped one does not reach Settle, so its
        // onFinish is not called.
        StopTask(CurrentFadeIE);
        CurrentFadeIE = StartTask(Fade_IE(alphaTarget, duration, disableOnFinish, onFinish));
    }

    private IEnumerator Fade_IE(float alphaTarget, float duration, bool disableOnFinish, Action? onFinish)
    {
        // Starts from the present strength, so a fade can turn round midway: from 0.6 to 0 in 0.5
        // seconds, Alpha is 0.3 after 0.25.
        var start = Alpha;
        for (var timer = 0f; timer < duration; )
        {
            timer += Clock.DeltaTime;
            Alpha = Maths.Lerp(start, alphaTarget, timer / duration);
            yield return null;
        }
        // Cleared before Settle, because onFinish may start a new fade whose handle must not be
        // wiped out.
        CurrentFadeIE = null;
        Settle(alphaTarget, disableOnFinish, onFinish);
    }

    private void Settle(float alpha, bool disable, Action? onFinish)
    {
        // Strength and Enabled are final before the callback, which may therefore activate the
        // effect again. This also lands exactly on the target when the last frame overshot the
        // duration.
        Alpha = alpha;
        if (disable)
            Enabled = false;
        onFinish?.Invoke();
    }
}
