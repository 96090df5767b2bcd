using System.Globalization;
using System.Reflection;

namespace Tidewake.Game.Net;

/// <summary>Copies a decoded JSON object into a record, key by member name.</summary>
/// <remarks>
/// Unknown keys and values of the wrong kind are dropped without a word. That includes <c>2</c> for a float member:
/// the sender must write <c>2.0</c>.
/// </remarks>
public static class HashtableTools
{
    /// <exception cref="InvalidCastException">A list holds an element that does not fit its member.</exception>
    public static void LoadData(object? target, Hashtable? table)
    {
        if (target == null)
        {
            Debug.LogError("target is null.");
            return;
        }
        if (table == null)
        {
            Debug.LogError("data is null");
            return;
        }

        var shape = RecordShape.Of(target.GetType());
        for (var entry = table.GetEnumerator(); entry.MoveNext(); )
        {
            if (entry.Key is string name && shape.FindFillable(name) is { } member)
                LoadMember(target, member, entry.Value);
        }
    }

    /// <summary>Stores a value of exactly the member's kind. Null empties a text and zeroes an integer.</summary>
    public static void setPropertyValue(object target, MemberInfo member, object? value)
    {
        if (GetType(member) is not { } type)
            return;

        if (value != null)
        {
            if (value.GetType() == type || value.GetType() == Nullable.GetUnderlyingType(type))
                SetValue(target, member, value);
        }
        else if (type == typeof(int?) || type == typeof(long?))
            SetValue(target, member, null);
        else if (type == typeof(string))
            SetValue(target, member, "");
        else if (type == typeof(int))
            SetValue(target, member, 0);
        else if (type == typeof(long))
            SetValue(target, member, 0L);
    }

    public static void SetValue(object target, MemberInfo member, object? value)
    {
        if (member is PropertyInfo property)
            property.SetValue(target, value);
        else if (member is FieldInfo field)
            field.SetValue(target, value);
        else
            Debug.LogError($"unexpected member type {member.MemberType} for class target {target.GetType()}");
    }

    public static Type? GetType(MemberInfo member)
    {
        if (member is PropertyInfo property)
            return property.PropertyType;
        if (member is FieldInfo field)
            return field.FieldType;

        Debug.LogError("unexpected member type : " + member.MemberType);
        return null;
    }

    public static IList createList(Type elementType) =>
        (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(elementType))!;

    internal static void AddElement(IList list, Type elementType, object? element)
    {
        var acceptsNull = !elementType.IsValueType || Nullable.GetUnderlyingType(elementType) != null;
        if (element == null ? !acceptsNull : !elementType.IsInstanceOfType(element))
            throw new InvalidCastException(
                $"A list of {elementType.Name} cannot hold {element?.GetType().Name ?? "null"}."
            );
        list.Add(element);
    }

    private static void LoadMember(object target, MemberInfo member, object? value)
    {
        var type = GetType(member)!;
        switch (value)
        {
            case Hashtable table:
                if (RecordShape.Of(type).IsRecord)
                    setPropertyValue(target, member, ToRecord(type, table));
                break;
            case IList elements:
                if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
                    setPropertyValue(target, member, ToList(type.GenericTypeArguments[0], elements));
                break;
            default:
                setPropertyValue(
                    target,
                    member,
                    IsLong(type) ? ToLong(value)
                        : value is uint u ? (int)u
                        : value
                );
                break;
        }
    }

    private static object ToRecord(Type type, Hashtable? table)
    {
        var record = RecordShape.Of(type).Create()!;
        LoadData(record, table);
        return record;
    }

    private static IList ToList(Type elementType, IList elements)
    {
        var holdsRecords = RecordShape.Of(elementType).IsRecord;
        var list = createList(elementType);
        foreach (var element in elements)
        {
            var converted = element switch
            {
                Hashtable or null when holdsRecords => ToRecord(elementType, (Hashtable?)element),
                int or uint or long when IsLong(elementType) => ToLong(element),
                long number and >= int.MinValue and <= int.MaxValue => (int)number,
                uint number => (int)number,
                _ => element,
            };
            AddElement(list, elementType, converted);
        }
        return list;
    }

    private static bool IsLong(Type type) => type == typeof(long) || type == typeof(long?);

    /// <summary>The value as a long where it reads as one; otherwise as it is, to be dropped for its kind.</summary>
    private static object? ToLong(object? value) =>
        value switch
        {
            int number => (long)number,
            uint number => (long)number,
            float real and > long.MinValue and < long.MaxValue => Convert.ToInt64(real),
            string text when long.TryParse(text, CultureInfo.InvariantCulture, out var number) => number,
            _ => value,
        };
}
