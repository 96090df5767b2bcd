namespace Tidewake.Game.Battle;

// The zoom punch and the shake with which hits are felt.
public sealed partial class BattleCameraController
{
    public const float DefaultZOOM = -5;
    public const float ZoomTime = 0.2f;
    public const float ShakeTime = 0.2f;
    public const float ShakeFactor = 0.1f;

    private float ZoomCurrTime;
    private float ZoomTarget;
    private bool isZooming;
    private float ShakeCurrTime;
    private bool isShaking;

    public CameraBrain? Brain { get; set; }
    public NoiseProfile? CameraShakeSettings { get; set; }

    /// <summary>It must come back to 0, because the punch leaves the field of view where the curve ends.</summary>
    public Curve ZoomCurve { get; set; } = new();

    /// <summary>From <see cref="DoZoom"/> until <see cref="ResetZoom"/> has finished; punches are ignored meanwhile.</summary>
    public bool LockZoom { get; private set; }

    private float ProfileFOV => CurrentBehaviour?.FOV ?? CameraProfile.DefaultFOV;

    public void DoZoom(float zoomValue)
    {
        LockZoom = true;
        Camera.FieldOfView = ProfileFOV + zoomValue;
    }

    public void ResetZoom() => StartTask(ResetZoom_IE());

    public void DoZoomEffect(float zoomValue = DefaultZOOM)
    {
        if (LockZoom)
            return;
        ZoomCurrTime = 0;
        ZoomTarget = ProfileFOV + zoomValue;
        if (!isZooming)
            StartTask(Zoom_IE());
    }

    /// <summary>Every shake is as strong as <see cref="CameraShakeSettings"/>. One that is running starts over, with its own length.</summary>
    public void DoShake(float shakeFactor = ShakeFactor, float shakeTimer = ShakeTime)
    {
        ShakeCurrTime = 0;
        if (!isShaking && Brain?.LiveCamera is { } live)
            StartTask(Shake_IE(live.Get<CameraNoise>() ?? live.Add<CameraNoise>(), shakeTimer));
    }

    private IEnumerator Zoom_IE()
    {
        isZooming = true;
        while (ZoomCurrTime < ZoomTime)
        {
            ZoomCurrTime += Clock.DeltaTime;
            Camera.FieldOfView = Maths.Lerp(ProfileFOV, ZoomTarget, ZoomCurve.Evaluate(ZoomCurrTime / ZoomTime));
            yield return null;
        }
        isZooming = false;
    }

    private IEnumerator ResetZoom_IE()
    {
        var start = Camera.FieldOfView;
        for (var timer = 0f; timer < ZoomTime; )
        {
            timer += Clock.DeltaTime;
            Camera.FieldOfView = Maths.Lerp(start, ProfileFOV, timer / ZoomTime);
            yield return null;
        }
        Camera.FieldOfView = ProfileFOV;
        LockZoom = false;
    }

    private IEnumerator Shake_IE(CameraNoise noise, float seconds)
    {
        var found = (noise.Profile, noise.AmplitudeGain, noise.FrequencyGain);
        (noise.Profile, noise.AmplitudeGain, noise.FrequencyGain) = (CameraShakeSettings, 1, 1);
        isShaking = true;
        while (ShakeCurrTime < seconds)
        {
            ShakeCurrTime += Clock.DeltaTime;
            yield return null;
        }
        (noise.Profile, noise.AmplitudeGain, noise.FrequencyGain) = found;
        isShaking = false;
    }
}
