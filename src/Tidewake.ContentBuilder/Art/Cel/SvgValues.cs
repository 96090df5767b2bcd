/*
 * Extension methods read an attribute as text, numbers or a matrix, and all numbers go through
 * ParseNumbers, which splits on spaces and commas and expects a decimal point whatever the
 * machine's culture. An absent attribute yields null, the fallback, an empty array or the
 * identity, while a malformed number throws.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace Tidewake.ContentBuilder.Art;

/// <summary>Reads the attribute values of a cel drawing.</summary>
internal static partial class SvgValues
{
    public static string? Text(this XElement element, string attribute) => element.Attribute(attribute)?.Value;

    /// <summary>
    /// Takes the first number of a list, and the fallback when the attribute is absent or blank.
    /// </summary>
    public static float Number(this XElement element, string attribute, float fallback = 0) =>
        element.Numbers(attribute) is [var number, ..] ? number : fallback;

    public static float[] Numbers(this XElement element, string attribute) =>
        ParseNumbers(element.Text(attribute) ?? "");

    public static SKMatrix Matrix(this XElement element, string attribute = "transform")
    {
        var matrix = SKMatrix.Identity;
        foreach (Match call in TransformCall().Matches(element.Text(attribute) ?? ""))
        {
            // Pre-concatenating makes the last transform listed act first, as SVG requires:
            // "translate(10,0) scale(2)" takes x = 3 to 6, then to 16. A listed name with another
            // count of arguments, such as "translate(5)", also throws.
            matrix = matrix.PreConcat(
                (call.Groups[1].Value, ParseNumbers(call.Groups[2].Value)) switch
                {
                    ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
                    ("scale", [var both]) => SKMatrix.CreateScale(both, both),
                    ("scale", [var x, var y]) => SKMatrix.CreateScale(x, y),
                    ("rotate", [var degrees]) => SKMatrix.CreateRotationDegrees(degrees),
                    ("rotate", [var degrees, var x, var y]) => SKMatrix.CreateRotationDegrees(degrees, x, y),
                    _ => throw new InvalidDataException($"A cel drawing cannot use the transform \"{call.Value}\"."),
                }
            );
        }
        return matrix;
    }

    private static float[] ParseNumbers(string text) =>
        [
            .. text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
                .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
        ];

    [GeneratedRegex(@"(\w+)\(([^)]*)\)")]
    private static partial Regex TransformCall();
}
