using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tidewake.Game.Net;

/// <summary>Copies a decoded JSON object into a record, key by member name.</summary>
/// <remarks>
/// Unknown keys and values of the wrong kind are dropped without a word. That includes <c>2</c> for a float member:
/// the sender must write <c>2.0</c>. The master tables pass through here once, at start-up, faster than tiered
/// compilation would get round to the loops, so those are compiled fully optimised from the first call.
/// </remarks>
public static class HashtableTools
{
    /// <exception cref="InvalidCastException">A list holds an element that does not fit its member.</exception>
    public static void LoadData(object? target, Hashtable? table)
    {
        if (target == null)
            Debug.LogError("target is null.");
        else
            LoadData(target, table, RecordShape.Of(target.GetType()), null);
    }

    /// <summary>A new row for each element, loaded as <see cref="LoadData(object?, Hashtable?)"/> loads one.</summary>
    /// <exception cref="InvalidCastException">A list holds an element that does not fit its member.</exception>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static void LoadRows<T>(IList elements, List<T> rows)
        where T : class, new()
    {
        var shape = RecordShape.Of(typeof(T));
        var lookup = new RecordShape.RowLookup(shape);
        rows.EnsureCapacity(rows.Count + elements.Count);
        foreach (var element in elements)
        {
            var row = new T();
            LoadData(row, element as Hashtable, shape, lookup);
            rows.Add(row);
        }
    }

    /// <summary>
    /// Makes a decoded table or null into a new row, loaded as <see cref="LoadData(object?, Hashtable?)"/> loads one,
    /// and leaves any other value as it is, for the list it goes into to refuse.
    /// </summary>
    /// <param name="check">Sees each table first, and may refuse it by throwing.</param>
    internal static Func<object?, object?> RowMaker<T>(Action<Hashtable>? check = null)
        where T : class, new()
    {
        var shape = RecordShape.Of(typeof(T));
        var lookup = new RecordShape.RowLookup(shape);
        return element =>
        {
            if (element is not (Hashtable or null))
                return element;
            if (element is Hashtable table)
                check?.Invoke(table);
            var row = new T();
            LoadData(row, (Hashtable?)element, shape, lookup);
            return row;
        };
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void LoadData(object target, Hashtable? table, RecordShape shape, RecordShape.RowLookup? lookup)
    {
        if (table == null)
        {
            Debug.LogError("data is null");
            return;
        }

        var place = 0;
        for (var entry = table.GetEnumerator(); entry.MoveNext(); place++)
        {
            if (
                entry.Key is string name
                && (lookup == null ? shape.FindFillable(name) : lookup.Find(name, place)) is { } member
            )
                LoadMember(target, member, entry.Value);
        }
    }

    /// <summary>Stores a value of exactly the member's kind. Null empties a text and zeroes an integer.</summary>
    public static void setPropertyValue(object target, MemberInfo member, object? value)
    {
        if (GetType(member) is { } type)
            Store(target, RecordMember.Reflected(member, type), value);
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

    private static IList createList(Type elementType, int capacity) =>
        (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(elementType), capacity)!;

    internal static void AddElement(IList list, Type elementType, object? element)
    {
        var acceptsNull = !elementType.IsValueType || Nullable.GetUnderlyingType(elementType) != null;
        if (element == null ? !acceptsNull : !elementType.IsInstanceOfType(element))
            throw new InvalidCastException(
                $"A list of {elementType.Name} cannot hold {element?.GetType().Name ?? "null"}."
            );
        list.Add(element);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void LoadMember(object target, RecordMember member, object? value)
    {
        // Most columns hold a number or a text, whose exact type is quicker to check than whether it is a list.
        if (value is not (null or int or string or long or float or bool))
        {
            if (value is Hashtable table)
            {
                if (member.IsRecord)
                    Store(target, member, ToRecord(member.Type, table));
                return;
            }
            if (value is IList elements)
            {
                if (member.ListElement is { } elementType)
                    Store(target, member, ToList(elementType, elements));
                return;
            }
        }
        Store(
            target,
            member,
            member.IsLong ? ToLong(value)
                : value is uint u ? (int)u
                : value
        );
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Store(object target, RecordMember member, object? value)
    {
        var type = member.Type;
        if (value != null)
        {
            if (value.GetType() == type || value.GetType() == member.Underlying)
                member.Set(target, value);
        }
        else if (type == typeof(int?) || type == typeof(long?))
            member.Set(target, null);
        else if (type == typeof(string))
            member.Set(target, "");
        else if (type == typeof(int))
            member.Set(target, 0);
        else if (type == typeof(long))
            member.Set(target, 0L);
    }

    private static object ToRecord(Type type, Hashtable? table)
    {
        var record = RecordShape.Of(type).Create()!;
        LoadData(record, table);
        return record;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static IList ToList(Type elementType, IList elements)
    {
        var shape = RecordShape.Of(elementType);
        if (shape.IsRecord)
            return ToRecords(shape, elementType, elements);

        var list = createList(elementType);
        foreach (var element in elements)
        {
            var converted = element switch
            {
                int or uint or long when IsLong(elementType) => ToLong(element),
                long number and >= int.MinValue and <= int.MaxValue => (int)number,
                uint number => (int)number,
                _ => element,
            };
            AddElement(list, elementType, converted);
        }
        return list;
    }

    /// <summary>A list of records, each row loaded as <see cref="ToRecord"/> loads one.</summary>
    /// <remarks>A bundle-infos file holds a row for each of many thousand bundles, read between two frames.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static IList ToRecords(RecordShape shape, Type elementType, IList elements)
    {
        var lookup = new RecordShape.RowLookup(shape);
        var list = createList(elementType, elements.Count);
        foreach (var element in elements)
        {
            if (element is not (Hashtable or null))
            {
                AddElement(list, elementType, element);
                continue;
            }
            var row = shape.Create()!;
            LoadData(row, (Hashtable?)element, shape, lookup);
            list.Add(row);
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
