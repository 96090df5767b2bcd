using System.Globalization;

namespace Tidewake.Game.Net;

/// <summary>What a JSON value is at its coarsest, before the size or the point of a number comes into it.</summary>
public enum JsonKind
{
    /// <summary>A member that takes a value of any kind, as one of type object.</summary>
    Any,
    Object,
    List,
    Text,
    Number,
    Boolean,
}

public static class JsonKinds
{
    /// <summary>The kind of a decoded value; null for null, which is of no kind.</summary>
    public static JsonKind? Of(object? value) =>
        value switch
        {
            null => null,
            Hashtable => JsonKind.Object,
            IList => JsonKind.List,
            string => JsonKind.Text,
            bool => JsonKind.Boolean,
            int or long or float or uint or double or NumberText => JsonKind.Number,
            _ => JsonKind.Any,
        };

    /// <summary>The kind of value that a member of the type is filled from.</summary>
    internal static JsonKind Needed(Type type)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type == typeof(string))
            return JsonKind.Text;
        if (type == typeof(bool))
            return JsonKind.Boolean;
        if (type.IsEnum || type.IsPrimitive || type == typeof(decimal))
            return JsonKind.Number;
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
            return JsonKind.List;
        return RecordShape.Of(type).IsRecord ? JsonKind.Object : JsonKind.Any;
    }

    /// <summary>
    /// Refuses a member of an answer that is there, and not null, but of none of the <paramref name="kinds"/>.
    /// </summary>
    /// <exception cref="InvalidCastException">The member is of another kind.</exception>
    public static void Expect(Hashtable? answer, string key, params ReadOnlySpan<JsonKind> kinds)
    {
        if (Of(answer?[key]) is { } found && !kinds.Contains(found))
        {
            var needed = string.Join(" or ", kinds.ToArray().Select(Describe));
            throw new InvalidCastException($"\"{key}\" is {Describe(found)}, where {needed} must be.");
        }
    }

    /// <summary>
    /// The value for a log: a number as written (a float of an answer by its own text), by its start when it is long,
    /// and of anything else only its kind, as a text may be a secret.
    /// </summary>
    internal static string Describe(object? value) =>
        value switch
        {
            null => "null",
            NumberText number => $"the number {LoggedValue.Of(number.Text)}",
            float real =>
                $"the number {LoggedValue.Of(WrittenNumbers.Of(value) ?? real.ToString("R", CultureInfo.InvariantCulture))}",
            int or long or uint or double => $"the number {Convert.ToString(value, CultureInfo.InvariantCulture)}",
            _ => Of(value) is { } kind ? Describe(kind) : value.GetType().Name,
        };

    internal static string Describe(JsonKind kind) =>
        kind switch
        {
            JsonKind.Object => "an object",
            JsonKind.List => "a list",
            JsonKind.Text => "a text",
            JsonKind.Number => "a number",
            JsonKind.Boolean => "a boolean",
            _ => "a value",
        };
}
