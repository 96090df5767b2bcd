/*
 * Builds a template for each story effect under ADV/fxs/Prefabs. An effect is a list of parts, and
 * a part is a list of emitters: Once makes a part that plays through, Lasting one that loops.
 * Sparks and Wave are recipes that several effects reuse, some with changes, and the curves at the
 * top shape size and opacity over a particle's life. The local Add in Plan wraps the parts in a
 * flat effect definition and registers the template.
 */
using Tidewake.Game.Media;
using Tidewake.Game.UI;

namespace Tidewake.ContentBuilder.StoryStage;

/// <summary>The particle effects that stories launch, in the units of the design screen.</summary>
public sealed class StoryEffects : ContentStep
{
    /// <summary>
    /// Full for the first 60% of a life, then down to nothing: 0.5 at 80%.
    /// </summary>
    private static readonly Curve Fade = Curve.Linear((0, 1), (0.6f, 1), (1, 0));
    /// <summary>
    /// Starts and ends at nothing with its peak at 30%, so particles neither pop in nor cut out.
    /// </summary>
    private static readonly Curve Twinkle = Curve.Smooth((0, 0), (0.3f, 1), (1, 0));
    /// <summary>
    /// Grows fast, then slowly: from 0.2 to 0.8 in the first 30% of a life, and to 1 over the rest.
    /// </summary>
    private static readonly Curve Swell = Curve.Linear((0, 0.2f), (0.3f, 0.8f), (1, 1));
    private static readonly Color Water = Color.Hex(0xBFE8FF);

    public override IEnumerable<string> AlsoDependsOn => ["Tidewake.Engine/Animation", "Tidewake.Engine/Assets/Trees"];

    /// <summary>
    /// A property, so each use gets a new emitter and effects don't share one. The impact and the
    /// glow's flare build on it too, so a change here reaches three effects.
    /// </summary>
    private static Emitter Sparks =>
        new()
        {
            Shape = ParticleShape.Star,
            Color = Palette.Gold,
            Additive = true,
            Count = 26,
            Cone = 180,
            Speed = 520,
            Drag = 3,
            Life = 1,
            Size = 70,
            Variety = 0.6f,
            AlphaOverLife = Fade,
        };

    /// <summary>
    /// Sets no life, count or speed, so these stay at the defaults of Emitter.
    /// </summary>
    private static Emitter Wave =>
        new()
        {
            Shape = ParticleShape.Ring,
            Size = 620,
            Thickness = 0.06f,
            SizeOverLife = Swell,
            AlphaOverLife = Fade,
        };

    public override void Plan(ContentPlan plan)
    {
        Add("fx_sparkle", Once(Sparks));
        // Three layers at once: a short flash, the ring, and sparks turned into streaks. The
        // streaks keep the gold, count, drag and fade of Sparks. At 1400 for a life of 0.45 they
        // could go 630 units, less what drag takes.
        Add(
            "fx_impact",
            Once(
                new()
                {
                    Shape = ParticleShape.Burst,
                    Life = 0.25f,
                    Size = 520,
                    SizeOverLife = Swell,
                    AlphaOverLife = Fade,
                },
                Wave,
                Sparks with
                {
                    Shape = ParticleShape.Streak,
                    Facing = ParticleFacing.Path,
                    Speed = 1400,
                    Life = 0.45f,
                    Size = 130,
                }
            )
        );
        // The spray is slowed by drag, the drops are pulled back by gravity. A drop sent straight
        // up at 1000 turns after 1000 / 1700 = 0.59 of its 1.1, so it is seen falling before Fade
        // sets in at 0.66.
        Add(
            "fx_splash",
            Once(
                new()
                {
                    Shape = ParticleShape.Smoke,
                    Count = 8,
                    Scatter = new(120, 0, 0),
                    Cone = 25,
                    Speed = 420,
                    Drag = 3,
                    Life = 0.8f,
                    Size = 240,
                    Variety = 0.4f,
                    AlphaOverLife = Twinkle,
                },
                new()
                {
                    Shape = ParticleShape.Drop,
                    Color = Water,
                    Count = 50,
                    Scatter = new(90, 0, 0),
                    Cone = 32,
                    Speed = 1000,
                    Gravity = 1700,
                    Life = 1.1f,
                    Size = 36,
                    Variety = 0.55f,
                    AlphaOverLife = Fade,
                }
            )
        );
        // The type is spelled out because this is the only argument: a bare new() would be taken
        // for the params array itself and would not compile.
        Add(
            "fx_steam",
            Once(
                new Emitter
                {
                    Shape = ParticleShape.Smoke,
                    Count = 14,
                    Scatter = new(160, 30, 0),
                    Cone = 40,
                    Speed = 300,
                    Drag = 1,
                    Life = 1.8f,
                    Size = 380,
                    Variety = 0.4f,
                    SizeOverLife = Swell,
                    AlphaOverLife = Twinkle,
                }
            )
        );
        // A streak covers 1500 * 0.75 = 1125 units, enough to fall from 520 to below -500, and
        // drifts about 240 to the left on the way. Starting 120 to the right centres that path.
        // About 180 * 0.75 = 135 streaks are in the air at a time.
        Add(
            "fx_rain",
            Lasting(
                new()
                {
                    Shape = ParticleShape.Streak,
                    Facing = ParticleFacing.Path,
                    Color = Water.WithAlpha(0.6f),
                    Rate = 180,
                    Position = new(120, 520, 0),
                    Scatter = new(960, 0, 0),
                    Direction = new(-0.22f, -1, 0),
                    Speed = 1500,
                    Life = 0.75f,
                    Size = 90,
                    Aspect = 0.14f,
                }
            )
        );
        // About 12 * 3 = 36 bubbles live at a time, and each rises or drifts 130 * 3 = 390 units
        // at most before variety and defaults are counted.
        Add(
            "fx_bubbles",
            Lasting(
                new()
                {
                    Shape = ParticleShape.Bubble,
                    Color = Water,
                    Rate = 12,
                    Position = new(0, -160, 0),
                    Scatter = new(700, 240, 0),
                    Cone = 12,
                    Speed = 130,
                    Life = 3,
                    Size = 46,
                    Variety = 0.6f,
                    AlphaOverLife = Twinkle,
                }
            )
        );
        // Trigger 1 makes the light flare.
        Add(
            "fx_glow",
            Lasting(
                new()
                {
                    Color = Palette.Gold,
                    Additive = true,
                    Rate = 16,
                    Scatter = new(660, 340, 0),
                    Cone = 60,
                    Speed = 30,
                    Life = 2.6f,
                    Size = 44,
                    Variety = 0.6f,
                    AlphaOverLife = Twinkle,
                }
            ),
            new EffectPart { Trigger = 1, Emitters = [Wave with { Color = Palette.Gold }, Sparks] }
        );

        // The name serves both as the end of the asset path and as the template's own name. The
        // order of the parts is kept.
        void Add(string name, params EffectPart[] parts) =>
            plan.Template(
                $"ADV/fxs/Prefabs/{name}",
                () => FXController_Nodra.Template(name, new EffectDefinition { Flat = true, Parts = [.. parts] }).Object
            );
    }

    /// <summary>
    /// Leaves Loops unset; its emitters give a Count, or rely on the default, rather than a Rate.
    /// </summary>
    private static EffectPart Once(params Emitter[] emitters) => new() { Emitters = [.. emitters] };

    /// <summary>
    /// Loops, so the emitter should give a Rate, as the callers here do.
    /// </summary>
    private static EffectPart Lasting(Emitter emitter) => new() { Loops = true, Emitters = [emitter] };
}
