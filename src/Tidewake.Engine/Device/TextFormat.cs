using System.Globalization;

namespace Tidewake.Engine.Device;

/// <summary>
/// How the player's texts fill in their values: as the invariant culture does, except that "{0:month}" writes a month's
/// number as its English name, so that a text can say "14 July" where a player would stumble over "7/14".
/// </summary>
public sealed class TextFormat : IFormatProvider, ICustomFormatter
{
    public static TextFormat Provider { get; } = new();

    private const string Month = "month";

    private TextFormat() { }

    public object? GetFormat(Type? formatType) =>
        formatType == typeof(ICustomFormatter) ? this : CultureInfo.InvariantCulture.GetFormat(formatType);

    public string Format(string? format, object? arg, IFormatProvider? formatProvider) =>
        (format, arg) switch
        {
            (Month, int month and >= 1 and <= 12) => CultureInfo.InvariantCulture.DateTimeFormat.GetMonthName(month),
            (Month, _) => Convert.ToString(arg, CultureInfo.InvariantCulture) ?? "",
            (_, IFormattable value) => value.ToString(format, CultureInfo.InvariantCulture),
            _ => arg?.ToString() ?? "",
        };
}
