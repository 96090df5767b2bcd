/*
 * Shows an emotion as an animation whose state is named after the emotion's number. LaunchEmotion
 * ends whatever is playing, hides everything, and starts Play_IE if the icon can show. Whichever
 * way a launch goes, its end action is called, so a waiting script is released.
 */
namespace Tidewake.Game.Scenario;

/// <summary>Plays one short icon beside an actor's face, then hides.</summary>
public sealed class EmotionIconController : Component
{
    private TaskHandle? playing;

    public enum EmotionTypes
    {
        None = -1,
        /// <summary>
        /// Values count up from here to Cloud at 19. They form the state names, so a value inserted
        /// in between would shift the animations of those after it.
        /// </summary>
        Music = 1,
        Love,
        Sparkle,
        Happy,
        Flower,
        Attention,
        Question,
        Exclamation,
        Surprise,
        Angry,
        ElecAngry,
        Drop,
        Droplet,
        Down,
        Whirl,
        Ghost,
        Sleep,
        Stun,
        Cloud,
    }

    public Animator Animator { get; set; } = null!;

    public bool IsVisible { get; private set; }

    public int currentRenderOrder { get; private set; }

    /// <summary>
    /// Two digits at least: Love, which is 2, gives anim_advIcon_02.
    /// </summary>
    public static string StateOf(EmotionTypes emotion) => "anim_advIcon_{0:D2}".Fmt((int)emotion);

    public void SetOrder(int order)
    {
        currentRenderOrder = order;
        foreach (var child in Transform.Children)
            child.Get<SpriteRenderer>()?.SortingOrder = order;
    }

    /// <summary>An icon that is still playing completes now. One that cannot show completes at once.</summary>
    public void LaunchEmotion(EmotionTypes emotion, Action? endAction)
    {
        // Comes first, so that the earlier launch reports its end before the new one begins.
        StopTask(playing);
        Object.SetActive(false);
        foreach (var child in Transform.Children)
            child.Object.SetActive(false);
        if (!Animator.HasState(StateOf(emotion)) || Transform.Parent is { Object.ActiveInHierarchy: false })
        {
            endAction?.Invoke();
            return;
        }
        // Set before activation, because OnCreated hides the icon again if it runs while this is
        // false.
        IsVisible = true;
        Object.SetActive(true);
        playing = StartTask(Play_IE(StateOf(emotion), endAction));
    }

    protected override void OnCreated()
    {
        if (!IsVisible)
            Object.SetActive(false);
    }

    private IEnumerator Play_IE(string state, Action? endAction)
    {
        try
        {
            yield return Animator.PlayThrough(state);
            Object.SetActive(false);
        }
        finally
        {
            // In a finally block, so the action is called when the task is stopped midway as well
            // as after the full animation.
            endAction?.Invoke();
        }
    }
}
