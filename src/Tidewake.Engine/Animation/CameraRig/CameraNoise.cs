namespace Tidewake.Engine.Animation;

/// <summary>How a camera wobbles: a slow handheld drift or a hard shake.</summary>
public sealed class NoiseProfile : EngineObject
{
    /// <summary>Reach along the camera's own axes, in world units.</summary>
    public Vector3 Shift { get; set; }

    /// <summary>Reach of pitch, yaw and roll, in degrees.</summary>
    public Vector3 Turn { get; set; }

    /// <summary>Swings a second.</summary>
    public float Frequency { get; set; } = 1;
}

/// <summary>Wobbles the virtual camera beside it. It is a function of time, so it draws nothing from the dice.</summary>
public sealed class CameraNoise : Component
{
    private float phase;

    public NoiseProfile? Profile { get; set; }

    public float AmplitudeGain { get; set; } = 1;

    public float FrequencyGain { get; set; } = 1;

    /// <summary>Moves on by one frame.</summary>
    internal (Vector3 Shift, Vector3 Turn) Sample()
    {
        if (Profile == null || !Enabled)
            return default;
        phase += Clock.DeltaTime * Profile.Frequency * FrequencyGain * MathF.Tau;
        return (Profile.Shift * Waves(0) * AmplitudeGain, Profile.Turn * Waves(3) * AmplitudeGain);
    }

    private Vector3 Waves(int first) => new(Wave(first), Wave(first + 1), Wave(first + 2));

    // Two sines with no common period look irregular enough.
    private float Wave(int axis) =>
        0.65f * MathF.Sin(phase * (0.83f + 0.071f * axis) + 2.1f * axis)
        + 0.35f * MathF.Sin(phase * 1.37f + 4.7f * axis);
}
