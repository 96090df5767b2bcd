namespace Tidewake.Game.Scenario;

/// <summary>An overlay that plays its tweeners forward.</summary>
public class TweenerAnimation : AAnimation
{
    public List<Tweener> Tweeners { get; } = [];

    protected override IEnumerator OnDoAnim_IE()
    {
        Tweeners.ForEach(tweener => tweener.Replay());
        do yield return null;
        while (Tweeners.Exists(static tweener => tweener.Factor < 1));
    }
}

/// <summary>A label that comes and goes; the parameter is its text.</summary>
public sealed class TweenerLabelAnimation : TweenerAnimation
{
    public Text Label { get; set; } = null!;

    protected override void OnLaunchAnimation(string parameter) => Label.Content = parameter;
}

/// <summary>A colour that pulses over the stage until it is hidden.</summary>
public sealed class TweenerLoopFadeAnimation : TweenerAnimation
{
    public ColorTweener FadeTweener { get; set; } = null!;

    /// <summary><paramref name="frequency"/> is the seconds from one colour to the other.</summary>
    public void LaunchAnimation(Color fadeColor1, Color fadeColor2, float frequency, float duration, Action? cb)
    {
        Tweeners.ForEach(tweener => tweener.Duration = duration);
        (FadeTweener.From, FadeTweener.To, FadeTweener.Duration) = (fadeColor1, fadeColor2, frequency);
        FadeTweener.Replay();
        LaunchAnimation("", cb);
    }

    public void HideAnimation(float duration, Action? cb) => Run(Hide_IE(duration), thenHide: true, cb);

    private IEnumerator Hide_IE(float duration)
    {
        foreach (var tweener in Tweeners)
        {
            tweener.Duration = duration;
            tweener.PlayReverse();
        }
        do yield return null;
        while (Tweeners.Exists(static tweener => tweener.Factor > 0));
    }
}
