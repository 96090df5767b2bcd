/*
 * Read loads the text of every drawing at once, during planning, but parses none of it. A figure
 * is built when the indexer first asks for it and is then kept, so a malformed drawing fails at
 * that point and not in Read.
 */
namespace Tidewake.ContentBuilder.Art;

/// <summary>Every character that has a drawing in content/art/characters, by character id.</summary>
public sealed class Cast
{
    public const int Navigator = 901;

    private const string Folder = "art/characters";
    private const string SharedParts = $"{Folder}/figure.svg";

    private readonly SortedDictionary<int, Lazy<Figure>> figures = [];

    private Cast(ContentPlan plan)
    {
        string sharedSource = plan.ReadText(SharedParts);
        // Parsed once, when the first figure needs it, and then handed to each figure as its
        // source of common parts.
        var shared = new Lazy<CelDrawing>(() => new CelDrawing(sharedSource));
        foreach (string file in plan.Files(Folder, "*.svg").Where(file => file != SharedParts))
        {
            if (!int.TryParse(Path.GetFileNameWithoutExtension(file), out int id))
                throw new InvalidDataException($"{file} must be named for a character id.");
            string source = plan.ReadText(file);
            // Names that parse to the same number, such as "7.svg" and "07.svg", share a key, and
            // the later one wins.
            figures[id] = new(() => new Figure(id, new CelDrawing(source, shared.Value)));
        }
    }

    public IEnumerable<int> Ids => figures.Keys;

    public IEnumerable<int> Keepers => Ids.Where(id => id != Navigator);

    public Figure this[int id] =>
        figures.GetValueOrDefault(id)?.Value
        ?? throw new InvalidDataException($"Character {id} has no drawing in content/{Folder}.");

    /// <summary>Call this while planning. A step outside this folder should also depend on "Tidewake.ContentBuilder/Art".</summary>
    public static Cast Read(ContentPlan plan) => new(plan);
}
