using System.Text;
using Tidewake.Formats;

namespace Tidewake.Game.Net;

/// <summary>The door through which every JSON text of the game passes.</summary>
/// <remarks>
/// A decoded value is a <see cref="Hashtable"/>, an <see cref="ArrayList"/>, a string, a bool, null, a float (any
/// number with a point), an int, a long (from 2147483647 up), or a <see cref="NumberText"/> for a number that none of
/// those holds.
/// </remarks>
public static class JsonSerializer
{
    /// <summary>Values nested deeper than this are refused, so that no text can exhaust the stack.</summary>
    public const int MaxDepth = 128;

    /// <summary>
    /// The most elements that one list of an answer may hold. No player comes near it, as nobody holds more cards
    /// than there are, and an answer of millions is refused as it is read, before its records take memory.
    /// </summary>
    public const int MostElementsInAnswer = 1 << 18;

    /// <summary>
    /// The most UTF-16 units that one text, key or number of any JSON text the game reads may hold once decoded: the
    /// bound of <see cref="ReceivedText.Longest"/>. A longer one makes the whole text unreadable as it is read.
    /// </summary>
    public const int LongestText = ReceivedText.Longest;

    /// <summary>The value of the text, or null when it is not readable.</summary>
    public static object? Decode(string? text) => Decode(text, out _);

    public static object? Decode(string? text, out bool success)
    {
        success = TryDecode(text, out var value, out _);
        return value;
    }

    /// <summary>The value of the text, or false when it is not readable.</summary>
    /// <param name="refusal">
    /// Why a text that may be well formed was refused, as a text past <see cref="LongestText"/>; null for any other
    /// fault.
    /// </param>
    public static bool TryDecode(string? text, out object? value, out string? refusal) =>
        TryDecode(text is null ? null : (ArraySegment<byte>?)Utf8Of(text), out value, out refusal);

    /// <summary>As <see cref="TryDecode(string?, out object?, out string?)"/>, from the text's UTF-8.</summary>
    public static bool TryDecode(ArraySegment<byte>? utf8, out object? value, out string? refusal)
    {
        value = null;
        refusal = null;
        if (utf8 is not { } bytes)
            return false;
        var reader = new JsonReader(bytes);
        if (reader.TryRead(out value))
            return true;
        (value, refusal) = (null, reader.Refusal);
        return false;
    }

    // The lists of the user record may hold thousands of records, which are made as they are read, so that they never
    // stand as tables all at once.
    private const string UserRecord = "user";

    private static readonly (string Name, Type Element)[] UserRecordLists =
    [
        .. typeof(UserResponseModel)
            .GetProperties()
            .Where(member =>
                member.PropertyType.IsGenericType && member.PropertyType.GetGenericTypeDefinition() == typeof(List<>)
            )
            .Select(member => (member.Name, member.PropertyType.GenericTypeArguments[0])),
    ];

    /// <summary>
    /// The value of a server's answer, or null when it is not readable or holds too long a list or text, which is
    /// logged with the member that held it. The elements of the user record's lists are already their records, and
    /// <see cref="HashtableTools.LoadAnswer"/> takes them so.
    /// </summary>
    public static object? DecodeAnswer(string? text) =>
        DecodeAnswer(text is null ? null : (ArraySegment<byte>?)Utf8Of(text));

    /// <summary>
    /// As <see cref="DecodeAnswer(string?)"/>, from the answer's UTF-8 as it came, so that a large answer never stands
    /// as a text beside its bytes.
    /// </summary>
    public static object? DecodeAnswer(ArraySegment<byte>? utf8)
    {
        if (utf8 is not { } bytes)
            return null;
        var reader = new JsonReader(
            bytes,
            mostElements: MostElementsInAnswer,
            recordRows: (
                UserRecord,
                UserRecordLists.ToDictionary(list => list.Name, list => HashtableTools.AnswerRowMaker(list.Element))
            ),
            keepsWrittenNumbers: true
        );
        if (reader.TryRead(out var value))
            return value;
        if (reader.Refusal is { } refusal)
            Debug.LogError(LoggedValue.Line($"APIResponse : the answer could not be read : {refusal}."));
        return null;
    }

