using System.Text.RegularExpressions;

namespace Tidewake.ContentBuilder.Texts;

/// <summary>
/// Every key that the game's code spells out, as the first argument of a look-up or of a kit widget, has a text.
/// Keys put together at run time are left to the journeys, where a missing one is an error in the log.
/// </summary>
public sealed partial class TextKeyCheck : ContentCheck
{
    private const string GameFolder = "src/Tidewake.Game";

    public override void Run(BuiltContent content)
    {
        var known = content
            .Sources.Files("texts", "*.json")
            .SelectMany(file => new JsonSource(file, content.Sources.Read(file)).Root.Select(text => text.Key))
            .ToHashSet();
        var code = new ContentSources(content.Repository);
        foreach (var file in code.Files(GameFolder, "*.cs"))
        {
            var source = File.ReadAllText(Path.Combine(content.Repository, file));
            foreach (var key in KeyInCode().Matches(source).Select(match => match.Groups["key"]))
            {
                if (!known.Contains(key.Value))
                    content.Report(
                        new Place(file, source.AsSpan(0, key.Index).Count('\n') + 1),
                        $"no file of content/texts has the key \"{key.Value}\""
                    );
            }
        }
    }

    [GeneratedRegex(
        """
            (?: \bLocalization\.(?:Get|Format) | WithLocalize
              | (?<![.\w]) (?:Title|Heading|Label|Caption|Paragraph|Stat|Tab|Chip|CheckBox|Radio|Field|(?:Primary|Secondary|Gold|Danger|Small)Button) )
            \( \s* "(?<key>\w+)" \s* [,)]
            """,
        RegexOptions.IgnorePatternWhitespace
    )]
    private static partial Regex KeyInCode();
}
