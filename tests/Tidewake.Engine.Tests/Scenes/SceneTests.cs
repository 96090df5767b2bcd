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
                scene.AddRoot(
                    new Probe { Seen = seen, WhenCreated = _ => foundSibling = Scenes.FindAll<Probe>().Count == 2 }
                );
                scene.AddRoot(new Probe { Enabled = false });
            }
        );
        Scenes.Loaded += (_, _) => seen.Add("loaded");
        seen.Clear();

        Scenes.Load("Harbour");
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
        Assert.False(load.IsDone || load.Scene.IsLoaded);

        preparation.SetResult();
        GameLoop.Step();
        Assert.True(load.IsDone && load.Scene.IsLoaded);

        Scenes.Load("Reef");
        GameLoop.Step();
        Assert.Equal(1, prepared);
        Assert.True(Scenes.Named("Reef")!.IsLoaded);
    }
}
