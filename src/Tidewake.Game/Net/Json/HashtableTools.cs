using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tidewake.Game.Net;

/// <summary>Copies a decoded JSON object into a record, key by member name.</summary>
/// <remarks>
/// Unknown keys are dropped without a word, and so is a number of the wrong type for its member: <c>2</c> for a float
/// (the sender must write <c>2.0</c>), <c>300.0</c> or <c>2147483648</c> for an int. A value of another kind
/// altogether, as a text or a list where a number must be, is dropped as well by
/// <see cref="LoadData(object?, Hashtable?)"/>, which the master tables and the bundle list go through, and a number
/// too large for any number type is a text there. <see cref="LoadAnswer"/> refuses both, and any number that its
/// member cannot hold (a fraction or <c>300.0</c> for a whole number, a value past the member's range), save a whole
/// number for a float: an answer about the player that holds what the game cannot read must not pass for one that
/// leaves the member out, or gives it 0. A date that the calendar cannot hold is refused by both
/// (<see cref="WrittenDateAttribute"/>). The master tables pass through here once, at start-up, faster than tiered
/// compilation would get round to the loops, so those are compiled fully optimised from the first call.
/// </remarks>
public static class HashtableTools
{
    private static readonly Func<object, object> ShallowCopy = typeof(object)
        .GetMethod(nameof(MemberwiseClone), BindingFlags.Instance | BindingFlags.NonPublic)!
        .CreateDelegate<Func<object, object>>();

    /// <exception cref="InvalidCastException">
    /// A list holds an element that does not fit its member, or a date member a date past the calendar.
    /// </exception>
    public static void LoadData(object? target, Hashtable? table) => Load(target, table, strict: false);

    /// <summary>Fills a record from a server's answer, refusing a member of another kind than it needs.</summary>
    /// <remarks>Null and a missing member stay as <see cref="LoadData(object?, Hashtable?)"/> takes them.</remarks>
    /// <exception cref="InvalidCastException">
    /// A member, at any depth, is of another kind than its record needs or a number it cannot hold, or a list holds an
    /// element that does not fit.
    /// </exception>
    public static void LoadAnswer(object? target, Hashtable? table) => Load(target, table, strict: true);

