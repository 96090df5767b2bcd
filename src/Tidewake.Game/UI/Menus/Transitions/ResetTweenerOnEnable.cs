namespace Tidewake.Game.UI;

/// <summary>Plays the tweens of its object from the start whenever the object is shown.</summary>
public sealed class ResetTweenerOnEnable : Component
{
    private List<Tweener> tweeners = [];

    protected override void OnCreated() => tweeners = Object.GetAll<Tweener>();

    protected override void OnEnabled() => tweeners.ForEach(tweener => tweener.Replay());
}
