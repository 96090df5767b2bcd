using System.Globalization;

namespace Tidewake.Game.Data;

/// <summary>Reads the text columns that hold several values.</summary>
internal static class ListColumn
{
    private static readonly char[] IdSeparators = [',', ' ', '\t'];

    /// <summary>The rows named by a list of text ids. Unknown ids are skipped.</summary>
    public static List<T> Resolve<T>(string? ids, Func<string, T?> find)
        where T : class =>
        [.. (ids ?? "").Split(IdSeparators, StringSplitOptions.RemoveEmptyEntries).Select(find).OfType<T>()];

    /// <summary>The comma-separated numbers of the text, with null for each piece that is no number.</summary>
    public static IEnumerable<int?> Numbers(string text) =>
        text.Split(',')
            .Select(piece => int.TryParse(piece, CultureInfo.InvariantCulture, out var number) ? number : (int?)null);

    /// <summary>A place written "[x,y]". Anything but two pieces gives the origin.</summary>
    public static Vector3 Position(string? text) =>
        Numbers((text ?? "").Replace("[", "").Replace("]", "")).ToArray() is [var x, var y]
            ? new Vector3(x ?? 0, y ?? 0, 0)
            : Vector3.Zero;
}
