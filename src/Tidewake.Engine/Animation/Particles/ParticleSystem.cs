namespace Tidewake.Engine.Animation;

/// <summary>One emitter that code can start, stop, recolour and reshape while it runs.</summary>
public sealed class ParticleSystem : EffectRenderer
{
    private readonly Queue<(int Index, float Born, Color Color)> births = [];
    private float clock;
    private float owed;
    private int born;
    private bool isEmitting;
    private bool hasBurst;

    public Emitter Emitter { get; set; } = new();

    /// <summary>Seconds for which it emits, unless it loops.</summary>
    public float Duration { get; set; } = 1;

    public bool Loops { get; set; }

    public bool PlayOnShow { get; set; } = true;

    /// <summary>Measured in screen pixels instead of world units.</summary>
    public bool Flat { get; set; }

    /// <summary>Tints the particles born from now on.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>Switched off, the system plays on but nothing is born.</summary>
    public bool EmissionEnabled { get; set; } = true;

    /// <summary>When set, particles are born all over this mesh.</summary>
    public Mesh? ShapeMesh { get; set; }

    public float SimulationSpeed { get; set; } = 1;

    /// <summary>Seconds since the play; a looping system starts it again with each round.</summary>
    public float Time { get; private set; }

    public int ParticleCount => births.Count;

    /// <summary>Still emits, or still has particles.</summary>
    public bool IsAlive => isEmitting || births.Count > 0;

    /// <summary>Alive and running by itself, not held by <see cref="Simulate"/>.</summary>
    public bool IsPlaying => IsAlive && !IsHeld;

    private bool IsHeld { get; set; }

    private protected override bool IsFlat => Flat;

    /// <summary>
    /// Paints the particles' shapes and puts them on the graphics card now, which the first particle drawn would
    /// otherwise do in the middle of its effect.
    /// </summary>
    public static void PrepareShapes() => ShapeSheet.Texture.Prepare();

    /// <summary>Paints the particles' shapes on another thread, so that no frame has to.</summary>
    public static void PaintShapesAhead() => ShapeSheet.PaintAhead();

    /// <summary>Starts emitting from the beginning, unless it is emitting already.</summary>
    public void Play()
    {
        IsHeld = false;
        if (isEmitting)
            return;
        (isEmitting, hasBurst, Time, owed) = (true, false, 0, 0);
    }

    /// <summary>The particles that are out live on.</summary>
    public void StopEmitting() => isEmitting = false;

    public void Clear() => births.Clear();

    /// <summary>Moves the system on by hand. From then on it stands still between calls, until it is played again.</summary>
    public void Simulate(float seconds, bool withChildren = true, bool restart = false)
    {
        foreach (var system in withChildren ? GetAllInChildren<ParticleSystem>() : [this])
        {
            if (restart)
            {
                system.StopEmitting();
                system.Clear();
                system.Play();
            }
            system.IsHeld = true;
            system.Advance(seconds);
        }
    }

    public override void Draw(DrawList list)
    {
        var painter = NewPainter(list, Transform.Position);
        foreach (var (index, birth, color) in births)
        {
            var particle = new Particle(Emitter, InstanceId, index, clock - birth);
            painter.Draw(Emitter, particle, color, Emitter.Picture, PointOnShape(particle));
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlayOnShow)
            Play();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        StopEmitting();
        Clear();
    }

    protected override void OnLateUpdate()
    {
        if (IsPlaying)
            Advance(FrameSeconds);
    }

    private void Advance(float seconds)
    {
        seconds *= SimulationSpeed;
        clock += seconds;
        if (isEmitting)
            Emit(seconds);
        while (births.TryPeek(out var oldest) && clock - oldest.Born >= Emitter.Life)
            births.Dequeue();
    }

    private void Emit(float seconds)
    {
        Time += seconds;
        if (Time >= Emitter.Delay && EmissionEnabled)
        {
            for (var count = hasBurst ? 0 : Emitter.Count; count > 0; count--)
                births.Enqueue((born++, clock, StartColor));
            hasBurst = true;
            for (owed += Emitter.Rate * seconds; owed >= 1; owed--)
                births.Enqueue((born++, clock - (owed - 1) / Emitter.Rate, StartColor));
        }
        if (Time < Duration)
            return;
        isEmitting = Loops;
        (Time, hasBurst) = Loops ? (Time - Duration, false) : (Duration, true);
    }

    private Vector3 PointOnShape(in Particle particle)
    {
        if (ShapeMesh == null || ShapeMesh.Parts is not [{ Length: >= 3 } corners, ..])
            return Vector3.Zero;
        var first = Math.Min((int)(particle.Chance(20) * (corners.Length / 3)), corners.Length / 3 - 1) * 3;
        var points = ShapeMesh.Positions;
        var onEdge = Vector3.Lerp(points[corners[first + 1]], points[corners[first + 2]], particle.Chance(21));
        return Vector3.Lerp(points[corners[first]], onEdge, MathF.Sqrt(particle.Chance(22)));
    }
}
