/*
 * Times a trail's copies by the game clock and gives each new one a velocity built from Angle and
 * Speed.
 */
namespace Tidewake.Game.Media;

/// <summary>Emits copies at an interval and sends them off in one direction.</summary>
public sealed class ImageFX_TrailTime : AImageFX_Trail
{
    public const float SpeedScale = 1000f;

    /// <summary>
    /// Not reset when emission starts, so a restart within the delay waits out the remainder.
    /// </summary>
    private float lastEmissionTime;

    public float DelayBetweenEmission { get; set; } = 1f;

    /// <summary>Degrees from the right towards the top.</summary>
    public float Angle { get; set; }

    public float Speed { get; set; } = 1f;
    public float ScaledSpeed => Speed * SpeedScale;

    public void SetDelayBetweenEmission(float delayBetweenEmission) => DelayBetweenEmission = delayBetweenEmission;

    public void SetSpeed(float speed) => Speed = speed;

    public void SetAngle(float angle) => Angle = angle;

    protected override bool ShouldEmit()
    {
        if (Clock.Time - lastEmissionTime < DelayBetweenEmission)
            return false;
        lastEmissionTime = Clock.Time;
        return true;
    }

    protected override void InitializeImageData(ImageData imageData)
    {
        base.InitializeImageData(imageData);
        // Worked out once per copy, so later changes spare living ones. Angle 90 and Speed 1 give
        // 1000 units a second straight up.
        imageData.Speed = Quaternion.Euler(0, 0, Angle).Rotate(Vector3.Right) * ScaledSpeed;
    }
}
