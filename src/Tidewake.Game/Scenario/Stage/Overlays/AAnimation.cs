namespace Tidewake.Game.Scenario;

/// <summary>An animation that a script plays over the stage.</summary>
public abstract class AAnimation : Component
{
    private TaskHandle? playing;

    /// <summary>Hides itself at its end.</summary>
    public bool AutoDeactivate { get; set; } = true;

    /// <summary>A launch that is still playing completes first. On a hidden pane it completes at once.</summary>
    public virtual void LaunchAnimation(string parameter, Action? cb)
    {
        StopTask(playing);
        OnLaunchAnimation(parameter);
        Object.SetActive(true);
        Run(OnDoAnim_IE(), AutoDeactivate, cb);
    }

    protected virtual void OnLaunchAnimation(string parameter) { }

    protected abstract IEnumerator OnDoAnim_IE();

    /// <summary>Plays a body in place of any other; <paramref name="onEnd"/> runs however it ends.</summary>
    protected void Run(IEnumerator body, bool thenHide, Action? onEnd)
    {
        StopTask(playing);
        if (Object.ActiveInHierarchy)
        {
            playing = StartTask(Run_IE(body, thenHide, onEnd));
            return;
        }
        Object.SetActive(false);
        onEnd?.Invoke();
    }

    private IEnumerator Run_IE(IEnumerator body, bool thenHide, Action? onEnd)
    {
        try
        {
            yield return body;
            if (thenHide)
                Object.SetActive(false);
        }
        finally
        {
            onEnd?.Invoke();
        }
    }
}
