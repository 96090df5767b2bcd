/*
 * Holds the particle settings for a stage's air: fast streaks for rain, and slow glowing specks in
 * the lamp's colour for motes.
 */
namespace Tidewake.ContentBuilder.Models;

/// <summary>
/// BattleStages turns a word of the description into one of these, so renaming a member changes
/// what stage descriptions must say.
/// </summary>
public enum AirKind
{
    Motes,
    Rain,
}

/// <summary>What drifts or falls over a stage.</summary>
public static class StageAir
{
    /// <summary>
    /// Whatever is not rain gets the motes. Rate times life gives the number in the air: about 160
    /// × 0.55 = 88 streaks, or 9 × 5 = 45 motes.
    /// </summary>
    public static Emitter EmitterFor(AirKind kind, Color lamp) =>
        kind == AirKind.Rain
            ? new Emitter
            {
                Shape = ParticleShape.Streak,
                Facing = ParticleFacing.Path,
                Count = 0,
                Rate = 160,
                Life = 0.55f,
                Position = new(1, 7, 0),
                Scatter = new(10, 0, 10),
                Wind = new(-2.5f, -13, 0),
                Size = 0.7f,
                Aspect = 0.025f,
                Color = new(0.85f, 0.92f, 1, 0.45f),
            }
            : new Emitter
            {
                Count = 0,
                Rate = 9,
                Life = 5,
                Variety = 0.5f,
                Position = new(0, 1.4f, 2),
                Scatter = new(10, 1.2f, 9),
                Cone = 180,
                Speed = 0.15f,
                Wind = new(0.1f, 0.16f, 0),
                Size = 0.26f,
                Color = lamp,
                Additive = true,
                AlphaOverLife = Curve.Smooth((0, 0), (0.3f, 1), (1, 0)),
            };
}
