/*
 * Works in two steps, because some materials need drawing of their own before they can be used.
 * Prepare picks the shader and the second texture, and may run the Softener; Bind then makes the
 * program current and sets its uniforms from the material. Between the two, the caller binds its
 * target and sets the blend mode.
 */
namespace Tidewake.Desktop;

/// <summary>A material with its textures on the graphics card, ready to be bound.</summary>
/// <param name="Second">The wipe's mask, or the softened picture of a blur or bloom.</param>
internal readonly record struct PreparedMaterial(Material Material, string Shader, GpuTexture Main, GpuTexture? Second);

/// <summary>Turns a material into a program and its uniforms.</summary>
internal sealed class MaterialBinder(ShaderLibrary shaders, TextureCache textures, Softener softener)
{
    private const float BlurPixelsPerRange = 4;
    private const float BloomRadius = 30;

    /// <summary>Uploads and blurs what the material needs. That draws, so bind the target afterwards.</summary>
    public PreparedMaterial Prepare(Material material, GpuTexture main)
    {
        var shader = material.Shader.Name;
        // The order of cases matters. A blur whose range times strength is 0 fails its guard and
        // falls to the plain sprite shader, which spares the softening; a wipe without a mask
        // reaches the default and keeps its shader with no second texture.
        switch (shader)
        {
            case Shaders.MaskWipe when material.GetTexture(Material.MaskTex) is { } mask:
                return new(material, shader, main, textures.Get(mask));
            case Shaders.Blur when material.GetFloat("_BlurRange") * material.GetFloat("_Strength") > 0:
                return new(
                    material,
                    shader,
                    main,
                    softener.Soften(main, material.GetFloat("_BlurRange") * BlurPixelsPerRange, 0)
                );
            case Shaders.Bloom:
                return new(material, shader, main, softener.Soften(main, BloomRadius, material.GetFloat("_Threshold")));
            case Shaders.Blur or Shaders.Additive:
                return new(material, Shaders.Sprite, main, null);
            default:
                return new(material, shader, main, null);
        }
    }

    public ShaderProgram Bind(in PreparedMaterial prepared, ShaderVariant variant)
    {
        var (material, shader, main, second) = prepared;
        // Use makes the program current, which has to happen before its uniforms are set.
        var program = shaders.Use(shader, variant);
        // Goes by the names that the shader declares, so the material supplies a value for each of
        // them.
        foreach (var name in material.Shader.Floats.Keys)
            program.Set(name, material.GetFloat(name));
        foreach (var name in material.Shader.Colors.Keys)
            program.Set(name, material.GetColor(name));

        var (scale, offset) = (material.MainTextureScale, material.MainTextureOffset);
        program.Set("uvTransform", new Vector4(scale, offset.X, offset.Y));
        program.Set("texel", new Vector2(1f / main.Width, 1f / main.Height));
        program.Set("time", Clock.Time);
        // With premultiplied blending the target is scaled by 1 - alpha, so a coverage of 0 keeps
        // all of it and the colour is added on top.
        program.Set("coverage", material.Blend == BlendMode.Additive ? 0f : 1f);
        program.Set("opaque", material.Blend == BlendMode.Opaque ? 1f : 0f);
        program.Set("hasSecond", second is null ? 0f : 1f);
        program.Set("secondOffset", material.GetTextureOffset(Material.MaskTex));
        // Without a second texture the main one fills slot 1, and hasSecond tells the shader which
        // case it has.
        program.Set("second", second ?? main, 1);
        program.Set(Material.MainTex, main, 0);
        return program;
    }
}
