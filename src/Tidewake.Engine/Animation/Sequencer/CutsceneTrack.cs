namespace Tidewake.Engine.Animation;

/// <summary>A row of clips in a group. A subclass finds what its clips share on the group's actor.</summary>
public class CutsceneTrack : Component
{
    public CutsceneGroup Group { get; set; } = null!;

    public SceneObject? Actor => Group.Actor;

    internal void Begin()
    {
        OnInitialize();
        OnEnter();
    }

    /// <summary>Runs at the start of every play, with the actor cast.</summary>
    protected virtual void OnInitialize() { }

    protected virtual void OnEnter() { }
}

/// <summary>A track whose clips drive the animator of the group's actor.</summary>
public sealed class AnimatorTrack : CutsceneTrack
{
    public Animator? Animator { get; private set; }

    /// <summary>Steps the animator at once, so that a trigger shows in the frame of the cut.</summary>
    public void UpdateAnimator()
    {
        if (Animator != null)
            Animator.Step(0);
    }

    protected override void OnInitialize() => Animator = Actor != null ? Actor.GetInChildren<Animator>() : null;
}
