namespace Tidewake.Game.Quest;

/// <summary>Shows what has just been unlocked, one thing after another, while the screen takes no taps.</summary>
public abstract class AUnlockEffectController<TModel> : Component
    where TModel : class
{
    private const float PauseSeconds = 0.5f;

    public SceneObject touchProtectionPanel { get; set; } = null!;

    public bool IsPlaying => touchProtectionPanel.ActiveSelf;

    protected TModel model { get; private set; } = null!;

    public void OnMenuActivate(TModel? model)
    {
        if (model is null)
            return;
        this.model = model;
        ApplyModel();
    }

    public void TouchProtection(bool isOn) => touchProtectionPanel.SetActive(isOn);

    /// <summary>Decides what there is to show, and starts showing it.</summary>
    protected abstract void ApplyModel();

    protected static List<T> Unlocked<T>(IEnumerable<T> nodes)
        where T : StoryReference => [.. nodes.Where(node => node.State == StoryState.UnLock)];

    /// <summary>The steps that have a tween, one after another.</summary>
    protected static Sequence InTurn(params IEnumerable<Tween?> steps) =>
        steps.OfType<Tween>().Aggregate(Tween.Sequence(), (sequence, step) => sequence.Append(step));

    /// <summary>A node counts as new only once it has been shown, so an interrupted show goes on at the next visit.</summary>
    protected static IEnumerator OpenEach_IE<T>(List<T> nodes, Func<T, IEnumerator> show)
        where T : StoryReference
    {
        foreach (var node in nodes)
        {
            yield return show(node);
            node.SetState(StoryState.New);
        }
    }

    protected IEnumerator BlockTouches_IE()
    {
        TouchProtection(true);
        yield return Wait.RealSeconds(PauseSeconds);
    }
}
