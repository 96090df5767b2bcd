/*
 * Drives scene changes frame by frame through WorldManager and the screen cover of ScreenManager.
 * The constructor registers tiny scenes and a cover with two short clips, then lets the world
 * start up. Each test requests a change, steps the loop and ends by checking that the wanted scene
 * is current, ready and uncovered. Loading locks, forced changes and the loading scene are the
 * ways in which that path is bent.
 */
using Tidewake.Game.Tests.Data;

namespace Tidewake.Game.Tests.Core;

public sealed class SceneChangeTests : DataTest
{
    /// <summary>
    /// A bound in frames, chosen to outlast any change made here, so that a hang fails a test
    /// instead of looping forever.
    /// </summary>
    private const int LongEnough = 90;

    public SceneChangeTests()
    {
        Scenes.Register("Pier", _ => { });
        Scenes.Register("Market", _ => { });
        // This scene locks itself on loading and nothing here unlocks it, so a test must release
        // the lock or force its way out.
        Scenes.Register("Slow", scene => World.AddLoadingLock(scene.AddRoot<Loader>()));
        Scenes.Register(Constants.Scene_Loading, scene => scene.AddRoot<LoadingSceneController>());

        var cover = new AnimatorController(new AnimationClip("FadeIn", 0.25f), new AnimationClip("FadeOut", 0.25f));
        // FadeIn names both a clip and the flag that drives it: set covers the screen, cleared
        // uncovers it.
        cover["FadeIn"].To("FadeOut").Unless("FadeIn");
        cover["FadeOut"].To("FadeIn").When("FadeIn");
        Cover.ScreenAnimator = SceneObject.Spawn("Cover", Cover.Transform).Add(new Animator { Controller = cover });
        // Reading the property brings the service to life; the frames after it must pass before a
        // test asks for a change.
        _ = World;
        GameLoop.StepFrames(WorldManager.FramesToTakeLocks);
    }

    private static WorldManager World => WorldManager.GetInstance;
    private static ScreenManager Cover => ScreenManager.GetInstance;

    [Fact]
    public void A_change_covers_loads_waits_fifteen_frames_and_uncovers()
    {
        WorldManager.LoadLevel("Pier");
        Assert.False(World.IsReady);
        StepUntilIn("Pier");
        Assert.True(Cover.IsFaded);

        // Fourteen frames after arrival the scene is still not ready; the fifteenth makes it ready
        // and starts the uncovering in the same step.
        GameLoop.StepFrames(14);
        Assert.False(World.IsReady);
        GameLoop.Step();
        Assert.True(World.IsReady);
        Assert.True(Cover.IsInTransition);
        AssertSettledIn("Pier");
    }

    [Fact]
    public void A_scene_stays_covered_until_every_lock_is_released_and_refuses_changes_meanwhile()
    {
        WorldManager.LoadLevel("Slow");
        StepUntilIn("Slow");
        var loader = Scenes.Find<Loader>()!;
        // The scene already took one lock for this loader. Locks are counted per call, so two
        // takes and one release leave it covered.
        World.AddLoadingLock(loader);
        World.ReleaseLoadingLock(loader);
        GameLoop.StepFrames(LongEnough);
        Assert.True(Cover.IsFaded);

        WorldManager.LoadLevel("Pier");
        // A refused change is dropped with an error rather than queued, which is why the scene
        // settles in Slow and not Pier.
        Assert.EndsWith("not ready : Pier  next scene : Slow", Assert.Single(TakeErrors()));
        World.ReleaseLoadingLock(loader);
        AssertSettledIn("Slow");
    }

    [Fact]
    public void An_owner_that_died_after_the_scene_was_ready_does_not_hold_up_the_next_change()
    {
        var loader = SceneObject.Spawn("Loader").Add<Loader>();
        World.AddLoadingLock(loader);
        WorldManager.LoadLevel("Pier");
        GameLoop.StepFrames(LongEnough);
        // The lock holds the change back before it even begins to cover. Destroying the owner must
        // free it, as nobody calls ReleaseLoadingLock.
        Assert.Equal(0, Cover.LockCount);

        loader.Object.Destroy();
        AssertSettledIn("Pier");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_forced_change_in_any_frame_of_another_ends_uncovered_in_its_own_scene(bool throughLoadingScene)
    {
        // Each pass interrupts the change one frame later, and starts from the settled Market that
        // the previous pass left.
        for (var frames = 0; frames < 60; frames++)
        {
            WorldManager.LoadLevel("Slow", throughLoadingScene);
            GameLoop.StepFrames(frames);
            WorldManager.ForceLoadLevel("Market");
            AssertSettledIn("Market");
        }
    }

    [Fact]
    public void The_loading_scene_is_seen_between_two_scenes_and_unpauses_the_game()
    {
        TimeManager.GetInstance.SetTimeScale(0.5f);
        WorldManager.LoadLevel("Pier", useLoadingScene: true);
        StepUntilIn(Constants.Scene_Loading);
        var wasSeen = false;
        for (var i = 0; i < LongEnough && SceneHelper.IsCurrentSceneName(Constants.Scene_Loading); i++)
        {
            GameLoop.Step();
            // One uncovered frame is enough, wherever it falls during the stay in the loading
            // scene.
            wasSeen |= !Cover.IsFaded;
        }
        Assert.True(wasSeen);
        Assert.Equal(1, Clock.TimeScale);
        AssertSettledIn("Pier");
    }

    [Fact]
    public void Covers_are_counted_and_an_uncover_cancels_a_running_cover()
    {
        // The count goes 1, 2, 1, 0. Only the first cover and the uncover that reaches zero start
        // a transition; the others return null, as does an uncover at zero.
        Assert.NotNull(Cover.LaunchTransition(true));
        Assert.Null(Cover.LaunchTransition(true));
        Assert.Null(Cover.LaunchTransition(false));
        Assert.NotNull(Cover.LaunchTransition(false));
        Assert.Null(Cover.LaunchTransition(false));
        GameLoop.StepFrames(LongEnough);
        Assert.False(Cover.IsFaded || Cover.ScreenAnimator!.Object.ActiveSelf);
    }

    [Fact]
    public void A_service_outlives_scenes_and_a_later_copy_removes_its_whole_object()
    {
        var first = TimeManager.GetInstance;
        SceneObject? copy = null;
        // The scene brings its own TimeManager, which must give way to the living one and take its
        // scene object with it.
        Scenes.Register("Twice", scene => copy = scene.AddRoot<TimeManager>().Object);
        WorldManager.LoadLevel("Twice");
        AssertSettledIn("Twice");
        Assert.Same(first, TimeManager.GetInstance);
        Assert.True(copy!.IsDestroyed);
    }

    private static void StepUntilIn(string scene)
    {
        for (var i = 0; i < LongEnough && !SceneHelper.IsCurrentSceneName(scene); i++)
            GameLoop.Step();
        Assert.Equal(scene, SceneHelper.GetCurrentSceneName());
    }

    private static void AssertSettledIn(string scene)
    {
        GameLoop.StepFrames(LongEnough);
        Assert.Equal(scene, SceneHelper.GetCurrentSceneName());
        Assert.True(World.IsReady);
        Assert.False(Cover.IsFaded || World.IsLoadingAtHighPriority);
    }

    private sealed class Loader : Component;
}
