/*
 * Calls the handlers of the debug panels directly, for the party, the waves, the test switcher and
 * the viewer camera, and checks the state they leave behind. The party and wave panels pass
 * through Shown, which puts them into the active scene and steps once before a test touches them.
 * The camera tests get their camera, target and input from Watcher. The game loop is shared state,
 * so it is reset before and after each test, and a test steps it by hand wherever a component has
 * to react.
 */
using Tidewake.Game.DebugTools;

namespace Tidewake.Game.Tests.DebugTools;

public sealed class TestPanelTests : IDisposable
{
    public TestPanelTests() => GameLoop.Reset();

    public void Dispose() => GameLoop.Reset();

    [Fact]
    public void The_party_takes_five_picks_and_none_holds_an_empty_slot()
    {
        var deck = Shown(BattleTestScene.DeckBuilder());
        var template = deck.CharaEntryTemplate;
        template.Initialize(null);
        // An entry without a card is still taken as a pick. It fills the first of the five places
        // and reads as id 0 below.
        deck.OnTap_CharacterEntry(template);
        template.Initialize(new CardDataWrapper { id = 1010 });
        // Together with the empty pick this makes six requests for five places, so the last tap
        // must change nothing.
        for (var tap = 0; tap < 5; tap++)
            deck.OnTap_CharacterEntry(template);

        Assert.Equal([0, 1010, 1010, 1010, 1010], deck.SelectedEntries.Select(pick => pick.Data?.id ?? 0));
        // Tapping a selected entry gives up its place, so the next tap on the template is taken
        // again. The count returns to five, now with a card in front.
        deck.OnTap_SelectedCharaEntry(deck.SelectedEntries[0]);
        deck.OnTap_CharacterEntry(template);
        Assert.Equal(5, deck.SelectedEntries.Count);
        Assert.Equal(1010, deck.SelectedEntries[0].Data?.id);
    }

    [Fact]
    public void Waves_are_built_one_after_another_and_stepping_back_keeps_the_earlier_ones()
    {
        var waves = Shown(BattleTestScene.WaveBuilder());
        var crab = waves.EnemyEntryTemplate;
        crab.Initialize(new EnemyDataWrapper { id = 4011 });
        var story = SceneObject
            .Spawn("Story")
            .Add(
                new ADVTestEntryController
                {
                    Text = new SceneObject("Text").Add(new Text()),
                    BG = new SceneObject("BG").Add(new Image()),
                }
            );

        // The first wave has no enemies yet, so confirming it must not move on.
        waves.OnTap_ValidWave();
        Assert.Equal(0, waves.currentWave);
        // A wave holds three enemies at most, so the fourth tap is dropped.
        for (var tap = 0; tap < 4; tap++)
            waves.OnTap_EnemyEntry(crab);
        Assert.Equal(3, waves.Waves[0].Count);
        waves.SetWaveADV(story);
        waves.OnTap_ValidWave();
        Assert.Equal((1, "Wave 2"), (waves.currentWave, waves.WaveText.Content));
        // The picks of a confirmed wave stay in its list and are only hidden, which is what lets a
        // step back show them again.
        Assert.All(waves.Waves[0], pick => Assert.False(pick.Object.ActiveSelf));

        // The second wave is still empty. Removing it leads back to wave 0 with its picks visible
        // and its story still attached.
        waves.OnTap_RemoveWave();
        Assert.Equal(0, waves.currentWave);
        Assert.All(waves.Waves[0], pick => Assert.True(pick.Object.ActiveSelf));
        Assert.Same(story, Assert.Single(waves.WaveADVs));

        // There is no wave before the first one, so removing it empties its picks and its story
        // but keeps its list in place.
        waves.OnTap_RemoveWave();
        Assert.Equal((0, 0, 0), (waves.currentWave, waves.Waves[0].Count, waves.WaveADVs.Count));
        Assert.Single(waves.Waves);

        waves.OnTap_EnemyEntry(crab);
        waves.OnTap_ValidWave();
        waves.OnTap_EnemyEntry(crab);
        waves.OnTap_ValidWave();
        // Two waves were confirmed without a story, so the current index is 2. The list is filled
        // up with null for waves 0 and 1, which keeps each story at the index of its wave.
        waves.SetWaveADV(story);
        Assert.Equal([null, null, story], waves.WaveADVs);
        // Wave 0 has one enemy, so place 1 lies past its end and gives -1, while a wave without a
        // story gives an empty string. Neither lookup throws.
        Assert.Equal(
            [-1, "", 4011],
            new object[]
            {
                BattleTestSceneController.getEnemyID(waves.Waves[0], 1),
                BattleTestSceneController.getWaveADV(waves.WaveADVs, 0),
                BattleTestSceneController.getEnemyID(waves.Waves[1], 0),
            }
        );
    }

