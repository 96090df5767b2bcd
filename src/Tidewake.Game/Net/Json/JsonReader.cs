using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;

namespace Tidewake.Game.Net;

/// <summary>Reads one JSON value from its UTF-8. It forgives stray commas and never looks past the end of the value.</summary>
/// <remarks>
/// It reads the bytes as they came, so that a large answer never stands as one text beside them; only the texts within
/// it become strings. Bytes that are not UTF-8 read as the decoder's replacement character, as a text decoded whole
/// would; the answers are checked to be UTF-8 before they come here.
/// </remarks>
/// <remarks>
/// The master document passes through here once, at start-up, faster than tiered compilation would get round to the
/// loops, so they are compiled fully optimised from the first call.
/// </remarks>
/// <param name="rows">
/// Where given, each element of the top object's list of that name goes through the converter as soon as it is read,
/// so that a list of many thousand records never stands as tables all at once. An element that is an object is read
/// into one table kept for them all, so the converter must not keep it.
/// </param>
/// <param name="mostElements">The most elements any one list may hold; a longer one makes the text unreadable.</param>
/// <param name="keepsWrittenNumbers">
/// Whether a number with a point keeps its text where its float reads otherwise, for a refusal to name it as written
/// (<see cref="WrittenNumbers"/>).
/// </param>
/// <param name="longestText">
/// The most UTF-16 units any one text, key or number may be written in, once decoded; a longer one makes the text
/// unreadable, and is counted to the end without being kept.
/// </param>
/// <param name="recordRows">
/// Where given, each element of a list of the top object's member of that name, an object, goes through the
/// converter of the list's name as soon as it is read, as for <paramref name="rows"/>.
/// </param>
internal sealed class JsonReader(
    ArraySegment<byte> utf8,
    (string ListName, Func<object?, object?> Convert)? rows = null,
    int mostElements = int.MaxValue,
    (string Member, IReadOnlyDictionary<string, Func<object?, object?>> Lists)? recordRows = null,
    bool keepsWrittenNumbers = false,
    int longestText = JsonSerializer.LongestText
)
{
    // Most columns hold a small number, and boxing each anew would double the work of the collector.
    private static readonly object[] SmallNumbers = [.. Enumerable.Range(0, 256).Cast<object>()];

    // The master document repeats a few hundred column names in every row; they share one string each.
    private readonly HashSet<string>.AlternateLookup<ReadOnlySpan<char>> keys = new HashSet<string>(
        StringComparer.Ordinal
    ).GetAlternateLookup<ReadOnlySpan<char>>();

    // Rows of one list have the same keys, so the last object's size saves the next one from growing.
    private readonly int[] lastSizeAtDepth = new int[JsonSerializer.MaxDepth + 1];

    // ...and in the same order, so the key in the same place of the last object is the likely one, and cheaper to
    // compare than to look up.
    private readonly List<string>?[] lastKeysAtDepth = new List<string>?[JsonSerializer.MaxDepth + 1];

    private readonly Hashtable rowTable = new();

    private readonly byte[] text = utf8.Array ?? [];

    // Where the value's bytes end; the reader never looks at or past it.
    private readonly int end = utf8.Offset + utf8.Count;

    private int position = utf8.Offset;

    // The text being read, decoded: keys are compared and looked up in it, and values made from it.
    private char[] decoded = new char[256];

    private bool hasTooLongList;

    // The text that was too long: where it stood, what it was and how long. The innermost member names it.
    private string? longTextMember;
    private string? longTextKind;
    private int longTextLength;

    /// <summary>
    /// Why a text that may be well formed was refused, for a log: a list or a text past its bound. Null for any other
    /// fault, and when it was read.
    /// </summary>
    public string? Refusal =>
        hasTooLongList ? $"it holds a list of more than {mostElements} elements"
        : longTextKind is null ? null
        : longTextMember is null
            ? $"it holds {longTextKind} of {longTextLength} {LongTextUnits}, more than {longestText}"
        : $"its member \"{LoggedValue.Of(longTextMember)}\" holds {longTextKind} of {longTextLength} {LongTextUnits}, more than {longestText}";

    // The bound counts UTF-16 units, which a number's characters are one for one; a character of a text outside the
    // basic plane is two of them.
    private string LongTextUnits => longTextKind == NumberKind ? "characters" : "UTF-16 units";

    private const string NumberKind = "a number";

    public bool TryRead(out object? value) => TryReadValue(0, out value);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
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
                var isClosed = TryReadString(out var content, "a text");
                value = isClosed ? content.ToString() : null;
                return isClosed;
            case '-' or (>= '0' and <= '9'):
                value = ReadNumber();
                return value is not null;
            case 't':
                value = true;
                return TryTake("true"u8);
            case 'f':
                value = false;
                return TryTake("false"u8);
            default:
                return TryTake("null"u8);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool TryReadObject(
        int depth,
        out object? value,
        Hashtable? into = null,
        IReadOnlyDictionary<string, Func<object?, object?>>? converters = null
    )
    {
        var table = into ?? new Hashtable(lastSizeAtDepth[depth]);
        var lastKeys = lastKeysAtDepth[depth] ??= [];
        value = table;
        position++;
        for (var place = 0; !AtEndOfCollection('}'); place++)
        {
            if (Peek() != '"' || !TryReadString(out var name, "a key") || Peek() != ':')
                return Refused(key: null);
            position++;

            string key;
            if (place < lastKeys.Count && name.SequenceEqual(lastKeys[place]))
                key = lastKeys[place];
            else if (place < lastKeys.Count)
                lastKeys[place] = key = SharedKey(name);
            else
                lastKeys.Add(key = SharedKey(name));

            object? member;
            var isRead =
                converters is not null && Peek() == '[' && converters.TryGetValue(key, out var convertRow)
                    ? TryReadArray(depth + 1, out member, convertRow)
                : depth == 1 && rows is var (listName, convert) && key == listName && Peek() == '['
                    ? TryReadArray(depth + 1, out member, convert)
                : depth == 1 && recordRows is var (recordName, lists) && key == recordName && Peek() == '{'
                    ? TryReadObject(depth + 1, out member, converters: lists)
                : TryReadValue(depth, out member);
            if (!isRead)
                return Refused(key);
            table[key] = member;
        }
        lastSizeAtDepth[depth] = table.Count;
        return true;
    }

    // Names the member that held a text too long, unless a member within it was named first.
    private bool Refused(string? key)
    {
        if (longTextKind is not null)
            longTextMember ??= key;
        return false;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool TryReadArray(int depth, out object? value, Func<object?, object?>? convert = null)
    {
        var list = new ArrayList();
        value = list;
        position++;
        while (!AtEndOfCollection(']'))
        {
            if (list.Count == mostElements)
            {
                hasTooLongList = true;
                return false;
            }
            if (convert is null)
            {
                if (!TryReadValue(depth, out var element))
                    return false;
                list.Add(element);
            }
            else if (!TryReadRow(depth, convert, list))
                return false;
        }
        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool TryReadRow(int depth, Func<object?, object?> convert, ArrayList list)
    {
        object? element;
        if (Peek() == '{' && depth < JsonSerializer.MaxDepth)
        {
            rowTable.Clear();
            if (!TryReadObject(depth + 1, out element, rowTable))
                return false;
        }
        else if (!TryReadValue(depth, out element))
            return false;
        list.Add(convert(element));
        return true;
    }

    /// <summary>Skips any commas, then takes the closing bracket if it comes next.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool AtEndOfCollection(char closing)
    {
        while (Peek() == ',')
            position++;
        if (Peek() != closing)
            return false;
        position++;
        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private string SharedKey(ReadOnlySpan<char> name)
    {
        if (!keys.TryGetValue(name, out var key))
            keys.Set.Add(key = name.ToString());
        return key;
    }

    /// <param name="kind">What the text is, for the refusal of one too long.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool TryReadString(out ReadOnlySpan<char> content, string kind)
    {
        content = default;
        var length = 0;
        position++;
        while (true)
        {
            var run = text.AsSpan(position, end - position).IndexOfAny((byte)'"', (byte)'\\');
            if (run < 0)
                return false;

            var plain = text.AsSpan(position, run);
            position += run;
            // Past the bound the rest is only counted, so that the refusal can say how long the text was.
            var units = Ascii.IsValid(plain) ? run : Encoding.UTF8.GetCharCount(plain);
            if (length + units <= longestText)
                Encoding.UTF8.GetChars(plain, Room(length, units));
            length += units;
            var isTooLong = length > longestText;
            if (text[position++] == '"')
            {
                if (isTooLong)
                    return TooLong(kind, length);
                content = decoded.AsSpan(0, length);
                return true;
            }
            if (!TryReadEscape(keeps: !isTooLong, ref length))
                return false;
        }
    }

    // Where the next units of the text go, the buffer grown to hold them.
    private Span<char> Room(int length, int units)
    {
        if (length + units > decoded.Length)
            Array.Resize(ref decoded, Math.Max(length + units, 2 * decoded.Length));
        return decoded.AsSpan(length, units);
    }

    private bool TooLong(string kind, int length)
    {
        longTextKind = kind;
        longTextLength = length;
        return false;
    }

    /// <param name="keeps">Whether the character joins the text, or is only counted.</param>
    private bool TryReadEscape(bool keeps, ref int length)
    {
        if (position == end)
            return false;

        var escape = (char)text[position++];
        if (escape == 'u')
        {
            if (!TryReadCodeUnit(out var unit))
                return false;
            if (keeps)
                Room(length, 1)[0] = unit;
            length++;
            return true;
        }

        var character = escape switch
        {
            '"' => '"',
            '\\' => '\\',
            '/' => '/',
            'b' => '\b',
            'f' => '\f',
            'n' => '\n',
            'r' => '\r',
            't' => '\t',
            _ => (char?)null,
        };
        if (character is { } written)
        {
            if (keeps)
                Room(length, 1)[0] = written;
            length++;
        }
        return true;
    }

    // The two halves of a surrogate pair arrive as two escapes and meet again in the string.
    private bool TryReadCodeUnit(out char unit)
    {
        unit = default;
        if (end - position < 4)
            return false;

        var digits = text.AsSpan(position, 4);
        foreach (var digit in digits)
        {
            if (!char.IsAsciiHexDigit((char)digit))
                return false;
        }
        unit = (char)ushort.Parse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture);
        position += 4;
        return true;
    }

    /// <summary>
    /// A number too large or too fine for the number types is kept as it was written, and a run of number characters
    /// that is no number at all, as 1-2, stays text.
    /// </summary>
    /// <returns>Null for a run longer than the longest text, which is refused as one.</returns>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private object? ReadNumber()
    {
        var start = position;
        if (TryReadPlainWhole(out var plain))
            return Boxed(plain);

        while (position < end && IsNumberCharacter((char)text[position]))
            position++;

        // Number characters are ASCII, one byte each.
        var length = position - start;
        if (length > longestText)
        {
            TooLong(NumberKind, length);
            return null;
        }
        Span<char> run = length <= 64 ? stackalloc char[length] : new char[length];
        Encoding.ASCII.GetChars(text.AsSpan(start, length), run);
        if (run.Contains('.'))
        {
            if (
                float.TryParse(run, NumberStyles.Any, CultureInfo.InvariantCulture, out var real)
                && float.IsFinite(real)
            )
                return keepsWrittenNumbers ? WrittenNumbers.Box(real, run) : real;
        }
        else if (
            long.TryParse(run, NumberStyles.Integer, CultureInfo.InvariantCulture, out var whole)
            || long.TryParse(run, NumberStyles.Any, CultureInfo.InvariantCulture, out whole)
        )
            return Boxed(whole);
        return NumberText.IsWellFormed(run) ? new NumberText(run.ToString()) : run.ToString();
    }

    /// <summary>
    /// Reads the common case, an optional minus and up to 18 digits that no other number character follows, without
    /// the general parser. Anything else leaves the position where it was.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool TryReadPlainWhole(out long whole)
    {
        var at = position;
        var negative = text[at] == '-';
        if (negative)
            at++;

        whole = 0;
        var digitsStart = at;
        while (at < end && char.IsAsciiDigit((char)text[at]) && at - digitsStart < 18)
            whole = whole * 10 + (text[at++] - '0');

        if (at == digitsStart || (at < end && IsNumberCharacter((char)text[at])))
            return false;
        if (negative)
            whole = -whole;
        position = at;
        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static object Boxed(long whole)
    {
        if (whole >= 0 && whole < SmallNumbers.Length)
            return SmallNumbers[whole];
        return whole is >= int.MinValue and <= int.MaxValue ? (int)whole : (object)whole;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool IsNumberCharacter(char character) =>
        character is (>= '0' and <= '9') or '+' or '-' or '.' or 'e' or 'E';

    private bool TryTake(ReadOnlySpan<byte> word)
    {
        if (!text.AsSpan(position, end - position).StartsWith(word))
            return false;
        position += word.Length;
        return true;
    }

    /// <summary>The first character of the next token, or NUL at the end of the text.</summary>
    /// <remarks>The master document has no spaces between its tokens, so the common case is kept small enough to inline.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private char Peek() => position < end && text[position] > ' ' ? (char)text[position] : PeekPastSpaces();

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private char PeekPastSpaces()
    {
        while (position < end && text[position] is (byte)' ' or (byte)'\t' or (byte)'\n' or (byte)'\r')
            position++;
        return position < end ? (char)text[position] : '\0';
    }
}
