using System.Text;
using Orvane;
using Tidewake.Game.Scenario;

namespace Tidewake.ContentBuilder.Stories;

/// <summary>A file under content/stories, read as the game reads it but with the place of each statement.</summary>
public sealed class StoryFile
{
    public const string Folder = "stories";
    public const string Pattern = "*.story";
    public const string CommonFolder = $"{Folder}/common";

    private readonly string file;

    public StoryFile(string file, byte[] bytes)
    {
        this.file = file;
        Text = Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');
        var source = new SequenceSource();
        foreach (var (index, line) in Text.ReplaceLineEndings("\n").Split('\n').Index())
        {
            source.Load(line);
            if (source.Length > Lines.Count)
                Lines.Add(
                    new(ContentSources.PlaceOf(file, index + 1), line.TrimStart('\t', ' '), source[source.Length - 1])
                );
        }
    }

    public string Name => Path.GetFileNameWithoutExtension(file);

    public string Text { get; }

    public Place Start => ContentSources.PlaceOf(file);

    /// <summary>Without blank lines and comments.</summary>
    public List<StoryLine> Lines { get; } = [];

    /// <summary>Something to play, as against the aliases and definitions that stories share.</summary>
    public bool IsStory => !file.StartsWith($"{CommonFolder}/", StringComparison.Ordinal);

    /// <summary>A story goes by its file's name alone, so authors may file it in any folder.</summary>
    public string AssetPath =>
        IsStory
            ? DataLoader.GetScenarioPath(Name)
            : DataLoader.ADVPath + Path.ChangeExtension(file[Folder.Length..], null);

    /// <summary>The aliases of an alias file.</summary>
    public IEnumerable<KeyValuePair<string, string>> Aliases =>
        Lines
            .Where(line => line.Statement.Length > 0)
            .Select(line => KeyValuePair.Create(line.Statement.Command, line.Statement.args[0].arg));

    public bool IsAliases => AssetPath == DataLoader.GetAliasPath(Name);
}

public sealed record StoryLine(Place Place, string Text, Statement Statement);
