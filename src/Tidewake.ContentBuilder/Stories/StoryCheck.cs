using Tidewake.Game.Scenario;

namespace Tidewake.ContentBuilder.Stories;

/// <summary>The game plays on over an unknown word or a missing picture, and waits for ever without an "end".</summary>
public sealed class StoryCheck : ContentCheck
{
    private static readonly (string Table, string Column)[] StoryColumns =
    [
        ("mst_quests", "prev_adv"),
        ("mst_quests", "next_adv"),
        ("mst_waves", "adv_script"),
    ];

    public override void Run(BuiltContent content)
    {
        var files = content
            .Sources.Files(StoryFile.Folder, StoryFile.Pattern)
            .Select(file => new StoryFile(file, content.Sources.Read(file)))
            .ToList();
        var problems = files
            .Where(file => file.IsStory)
            .SelectMany(story => new StoryReview(story, files, path => content.Find(path) is not null).Run());
        // A fault in a shared definition is found once for each story that includes it.
        foreach (var problem in problems.Distinct())
            content.Report(problem.Place, problem.Message);

        foreach (var (table, column) in StoryColumns)
        {
            foreach (var row in content.Masters[table].Where(row => row.Text(column).Length > 0))
                content.RequireAsset(row.Place, DataLoader.GetScenarioPath(row.Text(column)));
        }
    }
}
