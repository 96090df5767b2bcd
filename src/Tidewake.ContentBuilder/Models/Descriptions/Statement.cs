/*
 * Splits one line of a description into words by section and named options, and turns them into
 * numbers, vectors or enum values on demand. Conversion happens when a caller asks, so a bad word
 * is a fault only once it is read. Faults carry the statement's place, which leads the writer back
 * to the line.
 */
using System.Globalization;

namespace Tidewake.ContentBuilder.Models;

/// <summary>One line of a description, with the lines indented under it. content/models/README.md gives the language.</summary>
public sealed class Statement
{
    public Statement(Place place, string text)
    {
        Place = place;
        var sections = text.Split('|')
            .Select(section => section.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .ToList();
        // Options may stand in any section, and a repeated name keeps its last value.
        foreach (var option in sections.SelectMany(words => words).Where(IsOption).Select(word => word.Split('=')))
            Options[option[0]] = option[1];
        // Options are taken out, so indexes count plain words only: "ball 1 2 r=3 | 4 5" gives the
        // sections [ball, 1, 2] and [4, 5], with r as an option.
        Sections = [.. sections.Select(words => words.Where(word => !IsOption(word)).ToArray())];

        static bool IsOption(string word) => word.Contains('=');
    }

    public Place Place { get; }

    /// <summary>The words between the bars. The first section is the command and its arguments; the others are points.</summary>
    public string[][] Sections { get; }

    public Dictionary<string, string> Options { get; } = [];

    public List<Statement> Block { get; } = [];

    public string[] Words => Sections[0];

    public string Command => Word(0);

    public static bool IsNumber(string word) => float.TryParse(word, CultureInfo.InvariantCulture, out _);

    public string Word(int index) => index < Words.Length ? Words[index] : throw Fault("a word is missing");

    public float Number(int index) => ToNumber(Word(index));

    /// <summary>The three numbers that start at <paramref name="index"/>.</summary>
    public Vector3 Point(int index) => new(Number(index), Number(index + 1), Number(index + 2));

    /// <summary>
    /// Looks in all sections, but a word with an equals sign has become an option and is not found
    /// here.
    /// </summary>
    public bool Has(string flag) => Sections.Any(words => words.Contains(flag));

    public float Option(string name, float otherwise) =>
        Options.TryGetValue(name, out var text) ? ToNumber(text) : otherwise;

    /// <summary>
    /// The fallback serves only when the option is absent; one that is present but malformed, such
    /// as "1,2,3,4", is a fault.
    /// </summary>
    public Vector3 Option(string name, Vector3 otherwise) =>
        Options.TryGetValue(name, out var text) ? ToVector(text) : otherwise;

    /// <summary>
    /// The invariant culture keeps the point as decimal sign whatever the machine's locale.
    /// </summary>
    public float ToNumber(string word) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw Fault($"\"{word}\" is not a number");

    /// <summary>One number stands for all three; with two, the third is 0.</summary>
    public Vector3 ToVector(string text) =>
        Array.ConvertAll(text.Split(','), ToNumber) switch
        {
            [var all] => new Vector3(all),
            [var x, var y] => new Vector3(x, y, 0),
            [var x, var y, var z] => new Vector3(x, y, z),
            _ => throw Fault($"\"{text}\" has too many numbers"),
        };

    public T ToChoice<T>(string word)
        where T : struct, Enum =>
        Enum.TryParse<T>(word, ignoreCase: true, out var choice)
            ? choice
            : throw Fault($"\"{word}\" is not one of {string.Join(", ", Enum.GetNames<T>())}");

    /// <summary>
    /// Returns the exception instead of throwing it, so callers can write the throw inside an
    /// expression.
    /// </summary>
    public ContentException Fault(string message) => new(Place, message);
}
