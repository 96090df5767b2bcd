/*
 * On entry, sets one trigger on the animator of the clip's track, then has the track update that
 * animator at once unless the trigger is a facial one. OnInitialize must have run first, as it
 * turns the chosen name into the hash that OnEnter uses.
 */
namespace Tidewake.Game.Battle;

/// <summary>Fires a trigger of the actor's animator. It belongs on an animator track.</summary>
[Bundled]
public sealed class PlayAnimatorTrigger : CutsceneClip
{
    private int triggerID = -1;

    /// <summary>
    /// The hash is taken from the member's name, so renaming one changes the trigger it fires.
    /// </summary>
    public enum TriggerTypes
    {
        Attack = 0,
        Knockback = 1,
        Dead = 2,
        Reset = 3,
        CutScene_Finish = 100,
        CutScene_ResonateIntro = 150,
        CutScene_ResonateHit = 151,
        CutScene_Idle = 160,
        CutScene_Step_Left = 164,
        CutScene_Step_Center = 165,
        CutScene_Step_Right = 166,
        CutScene_Special = 170,
        CutScene_Chain_Intro_L = 180,
        CutScene_Chain_Intro_R = 181,
        CutScene_Chain_Finish_L = 185,
        CutScene_Chain_Finish_R = 186,
        Facial_Default = 300,
        Facial_Pattern_01 = 310,
        Facial_Pattern_02 = 320,
    }

    public TriggerTypes triggerName { get; set; }

    public override string ToString() => "'{0}' Trigger".Fmt(triggerName);

    protected override void OnInitialize() => triggerID = Animator.Hash(triggerName.ToString());

    protected override void OnEnter()
    {
        if (Track is not AnimatorTrack { Animator: { } animator } track)
            return;
        animator.SetTrigger(triggerID);
        // Attack (0) passes this test, Facial_Pattern_01 (310) does not and only sets its trigger.
        if (triggerName < TriggerTypes.Facial_Default)
            track.UpdateAnimator();
    }
}
