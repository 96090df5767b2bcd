/*
 * Passes animation clip events on to battle code through OnAnimationEvent, tagged with their kind.
 * Listeners such as ModelFXAttacher and ModelExpressionInfos filter on that kind and read the
 * integer or object parameter they need. Sound effects are the exception, since PlaySE plays the
 * clip itself and raises nothing. Clips find these methods by name, so renaming one cuts off the
 * clips that call it.
 */
namespace Tidewake.Game.Battle;

/// <summary>Receives the events of a battle model's clips, each by the method of its name, and raises them as one typed event.</summary>
[Bundled]
public sealed class AnimatorEventDispatcher : Component
{
    public event Action<AnimEvents, AnimationEvent>? OnAnimationEvent;

    public enum AnimEvents
    {
        None = 0,
        PlaySpecificFX = 19,
        PlayFX = 20,
        StopFX = 21,
        PlaySE = 30,
        PlayVoice = 35,
        PlayVoiceTrigger = 36,
        LaunchAttack = 100,
        DoDrop = 200,
        SetPropsVisible = 250,
        SetPropsInvisible = 251,
        SetExpression = 300,
    }

    public void PlaySpecificFX(AnimationEvent animationEvent) => FireEvent(AnimEvents.PlaySpecificFX, animationEvent);

    public void PlayFX(AnimationEvent animationEvent) => FireEvent(AnimEvents.PlayFX, animationEvent);

    public void StopFX(AnimationEvent animationEvent) => FireEvent(AnimEvents.StopFX, animationEvent);

    /// <summary>
    /// An event without an AudioClip as its object is ignored.
    /// </summary>
    public void PlaySE(AnimationEvent? animationEvent)
    {
        if (animationEvent?.ObjectParameter is AudioClip clip)
            SoundManager.PlaySE(clip);
    }

    public void PlayVoice(AnimationEvent? animationEvent) => FireIfItHasAnObject(AnimEvents.PlayVoice, animationEvent);

    public void PlayVoiceTrigger(AnimationEvent? animationEvent) =>
        FireIfItHasAnObject(AnimEvents.PlayVoiceTrigger, animationEvent);

    public void LaunchAttack(AnimationEvent animationEvent) => FireEvent(AnimEvents.LaunchAttack, animationEvent);

    public void DoDrop(AnimationEvent animationEvent) => FireEvent(AnimEvents.DoDrop, animationEvent);

    public void SetPropsVisible(AnimationEvent animationEvent) => FireEvent(AnimEvents.SetPropsVisible, animationEvent);

    public void SetPropsInvisible(AnimationEvent animationEvent) =>
        FireEvent(AnimEvents.SetPropsInvisible, animationEvent);

    public void SetExpression(AnimationEvent animationEvent) => FireEvent(AnimEvents.SetExpression, animationEvent);

    /// <summary>
    /// Both voice events pass through here, and one that carries no object reaches no listener.
    /// </summary>
    private void FireIfItHasAnObject(AnimEvents kind, AnimationEvent? animationEvent)
    {
        if (animationEvent?.ObjectParameter != null)
            FireEvent(kind, animationEvent);
    }

    /// <summary>
    /// With no subscriber the event is lost; nothing is queued for a listener that arrives later.
    /// </summary>
    private void FireEvent(AnimEvents kind, AnimationEvent animationEvent) =>
        OnAnimationEvent?.Invoke(kind, animationEvent);
}
