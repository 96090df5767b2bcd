namespace Tidewake.Game.Battle;

/// <summary>A track whose clips speak to the actor as its own animation events do.</summary>
[Bundled]
public class AnimationEventTrack : CutsceneTrack
{
    public AnimatorEventDispatcher? animatorEventDispatcher { get; private set; }

    public void Send(AnimatorEventDispatcher.AnimEvents kind, AnimationEvent animationEvent)
    {
        animationEvent.FunctionName = kind.ToString();
        if (animatorEventDispatcher != null)
            animationEvent.SendTo(animatorEventDispatcher.Object);
    }

    protected override void OnInitialize()
    {
        animatorEventDispatcher = FindDispatcher();
        if (animatorEventDispatcher == null)
            Debug.LogError("Animator Track requires that the actor has the Animator Component attached.");
    }

    protected override void OnEnter() => animatorEventDispatcher ??= FindDispatcher();

    private AnimatorEventDispatcher? FindDispatcher() => Actor?.GetInChildren<AnimatorEventDispatcher>();
}

/// <summary>The track of an actor's lines, be they clips of the cut scene or asked of the actor's own voice.</summary>
public sealed class ActorAudioVoiceTrack : AnimationEventTrack;
