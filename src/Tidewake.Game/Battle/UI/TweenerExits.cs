namespace Tidewake.Game.Battle;

/// <summary>How a piece of the HUD leaves.</summary>
public static class TweenerExits
{
    /// <summary>Plays the tween backwards, then hides its object.</summary>
    public static IEnumerator PlayOut(this Tweener tweener)
    {
        tweener.PlayReverse();
        yield return Wait.Seconds(tweener.Duration);
        tweener.Object.SetActive(false);
    }
}
