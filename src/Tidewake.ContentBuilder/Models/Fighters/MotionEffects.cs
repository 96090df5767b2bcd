/*
 * Builds short particle effects in code, from layers of emitters that are mostly altered copies of
 * a few base emitters. A clip's effect goes from Build either to Slash, for the swung arcs, or to
 * Layers, for the rest; both end in Template, which wraps the layers in the controller that
 * Fighter attaches to the model. The effects for blows and projectiles are separate entry points,
 * and a projectile is assembled by hand because it loops and drags a trail. Positions take y as up
 * and z as forward, and curves run from 0 to 1 over a particle's life.
 */
using Tidewake.Game.Battle;

namespace Tidewake.ContentBuilder.Models;

/// <summary>The effects that a clip can ask for, each under the number by which the model pools it.</summary>
public enum MotionEffect
{
    /// <summary>
    /// Fighter casts these values straight to FXIds, so each needs a number of its own: two effects
    /// sharing one could not be told apart.
    /// </summary>
    Splash = ModelFXAttacher.FXIds.Spawn,
    Cut = ModelFXAttacher.FXIds.Attack_Attack01_01,
    Sweep = ModelFXAttacher.FXIds.Attack_Attack01_02,
    Rise = ModelFXAttacher.FXIds.Attack_Attack01_03,
    Thrust = ModelFXAttacher.FXIds.Attack_Attack02_01,
    Quake = ModelFXAttacher.FXIds.Attack_Attack03_01,
    Cast = ModelFXAttacher.FXIds.Skill_Skill01_01,
    Gather = ModelFXAttacher.FXIds.Charge_Charge01_01,
    Burst = ModelFXAttacher.FXIds.Charge_Charge01_02,
    Dust = ModelFXAttacher.FXIds.Smoke_01,
    Steam = ModelFXAttacher.FXIds.Smoke_02,
}

/// <summary>The slashes, sparks and puffs that go with a model's own movements, in its own colour. The figure stands at the origin.</summary>
public static class MotionEffects
{
    /// <summary>
    /// Stays full for the first 60 percent of the life: a particle that lives 0.2 begins to fade at
    /// 0.12.
    /// </summary>
    private static readonly Curve FadeLate = Curve.Linear((0, 1), (0.6f, 1), (1, 0));
    private static readonly Curve Shrink = Curve.Linear((0, 1), (1, 0));
    /// <summary>
    /// Opens fast and then creeps: 0.85 of the full size is reached in the first 30 percent of the
    /// life.
    /// </summary>
    private static readonly Curve Swell = Curve.Linear((0, 0.3f), (0.3f, 0.85f), (1, 1));
    private static readonly Curve InAndOut = Curve.Smooth((0, 0), (0.3f, 1), (1, 0));

    /// <summary>
    /// The roll tips the arc about the forward axis, where 0 would be a flat swing. 62 gives a
    /// steep cut and -55 leans the other way; 200 is half a turn plus 20, a nearly flat arc turned
    /// over, so that it runs in the opposite direction.
    /// </summary>
    public static SceneObject Build(MotionEffect effect, Color colour) =>
        effect switch
        {
            MotionEffect.Cut => Slash(effect, colour, roll: 62),
            MotionEffect.Sweep => Slash(effect, colour, roll: 200),
            MotionEffect.Rise => Slash(effect, colour, roll: -55),
            _ => Template(effect.ToString(), [.. Layers(effect, colour)]),
        };

    /// <summary>What a blow throws up on its target.</summary>
    public static SceneObject Impact(Color colour)
    {
        // A base for the copies below, not a layer itself. Lives differ on purpose: the small
        // burst goes at 0.16, the glow and the coloured burst at 0.2, and the ring is left until
        // 0.3.
        var flash = new Emitter
        {
            Position = new(0, 0.8f, 0),
            OnTop = true,
            Life = 0.2f,
            AngleScatter = 180,
        };
        return Template(
            "Impact",
            flash with
            {
                Shape = ParticleShape.Glow,
                Size = 2.2f,
                Color = colour,
                Additive = true,
                AlphaOverLife = Shrink,
            },
            flash with
            {
                Shape = ParticleShape.Burst,
                Size = 1.25f,
                Color = colour,
                SizeOverLife = Swell,
                AlphaOverLife = FadeLate,
            },
            flash with
            {
                Shape = ParticleShape.Burst,
                Size = 0.85f,
                Life = 0.16f,
                SizeOverLife = Swell,
            },
            flash with
            {
                Shape = ParticleShape.Ring,
                Size = 1.8f,
                Life = 0.3f,
                SizeOverLife = Swell,
                HeightOverLife = Shrink,
            },
            Sparks(colour, 14) with
            {
                Position = flash.Position,
                Radius = 0.35f,
                Speed = 7,
                Cone = 180,
                OnTop = true,
            }
        );
    }

