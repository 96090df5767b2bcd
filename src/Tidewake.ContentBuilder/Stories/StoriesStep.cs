/*
 * Plans the story scripts as text assets, and jobs that make their missing voices. Plan reads all
 * story files first, because the speakers' timbres come from the alias files among them. Voiced
 * then writes a clip name into each unvoiced line it can speak and notes a Speech for the same
 * clip, and Speak plans one job per file. The common voices come from a list of their own, where a
 * line that cannot be spoken is an error.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using Tidewake.ContentBuilder.Sounds;
using Tidewake.Game.Scenario;

namespace Tidewake.ContentBuilder.Stories;

/// <summary>Packs the stories, and gives a voice to every line that a character speaks without one.</summary>
public sealed partial class StoriesStep : ContentStep
{
    private const string CommonVoices = $"{StoryFile.CommonFolder}/voices.txt";
    /// <summary>
    /// Cells count from the command at 0, as StoryFile has trimmed the tabs before it.
    /// </summary>
    private const int SpeakerCell = 1;
    private const int VoiceCell = 2;
    private const int TextCell = 3;

    public override IEnumerable<string> AlsoDependsOn => ["Tidewake.ContentBuilder/Sounds"];

    /// <summary>A tag's opening with its option, or the brace that closes it.</summary>
    [GeneratedRegex(@"@[bicstr](\([^{]*\))?\{|\}")]
    private static partial Regex Markup { get; }

    public override void Plan(ContentPlan plan)
    {
        foreach (var bundle in DataLoader.NecessaryBundles)
        {
            plan.Package(bundle);
            // No word preloads the picture of a transformation.
            plan.Dependency(bundle, DataLoader.GetTransCharacterPath("").TrimEnd('/'));
        }
        var files = plan.Files(StoryFile.Folder, StoryFile.Pattern)
            .Select(file => new StoryFile(file, plan.ReadBytes(file)))
            .ToList();
        var timbres = TimbresByName(plan, files);

        foreach (var file in files)
        {
            List<Speech> speeches = [];
            // Lazy: Voiced runs, and fills speeches, only as Join goes through the lines. Join
            // them just once and before Speak, since a second pass would add the speeches again.
            var lines = file.Lines.Select(line => file.IsStory ? Voiced(line, file, timbres, speeches) : line.Text);
            var script = string.Join('\n', lines);
            plan.Asset(file.AssetPath, AssetKind.Text, () => Encoding.UTF8.GetBytes(script), script);
            Speak(plan, file.Name, speeches);
        }
        Speak(
            plan,
            "common",
            [
                .. new StoryFile(CommonVoices, plan.ReadBytes(CommonVoices)).Lines.Select(line =>
                    CommonSpeech(line, timbres)
                ),
            ]
        );
    }

    /// <summary>A speaker is an alias of a character's id.</summary>
    private static Dictionary<string, Timbre> TimbresByName(ContentPlan plan, List<StoryFile> files)
    {
        var characters = plan.Masters["mst_characters"]
            .ToDictionary(row => row.Id.ToString(CultureInfo.InvariantCulture), row => row.Int("id"));
        // The first alias of a name wins, even if it is no character; without DistinctBy a
        // repeated name would make ToDictionary throw. Ids are compared as text, so 12 finds
        // character 12 and 012 does not.
        return files
            .Where(file => file.IsAliases)
            .SelectMany(file => file.Aliases)
            .DistinctBy(alias => alias.Key)
            .Where(alias => characters.ContainsKey(alias.Value))
            .ToDictionary(alias => alias.Key, alias => Timbre.Of(plan, characters[alias.Value]));
    }

    /// <summary>The line with its voice cell filled in, when it is one to be spoken.</summary>
    private static string Voiced(
        StoryLine line,
        StoryFile story,
        Dictionary<string, Timbre> timbres,
        List<Speech> speeches
    )
    {
        var cells = line.Text.Split('\t');
        if (
            !ResourceCell.MessageWords.Contains(line.Statement.Command)
            || cells.Length <= TextCell
            || cells[VoiceCell].Length > 0
        )
            return line.Text;
        var words = Markup
            .Replace(cells[TextCell], "")
            .Replace(ScenarioConfig.UsernameReplacer, "Captain", StringComparison.Ordinal);
        var speaker = new ScenarioBaseCommand.MessageParam(cells[SpeakerCell]).actorName;
        // A speaker without a timbre, or a text without a letter such as "...", leaves the line as
        // it was.
        if (!timbres.TryGetValue(speaker, out var timbre) || !words.Any(char.IsLetter))
            return line.Text;

        // Numbered by the speeches so far: the first in a story named intro is v_intro_001. The
        // script and the sound both take the name from this cell, so they agree.
        cells[VoiceCell] = FormattableString.Invariant($"v_{story.Name}_{speeches.Count + 1:000}");
        speeches.Add(new(DataLoader.GetVoicePath(cells[VoiceCell], story.Name), timbre, words));
        return string.Join('\t', cells);
    }

    /// <summary>
    /// Needs exactly three cells, a common clip name and a speaker with a timbre; anything else
    /// stops the planning with an exception.
    /// </summary>
    private static Speech CommonSpeech(StoryLine line, Dictionary<string, Timbre> timbres) =>
        line.Text.Split('\t') is [var clip, var speaker, var words]
        && DataLoader.IsCommonVoice(clip)
        && timbres.TryGetValue(speaker, out var timbre)
            ? new(DataLoader.GetVoicePath(clip, ""), timbre, words)
            : throw new ContentException(
                line.Place,
                "a common voice is its clip (v_adv_cmn_NN_name), a speaker and words"
            );

    /// <summary>
    /// Planning only records the job; the speaking happens in the lambda, when the job runs.
    /// </summary>
    private static void Speak(ContentPlan plan, string name, List<Speech> speeches) =>
        plan.Job(
            $"voices of {name}",
            output =>
                speeches.ForEach(speech =>
                    output.Asset(speech.Path, AssetKind.Sound, speech.Timbre.Speak(speech.Words))
                ),
            speeches
        );

    private sealed record Speech(string Path, Timbre Timbre, string Words);
}
