/*
 * Keeps a single age for a started part and derives what shows from it. Advance moves the age on
 * and hands over the events it passed; Draw works out from the age which particles are out,
 * storing none. FadeOut marks a stop time, which ends the stream and dims the rest until IsOver
 * reports true.
 */
namespace Tidewake.Engine.Animation;

/// <summary>One start of one part of an effect.</summary>
internal sealed class RunningPart(EffectPart part, int seed)
{
    private const int MostParticlesPerEmitter = 1000;

    /// <summary>
    /// Below zero, so that an event at time 0 is still sent by the first advance.
    /// </summary>
    private float sentUntil = -1;
    private float? stoppedAt;
    private float fadeSeconds;

    public EffectPart Part => part;

    public float Age { get; private set; }

    public bool IsOver => (stoppedAt is { } stop && Age >= stop + fadeSeconds) || (!part.Loops && Age >= part.EndTime);

    private float Opacity => stoppedAt is { } stop ? 1 - Maths.Clamp01((Age - stop) / Math.Max(fadeSeconds, 1e-4f)) : 1;

    public void FadeOut(float seconds)
    {
        stoppedAt ??= Age;
        fadeSeconds = seconds;
    }

    public void Advance(float seconds, List<EffectEvent> due)
    {
        Age += seconds;
        foreach (var timed in part.Events)
        {
            // The window leaves out its start and includes its end, so going from 0.10 to 0.15 and
            // on sends an event at 0.12 once.
            if (stoppedAt == null && timed.Time > sentUntil && timed.Time <= Age)
                due.Add(timed);
        }
        sentUntil = Age;
    }

    public void Draw(in ParticlePainter painter, Color tint, Dictionary<int, Texture?> slots, Vector3? home)
    {
        tint.A *= Opacity;
        var emitsUntil = Math.Min(stoppedAt ?? Age, part.Loops ? Age : Math.Min(Age, part.Duration));
        for (var layer = 0; layer < part.Emitters.Count; layer++)
        {
            var emitter = part.Emitters[layer];
            var picture = slots.GetValueOrDefault(emitter.Slot).OrNone() ?? emitter.Picture;
            var age = Age - emitter.Delay;
            for (var index = 0; index < Math.Min(emitter.Count, MostParticlesPerEmitter); index++)
                painter.Draw(emitter, new Particle(emitter, seed + layer, index, age), tint, picture, home: home);

            // Particle n of the stream is born n / Rate seconds after the delay. With Rate 10,
            // Life 0.5, no delay and age 1, numbers 5 to 10 are visited. Rate 0 gives newest 0 and
            // oldest 1, so the division below is not reached.
            var newest = (int)((emitsUntil - emitter.Delay) * emitter.Rate);
            var oldest = Math.Max(
                Math.Max(1, (int)((age - emitter.Life) * emitter.Rate)),
                newest - MostParticlesPerEmitter
            );
            for (var number = oldest; number <= newest; number++)
            {
                var particle = new Particle(emitter, seed + layer, emitter.Count + number, age - number / emitter.Rate);
                painter.Draw(emitter, particle, tint, picture, home: home);
            }
        }
    }
}
