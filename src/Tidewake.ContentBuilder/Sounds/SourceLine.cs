/*
 * Breaks a sound source into trimmed lines that remember their place, then turns single words of a
 * line into numbers, ids, pitches or instruments. ReadAll comes first; the other sound readers
 * split the text with Words and call the converters on the line a word came from. A converter that
 * can't read its word throws the exception Fault builds, so the message points at the right line.
 */
using System.Globalization;
using System.Text;

namespace Tidewake.ContentBuilder.Sounds;

/// <summary>A line of a sound source that is neither blank nor a comment, with its place for error messages.</summary>
public sealed record SourceLine(Place Place, string Text)
{
    /// <summary>
    /// Lines are numbered before blank ones and comments are dropped, so places match the file.
    /// Trim also removes the carriage return that splitting on line feeds leaves behind.
    /// </summary>
    public static List<SourceLine> ReadAll(string file, byte[] bytes) =>
        [
            .. Encoding
                .UTF8.GetString(bytes)
                .Split('\n')
                .Select((text, index) => new SourceLine(ContentSources.PlaceOf(file, index + 1), text.Trim()))
                .Where(line => line.Text is not ([] or ['#', ..])),
        ];

    public static string[] Words(string text) => text.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);

    public ContentException Fault(string message) => new(Place, message);

    public float Number(string word) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw Fault($"\"{word}\" is not a number");

    public int Id(string word) =>
        int.TryParse(word, CultureInfo.InvariantCulture, out var id) ? id : throw Fault($"\"{word}\" is not an id");

    /// <summary>A note such as "C5", "F#4" or "Bb3", in semitones with middle C at 60.</summary>
    public int Note(string word) =>
        word is [.., >= '0' and <= '9']
            ? PitchClass(word[..^1]) + (word[^1] - '0' + 1) * 12
            : throw Fault($"\"{word}\" is not a note");

    /// <summary>
    /// The position of the letter in the string is its semitone above C, with the gaps standing for
    /// black keys: F is 5, so F# is 6, and Cb is -1. With its octave, Bb3 becomes 10 + (3 + 1) * 12
    /// = 58.
    /// </summary>
    public int PitchClass(string name) =>
        name is [>= 'A' and <= 'G'] or [>= 'A' and <= 'G', '#' or 'b']
            ? "C D EF G A B".IndexOf(name[0])
                + (
                    name.Length == 1 ? 0
                    : name[1] == '#' ? 1
                    : -1
                )
            : throw Fault($"\"{name}\" is not a note name");

    public Instrument Instrument(string name) =>
        Sounds.Instrument.Named.GetValueOrDefault(name) ?? throw Fault($"there is no instrument \"{name}\"");
}
