/*
 * Turns a value into ASCII JSON by recursing over its runtime type, appending to one buffer that
 * the whole recursion shares. TryWrite appends scalars at once and hands tables, sequences and
 * records to TryWriteObject or TryWriteArray, which call TryWrite again for what they hold. A
 * false at one level is passed straight up and leaves half a text in the buffer, so ToString is to
 * be read only after the outermost TryWrite gave true. The buffer is not cleared between values,
 * so each text needs a new writer.
 */
using System.Globalization;
using System.Text;

namespace Tidewake.Game.Net;

/// <summary>Writes one value as ASCII JSON. A record is written as its public fields and settable properties.</summary>
internal sealed class JsonWriter
{
    private const string Separator = ", ";

    private readonly StringBuilder text = new();

    public override string ToString() => text.ToString();

    /// <summary>
    /// The depth counts the containers around the value. With a limit of 128, the 128th nested
    /// container (depth 127) is still written and may hold scalars, but a container inside it is
    /// refused.
    /// </summary>
    public bool TryWrite(object? value, int depth = 0)
    {
        // The order of the cases matters: a string is also an IEnumerable and would otherwise be
        // written as an array of characters, and what no case claims is written as a record.
        switch (value)
        {
            case null:
                text.Append("null");
                return true;
            case string or char:
                WriteString(value.ToString()!);
                return true;
            case bool flag:
                text.Append(flag ? "true" : "false");
                return true;
            case DateTime time:
                WriteString(time.ToString("o", CultureInfo.InvariantCulture));
                return true;
            case Enum member:
                text.Append(member.ToString("D"));
                return true;
            // JSON has no form for NaN or the infinities, so one of them makes the whole value
            // unwritable.
            case float real when !float.IsFinite(real):
            case double wide when !double.IsFinite(wide):
                return false;
            case float real:
                WriteReal(real.ToString(CultureInfo.InvariantCulture));
                return true;
            case double wide:
                WriteReal(wide.ToString(CultureInfo.InvariantCulture));
                return true;
            case NumberText number:
                text.Append(number.Text);
                return true;
            case decimal or int or uint or long or ulong or short or ushort or byte or sbyte:
                text.Append(Convert.ToString(value, CultureInfo.InvariantCulture));
                return true;
            // This also ends a record that contains itself.
            case var _ when depth >= JsonSerializer.MaxDepth:
                return false;
            case IDictionary table:
                return TryWriteObject(EntriesOf(table), depth + 1);
            case IEnumerable sequence:
                return TryWriteArray(sequence, depth + 1);
            default:
                return TryWriteObject(RecordShape.Of(value.GetType()).ValuesOf(value), depth + 1);
        }
    }

    private static IEnumerable<(string Key, object? Value)> EntriesOf(IDictionary table)
    {
        // Keys become text, so the keys 1 and "1" of one table would give the same name twice.
        foreach (DictionaryEntry entry in table)
            yield return (Convert.ToString(entry.Key, CultureInfo.InvariantCulture) ?? "", entry.Value);
    }

    private bool TryWriteObject(IEnumerable<(string Key, object? Value)> entries, int depth)
    {
        var separator = "";
        text.Append('{');
        foreach (var (key, value) in entries)
        {
            text.Append(separator);
            WriteString(key);
            text.Append(':');
            if (!TryWrite(value, depth))
                return false;
            separator = Separator;
        }
        text.Append('}');
        return true;
    }

    private bool TryWriteArray(IEnumerable elements, int depth)
    {
        var separator = "";
        text.Append('[');
        foreach (var element in elements)
        {
            text.Append(separator);
            if (!TryWrite(element, depth))
                return false;
            separator = Separator;
        }
        text.Append(']');
        return true;
    }

    /// <summary>
    /// The reader takes a run of digits without a point for a whole number, and keeps one that is no whole number,
    /// such as 1E-05, as text; so an exponent, and a negative zero, are written with a point to read back as written.
    /// </summary>
    private void WriteReal(string digits)
    {
        // Traced: 1E-05 becomes 1.0E-05, -0 becomes -0.0, while 1.5E-05 and 3 stay as they are.
        var exponent = digits.IndexOf('E', StringComparison.Ordinal);
        if (digits.Contains('.', StringComparison.Ordinal) || (exponent < 0 && digits != "-0"))
            text.Append(digits);
        else if (exponent < 0)
            text.Append(digits).Append(".0");
        else
            text.Append(digits.AsSpan(0, exponent)).Append(".0").Append(digits.AsSpan(exponent));
    }

    private void WriteString(string value)
    {
        text.Append('"');
        foreach (var character in value)
        {
            if (EscapeOf(character) is { } escape)
                text.Append(escape);
            else
                text.Append(character);
        }
        text.Append('"');
    }

    private static string? EscapeOf(char character) =>
        character switch
        {
            '"' => "\\\"",
            '\\' => @"\\",
            '\b' => @"\b",
            '\f' => @"\f",
            '\n' => @"\n",
            '\r' => @"\r",
            '\t' => @"\t",
            >= ' ' and <= '~' => null,
            _ => $"\\u{(int)character:x4}",
        };
}
