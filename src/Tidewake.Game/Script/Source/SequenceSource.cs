namespace Orvane;

/// <summary>A loaded script: one statement a line, cells separated by tabs. Nothing is validated until it runs.</summary>
public sealed class SequenceSource
{
    private readonly List<Statement> data = [];

    public int Length => data.Count;

    public Statement this[int index] => data[index];

    public void Load(TextAsset asset) => Load(asset.Text);

    /// <summary>Appends the text's statements. Blank lines and comments take no index.</summary>
    public void Load(string text)
    {
        foreach (var (index, rawLine) in text.Split(["\r\n", "\n", "\r"], StringSplitOptions.None).Index())
        {
            var line = rawLine.TrimStart('\t', ' ');
            if (line is not ([] or ['#', ..] or ['/', '/', ..]))
                data.Add(new Statement(line) { LineNumber = index + 1 });
        }
    }

    /// <summary>Appends one statement a record. Comments and indentation have no meaning here.</summary>
    public void LoadCSV(string text)
    {
        foreach (var fields in CsvReader.Records(text))
            data.Add(new Statement(string.Join('\t', fields)));
    }

    public void Append(SequenceSource other) => data.AddRange(other.data);

    public void Insert(int index, string line) => data.Insert(index, new Statement(line));

    public override string ToString() => string.Concat(data.Select(statement => $"{statement}\n"));
}
