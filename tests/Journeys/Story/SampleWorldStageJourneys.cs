using Tidewake.Game.Scenario;

namespace Tidewake.Journeys.Story;

/// <summary>The sample world's stories at the moments where they use their stage.</summary>
public static class SampleWorldStageJourneys
{
    [Journey]
    public static void The_keepers_run_in_windows_open_and_memories_blur(Player player)
    {
        player.StartAtHome();

        player.OpenStory("SM01_00_02_0_0_0");
        player.ReadUntil("Fresh brass claws");
        player.Picture("story-sample-sprite");
        player.SkipStory();
        player.WaitForScene(Constants.Scene_Main);

        player.OpenStory("SM01_00_03_0_1_0");
        player.ReadUntil("nine buoys");
        player.Picture("story-sample-channel");
        player.SkipStory();
        player.WaitForScene(Constants.Scene_Main);

        player.OpenStory("SM01_00_04_0_0_0");
        player.ReadUntil("show the town");
        player.Picture("story-sample-focus");
        player.SkipStory();
        player.WaitForScene(Constants.Scene_Main);

        player.OpenStory("SM01_05_01_0_0_0");
        player.ReadUntil("Open sky");
        var story = player.WaitFor<ScenarioController>();
        Assert.NotNull(player.Find<ScenarioPane>(pane => pane.Object.Name == "Pane: road"));
        player.Picture("story-sample-pane");
        player.ReadUntil("pitch dark");
        player.Picture("story-sample-pane-caves");
        player.ReadUntil("You pick one on the chart");
        Assert.Null(player.Find<ScenarioPane>(pane => pane.Object.Name == "Pane: road"));
        player.SkipStory();
        player.WaitForScene(Constants.Scene_Main);

        player.OpenStory("SM01_05_05_0_0_0");
        player.ReadUntil("isn't a person");
        player.Picture("story-sample-caption");
        player.SkipStory();
        player.WaitForScene(Constants.Scene_Main);

        player.OpenStory("SM01_05_20_0_1_0");
        player.ReadUntil("Finally, some engineering");
        player.TapAt(StorySteps.StagePoint);
        player.WaitUntil(() => player.Find<CharacterTransformController>() != null, what: "Maren takes up her light");
        player.Picture("story-sample-transformation", settle: 0.8f);
        player.SkipStory();
        player.WaitForScene(Constants.Scene_Main);

        player.OpenStory("SA02_01_03_0_0_0");
        player.ReadUntil("job lot");
        player.Picture("story-sample-popup");
        player.ReadUntil("Went dancing again");
        player.Picture("story-sample-log");
        player.SkipStory();
        player.WaitForScene(Constants.Scene_Main);

        player.OpenStory("SA02_01_01_0_3_0");
        story = player.WaitFor<ScenarioController>();
        player.ReadUntil("the beam swings round");
        player.Picture("story-sample-beam");
        // The lines from before the battle come first, without having been played again.
        var earlier = story.MessageCommandHandler.MessageLog.FindIndex(line => line.Message.Contains("eyelids"));
        var now = story.MessageCommandHandler.MessageLog.FindIndex(line => line.Message.Contains("beam swings"));
        Assert.InRange(earlier, 0, now - 1);
        StoryJourneys.ChooseFromMenu(player, story, "Log");
        player.Picture("story-sample-earlier-lines");
        player.Tap("Close", within: story.messageLogView);
        player.SkipStory();
        player.WaitForScene(Constants.Scene_Main);
    }
}
