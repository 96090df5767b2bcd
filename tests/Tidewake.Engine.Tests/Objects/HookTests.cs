/*
 * Pins down when a component's hooks run: on creation, when it or an ancestor is shown or hidden,
 * over a frame, and at destruction. Probe records the hooks, and GameLoop.Step moves frames on by
 * hand, so the expected lists are exact. The last test ties a subscription to the life of an
 * object in the same way.
 */
using R3;

namespace Tidewake.Engine.Tests;

public sealed class HookTests : EngineTest
{
    [Fact]
    public void Hooks_run_in_order_and_destruction_waits_for_the_end_of_the_frame()
    {
        var probe = Probe.Spawn();
        Assert.Equal(["created", "enabled"], probe.Seen);

        probe.Object.Destroy();
        // A second call changes nothing, as "destroyed" is expected once below. The object still
        // lives until the frame ends, so it gets one update although two frames are stepped.
        probe.Object.Destroy();
        Assert.True(probe != null);
        GameLoop.StepFrames(2);

        Assert.Equal(["created", "enabled", "start", "update", "late", "disabled", "destroyed"], probe.Seen);
        // A destroyed component compares equal to null while the reference is still there.
        // Assert.Null looks at the reference itself, hence OrNone, which gives a real null.
        Assert.True(probe == null && probe!.Object == null);
        Assert.Null(probe.OrNone());
    }

    [Fact]
    public void A_detached_tree_sleeps_until_it_has_a_live_parent_and_follows_its_ancestors()
    {
        // Made with new and not Spawn, so it is in no scene: no hook runs and Scenes.Find passes
        // it by.
        var probe = new SceneObject("Child").Add<Probe>();
        GameLoop.Step();
        Assert.Empty(probe.Seen);
        Assert.Null(Scenes.Find<Probe>());

        var parent = SceneObject.Spawn("Parent");
        probe.Transform.SetParent(parent.Transform);
        // Hidden before a frame has passed, so "start" is missing from the list below.
        parent.SetActive(false);
        GameLoop.Step();
        parent.SetActive(true);

        Assert.Equal(["created", "enabled", "disabled", "enabled"], probe.Seen);
    }

    /// <summary>
    /// An object taken out in its created hook is never enabled, so neither "enabled" nor a
    /// matching "disabled" appears.
    /// </summary>
    [Theory]
    [InlineData("hide", "created")]
    [InlineData("disable", "created")]
    [InlineData("destroy", "created destroyed")]
    public void A_created_hook_may_take_its_own_object_out(string how, string expected)
    {
        Action<Probe> act = how switch
        {
            "hide" => self => self.Object.SetActive(false),
            "disable" => self => self.Enabled = false,
            _ => self => self.Object.DestroyNow(),
        };
        var probe = SceneObject.Spawn("Probe").Add(new Probe { WhenCreated = act });
        GameLoop.Step();
        Assert.Equal(expected, string.Join(' ', probe.Seen));
    }

    [Fact]
    public void An_exception_in_a_hook_is_logged_and_the_frame_goes_on()
    {
        var probe = SceneObject.Spawn("Probe").Add(new Probe { WhenCreated = _ => throw new IOException("barnacles") });
        GameLoop.Step();
        // TakeErrors also clears the list, without which the base class would fail the test for
        // this expected error.
        Assert.Contains("barnacles", Assert.Single(TakeErrors()));
        Assert.Contains("update", probe.Seen);
    }

    [Fact]
    public void A_subscription_outlives_hiding_but_not_destruction_and_runs_on_frames()
    {
        var owner = SceneObject.Spawn("Owner");
        var ticks = 0;
        Observable.Interval(TimeSpan.FromSeconds(1)).Subscribe(_ => ticks++).AddTo(owner);

        owner.SetActive(false);
        // The interval counts game frames, not real time: 60 frames give two ticks, so 30 frames
        // make a second.
        GameLoop.StepFrames(60);
        Assert.Equal(2, ticks);

        owner.DestroyNow();
        GameLoop.StepFrames(60);
        Assert.Equal(2, ticks);
    }
}
