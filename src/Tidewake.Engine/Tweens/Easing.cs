/*
 * Turns linear progress into eased progress. Evaluate splits the enum value into a family and one
 * of three forms, then derives each form from the family's In curve. The arithmetic relies on
 * every family taking three consecutive values from 1 on, its In form first.
 */
namespace Tidewake.Engine.Tweens;

/// <summary>The curves behind <see cref="Ease"/>. Each family is defined by its "in" form and mirrored for the others.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    public static float Evaluate(this Ease ease, float t)
    {
        t = Maths.Clamp01(t);
        // The ends are returned exactly, because some curves miss them: InExpo at 0 would give
        // 2^-10, about 0.001.
        if (ease == Ease.Linear || t is 0f or 1f)
            return t;
        // A value of 5 gives form 1 and family 4.
        var form = ((int)ease - 1) % 3;
        var family = ease - form;
        return form switch
        {
            0 => In(family, t),
            1 => 1f - In(family, 1f - t),
            _ => t < 0.5f ? In(family, t * 2f) / 2f : 1f - In(family, 2f - t * 2f) / 2f,
        };
    }

    private static float In(Ease family, float t) =>
        family switch
        {
            Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InQuart => t * t * t * t,
            Ease.InQuint => t * t * t * t * t,
            Ease.InExpo => MathF.Pow(2f, 10f * (t - 1f)),
            Ease.InCirc => 1f - MathF.Sqrt(1f - t * t),
            Ease.InElastic => MathF.Pow(2f, 10f * (t - 1f)) * MathF.Cos((t - 1f) * MathF.Tau / 0.3f),
            Ease.InBack => t * t * ((Overshoot + 1f) * t - Overshoot),
            _ => 1f - Bounce(1f - t),
        };

    /// <summary>
    /// Four parabolas, each with its lowest point at peak. At t = 1 the last gives 0.125 squared
    /// plus 0.984375, exactly 1.
    /// </summary>
    private static float Bounce(float t)
    {
        var (peak, floor) = (t * 2.75f) switch
        {
            < 1f => (0f, 0f),
            < 2f => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        var fromPeak = t * 2.75f - peak;
        return fromPeak * fromPeak + floor;
    }
}
