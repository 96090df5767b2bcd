/*
 * Writes text options into public properties by reflection. Apply picks the capitalised options of
 * a line, Set follows a dotted name to the last property, and Read converts the text by that
 * property's type. Colours and curves can be given by names that the phrasebook defines. An
 * unknown property, or text that does not fit its type, raises a fault at the line.
 */
using System.Reflection;
using Tidewake.ContentBuilder.Models;

namespace Tidewake.ContentBuilder.Staging;

/// <summary>Sets an object's properties from the options of a line, with the named colours and curves of the effects.</summary>
public sealed class PropertyWriter(Phrasebook names)
{
    /// <summary>
    /// Changes the target in place and returns it. T must be a class because Set takes an object: a
    /// struct would be boxed, and only the copy would change.
    /// </summary>
    public T Apply<T>(T target, Statement line)
        where T : class
    {
        foreach (var (name, text) in line.Options.Where(option => Phrasebook.IsProperty(option.Key)))
            Set(target, name, text, line);
        return target;
    }

    /// <summary>"gold" or "#F6C453", and "gold/.5" for half as opaque.</summary>
    public Color ToColor(string text, Statement line)
    {
        var parts = text.Split('/');
        if (!Color.TryParse(names.Find("colour", parts[0])?.Word(2) ?? parts[0], out var color))
            throw line.Fault($"\"{text}\" is not a colour");
        return parts.Length > 1 ? color.WithAlpha(line.ToNumber(parts[^1])) : color;
    }

    // A name with dots reaches into the target: Profile.Bloom.Enabled.
    private void Set(object target, string name, string text, Statement line)
    {
        var steps = name.Split('.', 2);
        var property =
            target
                .GetType()
                .GetProperty(steps[0], BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase)
            ?? throw line.Fault($"{target.GetType().Name} has no {steps[0]}");
        // Each step before the last must already hold an object, since nothing is created on the
        // way.
        if (steps.Length > 1)
            Set(property.GetValue(target)!, steps[1], text, line);
        else
            property.SetValue(
                target,
                Read(Nullable.GetUnderlyingType(property.PropertyType) ?? property.PropertyType, text, line)
            );
    }

    /// <summary>
    /// A bool is true for "yes" alone, an int drops its fraction (2.9 gives 2), and ~ stands for a
    /// space. A Rect without exactly four numbers falls through to the fault at the end.
    /// </summary>
    private object Read(Type type, string text, Statement line) =>
        type.Name switch
        {
            nameof(Single) => line.ToNumber(text),
            nameof(Int32) => (int)line.ToNumber(text),
            nameof(Boolean) => text == "yes",
            nameof(String) => text.Replace('~', ' '),
            nameof(Vector3) => line.ToVector(text),
            nameof(Color) => ToColor(text, line),
            nameof(Curve) => ToCurve(names.Find("curve", text) ?? throw line.Fault($"there is no curve {text}")),
            nameof(Texture) => AssetLink.To<Texture>(text),
            nameof(AudioClip) => AssetLink.To<AudioClip>(text),
            nameof(Rect)
                when Array.ConvertAll(text.Split(','), line.ToNumber) is [var x, var y, var width, var height] =>
                new Rect(x, y, width, height),
            _ when type.IsEnum && Enum.TryParse(type, text, ignoreCase: true, out var choice) => choice,
            _ => throw line.Fault($"\"{text}\" is not a {type.Name}"),
        };

    /// <summary>
    /// The command and the name are skipped; the other words are pairs, so 0:1 1:0 falls from 1 to
    /// 0. A point without a colon uses its number twice: 0.5 is (0.5, 0.5).
    /// </summary>
    private static Curve ToCurve(Statement curve) =>
        Curve.Linear([
            .. curve
                .Words.Skip(2)
                .Select(point => point.Split(':'))
                .Select(point => (curve.ToNumber(point[0]), curve.ToNumber(point[^1]))),
        ]);
}
