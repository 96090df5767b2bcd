/*
 * Checks how single script cells and settings are read: speakers, choices, enum names and text
 * speed. The values are parsed directly without a stage, so no frames are run and no state passes
 * between tests.
 */
using Orvane;
using Tidewake.Game.Scenario;
using static Tidewake.Game.Scenario.ScenarioBaseCommand;

namespace Tidewake.Game.Tests.Scenario;

public sealed class ScenarioCellTests
{
    /// <summary>
    /// The picture is split off at "@" first, which is why "b:c" keeps its colon. Without a second
    /// part the actor's name is also shown, and a third part such as "x" is dropped.
    /// </summary>
    [Theory]
    [InlineData("alice", "alice", "alice", null)]
    [InlineData("alice:Alice:x@icon", "alice", "Alice", "icon")]
    [InlineData("a@b:c", "a", "a", "b:c")]
    [InlineData(":Voice", "", "Voice", null)]
    public void A_speaker_is_an_actor_a_shown_name_and_a_picture(
        string cell,
        string actor,
        string shown,
        string? picture
    )
    {
        var speaker = new MessageParam(cell);

        Assert.Equal((actor, shown, picture), (speaker.actorName, speaker.displayName, speaker.logImage));
    }

    [Fact]
    public void A_choice_skips_empty_cells_and_keeps_a_label_without_a_flag_whole()
    {
        // The double tab makes an empty cell, which is skipped, and a doubled colon separates like
        // a single one. ":flag" has no label before its colon, so the whole cell becomes the
        // label.
        var cells = new Statement("selection\tGo left:left\t\tWait::later\t:flag\tStay").args;

        var answers = new SelectionParam(new ArgsStack("selection", new Heap(), cells)).SelectionPairs;

        Assert.Equal([new("Go left", "left"), new("Wait", "later"), new(":flag", ""), new("Stay", "")], answers);
    }

    [Theory]
    [InlineData("SLOWEST", true)]
    [InlineData("4", false)]
    [InlineData("Fast,Slow", false)]
    [InlineData("", false)]
    public void Only_a_name_is_read_as_a_value(string word, bool isValue)
    {
        // Enum.TryParse would also accept numbers and comma lists, which this helper refuses; case
        // is ignored, and a failure leaves the value at 0.
        Assert.Equal(isValue, EnumHelper.TryParse(word, out IntervalCharacterModes mode));
        Assert.Equal(isValue ? IntervalCharacterModes.Slowest : 0, mode);
    }

    [Theory]
    [InlineData(false, -1, 0.1f)]
    [InlineData(true, -1, 0.03f)]
    [InlineData(true, 0, 0)]
    public void A_scripts_text_speed_goes_before_the_players(bool auto, float scripted, float seconds)
    {
        // An override of -1 leaves the choice to the player's mode, with auto picking the second
        // one. 0 is a real override meaning no delay, so it must not be taken for unset.
        var config = new ScenarioConfig
        {
            IntervalMode = IntervalCharacterModes.Slowest,
            AutoIntervalMode = IntervalCharacterModes.Fast,
            auto = auto,
            intervalForCharacterDisplayOverride = scripted,
        };

        Assert.Equal(seconds, config.intervalForCharacterDisplay);
    }
}
