/*
 * Gives actors their shared behaviour: placing, depth, fading, tinting and the emotion icon.
 * Derived classes supply the model and the colour that is read back, and override the effects that
 * they can show. Fades and timed colour changes both pass through Tint, which keeps alphaColor in
 * step with what is drawn, so that the next fade can start from there. Setup creates the icon, so
 * SetEmotionIcon has one to play only after it, and only if a template was set.
 */
namespace Tidewake.Game.Scenario;

/// <summary>A character on a pane. Scripts give its positions in canvas units; it stands in scene units.</summary>
public abstract partial class ActorEntity : BaseEntity
{
    public const int LayerOffsetPerBump = 5;

    /// <summary>
    /// Shared by all actors and only ever raised here, so the latest one brought forward has the
    /// highest order.
    /// </summary>
    private static int actorFrontLayer;

    /// <summary>
    /// The opacity last applied, from which SetShow starts its next fade.
    /// </summary>
    private float alphaColor;
    private Tween? showFade;

    [NotAuthored]
    public VoiceData Voice { get; set; } = null!;

    public EmotionIconController? EmotionIconTemplate { get; set; }

    /// <summary>Scene units for each unit of a script's position.</summary>
    public float positionScale { get; set; } = 1;

    public EmotionIconController? emotionIconController { get; private set; }

    public override Type Type => typeof(ActorEntity);

    public override void Setup(string name)
    {
        CreateEmotionController();
        Name = name;
    }

    /// <summary>
    /// Z is written as well, so it replaces the depth that SetOrder gave. A position taken from
    /// GetPosition carries that depth through unchanged.
    /// </summary>
    public override void SetPosition(Vector3 pos) => Transform.LocalPosition = pos * positionScale;

    public override Vector3 GetPosition() => Transform.LocalPosition / positionScale;

    public override void SetPosition(Vector3 pos, float scale, float duration, string ease, Action? onFinish) =>
        Glide(pos.XY, DefaultScale * scale, duration, ease, onFinish);

    public override void SetScale(float scaleX, float scaleY) =>
        Transform.LocalScale = DefaultScale * new Vector3(scaleX, scaleY, 1);

    public override void SetOrder(int order)
    {
        // A higher order gives a lower Z: order 5 stands at -0.5 and order 25 at -2.5. X and Y
        // stay as they are.
        Transform.LocalPosition = Transform.LocalPosition with { Z = -order / 10f };
        this.order = order;
    }

    public void BringToFront() => SetOrder(actorFrontLayer += LayerOffsetPerBump);

    /// <summary>
    /// Only the horizontal distance from the centre counts: with a width of 1280, X from -640 to
    /// 640 is on screen, edges included.
    /// </summary>
    public bool IsOnScreen() => MathF.Abs(GetPositionOnScreen(pixelSpace: true).X) <= ScenarioConfig.ScreenSize.X / 2;

    /// <summary>The actor comes out of black as it turns opaque, and goes back into it.</summary>
    public override void SetShow(bool flg, float duration = 0, Action? onFinish = null)
    {
        if (flg && !IsShow())
        {
            // Made transparent before it is activated, so the actor does not appear for a moment
            // at its old opacity. An actor already showing skips this and fades on from its
            // present opacity.
            SetColor(GetCurrentColor().WithAlpha(0));
            Object.SetActive(true);
        }
        // The latest request has the say: an earlier fade still reports its end, but no longer changes the actor.
        Tween? fade = null;
        fade = showFade = Tween
            .Between(
                alphaColor,
                flg ? 1 : 0,
                duration,
                opacity =>
                {
                    // The variable is still null if the tween reports a value while it is being
                    // built, and that value is let through.
                    if (fade is null || showFade == fade)
                        ShowOpacity(opacity);
                }
            )
            .WithTarget(this);
        fade.OnComplete(() =>
        {
            // Runs before the test below, so an action that shows the actor again replaces
            // showFade and keeps it from being deactivated.
            onFinish?.Invoke();
            // The script may have asked for the actor again in the meantime.
            if (!flg && showFade == fade)
                Object.SetActiveSafe(false);
        });
    }

