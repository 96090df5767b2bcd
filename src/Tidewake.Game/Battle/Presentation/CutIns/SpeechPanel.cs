namespace Tidewake.Game.Battle;

/// <summary>The steps that the cut-ins with a subtitle share.</summary>
internal static class SpeechPanel
{
    public const string state_SHOW = "SHOW";
    public const string state_HIDE = "HIDE";
    public const float MinTimeBeforeHide = 1;

    /// <summary>Plays the state and waits until it has run through once.</summary>
    public static IEnumerator Run_IE(Animator animator, string state)
    {
        animator.Play(state);
        while (!animator.CurrentState.IsName(state) || animator.CurrentState.NormalizedTime < 1)
            yield return null;
    }

    /// <summary>Plays the line, leaves time to read it however short it is, and puts the panel away.</summary>
    public static IEnumerator SpeakAndHide_IE(Animator animator, EntityController speaker, AudioClip? clip)
    {
        var readBy = Clock.Time + MinTimeBeforeHide;
        yield return speaker.VoiceController.PlayVoice(clip);
        while (Clock.Time < readBy)
            yield return null;
        yield return Run_IE(animator, state_HIDE);
    }
}
