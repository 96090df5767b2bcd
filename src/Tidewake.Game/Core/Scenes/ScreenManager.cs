namespace Tidewake.Game.Core;

/// <summary>The full-screen cover. Cover and uncover requests are counted, so every caller must pair its own.</summary>
public sealed class ScreenManager : ServiceSingleton<ScreenManager>
{
    public const string Param_Open = "FadeIn";
    public const string State_FadeIn = "FadeIn";
    public const string State_FadeOut = "FadeOut";

    private static readonly int ParamHash_Open = Animator.Hash(Param_Open);

    /// <summary>None when no scene brought the manager; fades then end at once.</summary>
    public Animator? ScreenAnimator { get; set; }

    public bool IsInTransition { get; private set; }

    /// <summary>The last fade that completed was a cover.</summary>
    public bool IsFaded { get; private set; }
    public int LockCount { get; private set; }

    /// <summary>Answers the fade it started, or none when only the count changed.</summary>
    /// <param name="fadeIn">True to cover, false to uncover.</param>
    public TaskHandle? LaunchTransition(bool fadeIn)
    {
        var wasCovered = LockCount > 0;
        LockCount = Math.Max(LockCount + (fadeIn ? 1 : -1), 0);
        if (wasCovered == LockCount > 0)
            return null;

        if (IsInTransition)
        {
            StopAllTasks();
            ScreenAnimator.SetActiveSafe(false);
        }
        return StartTask(Fade_IE(fadeIn));
    }

    protected override void OnStart() => ScreenAnimator.SetActiveSafe(LockCount > 0);

    private IEnumerator Fade_IE(bool fadeIn)
    {
        IsInTransition = true;
        if (ScreenAnimator != null)
        {
            ScreenAnimator.Object.SetActive(true);
            ScreenAnimator.SetBool(ParamHash_Open, fadeIn);
            while (!ScreenAnimator.CurrentState.IsName(fadeIn ? State_FadeIn : State_FadeOut))
                yield return null;
            while (ScreenAnimator.CurrentState.NormalizedTime < 1)
                yield return null;
            ScreenAnimator.Object.SetActive(fadeIn);
        }
        IsFaded = fadeIn;
        IsInTransition = false;
    }
}
