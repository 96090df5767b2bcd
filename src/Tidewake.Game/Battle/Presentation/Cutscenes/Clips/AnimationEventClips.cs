using static Tidewake.Game.Battle.AnimatorEventDispatcher;

namespace Tidewake.Game.Battle;

/// <summary>Sends the actor one animation event. It belongs on an <see cref="AnimationEventTrack"/>.</summary>
[Bundled]
public abstract class BaseAnimationEventClip : CutsceneClip
{
    protected abstract AnimEvents Event { get; }

    protected abstract AnimationEvent BuildAnimEvent();

    protected override void OnEnter() => (Track as AnimationEventTrack)?.Send(Event, BuildAnimEvent());
}

/// <summary>Changes the actor's face.</summary>
public sealed class SetExpression : BaseAnimationEventClip
{
    public ModelExpressionInfos.Expressions Expression { get; set; }

    protected override AnimEvents Event => AnimEvents.SetExpression;

    protected override AnimationEvent BuildAnimEvent() => new() { IntParameter = (int)Expression };
}

/// <summary>Has the actor say one of its lines of a kind.</summary>
public sealed class PlayVoiceTrigger : BaseAnimationEventClip
{
    public VoiceBattleDataWrapper.BattleVoices BattleVoiceTrigger { get; set; }

    protected override AnimEvents Event => AnimEvents.PlayVoiceTrigger;

    // The dispatcher drops a voice event that carries no object; any will do.
    protected override AnimationEvent BuildAnimEvent() =>
        new() { IntParameter = (int)BattleVoiceTrigger, ObjectParameter = this };
}

/// <summary>Sends the actor an event of any kind, with an attack as its object.</summary>
[Bundled]
public sealed class PlayAnimationEvent : CutsceneClip
{
    public AnimEvents Event { get; set; }
    public AAttack? AttackParameter { get; set; }

    protected override void OnEnter() =>
        (Track as AnimationEventTrack)?.Send(Event, new() { ObjectParameter = AttackParameter });
}
