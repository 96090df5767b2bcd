/*
 * Checks the order of events in scene loading, with scenes registered as small builder functions
 * and frames stepped by hand. A load is asked for first and takes effect in a later step. It can
 * be held back, wait for a preparation task, or have its objects built ahead while the old scene
 * goes on. Probes sharing one list with the Loaded event show the order.
 */
namespace Tidewake.Engine.Tests;

public sealed class SceneTests : EngineTest
{
    [Fact]
    public void A_single_load_destroys_the_old_then_creates_then_reports_then_starts()
    {
        List<string> seen = [];
        SceneObject.Spawn("Old").Add(new Probe { Seen = seen });
        var lasting = SceneObject.Spawn("Lasting");
        lasting.SurviveSceneChanges();
        var foundSibling = false;
        Scenes.Register(
            "Harbour",
            scene =>
            {
                // The count is 2 only if the old probe is gone and the second root, though
                // disabled, already exists when the first one's created hook runs.
                scene.AddRoot(
                    new Probe { Seen = seen, WhenCreated = _ => foundSibling = Scenes.FindAll<Probe>().Count == 2 }
                );
                scene.AddRoot(new Probe { Enabled = false });
            }
        );
        Scenes.Loaded += (_, _) => seen.Add("loaded");
        // Drops what the old probe recorded on being spawned, so its leaving comes first in the
        // list.
        seen.Clear();

        Scenes.Load("Harbour");
        // Load merely asks for the change, and the scene is swapped in the next step.
        Assert.False(Scenes.Named("Harbour")!.IsLoaded);
        GameLoop.Step();

        Assert.Equal(["disabled", "destroyed", "created", "enabled", "loaded", "start", "update", "late"], seen);
        Assert.True(foundSibling && lasting != null && Scenes.Active.Name == "Harbour");
    }

    [Fact]
    public void A_held_load_stops_at_nine_tenths()
    {
        Scenes.Register("Caves", _ => { });
        var load = Scenes.LoadAsync("Caves")!;
        load.AllowActivation = false;
        // More frames than the load needs, so progress stands at 0.9 because of the hold and not
        // for lack of time.
        GameLoop.StepFrames(10);
        Assert.Equal((0.9f, false), (load.Progress, load.IsDone));

        load.AllowActivation = true;
        GameLoop.Step();
        Assert.True(load.IsDone && load.Scene.IsLoaded);
    }

    [Fact]
    public void A_load_over_frames_waits_for_its_preparation_and_a_load_at_once_goes_without()
    {
        var preparation = new TaskCompletionSource();
        var prepared = 0;
        Scenes.Register(
            "Reef",
            _ => { },
            () =>
            {
                prepared++;
                return preparation.Task;
            }
        );
        var load = Scenes.LoadAsync("Reef")!;
        GameLoop.StepFrames(10);
        // The preparation is unfinished, so ten frames are not enough, though nothing holds the
        // load.
        Assert.False(load.IsDone || load.Scene.IsLoaded);

        preparation.SetResult();
        GameLoop.Step();
        Assert.True(load.IsDone && load.Scene.IsLoaded);

        Scenes.Load("Reef");
        GameLoop.Step();
        // Still 1: the load at once did not run the preparation again.
        Assert.Equal(1, prepared);
        Assert.True(Scenes.Named("Reef")!.IsLoaded);
    }

    [Fact]
    public void A_held_load_built_ahead_sleeps_until_it_is_let_in_and_then_wakes_in_the_usual_order()
    {
        List<string> seen = [];
        SceneObject.Spawn("Old").Add(new Probe { Seen = seen });
        var builds = 0;
        var foundSibling = false;
        Scenes.Register(
            "Lagoon",
            scene =>
            {
                builds++;
                scene.AddRoot(
                    new Probe { Seen = seen, WhenCreated = _ => foundSibling = Scenes.FindAll<Probe>().Count == 2 }
                );
                scene.AddRoot(new Probe());
            }
        );
        Scenes.Loaded += (_, _) => seen.Add("loaded");
        var load = Scenes.LoadAsync("Lagoon")!;
        load.AllowActivation = false;
        // Lets the load get as far as it can while held.
        GameLoop.StepFrames(3);
        seen.Clear();

        load.BuildAhead();
        // Asking twice must not build twice, as the count of builds shows.
        load.BuildAhead();
        GameLoop.Step();
        Assert.Equal(1, builds);
        // These come from the old probe, which goes on as before. The new objects exist but run no
        // hook, and FindAll does not see them.
        Assert.Equal(["update", "late"], seen);
        Assert.Single(Scenes.FindAll<Probe>());

        seen.Clear();
        load.AllowActivation = true;
        GameLoop.Step();
        Assert.Equal(1, builds);
        // The same order as a plain load: objects built ahead get their created hook only when let
        // in.
        Assert.Equal(["disabled", "destroyed", "created", "enabled", "loaded", "start", "update", "late"], seen);
        Assert.True(foundSibling && load.Scene.IsLoaded);
    }

    [Fact]
    public void A_held_load_built_ahead_and_given_up_goes_without_a_hook()
    {
        List<string> seen = [];
        Probe? asleep = null;
        Scenes.Register("Shoal", scene => asleep = scene.AddRoot(new Probe { Seen = seen }));
        Scenes.Register("Strand", _ => { });
        var held = Scenes.LoadAsync("Shoal")!;
        held.AllowActivation = false;
        GameLoop.StepFrames(3);
        held.BuildAhead();

        // Another load takes the held one's place. Its probe is destroyed without "destroyed"
        // being recorded, since it never had its created hook.
        Scenes.Load("Strand");
        GameLoop.StepFrames(3);
        Assert.Empty(seen);
        Assert.True(asleep!.IsDestroyed);
        Assert.False(held.IsDone || held.Scene.IsLoaded);
    }
}
