namespace Tidewake.Game.Media;

/// <summary>Spins its object without end.</summary>
[Bundled]
public sealed class TweenLinearRotation : Component
{
    /// <summary>Degrees a second about each axis.</summary>
    public Vector3 RotationSpeed { get; set; }

    public bool UseTimeScale { get; set; } = true;

    protected override void OnUpdate() =>
        Transform.LocalEulerAngles += RotationSpeed * (UseTimeScale ? Clock.DeltaTime : Clock.UnscaledDeltaTime);
}