    /// <summary>
    /// An effect that this class does not perform reports its end at once, so that a script waiting
    /// for it can go on. The empty effects further down do the same where they take an action.
    /// </summary>
    public override void DoFade(float startValue, float endValue, float duration, Action? onFinish) =>
        onFinish?.Invoke();

    public override void DoCrossFade(BaseEntity? after, float duration, Action? onFinish) => onFinish?.Invoke();

    public abstract Color GetCurrentColor();

    /// <summary>
    /// Only the opacity is kept here. Putting the colour on the model is left to overrides.
    /// </summary>
    public override void SetColor(float r, float g, float b, float a) => alphaColor = a;

    public override void SetColor(float r, float g, float b, float a, float duration, string ease, Action? onFinish)
    {
        // Read once, before the first step: each step blends from this fixed colour, not from the
        // result of the step before.
        var start = GetCurrentColor();
        Animate("colour", duration, ease, onFinish, t => Tint(Color.Lerp(start, new(r, g, b, a), t)));
    }

    public virtual Color GetCurrentOverColor() => Color.Clear;

    public virtual void SetOverColor(float r, float g, float b, float a) { }

    public virtual void SetOverColor(float r, float g, float b, float a, float duration, string ease, Action? onFinish)
    {
        // With the defaults above, this starts from clear and each step changes nothing. A class
        // with an over colour overrides both the getter and the plain setter.
        var start = GetCurrentOverColor();
        Animate(
            "over colour",
            duration,
            ease,
            onFinish,
            t =>
            {
                var color = Color.Lerp(start, new(r, g, b, a), t);
                SetOverColor(color.R, color.G, color.B, color.A);
            }
        );
    }

    public virtual void SetEmotionIcon(EmotionIconController.EmotionTypes emotionType, Action? onFinish)
    {
        // Without a template at Setup there is no icon, and the request counts as finished.
        if (emotionIconController != null)
            emotionIconController.LaunchEmotion(emotionType, onFinish);
        else
            onFinish?.Invoke();
    }

    public virtual void SetEye(string motion) { }

    public virtual void SetAngle(float angleX, float angleY, float duration, Action? onFinish) => onFinish?.Invoke();

    public virtual void SetBodyAngle(float targetX, float duration, Action? onFinish) => onFinish?.Invoke();

    public virtual void DoPoseCrossFade(string pose, string face, float duration, Action? onFinish) =>
        onFinish?.Invoke();

    public virtual void SetTrailTimeActive(
        float angle,
        Color color,
        float rateOverTime,
        float speed,
        float lifetime
    ) { }

    public virtual void SetTrailTimeInactive() { }

    public virtual void SetTrailDistanceActive(Color color, float rateOverDistance, float lifetime) { }

    public virtual void SetTrailDistanceInactive() { }

    public virtual void SetAuraActive(Color color, float duration, Action? onFinished) => onFinished?.Invoke();

    public virtual void SetAuraInactive(float duration, Action? onFinished) => onFinished?.Invoke();

    protected abstract StaticModelData? LoadModelData(string name);

    protected virtual void CreateEmotionController()
    {
        // The second test keeps a repeated Setup from adding another icon.
        if (EmotionIconTemplate == null || emotionIconController != null)
            return;
        emotionIconController = EmotionIconTemplate.Copy(Transform);
        // The copy takes the layer that the actor has now. A later change of the actor's layer is
        // not passed on here.
        emotionIconController.Object.SetLayerRecursively(Object.Layer);
    }

    private void ShowOpacity(float opacity)
    {
        // Brightness lags behind opacity, which makes the actor rise out of black: opacity 0.25
        // gives brightness 0.125, and 1 gives 1. The clamp holds the brightness within range,
        // while the opacity is passed on as it is.
        var light = Maths.Clamp01(MathF.Pow(opacity, 1.5f));
        Tint(new(light, light, light, opacity));
    }

    private void Tint(Color color)
    {
        // Set here as well, so the value holds even if an override of SetColor does not call the
        // base.
        alphaColor = color.A;
        SetColor(color);
    }
}