    /// <summary>
    /// The value of the text, with each element of the top object's list <paramref name="listName"/> made a
    /// <typeparamref name="T"/> as soon as it is read, as <see cref="HashtableTools.LoadData(object?, Hashtable?)"/>
    /// would make it later. A list of many thousand rows is read so in a fraction of the time and memory.
    /// </summary>
    /// <param name="refusal">As for <see cref="TryDecode"/>, when the value is null.</param>
    /// <param name="check">Sees each row's table before it becomes a T, and may refuse it.</param>
    /// <exception cref="InvalidCastException">A row holds something that cannot become a member of a T.</exception>
    public static object? DecodeWithRows<T>(
        string text,
        string listName,
        out string? refusal,
        Action<Hashtable>? check = null
    )
        where T : class, new()
    {
        var reader = new JsonReader(Utf8Of(text), (listName, HashtableTools.RowMaker<T>(check)));
        var isRead = reader.TryRead(out var value);
        refusal = isRead ? null : reader.Refusal;
        return isRead ? value : null;
    }

    // The writer escapes all but ASCII, so what it wrote comes back the same through its UTF-8.
    private static ArraySegment<byte> Utf8Of(string text) => Encoding.UTF8.GetBytes(text);

    /// <summary>A new <typeparamref name="T"/> filled from the text, or null when the text is not readable.</summary>
    /// <exception cref="InvalidCastException">The text holds something that cannot become a T.</exception>
    public static T? Decode<T>(string? text)
        where T : class => (T?)PopulateObject(typeof(T), Decode(text));

    public static void Decode(string? text, object target) => PopulateObject(target.GetType(), Decode(text), target);

    /// <summary>The JSON text of the value, or null when some part of it cannot be written.</summary>
    public static string? Encode(object? value)
    {
        var writer = new JsonWriter();
        return writer.TryWrite(value) ? writer.ToString() : null;
    }

    /// <summary>Builds a typed object from a decoded value, or fills <paramref name="target"/> from it.</summary>
    /// <remarks>A number that no number type holds is taken as its text.</remarks>
    public static object? PopulateObject(Type type, object? value, object? target = null)
    {
        if (value == null)
            return null;
        if (value is NumberText written)
            value = written.Text;
        if (value is int number && Widen(number, Nullable.GetUnderlyingType(type) ?? type) is { } widened)
            return widened;
        if (type.IsInstanceOfType(value))
            return value;

        return value switch
        {
            Hashtable table => PopulateRecord(type, table, target),
            IEnumerable sequence => PopulateList(type, sequence, target),
            _ => target,
        };
    }

    private static object? Widen(int number, Type type)
    {
        if (type == typeof(long))
            return (long)number;
        if (type == typeof(float))
            return (float)number;
        return type == typeof(double) ? (double)number : null;
    }

    private static object? PopulateRecord(Type type, Hashtable table, object? target)
    {
        var shape = RecordShape.Of(type);
        var record = target ?? shape.Create();
        if (record == null || !shape.IsRecord)
            return record;

        foreach (var member in shape.Fillable)
        {
            if (table.ContainsKey(member.Name))
                HashtableTools.SetValue(record, member.Info, PopulateObject(member.Type, table[member.Name]));
        }
        return record;
    }

    private static object? PopulateList(Type type, IEnumerable sequence, object? target)
    {
        var instance = target ?? RecordShape.Of(type).Create();
        if (instance is not IList list)
            return instance;
        if (type.IsGenericType && type.GenericTypeArguments.Length != 1)
            return null;

        var elementType = type.IsGenericType ? type.GenericTypeArguments[0] : typeof(object);
        foreach (var element in sequence)
            HashtableTools.AddElement(list, elementType, PopulateObject(elementType, element));
        return list;
    }
}
