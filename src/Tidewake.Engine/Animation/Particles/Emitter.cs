namespace Tidewake.Engine.Animation;

/// <summary>
/// One layer of an effect: a single sprite, ring, picture or caption, or a burst or stream of them. Lengths are in the
/// effect's own units; curves run over a particle's life from 0 to 1. Nothing here changes while an effect plays.
/// </summary>
public sealed record Emitter
{
    public ParticleShape Shape { get; init; }

    /// <summary>A picture in place of the shape.</summary>
    public Texture? Picture { get; init; }

    /// <summary>Shows whatever the instance has in this texture slot, or else <see cref="Picture"/>; -1 for no slot.</summary>
    public int Slot { get; init; } = -1;

    /// <summary>The share of the picture that is shown.</summary>
    public Rect Crop { get; init; } = Rect.Unit;

    /// <summary>A centred caption in place of the shape, as high as <see cref="Size"/>.</summary>
    public string Text { get; init; } = "";

    /// <summary>The caption's outline; none when clear.</summary>
    public Color Outline { get; init; }

    public ParticleFacing Facing { get; init; }

    public bool Additive { get; init; }

    /// <summary>Is seen even where a figure stands in front of it.</summary>
    public bool OnTop { get; init; }

    /// <summary>Seconds before the first particle.</summary>
    public float Delay { get; init; }

    /// <summary>Particles at the start.</summary>
    public int Count { get; init; } = 1;

    /// <summary>Particles a second after those, for as long as the effect emits.</summary>
    public float Rate { get; init; }

    /// <summary>In seconds.</summary>
    public float Life { get; init; } = 0.5f;

    public AfterLife AfterLife { get; init; }

    /// <summary>By what share life, size and speed may fall short, particle by particle.</summary>
    public float Variety { get; init; }

    public Vector3 Position { get; init; }

    /// <summary>Half the size of the box around <see cref="Position"/> in which particles are born.</summary>
    public Vector3 Scatter { get; init; }

    /// <summary>How far along its own direction a particle is born. With a negative speed, particles gather.</summary>
    public float Radius { get; init; }

    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>Degrees by which a particle may stray from <see cref="Direction"/>; 180 is all round.</summary>
    public float Cone { get; init; }

    /// <summary>Sends particles out level, evenly all round, whatever the direction and cone.</summary>
    public bool Radial { get; init; }

    public float Speed { get; init; }

    /// <summary>How quickly speed is lost, a second.</summary>
    public float Drag { get; init; }

    /// <summary>A steady velocity on top of the particle's own.</summary>
    public Vector3 Wind { get; init; }

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; init; }

    /// <summary>Degrees a second at which particles circle the emitter.</summary>
    public float Swirl { get; init; }

    /// <summary>A move on top of all others, multiplied by <see cref="TravelOverLife"/>.</summary>
    public Vector3 Travel { get; init; }

    public Curve? TravelOverLife { get; init; }

    /// <summary>From 0, its own place, to 1, the transform that the effect is bound to.</summary>
    public Curve? Homing { get; init; }

    public float Size { get; init; } = 1;

    /// <summary>Width over height; 0 takes the picture's own.</summary>
    public float Aspect { get; init; }

    public Curve? SizeOverLife { get; init; }

    /// <summary>Scales the height alone, or the thickness of a ring or slash.</summary>
    public Curve? HeightOverLife { get; init; }

    /// <summary>Of a ring or slash, as a share of its radius.</summary>
    public float Thickness { get; init; } = 0.15f;

    /// <summary>Leans the top to the right by this share of the height.</summary>
    public float Slant { get; init; }

    /// <summary>Degrees anticlockwise.</summary>
    public float Angle { get; init; }

    public float AngleScatter { get; init; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; init; }

    public Color Color { get; init; } = Color.White;

    /// <summary>The colour reached at the end of the life.</summary>
    public Color? EndColor { get; init; }

    public Curve? AlphaOverLife { get; init; }

    /// <summary>Is not tinted by the colour given to the instance.</summary>
    public bool KeepsColor { get; init; }
}
