/*
 * Checks how an Animator walks through the states of its controller, fires events, keeps
 * parameters and moves objects. Each test builds a controller, hands it to Animate, which puts an
 * animator on the shared figure, and drives time with GameLoop. Results are read from the
 * animator, from the arm's transform or from the Receiver that events call. The first step after
 * Animate only enters the default state at time 0, so most tests spend one step before they
 * measure.
 */
namespace Tidewake.Engine.Tests.Animation;

public sealed class AnimatorTests : EngineTest
{
    private readonly SceneObject owner;
    private readonly Receiver receiver;
    private readonly Transform arm;

    public AnimatorTests()
    {
        owner = SceneObject.Spawn("Figure");
        receiver = owner.Add<Receiver>();
        // The arm rests at a height of 1, not 0, which lets the tests tell an offset from an
        // absolute position.
        arm = owner.NewChild("Body").NewChild("Arm", new(0, 1, 0)).Transform;
    }

    /// <summary>
    /// At speed 2 a frame of 0.5 s covers 1 s of animation, more than the three attack clips
    /// together, yet none of the states or events may be skipped.
    /// </summary>
    [Theory]
    [InlineData(1, 1f / 30, 0)]
    [InlineData(2, 1f / 30, 0.1f)]
    [InlineData(1, 0.5f, 0)]
    [InlineData(2, 0.5f, 0.1f)]
    [InlineData(1, 1f / 30, 0.4f)]
    public void An_attack_shows_every_tagged_state_and_fires_each_event_once(float speed, float frame, float fade)
    {
        // The events sit at the very start, in the middle and at the very end of the clip, the two
        // ends being the easiest to lose or fire twice.
        var swing = new AnimationClip("Swing", 0.3f).Event(0, "Hit", 1).Event(0.15f, "Hit", 2).Event(0.3f, "Hit", 3);
        var controller = new AnimatorController(new("Idle", 1, loops: true), new("In", 0.1f), swing, new("Out", 0.1f));
        controller["Idle"].To("In").When("Attack").Fade(fade);
        controller["In"].Tagged("stepForward").Then("Swing").Fade(fade);
        controller["Swing"].Tagged("attack").To("Out").After(0.6f).Fade(fade / 4);
        controller["Out"].Tagged("stepBack").Then("Idle").Fade(fade);
        var animator = Animate(controller);
        animator.Speed = speed;
        GameLoop.Step(frame);

        animator.SetTrigger("Attack");
        List<string> seen = [];
        for (var i = 0; i < 90; i++)
        {
            GameLoop.Step(frame);
            seen.Add(animator.CurrentState.Tag);
        }

        // Idle has no tag and is filtered out. Distinct keeps the order of first appearance, so
        // this checks the sequence as well as the presence of the states.
        Assert.Equal(["stepForward", "attack", "stepBack"], seen.Where(tag => tag != "").Distinct());
        Assert.Equal([1, 2, 3], receiver.Hits);
        Assert.True(animator.CurrentState.IsName("Idle"));
    }

    [Fact]
    public void A_state_is_seen_at_its_end_before_it_is_left()
    {
        var controller = new AnimatorController(new("SHOW", 0.2f), new("Rest", 1));
        controller["SHOW"].Then("Rest");
        var animator = Animate(controller);

        // The first step enters SHOW at 0. The second reaches 0.5 / 0.2 = 2.5 lengths and still
        // reports SHOW; the change to Rest waits for the third, so code that polls for the end of
        // a state gets to see it.
        GameLoop.Step(0.5f);
        Assert.Equal(0, animator.CurrentState.NormalizedTime);
        GameLoop.Step(0.5f);
        Assert.Equal(("SHOW", 2.5f), (animator.CurrentState.Name, animator.CurrentState.NormalizedTime));
        GameLoop.Step();
        Assert.Equal("Rest", animator.CurrentState.Name);
    }

    [Fact]
    public void A_long_frame_fires_a_looping_event_once_a_pass()
    {
        Animate(new(new AnimationClip("Walk", 0.25f, loops: true).Event(0.125f, "Hit", 1).Event(0.25f, "Hit", 2)));
        // After the entering step, 0.5 s makes two full passes of 0.25 s and fires 1, 2, 1, 2. The
        // last 0.125 s reaches the middle of the third pass and fires 1.
        GameLoop.Step();
        GameLoop.Step(0.5f);
        GameLoop.Step(0.125f);

        Assert.Equal([1, 2, 1, 2, 1], receiver.Hits);
    }

    [Fact]
    public void Play_waits_for_the_step_and_what_a_state_does_not_drive_goes_back_to_rest()
    {
        var raise = new AnimationClip("Raise", 1)
            .Move("Arm", (0, Vector3.Zero), (1, new(0, 2, 0)))
            .Shown("Body", (0, false));
        var animator = Animate(new(new("Idle", 1), raise));

        // Play only asks for the state; it is entered at the next step, so Idle is still reported
        // here.
        animator.Play("Raise", normalizedTime: 1);
        Assert.Equal("Idle", animator.CurrentState.Name);
        GameLoop.Step();
        // Move adds to the rest position: 1 + 2 = 3. Idle drives neither arm nor body, so both
        // return to rest below.
        Assert.Equal((3, false), (arm.LocalPosition.Y, arm.Parent!.Object.ActiveSelf));

        animator.Play("Idle");
        GameLoop.Step();
        Assert.Equal((1, true), (arm.LocalPosition.Y, arm.Parent.Object.ActiveSelf));
    }

