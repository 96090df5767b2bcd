using Tidewake.Game.Battle;

namespace Tidewake.ContentBuilder.Models;

/// <summary>
/// The state machine that every battle model shares. The battle waits without a time limit for the tagged states, so
/// nothing but a reset cuts one short: what arrives meanwhile stays set and is answered afterwards.
/// </summary>
public sealed class FighterAnimator
{
    private const string Idle = "Idle";
    private const string Steps = "ExecuteAttackSteps";
    private const float Quick = 0.06f;
    private const float Soft = 0.14f;

    // Each trigger of a cut scene has a state of its own name.
    private static readonly (string Trigger, string Clip)[] CutsceneMoves =
    [
        ("CutScene_Finish", "Victory"),
        ("CutScene_Idle", "Idle"),
        ("CutScene_Special", "Special"),
        ("CutScene_ResonateIntro", "Gather"),
        ("CutScene_ResonateHit", "Strike"),
        ("CutScene_Step_Left", "Spawn"),
        ("CutScene_Step_Center", "Spawn"),
        ("CutScene_Step_Right", "Spawn"),
        ("CutScene_Chain_Intro_L", "Rally"),
        ("CutScene_Chain_Intro_R", "Rally"),
        ("CutScene_Chain_Finish_L", "Strike"),
        ("CutScene_Chain_Finish_R", "Strike"),
    ];

    private readonly AnimatorController controller = new();
    private readonly Func<string, AnimationClip> clip;

    /// <summary>The states that any order may interrupt.</summary>
    private readonly List<AnimatorState> atEase = [];

    private FighterAnimator(Func<string, AnimationClip> clip) => this.clip = clip;

    /// <summary>Clips of this prefix get a state that nothing leads to, so that the model viewer lists them.</summary>
    public const string StandInPrefix = "DUMMY";

    /// <param name="clip">Gives the model's clip of a name, the same one each time.</param>
    public static AnimatorController Build(Func<string, AnimationClip> clip, IEnumerable<string>? standIns = null)
    {
        var built = new FighterAnimator(clip).Build();
        foreach (var name in standIns ?? [])
            built.Add(clip(name));
        return built;
    }

    private AnimatorController Build()
    {
        AddWaiting();
        AddAttack("Attack");
        AddAttack("ExAttack");
        AddBusy("Rally", "Rally", "attachment");
        AddBusy("Cast", "Cast", "attachment");
        AddBusy("SetBack", "StepBack", "stepBack");
        AddCutsceneMoves();
        foreach (var state in atEase)
            AddOrders(state);
        AddDeath();

        // Listed first, a reset is over before an order given in the same frame begins.
        controller.AnyStateTransitions.Insert(0, new AnimatorTransition { Target = Idle }.When("Reset"));
        controller.FromAnyState("Spawn").When("Spawn");
        return controller;
    }

    private void AddWaiting()
    {
        controller.Defaults[Idle] = 1;
        var idle = controller.AddBlend(Idle, Idle, (0, clip("Weary")), (1, clip("Idle")), (2, clip("ExIdle")));
        var fidget = controller.AddBlend(
            "IdleAction",
            "IdleActionIndex",
            (1, clip("Fidget")),
            (1.49f, clip("Fidget")),
            (1.5f, clip("Flourish"))
        );
        var stunned = controller.Add(clip("Stunned"));
        idle.To(stunned.Name).When("IsStunned").Fade(Soft);
        idle.To(fidget.Name).When("IdleAction").Fade(Soft);
        stunned.To(Idle).Unless("IsStunned").Fade(Soft);
        fidget.Then(Idle).Fade(Soft);
        atEase.AddRange([idle, fidget, stunned]);
        foreach (var name in (string[])["Spawn", "Knockback", "HeavyKnockback", "EnterExMode"])
        {
            atEase.Add(controller.Add(clip(name)));
            atEase[^1].Then(Idle).Fade(Soft);
        }
    }

    private void AddAttack(string name)
    {
        controller.Add(name + "StepForward", clip("StepForward")).Tagged("stepForward").Then(name).Fade(Quick);
        var attack = controller.Add(clip(name)).Tagged("attack");
        attack.Then(name + "StepBack").When(Steps).Fade(Quick);
        attack.Then(Idle).Fade(Soft);
        AddBusy(name + "StepBack", "StepBack", "stepBack");
    }

    // No fade on the way out: the next order may come at once, and must not find the old tag still showing.
    private void AddBusy(string name, string clipName, string tag) =>
        controller.Add(name, clip(clipName)).Tagged(tag).Then(Idle);

    private void AddCutsceneMoves()
    {
        foreach (var (trigger, clipName) in CutsceneMoves)
        {
            atEase.Add(controller.Add(trigger, clip(clipName)));
            controller.FromAnyState(trigger).When(trigger);
            if (clipName != "Victory")
                atEase[^1].Then(Idle).Fade(Soft);
        }
        controller["CutScene_Finish"].Then("Celebrate");
        atEase.Add(controller.Add(clip("Celebrate")));

        foreach (
            var (trigger, face) in ((string, Face)[])
                [("Facial_Default", Face.Ready), ("Facial_Pattern_01", Face.Fierce), ("Facial_Pattern_02", Face.Happy)]
        )
            controller.React(
                trigger,
                new AnimationEvent
                {
                    FunctionName = nameof(AnimatorEventDispatcher.SetExpression),
                    IntParameter = (int)face,
                }
            );
    }

    private static void AddOrders(AnimatorState state)
    {
        var own = state.Transitions.ToList();
        state.Transitions.Clear();
        state.To("Dead").When("Dead").Fade(Quick);
        state.To("Dead").When("ForceDead").Fade(Quick);
        foreach (var attack in (string[])["Attack", "ExAttack"])
        {
            state.To(attack + "StepForward").When(attack).When(Steps).Fade(Quick);
            state.To(attack).When(attack).Fade(Quick);
        }
        state.To("Cast").When("Attachment").WhenEqual("AttachmentGroup", 2).Fade(Quick);
        state.To("Rally").When("Attachment").Fade(Quick);
        state.To("SetBack").When("SetBack").Fade(Quick);
        state.To("EnterExMode").When("EnterExMode").Fade(Quick);
        state.To("HeavyKnockback").When("Knockback").When("UseHeavyKnockback");
        state.To("Knockback").When("Knockback");
        state.Transitions.AddRange(own);
        if (state.Name != Idle)
            state.Ignore("IdleAction");
    }

    private void AddDeath()
    {
        var falling = controller.Add(clip("Dead"));
        falling.Then("DeadLoop");
        foreach (var state in (AnimatorState[])[falling, controller.Add(clip("DeadLoop")).Tagged("DeadLoop")])
        {
            // A reset comes with "ForceDead" while the unit is still dead, and alone when it has been revived.
            state.Ignore("Reset").When("ForceDead");
            foreach (var trigger in (string[])["Dead", "ForceDead", "Knockback", "IdleAction", "EnterExMode"])
                state.Ignore(trigger);
            // A unit struck down before its turn came may still be told to act; the battle must not wait for ever.
            state.To("AttackStepForward").When("Attack").When(Steps);
            state.To("Attack").When("Attack");
            state.To("Rally").When("Attachment");
            state.To("SetBack").When("SetBack");
        }
    }
}