    [Fact]
    public void The_test_switcher_shows_one_container_at_a_time_and_goes_round()
    {
        List<SceneObject> containers = [SceneObject.Spawn("Sea"), SceneObject.Spawn("Sky")];
        var name = Tidewake.Game.UI.Kit.Caption().Verbatim();
        var switcher = SceneObject
            .Spawn("Switcher")
            .Add(new TestSelectorController { TestName = name, TestContainers = containers });
        (bool, bool, string) Shown() => (containers[0].ActiveSelf, containers[1].ActiveSelf, name.Content);

        // The first container is shown before any tap. With two of them, the second step forward
        // wraps to the first, and a step back from the first wraps to the last.
        Assert.Equal((true, false, "Sea"), Shown());
        switcher.OnTap_Next();
        Assert.Equal((false, true, "Sky"), Shown());
        switcher.OnTap_Next();
        Assert.Equal((true, false, "Sea"), Shown());
        switcher.OnTap_Prev();
        Assert.Equal((false, true, "Sky"), Shown());

        // With no containers there is nothing to wrap round to, so the step leaves no current test
        // and the caption says so.
        var empty = SceneObject.Spawn("Empty").Add(new TestSelectorController { TestName = name });
        empty.OnTap_Prev();
        Assert.Equal((null, "NONE"), (empty.CurrentTest, name.Content));
    }

    [Fact]
    public void A_drag_orbits_the_camera_round_its_target_and_the_zoom_keeps_within_its_bounds()
    {
        var (camera, target, input) = Watcher(aimed: false);
        camera.FieldOfView = 30;

        // The camera starts at (0, 0, -5), so its direction from the target is -Z, and the arc
        // cosine against -Z is the angle it has turned. A sideways drag of 100 gives 20 degrees,
        // or 0.2 for each unit, and leaves the height alone.
        input.Orbit(new Vector2(100, 0));
        var turned = camera.Transform.Position;
        Assert.Equal(20, float.RadiansToDegrees(MathF.Acos(Vector3.Dot(Vector3.Normalize(turned), -Vector3.UnitZ))), 2);
        Assert.Equal(0, turned.Y, 3);

        // The field of view is set beyond or at a bound before each zoom step: zooming out from 75
        // lands on 60, and zooming in from 1 stays at 1.
        input.CurrFov = 75;
        input.ZoomOut();
        Assert.Equal(60, camera.FieldOfView);
        input.CurrFov = 1;
        input.ZoomIn();
        Assert.Equal(1, camera.FieldOfView);
    }

    [Fact]
    public void The_camera_stays_on_its_target_while_the_input_steers_it_and_is_let_go_when_it_stops()
    {
        var (camera, target, input) = Watcher(aimed: true);
        // Gives the cosine of the angle between the camera's forward and the line to the point, so
        // 1 means that it looks straight at it.
        float Aim(Vector3 point) =>
            Vector3.Dot(camera.Transform.Forward, Vector3.Normalize(point - camera.Transform.Position));

        target.Position = new Vector3(0, 2, 0);
        GameLoop.Step();
        Assert.Equal(1, Aim(target.Position), 4);

        // While a drag turns the light, the camera holds still, also when its target moves; back, it aims again.
        input.SwitchInput(true);
        target.Position = new Vector3(0, -2, 0);
        GameLoop.Step();
        Assert.Equal(1, Aim(new Vector3(0, 2, 0)), 4);
        input.SwitchInput(false);
        GameLoop.Step();
        Assert.Equal(1, Aim(target.Position), 4);
        // The camera is led back to the upper point first. Otherwise the move down that follows
        // could not show whether it still turns to its target.
        target.Position = new Vector3(0, 2, 0);
        GameLoop.Step();

        // Under a battle camera profile the rig steers, and the camera no longer turns to the target.
        input.Enabled = false;
        target.Position = new Vector3(0, -2, 0);
        GameLoop.Step();
        Assert.Equal(1, Aim(new Vector3(0, 2, 0)), 4);
    }

    /// <summary>A camera five units in front of its target, steered by the viewers' input.</summary>
    private static (Camera, Transform, ModelWatcher3DInputController) Watcher(bool aimed)
    {
        var camera = SceneObject.Spawn("Camera").Add(new Camera());
        camera.Transform.Position = new Vector3(0, 0, -5);
        var target = SceneObject.Spawn("Target").Transform;
        var input = SceneObject
            .Spawn("Input")
            .Add(
                new ModelWatcher3DInputController
                {
                    Camera = camera,
                    CameraTransform = camera.Transform,
                    CameraTarget = target,
                    CameraAim = aimed ? camera.Object.Add(new CameraLookAt { Target = target }) : null,
                }
            );
        return (camera, target, input);
    }

    /// <summary>
    /// Adds the panel's object to the active scene and runs one frame, so that a test's first call
    /// meets a panel the loop has already stepped.
    /// </summary>
    private static T Shown<T>(T panel)
        where T : Component
    {
        Scenes.Active.Add(panel.Object);
        GameLoop.Step();
        return panel;
    }
}
