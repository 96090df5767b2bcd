using static Tidewake.Game.Media.VoiceConditionHelper;

namespace Tidewake.ContentBuilder.Sounds;

/// <summary>Something a character says on one occasion, as a voice file writes it.</summary>
public sealed record VoiceLine(SourceLine Source, string Occasion, string Mood, string Text)
{
    /// <summary>The end of the clip's name, where the game asks for a particular one.</summary>
    public string? File { get; init; }

    public bool IsLocked { get; init; }
    public (int Kind, int Parameter)? Condition { get; init; }

    /// <summary>A keeper's own line takes the place of the shared ones with the same key.</summary>
    public (string, string?, bool) Key => (Occasion, File, IsLocked);

    public static List<VoiceLine> ReadAll(string file, byte[] bytes) =>
        [
            .. SourceLine
                .ReadAll(file, bytes)
                .Where(line => !line.Text.StartsWith("timbre ", StringComparison.Ordinal))
                .SelectMany(Parse),
        ];

    private static IEnumerable<VoiceLine> Parse(SourceLine line)
    {
        if (
            line.Text.Split(':', 2) is not [var head, var text]
            || SourceLine.Words(head) is not [var occasions, var mood, .. var options]
        )
            throw line.Fault("a line reads \"occasion mood options: text\"");
        var plain = new VoiceLine(line, "", mood, text.Trim());
        var dressed = options.Aggregate(
            plain,
            (voice, option) =>
                option.Split('=') switch
                {
                    ["locked"] => voice with { IsLocked = true },
                    ["file", var name] => voice with { File = name },
                    ["after", var quest] => voice with
                    {
                        Condition = ((int)VoiceConditions.QuestClear, line.Id(quest)),
                    },
                    ["with", var character] => voice with
                    {
                        Condition = ((int)VoiceConditions.ObtainedChara, line.Id(character)),
                    },
                    _ => throw line.Fault($"there is no option \"{option}\""),
                }
        );
        return occasions.Split(',').Select(occasion => dressed with { Occasion = occasion });
    }
}
