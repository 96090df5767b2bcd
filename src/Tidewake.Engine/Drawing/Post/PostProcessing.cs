/*
 * Turns the current profile into at most two passes, bloom before colour grading, whenever
 * AddPasses runs. Both materials belong to the component and are reused, so each call overwrites
 * their values with the profile's. Enabling and disabling only announce themselves through the
 * static event.
 */
namespace Tidewake.Engine.Drawing;

/// <summary>Gives its camera the bloom and colour grading of a profile.</summary>
public sealed class PostProcessing : PostEffect
{
    private const float HdrGain = 1.3f;

    private readonly Material bloom = new(Shaders.Bloom);
    private readonly Material grading = new(Shaders.ColorGrading);

    /// <summary>Raised with true when any of these components is enabled, and with false when one is disabled.</summary>
    public static event Action<bool>? Switched;

    public PostProfile Profile { get; set; } = new();

    public override void AddPasses(List<Material> passes)
    {
        if (Profile.Bloom is { Enabled: true } glow)
        {
            // An intensity of 0.5 becomes 0.65 on a camera that allows HDR, and stays 0.5 on
            // another or with no camera.
            var gain = Get<Camera>() is { AllowHdr: true } ? HdrGain : 1;
            passes.Add(bloom.With("_Threshold", glow.Threshold).With("_Intensity", glow.Intensity * gain));
        }
        if (Profile.ColorGrading is { Enabled: true } grade)
        {
            // With returns the same material, so the list receives the shared instance and not a
            // snapshot.
            passes.Add(
                grading
                    .With("_Contrast", grade.Contrast)
                    .With("_Saturation", grade.Saturation)
                    .With("_BlackIn", grade.BlackIn)
                    .With("_BlackOut", grade.BlackOut)
                    .With("_WhiteIn", grade.WhiteIn)
                    .With("_WhiteOut", grade.WhiteOut)
                    .With("_WhiteLevel", grade.WhiteLevel)
                    .With("_WhiteClip", grade.WhiteClip)
            );
        }
    }

    protected override void OnEnabled() => Switched?.Invoke(true);

    protected override void OnDisabled() => Switched?.Invoke(false);
}
