/*
 * Defines the concrete full-screen effects on top of PostEffect_CustomShader. Each names the
 * material property that receives the fading strength. Those with parameters also map places in a
 * float array to material properties, when SetProperties calls OnSetProperties; a place beyond the
 * array's end takes the default. The shader itself is not chosen here but set through the base
 * class.
 */
namespace Tidewake.Game.Media;

/// <summary>Tears the picture into shifting bands.</summary>
public sealed class PostEffect_Glitch : PostEffect_CustomShader
{
    /// <summary>
    /// AddPasses writes Alpha to this property each time it adds the material, which is how a fade
    /// reaches the shader.
    /// </summary>
    protected override string AlphaPropertyName => "_Strength";
}

/// <summary>Drains the colour.</summary>
public sealed class PostEffect_GreyScale : PostEffect_CustomShader
{
    protected override string AlphaPropertyName => "_Strength";
}

/// <summary>Shows the negative.</summary>
public sealed class PostEffect_Invert : PostEffect_CustomShader
{
    protected override string AlphaPropertyName => "_Strength";
}

/// <summary>Browns the picture like an old photograph.</summary>
public sealed class PostEffect_Sepia : PostEffect_CustomShader
{
    protected override string AlphaPropertyName => "_Strength";
}

/// <summary>Parameter: the range.</summary>
public sealed class PostEffect_Blur : PostEffect_CustomShader
{
    public const float DefaultBlurStrength = 3f;

    protected override string AlphaPropertyName => "_Strength";

    /// <summary>
    /// An empty array gives a range of 3, and [5] gives 5.
    /// </summary>
    protected override void OnSetProperties(Material material, float[] parameters) =>
        material.SetFloat("_BlurRange", ExtractFloat(parameters, 0, DefaultBlurStrength));
}

/// <summary>Parameters: width, fall-off, centre x and y.</summary>
public sealed class PostEffect_RadialBlur : PostEffect_CustomShader
{
    public const float DefaultBlurStrength = 1f;
    public const float DefaultBlurFallOff = 0f;
    public const float DefaultBlurCenterX = 0.5f;
    public const float DefaultBlurCenterY = 0.5f;

    protected override string AlphaPropertyName => "_Strength";

    /// <summary>
    /// Writes all four properties each time, so a value left out returns to its default instead of
    /// keeping the last one. [2, 0.1] sets width 2 and fall-off 0.1, and puts the centre at 0.5,
    /// 0.5.
    /// </summary>
    protected override void OnSetProperties(Material material, float[] parameters) =>
        material
            .With("_BlurWidth", ExtractFloat(parameters, 0, DefaultBlurStrength))
            .With("_BlurFallOff", ExtractFloat(parameters, 1, DefaultBlurFallOff))
            .With("_BlurCenterX", ExtractFloat(parameters, 2, DefaultBlurCenterX))
            .With("_BlurCenterY", ExtractFloat(parameters, 3, DefaultBlurCenterY));
}

/// <summary>Parameters: red, green, blue, alpha, centre x and y, fall-off, radius.</summary>
public sealed class PostEffect_Vignette : PostEffect_CustomShader
{
    public const float DefaultVignettePosX = 0.5f;
    public const float DefaultVignettePosY = 0.5f;
    public const float DefaultVignetteFallOffDist = 0.7f;
    public const float DefaultVignetteRadius = 0.35f;

    /// <summary>
    /// Separate from the alpha in the colour, so a fade leaves the colour as it was set.
    /// </summary>
    protected override string AlphaPropertyName => "_Vignette_Opacity";

    /// <summary>
    /// The colour takes places 0 to 3, so the centre starts at 4. [1, 0, 0] gives opaque red with
    /// the default centre, fall-off 0.7 and radius 0.35. To change just the radius, a caller must
    /// still fill the seven places before it.
    /// </summary>
    protected override void OnSetProperties(Material material, float[] parameters) =>
        material
            .With("_Vignette_Color", ExtractColor(parameters, 0))
            .With("_Vignette_Center_X", ExtractFloat(parameters, 4, DefaultVignettePosX))
            .With("_Vignette_Center_Y", ExtractFloat(parameters, 5, DefaultVignettePosY))
            .With("_Vignette_FallOff_Distance", ExtractFloat(parameters, 6, DefaultVignetteFallOffDist))
            .With("_Vignette_RadiusVal", ExtractFloat(parameters, 7, DefaultVignetteRadius));
}
