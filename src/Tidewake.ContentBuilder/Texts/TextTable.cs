using System.Text.Json;

namespace Tidewake.ContentBuilder.Texts;

/// <summary>Merges content/texts, a flat table of keys for each feature, into the one table the client reads.</summary>
public sealed class TextTable : ContentStep
{
    public const string AssetPath = "Texts/en";

    public override void Plan(ContentPlan plan)
    {
        var files = plan.Files("texts", "*.json").Select(file => new JsonSource(file, plan.ReadBytes(file))).ToList();
        plan.BuiltIn(AssetPath, AssetKind.Text, () => Merge(files));
    }

    private static byte[] Merge(List<JsonSource> files)
    {
        var texts = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var (key, text) in files.SelectMany(file => file.Root))
            texts.TryAdd(key, $"{text}");
        return JsonSerializer.SerializeToUtf8Bytes(texts);
    }
}
