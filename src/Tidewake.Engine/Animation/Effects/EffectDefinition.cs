namespace Tidewake.Engine.Animation;

/// <summary>An authored effect: parts that start with it or on a numbered trigger.</summary>
public sealed class EffectDefinition : EngineObject
{
    /// <summary>Measured in the units of the design screen and drawn over the UI, instead of in world units.</summary>
    public bool Flat { get; set; }

    public List<EffectPart> Parts { get; init; } = [];

    /// <summary>How long the running parts take to fade out on the soft stop.</summary>
    public float FadeOutSeconds { get; set; } = 0.25f;

    /// <summary>An effect with homing layers sends only those to its bound target; any other follows it whole.</summary>
    internal bool HasHoming =>
        Parts.Exists(static part => part.Emitters.Exists(static emitter => emitter.Homing != null));
}

/// <summary>Layers and events that start together.</summary>
public sealed class EffectPart
{
    /// <summary>The trigger that starts it; 0 for a part that starts with the effect.</summary>
    public int Trigger { get; set; }

    /// <summary>Seconds for which streams emit and held layers stay. Particles that are out then live on.</summary>
    public float Duration { get; set; }

    /// <summary>Emits and holds until the effect is stopped.</summary>
    public bool Loops { get; set; }

    /// <summary>Later ones draw over earlier ones.</summary>
    public List<Emitter> Emitters { get; init; } = [];

    public List<EffectEvent> Events { get; init; } = [];

    /// <summary>When the last particle is gone and the last event sent, unless the part loops.</summary>
    public float EndTime
    {
        get
        {
            var end = Duration;
            foreach (var emitter in Emitters)
                end = Math.Max(
                    end,
                    (emitter.Rate > 0 ? Math.Max(Duration, emitter.Delay) : emitter.Delay) + emitter.Life
                );
            foreach (var timed in Events)
                end = Math.Max(end, timed.Time);
            return end;
        }
    }
}

/// <summary>A message that a part sends once, <see cref="Time"/> seconds after it starts.</summary>
public sealed record EffectEvent
{
    public float Time { get; init; }

    public string Name { get; init; } = "";

    public int Number { get; init; }

    public float Amount { get; init; }
}
