/*
 * Switches the actor's after-images and aura on and off and fades the aura's colour. Both trails
 * take their own settings first and then go through StartTrail, which does nothing without a
 * model. The aura is a glow on the model's body plus a particle system, and FadeAura drives the
 * two with one colour. A new fade stops the one held in auraTask and sets out from the colour the
 * glow has reached.
 */
namespace Tidewake.Game.Scenario;

// After-images and the aura.
public partial class StaticActorEntity
{
    public const float Aura_GlowBrightness = 2;
    public const int Aura_OutlineWidth = 2;

    private SpriteGlow? glow;
    private TaskHandle? auraTask;

    public Canvas TrailCanvas { get; set; } = null!;
    public ImageFX_TrailTime TrailImg_Time { get; set; } = null!;
    public ImageFX_TrailDistance TrailImg_Distance { get; set; } = null!;
    public ParticleSystem Aura { get; set; } = null!;

    public override void SetTrailTimeActive(float angle, Color color, float rateOverTime, float speed, float lifetime)
    {
        // A rate of 4 per second gives a delay of 0.25 seconds. At zero or below the division is
        // skipped and the previous delay stays.
        if (rateOverTime > 0)
            TrailImg_Time.SetDelayBetweenEmission(1 / rateOverTime);
        TrailImg_Time.SetAngle(angle);
        TrailImg_Time.SetSpeed(speed);
        StartTrail(TrailImg_Time, color, lifetime);
    }

    public override void SetTrailTimeInactive() => TrailImg_Time.SetEmission(false);

    public override void SetTrailDistanceActive(Color color, float rateOverDistance, float lifetime)
    {
        TrailImg_Distance.SetDistance(rateOverDistance);
        StartTrail(TrailImg_Distance, color, lifetime);
    }

    public override void SetTrailDistanceInactive() => TrailImg_Distance.SetEmission(false);

    public override void SetAuraActive(Color color, float duration, Action? onFinished)
    {
        if (ModelData == null)
        {
            onFinished?.Invoke();
            return;
        }
        ContainerPane.OrNone()?.EnablePostProcess();
        // Made once and kept for later auras. It starts clear, so the first fade rises from
        // nothing.
        glow ??= ModelData.PoseRenderer.Object.Add(
            new SpriteGlow
            {
                GlowColor = Color.Clear,
                GlowBrightness = Aura_GlowBrightness,
                OutlineWidth = Aura_OutlineWidth,
            }
        );
        // Taken from the sprite worn at this moment, so the particles match the pose in which the
        // aura starts.
        Aura.ShapeMesh = ModelData.PoseRenderer.Sprite.GenerateMesh();
        Aura.EmissionEnabled = true;
        Aura.Object.SetActive(true);
        FadeAura(glow, color, duration, onFinished);
    }

    public override void SetAuraInactive(float duration, Action? onFinished)
    {
        if (ModelData != null)
            ContainerPane.OrNone()?.DisablePostProcess();
        Aura.EmissionEnabled = false;
        // The fade keeps the glow's own colour and lowers its alpha alone, so the hue does not
        // shift on the way out.
        if (glow == null)
            onFinished?.Invoke();
        else
            FadeAura(glow, glow.GlowColor.WithAlpha(0), duration, onFinished);
    }

    /// <summary>
    /// The height offset is divided by the canvas scale: -0.25 on a canvas scaled by 0.01 becomes
    /// -25.
    /// </summary>
    private void StartTrail(AImageFX_Trail trail, Color color, float lifetime)
    {
        if (ModelData == null)
            return;
        // The trails are drawn on a canvas, which has units of its own.
        trail.SetHeightOffset(ModelData.YOffset / TrailCanvas.Transform.LocalScale.Y);
        trail.SetLifetime(lifetime);
        trail.SetColor(color);
        trail.SetEmission(true);
        trail.Object.SetActive(true);
    }

    private void FadeAura(SpriteGlow halo, Color to, float duration, Action? onFinished)
    {
        StopTask(auraTask);
        // A hidden actor runs no fade: it takes the final colour at once and reports.
        if (Object.ActiveInHierarchy)
        {
            auraTask = StartTask(FadeAura_IE(halo, to, duration, onFinished));
            return;
        }
        Aura.StartColor = halo.GlowColor = to;
        onFinished?.Invoke();
    }

    private IEnumerator FadeAura_IE(SpriteGlow halo, Color to, float duration, Action? onFinished)
    {
        var from = halo.GlowColor;
        try
        {
            // With a duration of zero the body is skipped, so nothing is divided by zero and the
            // final colour is set directly.
            for (var time = 0f; time < duration; time += Clock.DeltaTime)
            {
                Aura.StartColor = halo.GlowColor = Color.Lerp(from, to, time / duration);
                yield return null;
            }
            Aura.StartColor = halo.GlowColor = to;
        }
        finally
        {
            // Stopping the fade also leads here, so a caller whose fade is replaced still hears
            // back. The colour then stays where it was.
            onFinished?.Invoke();
        }
    }
}
