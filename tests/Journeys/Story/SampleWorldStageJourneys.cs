/*
 * Opens stories of the sample world from the main scene, reads each to the lines where its stage
 * does something particular, and takes pictures there. Stories with a single stop go through one
 * helper, while those with several stops or further checks are written out. Either way a story is
 * left by skipping it and waiting for the main scene, from which the next one is opened.
 */
using Tidewake.Game.Scenario;

namespace Tidewake.Journeys.Story;

/// <summary>The sample world's stories at the moments where they use their stage.</summary>
public static class SampleWorldStageJourneys
{
    [Journey]
    public static void The_keepers_run_in_windows_open_and_memories_blur(Player player)
    {
        player.StartAtHome();

        Glimpse(player, "SM01_00_02_0_0_0", "Fresh brass claws", "story-sample-sprite");

        Glimpse(player, "SM01_00_03_0_1_0", "nine buoys", "story-sample-channel");

        Glimpse(player, "SM01_00_04_0_0_0", "show the town", "story-sample-focus");

        player.OpenStory("SM01_05_01_0_0_0");
        player.ReadUntil("Open sky");
        var story = player.WaitFor<ScenarioController>();
        // A pane is known by the name of its object. The same search finds nothing later on, which
        // shows that the story has taken the pane away by then.
        Assert.NotNull(player.Find<ScenarioPane>(pane => pane.Object.Name == "Pane: road"));
        player.Picture("story-sample-pane");
        player.ReadUntil("pitch dark");
        player.Picture("story-sample-pane-caves");
        player.ReadUntil("You pick one on the chart");
        Assert.Null(player.Find<ScenarioPane>(pane => pane.Object.Name == "Pane: road"));
        Leave(player);

        Glimpse(player, "SM01_05_05_0_0_0", "isn't a person", "story-sample-caption");

        player.OpenStory("SM01_05_20_0_1_0");
        player.ReadUntil("Finally, some engineering");
        // The line must be tapped away before the transformation appears.
        player.TapAt(StorySteps.StagePoint);
        player.WaitUntil(() => player.Find<CharacterTransformController>() != null, what: "Maren takes up her light");
        player.Picture("story-sample-transformation", settle: 0.8f);
        Leave(player);

        player.OpenStory("SA02_01_03_0_0_0");
        player.ReadUntil("job lot");
        player.Picture("story-sample-popup");
        player.ReadUntil("Went dancing again");
        player.Picture("story-sample-log");
        Leave(player);

        player.OpenStory("SA02_01_01_0_3_0");
        story = player.WaitFor<ScenarioController>();
        player.ReadUntil("the beam swings round");
        player.Picture("story-sample-beam");
        // The lines from before the battle come first, without having been played again.
        var earlier = story.MessageCommandHandler.MessageLog.FindIndex(line => line.Message.Contains("eyelids"));
        var now = story.MessageCommandHandler.MessageLog.FindIndex(line => line.Message.Contains("beam swings"));
        // FindIndex gives -1 for a line that is not in the log. With the earlier line at 4 and the
        // later one at 9 the range is 0 to 8, so a missing line fails as well as one in the wrong
        // order.
        Assert.InRange(earlier, 0, now - 1);
        StoryJourneys.ChooseFromMenu(player, story, "Log");
        player.Picture("story-sample-earlier-lines");
        player.Tap("Close", within: story.messageLogView);
        Leave(player);
    }

    /// <summary>Reads a story up to a line, takes its picture there and leaves it.</summary>
    private static void Glimpse(Player player, string story, string until, string picture)
    {
        player.OpenStory(story);
        player.ReadUntil(until);
        player.Picture(picture);
        Leave(player);
    }

    /// <summary>
    /// Returns only when the main scene is back, because callers open the next story at once.
    /// </summary>
    private static void Leave(Player player)
    {
        player.SkipStory();
        player.WaitForScene(Constants.Scene_Main);
    }
}
