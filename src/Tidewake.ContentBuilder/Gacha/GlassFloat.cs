/*
 * Builds the template of one float as a scene object with a net, a glint, sparks and a glass mesh.
 * Template gathers these parts and hands them to one GachaAnim_SphereController, together with a
 * glass material for each level and two flash patterns. The other methods are its helpers and keep
 * no state. LighthouseClips sends the two flash numbers with its level events, so they must stay
 * in step with the patterns listed here.
 */
using Tidewake.Game.Media;
using Tidewake.Game.Shop;
using Tidewake.Game.UI;

namespace Tidewake.ContentBuilder.Gacha;

/// <summary>The float that stands for one drawn card: dull, then green, blue, gold and rose as its level rises.</summary>
internal static class GlassFloat
{
    /// <summary>
    /// Both numbers follow the order of FlashTweenPatterns in Template: the 0.14 second swell comes
    /// first, the 0.3 second one second. Reorder them together.
    /// </summary>
    public const int QuickFlash = 0;
    public const int SlowFlash = 1;

    public static GachaAnim_SphereController Template()
    {
        var root = new SceneObject("Float");
        // The position in this array is the level, so the order matters. The mesh starts out with
        // the first, dull material.
        Material[] levels =
        [
            Glass(0x8FA6BE, 0x55668A, 0x2A3550, 2),
            Glass(0x7BF0B4, 0x2FA988, 0x14584F, 2),
            Glass(0x6CC4FF, 0x2F6FE0, 0xBFE6FF, 3),
            Glass(0xFFE066, 0xF59A23, 0xFFF6C8, 5),
            Glass(0xFF8AD8, 0x9A5CFF, 0xFFFFFF, 7),
        ];
        root.NewChild("Net").AddMesh("net", new Material(Shaders.Lit), new Material(Shaders.Unlit));
        var flash = root.NewChild("Glint", Vector3.Back * 0.6f);
        flash.AddLight("glow", Color.White.WithAlpha(0), new(2.2f));

        var sparks = FXController_Nodra.Template("Sparks", Sparks());
        sparks.Transform.SetParent(root.Transform);
        return root.Add(
            new GachaAnim_SphereController
            {
                MaterialForLevels = levels,
                SphereRenderer = root.NewChild("Glass").AddMesh("float", levels[0]),
                FlashFX = sparks,
                FlashTweenPatterns = [Pattern(flash, 0.14f, 0.3f), Pattern(flash, 0.3f, 0.45f)],
            }
        );
    }

    private static Material Glass(uint lit, uint shade, uint edge, float edgeWidth)
    {
        Color light = Color.Hex(lit),
            dark = Color.Hex(shade);
        // The shade is stored as a ratio to the lit colour, channel by channel, so multiplying the
        // two gives the shade back. No lit colour may have a zero channel, or the division yields
        // infinity or NaN. A ratio can exceed 1, as in the blue of the rose glass, which goes from
        // D8 to FF.
        return new Material(Shaders.Toon)
            .With("_BaseColor", light)
            .With("_ShadeColor", new Color(dark.R / light.R, dark.G / light.G, dark.B / light.B))
            .With("_RampValue", 0.72f)
            .With("_Rim_Color", Color.White.WithAlpha(0.7f))
            .With("_OutlineColor", Color.Hex(edge))
            .With("_Outline_Width", edgeWidth);
    }

    /// <summary>
    /// Both patterns put their tweeners on the same glint object, so all four start disabled and
    /// none plays until it is enabled.
    /// </summary>
    private static FlashTweenPattern Pattern(SceneObject flash, float swell, float fade) =>
        new()
        {
            FlashTweener_IN = flash.Add(new AlphaTweener { Duration = swell, Enabled = false }),
            FlashTweener_OUT = flash.Add(
                new AlphaTweener
                {
                    From = 1,
                    To = 0,
                    Duration = fade,
                    Enabled = false,
                }
            ),
        };

    private static EffectDefinition Sparks()
    {
        var shrink = Curve.Linear((0, 1), (1, 0));
        Emitter[] layers =
        [
            new()
            {
                Shape = ParticleShape.Ring,
                Size = 2,
                Life = 0.55f,
                OnTop = true,
                Color = Palette.Gold,
                SizeOverLife = Curve.Linear((0, 0.4f), (0.4f, 0.85f), (1, 1)),
                HeightOverLife = shrink,
            },
            new()
            {
                Shape = ParticleShape.Star,
                Count = 7,
                Cone = 180,
                Radius = 0.4f,
                Speed = 2.6f,
                Drag = 3,
                Size = 0.4f,
                Life = 0.7f,
                Variety = 0.4f,
                OnTop = true,
                EndColor = Palette.Gold,
                SizeOverLife = shrink,
            },
        ];
        return new()
        {
            FadeOutSeconds = 0.5f,
            Parts = [new() { Trigger = GachaAnim_SphereController.FlashFX_Trigger_Gold, Emitters = [.. layers] }],
        };
    }
}
