using System.Text.Json.Nodes;

namespace Tidewake.ContentBuilder;

/// <summary>The rows of one file of content/masters; the README there describes the file.</summary>
public sealed class MasterTable(string name) : IReadOnlyList<MasterRow>
{
    private readonly List<MasterRow> rows = [];
    private JsonObject defaults = [];
    private string? hash;

    public string Name { get; } = name;

    public Place Place => ContentSources.PlaceOf($"masters/{Name}.json");

    /// <summary>For a column that names rows elsewhere: "table" or "table.column".</summary>
    public Dictionary<string, string> References { get; } = [];

    /// <summary>For a column that names assets: their paths, with "{column}" standing for a value of the row.</summary>
    public List<string> Assets { get; } = [];

    public int Count => rows.Count;

    internal string Hash => hash ??= Fingerprint.Of(rows.Select(row => row.Columns.ToJsonString()));

    public MasterRow this[int index] => rows[index];

    public MasterRow? Find(int id) => rows.Find(row => row.Id == id);

    /// <summary>Adds a row over the table's defaults. Without an id it takes the one after the row before.</summary>
    public void Add(Place place, JsonObject columns)
    {
        var row = new JsonObject { ["id"] = rows.Count == 0 ? 1 : rows[^1].Id + 1 };
        foreach (var (column, value) in defaults.Concat(columns))
            row[column] = value?.DeepClone();
        rows.Add(new MasterRow(place with { Row = $"{Name} row {row["id"]}" }, row));
        hash = null;
    }

    public IEnumerator<MasterRow> GetEnumerator() => rows.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal void Read(JsonSource source)
    {
        foreach (var (key, part) in source.Root)
        {
            switch (key, part)
            {
                case ("defaults", JsonObject values):
                    defaults = values;
                    break;
                case ("references", JsonObject targets):
                    foreach (var (column, target) in targets)
                        References[column] = $"{target}";
                    break;
                case ("assets", JsonArray paths):
                    Assets.AddRange(paths.Select(path => $"{path}"));
                    break;
                case ("rows", JsonArray entries):
                    ReadRows(source, entries, []);
                    break;
                default:
                    throw new ContentException(source.PlaceOf(part), $"\"{key}\" is unknown here or of the wrong kind");
            }
        }
    }

    // An entry with "rows" of its own is a group: its other members hold for every row inside it.
    private void ReadRows(JsonSource source, JsonArray entries, JsonObject shared)
    {
        foreach (var entry in entries)
        {
            if (entry is not JsonObject members)
                throw new ContentException(source.PlaceOf(entry), "a row must be a JSON object");

            var columns = shared.DeepClone().AsObject();
            foreach (var (column, value) in members.Where(member => member.Key != "rows"))
                columns[column] = value?.DeepClone();

            if (members["rows"] is JsonArray inner)
                ReadRows(source, inner, columns);
            else
                Add(source.PlaceOf(entry), columns);
        }
    }
}
