namespace Tidewake.Engine.Drawing;

/// <summary>
/// The shaders a material can name, each with its properties and their defaults. All of them read
/// "_MainTex" with its offset and scale (on a sprite, an image or a camera that is the picture
/// itself) and are tinted by "_Color". The picture effects work on images and on cameras alike.
/// </summary>
public static class Shaders
{
    /// <summary>The picture times its colour: what is drawn when there is no material.</summary>
    public const string Sprite = "sprite";

    /// <summary>As <see cref="Sprite"/>, adding light to what lies behind.</summary>
    public const string Additive = "additive";

    /// <summary>The picture's shape filled with its colour.</summary>
    public const string Silhouette = "silhouette";

    /// <summary>A solid mesh in fog that ignores the light. "_Fog" 0 keeps a sky clear of the fog.</summary>
    public const string Unlit = "unlit";

    /// <summary>A solid mesh in light and fog, softly shaded: ground and props.</summary>
    public const string Lit = "lit";

    /// <summary>
    /// A figure in two tones. Its outline is "_Outline_Width" times "_Outline" pixels of a 720-line
    /// screen; the alpha of "_OverrideColorLerpValue" is how far that colour replaces the figure's own.
    /// </summary>
    public const string Toon = "toon";

    /// <summary>
    /// Whole at "_Range" 0 and gone at 1; where "_MaskTex" is dark goes first. A higher "_RangeFactor"
    /// gives a harder edge. Without a mask it is a plain fade.
    /// </summary>
    public const string MaskWipe = "mask-wipe";

    public const string Greyscale = "greyscale";
    public const string Invert = "invert";
    public const string Sepia = "sepia";
    public const string Glitch = "glitch";
    public const string Blur = "blur";
    public const string RadialBlur = "radial-blur";
    public const string Vignette = "vignette";

    /// <summary>A halo around a sprite's shape; see <see cref="SpriteGlow"/>.</summary>
    public const string Glow = "glow";

    /// <summary>For cameras only; see <see cref="PostProcessing"/>.</summary>
    public const string Bloom = "bloom";

    public const string ColorGrading = "color-grading";

    private static readonly Dictionary<string, ShaderInfo> All = new ShaderInfo[]
    {
        new(Sprite),
        new(Additive, BlendMode.Additive),
        new(Silhouette),
        new(Unlit, BlendMode.Opaque) { Floats = { ["_Fog"] = 1 }, Colors = { ["_BaseColor"] = new(1, 1, 1, 1) } },
        new(Lit, BlendMode.Opaque) { Floats = { ["_Fog"] = 1 }, Colors = { ["_BaseColor"] = new(1, 1, 1, 1) } },
        new(Toon, BlendMode.Opaque)
        {
            Floats =
            {
                ["_Fog"] = 1,
                ["_Outline"] = 1,
                ["_Outline_Width"] = 2,
                ["_RampValue"] = 0.5f,
                ["_SpecularRampValue"] = 0.02f,
                ["_Rim_Sharpness"] = 4,
            },
            Colors =
            {
                ["_BaseColor"] = new(1, 1, 1, 1),
                ["_ShadeColor"] = new(0.72f, 0.68f, 0.84f, 1),
                ["_OutlineColor"] = new(0.165f, 0.118f, 0.2f, 1),
                ["_Rim_Color"] = new(1, 0.97f, 0.9f, 0.3f),
                ["_OverrideColorLerpValue"] = new(1, 1, 1, 0),
            },
        },
        new(MaskWipe) { Floats = { ["_Range"] = 0, ["_RangeFactor"] = 10 } },
        new(Greyscale) { Floats = { ["_Strength"] = 1 } },
        new(Invert) { Floats = { ["_Strength"] = 1 } },
        new(Sepia) { Floats = { ["_Strength"] = 1 } },
        new(Glitch) { Floats = { ["_Strength"] = 1 } },
        new(Blur) { Floats = { ["_Strength"] = 1, ["_BlurRange"] = 3 } },
        new(RadialBlur)
        {
            Floats =
            {
                ["_Strength"] = 1,
                ["_BlurWidth"] = 1,
                ["_BlurFallOff"] = 0,
                ["_BlurCenterX"] = 0.5f,
                ["_BlurCenterY"] = 0.5f,
            },
        },
        new(Vignette)
        {
            Floats =
            {
                ["_Vignette_Opacity"] = 1,
                ["_Vignette_Center_X"] = 0.5f,
                ["_Vignette_Center_Y"] = 0.5f,
                ["_Vignette_FallOff_Distance"] = 0.7f,
                ["_Vignette_RadiusVal"] = 0.35f,
            },
            Colors = { ["_Vignette_Color"] = new(0, 0, 0, 1) },
        },
        new(Glow)
        {
            Floats = { ["_GlowWidth"] = 8, ["_GlowBrightness"] = 1 },
            Colors = { ["_GlowColor"] = new(1, 1, 1, 1) },
        },
        new(Bloom) { Floats = { ["_Threshold"] = 0.8f, ["_Intensity"] = 0.7f } },
        new(ColorGrading)
        {
            Floats =
            {
                ["_Contrast"] = 1,
                ["_Saturation"] = 1,
                ["_BlackIn"] = 0,
                ["_BlackOut"] = 0,
                ["_WhiteIn"] = 1,
                ["_WhiteOut"] = 1,
                ["_WhiteLevel"] = 1,
                ["_WhiteClip"] = 1,
            },
        },
    }.ToDictionary(shader => shader.Name);

    public static ShaderInfo? Find(string name) => All.GetValueOrDefault(name);
}
