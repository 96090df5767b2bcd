/*
 * Reads each JSON file of the texts folder and reports values that aren't strings, and keys that
 * have come up before with another text.
 */
using System.Text.Json;

namespace Tidewake.ContentBuilder.Texts;

/// <summary>Every text is a string, and no key is worded in two ways.</summary>
public sealed class TextCheck : ContentCheck
{
    public override void Run(BuiltContent content)
    {
        // Holds the first text and place of each key across the files; a repeat with the same text
        // passes.
        var first = new Dictionary<string, (string Text, Place Place)>();
        foreach (var file in content.Sources.Files("texts", "*.json"))
        {
            var source = new JsonSource(file, content.Sources.Read(file));
            foreach (var (key, value) in source.Root)
            {
                var place = source.PlaceOf(value, key);
                // A JSON null arrives as a null value, fails this comparison and is reported too.
                if (value?.GetValueKind() != JsonValueKind.String)
                    content.Report(place, "a text must be a string");
                else if (!first.TryAdd(key, ($"{value}", place)) && first[key].Text != $"{value}")
                    content.Report(place, $"this key has another text in {first[key].Place.File}");
            }
        }
    }
}