    /// <summary>
    /// A new row for each element, loaded as <see cref="LoadData(object?, Hashtable?)"/> loads one, a null element as
    /// an empty row.
    /// </summary>
    /// <returns>False, with the rows left part made, when an element is neither a table nor null.</returns>
    /// <exception cref="InvalidCastException">A list holds an element that does not fit its member.</exception>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static bool LoadRows<T>(IList elements, List<T> rows)
        where T : class, new()
    {
        var shape = RecordShape.Of(typeof(T));
        var lookup = new RecordShape.RowLookup(shape);
        rows.EnsureCapacity(rows.Count + elements.Count);
        foreach (var element in elements)
        {
            if (element is not (Hashtable or null))
                return false;
            var row = new T();
            LoadData(row, (Hashtable?)element, shape, lookup, strict: false);
            rows.Add(row);
        }
        return true;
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
            LoadData(row, (Hashtable?)element, shape, lookup, strict: false);
            return row;
        };
    }

    /// <summary>
    /// Makes a decoded table or null into a new row of the type, loaded as <see cref="LoadAnswer"/> loads one, and
    /// leaves any other value as it is, for the list it goes into to refuse. A row that cannot be loaded becomes its
    /// refusal, told when the answer is read into records, as it would have been told had it stayed a table.
    /// </summary>
    internal static Func<object?, object?> AnswerRowMaker(Type type)
    {
        var shape = RecordShape.Of(type);
        var lookup = new RecordShape.RowLookup(shape);
        return element =>
        {
            if (element is not (Hashtable or null))
                return element;
            var row = shape.Create()!;
            try
            {
                LoadData(row, (Hashtable?)element, shape, lookup, strict: true);
                return row;
            }
            catch (InvalidCastException error)
            {
                return new RefusedRow(error.Message);
            }
        };
    }

    private static void Load(object? target, Hashtable? table, bool strict)
    {
        if (target == null)
            Debug.LogError("target is null.");
        else
            LoadData(target, table, RecordShape.Of(target.GetType()), null, strict);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void LoadData(
        object target,
        Hashtable? table,
        RecordShape shape,
        RecordShape.RowLookup? lookup,
        bool strict
    )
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
                LoadMember(target, member, entry.Value, strict);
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
                $"A list of {elementType.Name} cannot hold {JsonKinds.Describe(element)} ({element?.GetType().Name})."
            );
        list.Add(element);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void LoadMember(object target, RecordMember member, object? value, bool strict)
    {
        // Most columns hold a number or a text, whose exact type is quicker to check than whether it is a list.
        if (value is not (null or int or string or long or float or bool))
        {
            if (value is Hashtable table)
            {
                if (member.IsRecord)
                    Store(target, member, ToRecord(member.Type, table, strict));
                else if (strict)
                    Refuse(member, value);
                return;
            }
            if (value is IList elements)
            {
                if (member.ListElement is { } elementType)
                    Store(target, member, ToList(elementType, elements, strict));
                else if (strict)
                    Refuse(member, value);
                return;
            }
            if (value is NumberText number && (!strict || member.Kind is JsonKind.Any))
                value = number.Text;
        }
        if (member.IsDate && value is string date && DateText.IsPastTheCalendar(date))
            throw new InvalidCastException(
                $"{member.Name} is the date {LoggedValue.Of(date)}, where one from 0001-01-01 to 9999-12-31 must be."
            );
        var stored =
            member.IsLong ? ToLong(value, strict)
            : value is uint u ? (int)u
            : value;
        if (!Store(target, member, stored) && strict)
            Refuse(member, stored);
    }

    /// <summary>
    /// A value dropped for its type is refused when it is not even of the member's kind, or is a number that the
    /// member cannot hold. A whole number for a float is dropped: the sender must write the point.
    /// </summary>
    private static void Refuse(RecordMember member, object? value)
    {
        if (JsonKinds.Of(value) is not { } found || member.Kind is JsonKind.Any)
            return;
        if (found != member.Kind)
            throw new InvalidCastException(
                $"{member.Name} is {JsonKinds.Describe(found)}, where {JsonKinds.Describe(member.Kind)} must be."
            );
        if (
            found is JsonKind.Number
            && RangeOf(member.Underlying ?? member.Type) is { } range
            && !IsWhole(value, range)
        )
            throw new InvalidCastException(
                $"{member.Name} is {JsonKinds.Describe(value)}, where {range.Name} must be."
            );
    }

    private sealed record NumberRange(string Name, bool IsReal);

    private static readonly NumberRange Int = new("a whole number from -2147483648 to 2147483647", false);
    private static readonly NumberRange Long = new(
        "a whole number from -9223372036854775808 to 9223372036854775807",
        false
    );
    private static readonly NumberRange Real = new("a number from -3.4028235E+38 to 3.4028235E+38", true);

    // Only the number types that answers are made of; any other keeps the quiet drop of the tables.
    private static NumberRange? RangeOf(Type type) =>
        type == typeof(int) ? Int
        : type == typeof(long) ? Long
        : type == typeof(float) ? Real
        : null;

    /// <summary>Whether the value is a whole number that a float member drops for want of a point.</summary>
    private static bool IsWhole(object? value, NumberRange range) =>
        range.IsReal
        && value switch
        {
            int or long => true,
            NumberText number => !number.Text.Contains('.')
                && double.TryParse(number.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var real)
                && Math.Abs(real) <= float.MaxValue
                && real == Math.Floor(real),
            _ => false,
        };

    /// <returns>False when the value was dropped for its type.</returns>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static bool Store(object target, RecordMember member, object? value)
    {
        var type = member.Type;
        if (value != null)
        {
            if (value.GetType() != type && value.GetType() != member.Underlying)
                return false;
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
        return true;
    }

    private static object ToRecord(Type type, Hashtable? table, bool strict)
    {
        var record = RecordShape.Of(type).Create()!;
        Load(record, table, strict);
        return record;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static IList ToList(Type elementType, IList elements, bool strict)
    {
        var shape = RecordShape.Of(elementType);
        if (shape.IsRecord)
            return ToRecords(shape, elementType, elements, strict);

        var list = createList(elementType);
        foreach (var element in elements)
        {
            var converted = element switch
            {
                NumberText number when !strict || elementType == typeof(object) => number.Text,
                int or uint or long when IsLong(elementType) => ToLong(element, strict),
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
    private static IList ToRecords(RecordShape shape, Type elementType, IList elements, bool strict)
    {
        var lookup = new RecordShape.RowLookup(shape);
        var list = createList(elementType, elements.Count);
        foreach (var element in elements)
        {
            if (element is RefusedRow refused)
                throw new InvalidCastException(refused.Reason);
            // A row made as the answer was read; each reading gets a record of its own.
            if (element?.GetType() == elementType)
            {
                list.Add(ShallowCopy(element));
                continue;
            }
            if (element is not (Hashtable or null))
            {
                AddElement(list, elementType, element);
                continue;
            }
            var row = shape.Create()!;
            LoadData(row, (Hashtable?)element, shape, lookup, strict);
            list.Add(row);
        }
        return list;
    }

    /// <summary>An element of an answer's list that could not become its row, and why.</summary>
    private sealed record RefusedRow(string Reason);

    private static bool IsLong(Type type) => type == typeof(long) || type == typeof(long?);

    /// <summary>
    /// The value as a long where it reads as one; otherwise as it is, to be dropped or refused. The tables round a
    /// fraction; an answer refuses it.
    /// </summary>
    private static object? ToLong(object? value, bool strict) =>
        value switch
        {
            int number => (long)number,
            uint number => (long)number,
            float real and > long.MinValue and < long.MaxValue when !strict || real == MathF.Floor(real) =>
                Convert.ToInt64(real),
            string text when long.TryParse(text, CultureInfo.InvariantCulture, out var number) => number,
            _ => value,
        };
}
