/*
 * Plays named motions on the actor's animator, falls back on an idle state, and blinks the model's
 * eyes. SetAnimation keeps one Motion_IE task at a time in motionTask and stops the old one before
 * starting the next. PlayDefaultAnimation and Eyes_IE start when the actor is enabled, which may
 * be before Setup has made a model, so both cope with having none.
 */
namespace Tidewake.Game.Scenario;

// The idle sway, the named motions and the blinking.
public partial class StaticActorEntity
{
    public const string DefaultAnimationName = "IDLE";
    public const float DefaultAnimationCrossFade = 0.1f;
    public const float DefaultDoubleBlinkDelay = 0.25f;
    public const string AnimParam_IsFlying = "IsFlying";

    private TaskHandle? motionTask;

    public Animator? ActorAnimator { get; set; }

    /// <summary>Plays a motion once. One the actor lacks, or cannot show while hidden, completes at once.</summary>
    public override void SetAnimation(
        string motion,
        float motionSpeed,
        float normalizedStartTime,
        bool loop,
        Action? finishCallback
    )
    {
        // States are looked up in capitals, as in DefaultAnimationName: "idle" finds "IDLE".
        var state = motion.ToUpperInvariant();
        if (ActorAnimator is not { IsInitialized: true } animator || !animator.HasState(state))
        {
            finishCallback?.Invoke();
            return;
        }
        StopTask(motionTask);
        motionTask = StartTask(Motion_IE(animator, state, motionSpeed, normalizedStartTime, finishCallback));
    }

    private static IEnumerator Motion_IE(Animator animator, string state, float speed, float start, Action? onEnd)
    {
        var usualSpeed = animator.Speed;
        animator.Speed = speed;
        animator.CrossFadeNormalized(Animator.Hash(state), DefaultAnimationCrossFade, start);
        try
        {
            // During the cross-fade the animator may still be in the old state. Without this wait
            // the next loop would take that for the end of the motion.
            while (!animator.CurrentState.IsName(state))
                yield return null;
            // Ends after one pass, or sooner if another state takes over. A start of 0.75 leaves a
            // quarter of the clip to wait for.
            while (animator.CurrentState.IsName(state) && animator.CurrentState.NormalizedTime < 1)
                yield return null;
            // A looping state plays on after the report, so it keeps the speed asked for.
            if (!(animator.CurrentState.IsName(state) && animator.CurrentState.Loops))
                animator.Speed = usualSpeed;
        }
        finally
        {
            onEnd?.Invoke();
        }
    }

    // From a random moment, so that actors side by side do not breathe in step.
    private void PlayDefaultAnimation()
    {
        if (ActorAnimator is not { Object.ActiveInHierarchy: true } animator)
            return;
        // Counts as not flying while there is no model; Setup calls this again once the model is
        // known.
        animator.SetFloat(AnimParam_IsFlying, ModelData is { UseFlyAnimations: true } ? 1 : 0);
        animator.Play(DefaultAnimationName, Dice.Value);
    }

    /// <summary>
    /// With the default parameters the eyes stay open for 2 to 5 seconds, then close for 0.1. It
    /// waits frame by frame until Setup has supplied a model.
    /// </summary>
    private IEnumerator Eyes_IE()
    {
        while (ModelData == null)
            yield return null;
        var blinking = ModelData.BlinkParameters;
        if (!blinking.EnableBlink)
            yield break;
        ModelData.SetEyeStatus(true);
        while (true)
        {
            yield return Wait.Seconds(Dice.Range(blinking.EyeBlink_DelayMin, blinking.EyeBlink_DelayMax));
            yield return Blink_IE(ModelData);
            // With a probability of 0.1, a roll of 0.05 blinks a second time after a short gap and
            // a roll of 0.4 goes back to the long wait.
            if (Dice.Value >= blinking.EyeBlink_DoubleBlinkProbability)
                continue;
            yield return Wait.Seconds(DefaultDoubleBlinkDelay);
            yield return Blink_IE(ModelData);
        }
    }

    private static IEnumerator Blink_IE(StaticModelData model)
    {
        model.SetEyeStatus(false);
        yield return Wait.Seconds(model.BlinkParameters.EyeBlink_CloseTime);
        model.SetEyeStatus(true);
    }
}
