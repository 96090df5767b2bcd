using System.Globalization;
using System.Text;

namespace Tidewake.Game.Net;

/// <summary>Reads one JSON value. It forgives stray commas and never looks past the end of the value.</summary>
internal sealed class JsonReader(string text)
{
    // Most columns hold a small number, and boxing each anew would double the work of the collector.
    private static readonly object[] SmallNumbers = [.. Enumerable.Range(0, 256).Cast<object>()];

    // The master document repeats a few hundred column names in every row; they share one string each.
    private readonly HashSet<string>.AlternateLookup<ReadOnlySpan<char>> keys = new HashSet<string>(
        StringComparer.Ordinal
    ).GetAlternateLookup<ReadOnlySpan<char>>();

    // Rows of one list have the same keys, so the last object's size saves the next one from growing.
    private readonly int[] lastSizeAtDepth = new int[JsonSerializer.MaxDepth + 1];

    private int position;

    public bool TryRead(out object? value) => TryReadValue(0, out value);

    private bool TryReadValue(int depth, out object? value)
    {
        value = null;
        switch (Peek())
        {
            case '{':
                return depth < JsonSerializer.MaxDepth && TryReadObject(depth + 1, out value);
            case '[':
                return depth < JsonSerializer.MaxDepth && TryReadArray(depth + 1, out value);
            case '"':
                var isClosed = TryReadString(out var content);
                value = content.ToString();
                return isClosed;
            case '-' or (>= '0' and <= '9'):
                value = ReadNumber();
                return true;
            case 't':
                value = true;
                return TryTake("true");
            case 'f':
                value = false;
                return TryTake("false");
            default:
                return TryTake("null");
        }
    }

    private bool TryReadObject(int depth, out object? value)
    {
        var table = new Hashtable(lastSizeAtDepth[depth]);
        value = table;
        position++;
        while (!AtEndOfCollection('}'))
        {
            if (Peek() != '"' || !TryReadString(out var name) || Peek() != ':')
                return false;
            position++;
            if (!TryReadValue(depth, out var member))
                return false;
            table[SharedKey(name)] = member;
        }
        lastSizeAtDepth[depth] = table.Count;
        return true;
    }

    private bool TryReadArray(int depth, out object? value)
    {
        var list = new ArrayList();
        value = list;
        position++;
        while (!AtEndOfCollection(']'))
        {
            if (!TryReadValue(depth, out var element))
                return false;
            list.Add(element);
        }
        return true;
    }

    /// <summary>Skips any commas, then takes the closing bracket if it comes next.</summary>
    private bool AtEndOfCollection(char closing)
    {
        while (Peek() == ',')
            position++;
        if (Peek() != closing)
            return false;
        position++;
        return true;
    }

    private string SharedKey(ReadOnlySpan<char> name)
    {
        if (!keys.TryGetValue(name, out var key))
            keys.Set.Add(key = name.ToString());
        return key;
    }

    private bool TryReadString(out ReadOnlySpan<char> content)
    {
        content = default;
        StringBuilder? unescaped = null;
        position++;
        while (true)
        {
            var length = text.AsSpan(position).IndexOfAny('"', '\\');
            if (length < 0)
                return false;

            var run = text.AsSpan(position, length);
            position += length;
            if (text[position++] == '"')
            {
                content = unescaped == null ? run : unescaped.Append(run).ToString();
                return true;
            }

            unescaped ??= new StringBuilder();
            if (!TryReadEscape(unescaped.Append(run)))
                return false;
        }
    }

    private bool TryReadEscape(StringBuilder into)
    {
        if (position == text.Length)
            return false;

        var escape = text[position++];
        if (escape == 'u')
            return TryReadCodeUnit(into);

        into.Append(
            escape switch
            {
                '"' => "\"",
                '\\' => "\\",
                '/' => "/",
                'b' => "\b",
                'f' => "\f",
                'n' => "\n",
                'r' => "\r",
                't' => "\t",
                _ => "",
            }
        );
        return true;
    }

    // The two halves of a surrogate pair arrive as two escapes and meet again in the string.
    private bool TryReadCodeUnit(StringBuilder into)
    {
        if (text.Length - position < 4)
            return false;

        var digits = text.AsSpan(position, 4);
        foreach (var digit in digits)
        {
            if (!char.IsAsciiHexDigit(digit))
                return false;
        }
        into.Append((char)ushort.Parse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture));
        position += 4;
        return true;
    }

    /// <summary>A run of number characters that is no number stays text.</summary>
    private object ReadNumber()
    {
        var start = position;
        while (position < text.Length && text[position] is (>= '0' and <= '9') or '+' or '-' or '.' or 'e' or 'E')
            position++;

        var run = text.AsSpan(start, position - start);
        if (run.Contains('.'))
        {
            if (
                float.TryParse(run, NumberStyles.Any, CultureInfo.InvariantCulture, out var real)
                && float.IsFinite(real)
            )
                return real;
        }
        else if (
            long.TryParse(run, NumberStyles.Integer, CultureInfo.InvariantCulture, out var whole)
            || long.TryParse(run, NumberStyles.Any, CultureInfo.InvariantCulture, out whole)
        )
        {
            if (whole >= 0 && whole < SmallNumbers.Length)
                return SmallNumbers[whole];
            return whole is >= int.MinValue and < int.MaxValue ? (int)whole : (object)whole;
        }
        return run.ToString();
    }

    private bool TryTake(string word)
    {
        if (!text.AsSpan(position).StartsWith(word))
            return false;
        position += word.Length;
        return true;
    }

    /// <summary>The first character of the next token, or NUL at the end of the text.</summary>
    private char Peek()
    {
        while (position < text.Length && text[position] is ' ' or '\t' or '\n' or '\r')
            position++;
        return position < text.Length ? text[position] : '\0';
    }
}
