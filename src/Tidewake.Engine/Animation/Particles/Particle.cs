namespace Tidewake.Engine.Animation;

/// <summary>
/// One particle at one moment. Its whole path follows from its seed and its age, so nothing is simulated: effects cost
/// nothing without a window, look the same at any frame rate and never draw on the game's dice.
/// </summary>
internal readonly struct Particle
{
    private readonly Emitter emitter;
    private readonly uint seed;
    private readonly int index;

    public Particle(Emitter emitter, int emitterSeed, int index, float age)
    {
        this.emitter = emitter;
        this.index = index;
        seed = (uint)emitterSeed * 7919 + (uint)index;
        Age = age;
        var progress = age / Math.Max(emitter.Life * Varied(0), 1e-4f);
        IsAlive = age >= 0 && (progress < 1 || emitter.AfterLife != AfterLife.Dies);
        Progress = emitter.AfterLife == AfterLife.Repeats ? progress % 1 : Math.Min(progress, 1);
    }

    public float Age { get; }

    public bool IsAlive { get; }

    /// <summary>From 0 to 1 over the life.</summary>
    public float Progress { get; }

    public float Size => emitter.Size * Varied(1) * Over(emitter.SizeOverLife);

    public float Angle =>
        emitter.Angle
        + emitter.AngleScatter * Signed(2)
        + emitter.Spin * Age * (emitter.AngleScatter > 0 ? Signed(3) : 1);

    public Color Color
    {
        get
        {
            var color = emitter.EndColor is { } end ? Color.Lerp(emitter.Color, end, Progress) : emitter.Color;
            return color.WithAlpha(color.A * Over(emitter.AlphaOverLife));
        }
    }

    public float Over(Curve? curve) => curve?.Evaluate(Progress) ?? 1;

    /// <summary>A number from 0 to 1 that is always the same for this particle and <paramref name="purpose"/>.</summary>
    public float Chance(uint purpose)
    {
        var bits = seed * 747796405 + purpose * 2891336453;
        bits = ((bits >> (int)((bits >> 28) + 4)) ^ bits) * 277803737;
        return ((bits >> 22) ^ bits) / (float)uint.MaxValue;
    }

    /// <summary>In the emitter's space. A flat effect keeps its particles in the x-y plane.</summary>
    public Vector3 PositionAt(float age, bool isFlat)
    {
        var coasting = emitter.Drag > 0 ? (1 - MathF.Exp(-emitter.Drag * age)) / emitter.Drag : age;
        var offset =
            emitter.Scatter * new Vector3(Signed(4), Signed(5), Signed(6))
            + Direction(isFlat) * (emitter.Radius + emitter.Speed * Varied(7) * coasting);
        if (emitter.Swirl != 0)
            offset = Quaternion.AngleAxis(emitter.Swirl * age, isFlat ? Vector3.UnitZ : Vector3.UnitY).Rotate(offset);
        return emitter.Position
            + offset
            + emitter.Wind * age
            + Vector3.Down * (emitter.Gravity * age * age / 2)
            + emitter.Travel * (emitter.TravelOverLife?.Evaluate(Progress) ?? Progress);
    }

    private Vector3 Direction(bool isFlat)
    {
        if (emitter.Radial)
        {
            // A burst is spaced evenly; a stream steps by the golden angle, which never bunches.
            var (sin, cos) = MathF.SinCos(
                MathF.Tau * index * (emitter.Rate > 0 ? 0.382f : 1f / Math.Max(emitter.Count, 1))
            );
            return isFlat ? new Vector3(sin, cos, 0) : new Vector3(sin, 0, cos);
        }
        if (emitter.Cone == 0)
            return emitter.Direction.Normalized;
        if (isFlat)
            return Quaternion.Euler(0, 0, emitter.Cone * Signed(8)).Rotate(emitter.Direction.Normalized);

        var along = float.Lerp(1, MathF.Cos(float.DegreesToRadians(emitter.Cone)), Chance(8));
        var across = MathF.Sqrt(Math.Max(0, 1 - along * along));
        var (y, x) = MathF.SinCos(MathF.Tau * Chance(9));
        return Quaternion.LookRotation(emitter.Direction).Rotate(new Vector3(x * across, y * across, along));
    }

    private float Signed(uint purpose) => Chance(purpose) * 2 - 1;

    private float Varied(uint purpose) => 1 - emitter.Variety * Chance(purpose);
}