    /// <summary>The glowing head of a projectile, with a tail.</summary>
    public static SceneObject Shot(Color colour)
    {
        // Life alone would end the head after 0.3. Holding and looping keep it showing for a
        // flight whose length is not known here.
        var head = new Emitter { Life = 0.3f, AfterLife = AfterLife.Holds };
        var shot = new SceneObject("Shot");
        EffectPart flight = new()
        {
            Loops = true,
            Emitters =
            [
                head with
                {
                    Size = 1.1f,
                    Color = colour,
                    Additive = true,
                },
                head with
                {
                    Shape = ParticleShape.Star,
                    Size = 0.7f,
                    Spin = 700,
                },
            ],
        };
        // Does not go through Template, so the result has no controller of the kind that
        // Fighter.Attach looks for.
        shot.Add(new EffectInstance { Effect = new() { Parts = [flight] } });
        // The tail's length follows from the speed: at 10 units a second, 0.22 seconds leave 2.2
        // units. It ends in the same colour at zero alpha, so it thins out without changing hue.
        shot.Add(
            new TrailRenderer
            {
                Lifetime = 0.22f,
                StartWidth = 0.2f,
                StartColor = Color.Lerp(colour, Color.White, 0.5f),
                EndColor = colour.WithAlpha(0),
            }
        );
        return shot;
    }

    private static SceneObject Slash(MotionEffect effect, Color colour, float roll)
    {
        // Angle, Spin and Life belong together: 380 times 0.24 is about 91 degrees, so the arc
        // runs from -45 to about 46, centred on the front. A change to one of them shifts the
        // swing off centre unless the others follow.
        var arc = new Emitter
        {
            Shape = ParticleShape.Slash,
            Facing = ParticleFacing.Ground,
            Life = 0.24f,
            Size = 2.3f,
            Thickness = 0.42f,
            Angle = -45,
            Spin = 380,
            Color = colour,
            HeightOverLife = Curve.Linear((0, 0.7f), (0.2f, 1), (1, 0)),
        };
        // The white copy is slightly larger and about half as thick, which puts a bright edge on
        // the outside of the coloured arc. It inherits angle, spin and life, so the two cannot
        // drift apart.
        var slash = Template(
            effect.ToString(),
            arc,
            arc with
            {
                Size = 2.34f,
                Thickness = 0.2f,
                Color = Color.White,
            },
            Sparks(colour, 5) with
            {
                Position = new(0, 0, 1),
            }
        );
        // Set on the whole object, so the sparks are raised and tilted together with the arcs.
        slash.Transform.LocalPosition = new(0, 0.7f, 0.2f);
        slash.Transform.LocalEulerAngles = new(0, 0, roll);
        return slash;
    }