    [Fact]
    public void Showing_restarts_the_default_state_and_keeps_what_was_set_while_hidden()
    {
        var controller = new AnimatorController(new("Idle", 1), new("Plain", 1), new("Grand", 1));
        // Both conditions must hold for Grand, and it is listed ahead of Plain. Once Tap is set
        // both transitions are open and the earlier one wins; had MaxLevel been lost while hidden,
        // Plain would follow.
        controller["Idle"].To("Grand").When("Tap").When("MaxLevel");
        controller["Idle"].To("Plain").When("Tap");
        var animator = Animate(controller);
        animator.Play("Plain");
        GameLoop.StepFrames(3);

        owner.SetActive(false);
        animator.SetBool("MaxLevel", true);
        owner.SetActive(true);
        // Showing the object returns it to Idle at once, without a step.
        Assert.Equal(("Idle", 0), (animator.CurrentState.Name, animator.CurrentState.NormalizedTime));

        animator.SetTrigger("Tap");
        GameLoop.Step();
        Assert.Equal("Grand", animator.CurrentState.Name);
        // Taking the transition uses up the trigger.
        Assert.False(animator.GetBool("Tap"));
    }

    [Fact]
    public void Parameters_keep_their_values_until_rebound_and_defaults_give_way_to_what_was_set()
    {
        var controller = new AnimatorController(new AnimationClip("Idle", 1));
        controller.Defaults["Speed"] = 2;
        controller.Defaults["Depth"] = 3;
        var animator = Animate(controller);
        animator.SetFloat("Speed", 5);
        for (var number = 0; number < 20; number++)
            animator.SetInt($"Crew{number}", number);
        owner.SetActive(false);
        owner.SetActive(true);
        GameLoop.Step();

        // Speed was set, so its default of 2 gives way; Depth falls back to its default, and Tide,
        // which has neither, reads 0.
        Assert.Equal((5f, 3f, 0f), (animator.GetFloat("Speed"), animator.GetFloat("Depth"), animator.GetFloat("Tide")));
        Assert.Equal(
            Enumerable.Range(0, 20),
            Enumerable.Range(0, 20).Select(number => animator.GetInt($"Crew{number}"))
        );
        // A trigger covers a number of the same name with 1, and resetting it uncovers the old
        // value.
        animator.SetTrigger("Crew3");
        Assert.Equal(1, animator.GetInt("Crew3"));
        animator.ResetTrigger("Crew3");
        Assert.Equal(3, animator.GetInt("Crew3"));

        // Rebinding drops what was set: Speed is back at its default and Crew7, which has none, at
        // 0.
        animator.Rebind();
        GameLoop.Step();
        Assert.Equal((2f, 0), (animator.GetFloat("Speed"), animator.GetInt("Crew7")));
    }

    /// <summary>
    /// Clips at 0, 1 and 2 hold heights 0, 4 and 8. A value of 1.25 gives 4 + 0.25 * 4 = 5, and
    /// values outside the range take the nearest end.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0.5f, 2)]
    [InlineData(1.25f, 5)]
    [InlineData(3, 8)]
    public void A_blend_mixes_the_two_nearest_clips(float value, float height)
    {
        // Position replaces the arm's height where Move adds to it, so the rest height of 1 does
        // not show in the results.
        static AnimationClip At(float y) => new AnimationClip("Pose", 1).Position("Arm", (0, new(0, y, 0)));
        var controller = new AnimatorController();
        controller.AddBlend("Idle", "Idle", (0, At(0)), (1, At(4)), (2, At(8)));
        Animate(controller).SetFloat("Idle", value);
        GameLoop.Step();

        Assert.Equal(height, arm.LocalPosition.Y, 3);
    }

    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 0)]
    public void Root_motion_moves_the_object_unless_a_component_takes_it(bool isTaken, float travelled)
    {
        // A quarter turn about Y points the object's forward axis along world X, so travel of 5
        // along local Z shows up in X.
        owner.Transform.LocalEulerAngles = new(0, 90, 0);
        var taker = isTaken ? owner.Add<RootTaker>() : null;
        Animate(new(new AnimationClip("Dash", 0.5f) { RootTravel = new(0, 0, 5) })).ApplyRootMotion = true;
        GameLoop.StepFrames(30);

        Assert.Equal(travelled, owner.Transform.Position.X, 3);
        Assert.Equal(5 - travelled, taker?.Sum.X ?? 0, 3);
    }

    [Fact]
    public void A_clip_reaches_no_inherited_method_and_reports_a_missing_target()
    {
        Animate(new(new AnimationClip("Odd", 1).Event(0, "DestroyNow").Scale("Nowhere", (0, 2))));
        GameLoop.Step();

        Assert.False(receiver.IsDestroyed);
        // Exactly one error may be reported, the one for the missing target; the event that finds
        // no method adds none.
        Assert.Contains("Nowhere", Assert.Single(TakeErrors()));
    }

    private Animator Animate(AnimatorController controller) => owner.Add(new Animator { Controller = controller });

    private sealed class Receiver : Component
    {
        public List<int> Hits { get; } = [];

        /// <summary>
        /// Clip events find this by its name, so renaming it must go with the "Hit" strings above.
        /// </summary>
        public void Hit(int number) => Hits.Add(number);
    }

    private sealed class RootTaker : Component, IRootMotionReceiver
    {
        public Vector3 Sum { get; private set; }

        /// <summary>
        /// Adds up the travel that the animator hands over when it does not move the object itself.
        /// </summary>
        public void OnAnimatorMove() => Sum += Get<Animator>()!.DeltaPosition;
    }
}
