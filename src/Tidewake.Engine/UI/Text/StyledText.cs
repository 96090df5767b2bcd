using System.Text;
using Tidewake.Formats;

namespace Tidewake.Engine.UI;

/// <summary>
/// The styled characters of a text, read from its content only as far as a layout asks for them, so that a long text
/// in a small box is never read to its end.
/// </summary>
internal sealed class StyledText
{
    private readonly List<StyledCharacter> read = [];
    private MarkupReader? reader;
    private (string Content, bool ReadTags) source = ("", false);
    private bool oneLine;

    /// <summary>A character already asked for through <see cref="Has"/>.</summary>
    public StyledCharacter this[int index] => read[index];

    /// <summary>Whether the text reaches as far as the index, reading on to it.</summary>
    public bool Has(int index)
    {
        while (index >= read.Count)
        {
            if (reader is null || !reader.TryRead(out var character))
            {
                reader = null;
                return false;
            }
            read.Add(oneLine ? OnOneLine(character) : character);
        }
        return true;
    }

    /// <summary>Starts again from the beginning of a content.</summary>
    /// <param name="oneLine">Line breaks and other control characters are read as spaces.</param>
    public void Read(string content, bool readTags, bool oneLine)
    {
        read.Clear();
        (source, this.oneLine) = ((content, readTags), oneLine);
        reader = new MarkupReader(content, readTags);
    }

    /// <summary>Takes characters that are already styled, all at once.</summary>
    public void Take(IEnumerable<StyledCharacter> characters, bool oneLine)
    {
        read.Clear();
        (reader, this.oneLine) = (null, oneLine);
        foreach (var character in characters)
        {
            if (read.Count > 0 && MarkupReader.FormAskedBy(character.CodePoint) is not FontStyle.Normal and var form)
                read[^1] = read[^1] with { Style = read[^1].Style | form };
            read.Add(oneLine ? OnOneLine(character) : character);
        }
    }

    /// <summary>Whether some character of the text meets the test. What is not read yet is looked at without keeping it.</summary>
    public bool Any(Func<StyledCharacter, bool> test)
    {
        if (reader is null)
            return read.Exists(character => test(character));
        var ahead = new MarkupReader(source.Content, source.ReadTags);
        while (ahead.TryRead(out var character))
        {
            if (test(character))
                return true;
        }
        return false;
    }

    private static StyledCharacter OnOneLine(StyledCharacter character) =>
        !Rune.IsValid(character.CodePoint) || WrittenText.BreaksLine(new Rune(character.CodePoint))
            ? character with
            {
                CodePoint = ' ',
            }
            : character;
}
