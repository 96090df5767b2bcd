/*
 * Builds one long script in which each story word appears ten times, followed by random cells from
 * a list of odd values, and plays it on the real stage. Each trial sits in a fork of its own, so
 * that its failure stays there. The journey passes when the story ends, no exception was logged
 * and some statement was reported as failed.
 */
using Tidewake.Game.Scenario;

namespace Tidewake.Journeys.Story;

/// <summary>Every story word, given cells that make no sense, on the real stage.</summary>
public static class NonsenseJourneys
{
    private static readonly string[] Cells =
    [
        "",
        "1+",
        "-1",
        "0/0",
        "1e30",
        "-0.5",
        "nobody",
        "Maren",
        "Maren:twin",
        "\"\"",
        ":x",
        "true",
        "a[",
        "((",
        "__DEFAULT_PANE__",
        "pier",
        "wave",
        "#ff00ff",
    ];

    [Journey]
    public static void Every_word_given_nonsense_fails_alone_and_never_throws(Player player)
    {
        player.StartAtHome();
        StoryServices.AddTo(Scenes.Active);
        var scripts = AssetLoader.LoadBundleAsync("ADV/scripts")!;
        player.WaitUntil(() => scripts.IsDone, what: "the scripts are loaded");
        Scenes.Active.AddRoot<BattleADVManager>();
        player.AllowError("");
        player.Frames();

        var lines = new List<string> { "include\tscene", "bg\tpier", "static_actor\tMaren" };
        var fork = 0;
        foreach (var (word, _) in ScenarioCommands.All)
        {
            for (var pass = 0; pass < 10; pass++)
            {
                // The upper bound is exclusive, as its use as an index into Cells shows, so a word
                // gets from zero to six cells, and the same cell can come twice.
                var cells = Enumerable.Range(0, Dice.Range(0, 7)).Select(_ => Cells[Dice.Range(0, Cells.Length)]);
                // The counter gives each fork a label of its own: f0 to f9 for the first word, f10
                // to f19 for the second.
                lines.AddRange([$"fork\tf{fork++}", string.Join('\t', [word, .. cells]), "endfork"]);
            }
        }
        lines.AddRange(["wait\t3", "end"]);

        var view = ScenarioConfig.Instance.ScenarioViewPrefab!.Copy();
        var ended = false;
        ScenarioLoader.ShowScenario(
            "nonsense",
            string.Join('\n', lines),
            view,
            null,
            _ => ended = true,
            new GameAssetLoader()
        );
        player.WaitUntil(() => ended, what: "the story ends", seconds: 60);
        var thrown = player
            .Logged.Where(entry => entry.ToString().Contains("Exception"))
            .Select(entry => entry.ToString());
        Assert.Empty(thrown);
        // Shows that the nonsense did reach the words and was turned down, which an empty run
        // would not.
        Assert.Contains(player.Logged, entry => entry.Message.Contains("failed at statement"));
    }
}