    /// <summary>
    /// The three base emitters are made on each call and changed only through copies, so altering a
    /// base alters every effect that does not override that value. Cut, Sweep and Rise never get
    /// here, since Build sends them to Slash.
    /// </summary>
    private static IEnumerable<Emitter> Layers(MotionEffect effect, Color colour)
    {
        // Lies at 0.04, just above the blob shadow at 0.02. It grows while its height curve falls
        // to nothing, so the ring thins as it spreads.
        var ripple = new Emitter
        {
            Shape = ParticleShape.Ring,
            Facing = ParticleFacing.Ground,
            Position = new(0, 0.04f, 0),
            Size = 2.2f,
            Life = 0.45f,
            Color = colour,
            SizeOverLife = Swell,
            HeightOverLife = Shrink,
        };
        // Radial speed with strong drag makes the puffs start outwards quickly and then hang. Dust
        // uses them unchanged, through the last case below.
        var puffs = new Emitter
        {
            Shape = ParticleShape.Smoke,
            Count = 8,
            Radial = true,
            Radius = 0.3f,
            Position = new(0, 0.12f, 0),
            Speed = 2.6f,
            Drag = 4,
            Size = 0.42f,
            Life = 0.55f,
            Variety = 0.35f,
            AngleScatter = 180,
            Color = Color.Hex(0xF1EADB),
            SizeOverLife = InAndOut,
        };
        // No speed is set here; wind and swirl carry the motes. They turn from white to the
        // model's colour as they age.
        var motes = new Emitter
        {
            Shape = ParticleShape.Star,
            Count = 12,
            Radial = true,
            Radius = 0.6f,
            Scatter = new(0, 0.3f, 0),
            Position = new(0, 0.4f, 0),
            Wind = new(0, 1.6f, 0),
            Swirl = 200,
            Size = 0.26f,
            Life = 0.7f,
            Variety = 0.4f,
            Color = Color.White,
            EndColor = colour,
            SizeOverLife = InAndOut,
        };
        var chest = new Vector3(0, 0.75f, 0);
        // Some values below depend on each other. In Gather, sparks start at a radius of 1.7 and a
        // speed of -2.2 takes them 1.65 inwards in a life of 0.75, so they fade near the centre;
        // drag and gravity are zeroed to keep that true. Quake's three layers share a z of 0.9,
        // ahead of the figure. In Burst, the beam's height of 1.5 is half its size of 3, to stand
        // it on the ground. In Splash, a drop thrown straight up at 5.5 against a gravity of 13 is
        // back after about 0.85, just past its life of 0.8.
        return effect switch
        {
            MotionEffect.Thrust =>
            [
                Sparks(colour, 9) with
                {
                    Position = new(0, 0.65f, 0.5f),
                    Scatter = new(0.22f),
                    Direction = Vector3.Forward,
                    Cone = 6,
                    Speed = 9,
                    Gravity = 0,
                    Size = 1.1f,
                    Aspect = 0.07f,
                    Life = 0.24f,
                },
                ripple with
                {
                    Facing = ParticleFacing.Plane,
                    Position = new(0, 0.65f, 1.2f),
                    Size = 1.1f,
                    Life = 0.26f,
                    Thickness = 0.3f,
                },
            ],
            MotionEffect.Quake =>
            [
                ripple with
                {
                    Position = new(0, 0.04f, 0.9f),
                    Size = 3.2f,
                    Thickness = 0.3f,
                },
                puffs with
                {
                    Position = new(0, 0.12f, 0.9f),
                    Speed = 4.5f,
                    Count = 10,
                },
                Sparks(colour, 10) with
                {
                    Position = new(0, 0.1f, 0.9f),
                    Cone = 50,
                    Speed = 7,
                },
            ],
            MotionEffect.Cast => [ripple with { Life = 0.7f, Size = 1.8f }, motes],
            MotionEffect.Gather =>
            [
                ripple with
                {
                    Life = 0.75f,
                    Size = 3,
                    SizeOverLife = Shrink,
                    HeightOverLife = Swell,
                },
                Sparks(colour, 20) with
                {
                    Position = chest,
                    Cone = 110,
                    Radius = 1.7f,
                    Speed = -2.2f,
                    Drag = 0,
                    Gravity = 0,
                    Life = 0.75f,
                    SizeOverLife = InAndOut,
                },
            ],
            MotionEffect.Burst =>
            [
                ripple with
                {
                    Size = 4,
                },
                new()
                {
                    Shape = ParticleShape.Beam,
                    Facing = ParticleFacing.Upright,
                    Position = new(0, 1.5f, 0),
                    Size = 3,
                    Aspect = 0.55f,
                    Color = colour,
                    Additive = true,
                    AlphaOverLife = InAndOut,
                },
                motes with
                {
                    Speed = 1.4f,
                    Count = 16,
                },
            ],
            MotionEffect.Splash =>
            [
                ripple with
                {
                    Color = Color.Hex(0xDDF6FF),
                    Size = 2.8f,
                    Life = 0.6f,
                },
                puffs with
                {
                    Color = Color.Hex(0xCDEFFF),
                },
                new()
                {
                    Shape = ParticleShape.Drop,
                    Facing = ParticleFacing.Path,
                    Angle = 180,
                    Count = 16,
                    Radius = 0.4f,
                    Cone = 35,
                    Speed = 5.5f,
                    Gravity = 13,
                    Size = 0.22f,
                    Life = 0.8f,
                    Variety = 0.4f,
                    Color = Color.Hex(0x8FDCFF),
                },
            ],
            MotionEffect.Steam =>
            [
                puffs with
                {
                    Position = new(0, 1, 0),
                    Speed = 1.6f,
                    Wind = new(0, 1.1f, 0),
                    Size = 0.55f,
                    Life = 0.9f,
                    Color = Color.Hex(0xF4F7FC),
                },
            ],
            _ => [puffs],
        };
    }

    /// <summary>
    /// Defaults for a burst that flies, slows and falls. Drag and gravity stay in force in a copy
    /// unless they are overridden, so a copy that must fly straight has to set gravity to zero.
    /// </summary>
    private static Emitter Sparks(Color colour, int count) =>
        new()
        {
            Shape = ParticleShape.Streak,
            Facing = ParticleFacing.Path,
            Count = count,
            Cone = 120,
            Speed = 4,
            Drag = 3,
            Gravity = 4,
            Size = 0.45f,
            Aspect = 0.16f,
            Life = 0.42f,
            Variety = 0.5f,
            Color = Color.Hex(0xFFF6D8),
            EndColor = colour,
            SizeOverLife = Curve.Linear((0, 0.6f), (0.2f, 1), (1, 0)),
        };

    /// <summary>
    /// Puts all layers into a single part of one effect. Fighter.Attach fetches the controller from
    /// the object returned here, so an effect meant for a clip has to be built through this method.
    /// </summary>
    private static SceneObject Template(string name, params Emitter[] layers) =>
        Game
            .Media.FXController_Nodra.Template(
                name,
                new EffectDefinition { Parts = [new EffectPart { Emitters = [.. layers] }] }
            )
            .Object;
}
