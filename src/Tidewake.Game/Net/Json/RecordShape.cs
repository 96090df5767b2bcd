using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tidewake.Game.Net;

/// <summary>The members by which a type meets JSON, found once for each type.</summary>
internal sealed class RecordShape
{
    private static readonly ConcurrentDictionary<Type, RecordShape> Known = new();

    private readonly Type type;
    private readonly bool canCreate;
    private readonly OrderedDictionary<string, RecordMember> fillable = [];
    private readonly OrderedDictionary<string, MemberInfo> written = [];

    private RecordShape(Type type)
    {
        this.type = type;
        canCreate = type.IsValueType || (!type.IsAbstract && type.GetConstructor(Type.EmptyTypes) != null);
        IsRecord = canCreate && type.IsClass && type != typeof(object) && !type.IsAssignableTo(typeof(IEnumerable));

        // Fields first, so that a property replaces a field of the same name.
        foreach (var field in Declared((owner, flags) => owner.GetFields(flags)))
        {
            if (!field.IsStatic && !field.IsInitOnly)
                fillable[field.Name] = RecordMember.Of(field);
            if (!field.IsDefined(typeof(NonSerializedAttribute)))
                written[field.Name] = field;
        }
        foreach (var property in Declared((owner, flags) => owner.GetProperties(flags)))
        {
            if (property.SetMethod == null || property.GetIndexParameters().Length > 0)
                continue;
            if (!property.SetMethod.IsStatic)
                fillable[property.Name] = RecordMember.Of(property);
            if (property.CanRead)
                written[property.Name] = property;
        }
    }

    /// <summary>Whether this is a plain class that a JSON object can become.</summary>
    public bool IsRecord { get; }

    public IEnumerable<RecordMember> Fillable => fillable.Values;

    public static RecordShape Of(Type type) => Known.GetOrAdd(type, static type => new RecordShape(type));

    public object? Create() => canCreate ? Activator.CreateInstance(type) : null;

    public RecordMember? FindFillable(string name) => fillable.TryGetValue(name, out var member) ? member : null;

    public IEnumerable<(string Key, object? Value)> ValuesOf(object record)
    {
        foreach (var (name, member) in written)
            yield return (
                name,
                member is FieldInfo field ? field.GetValue(record) : ((PropertyInfo)member).GetValue(record)
            );
    }

    /// <summary>Finds members for the rows of one list, which the reader gives the same key strings in the same order.</summary>
    /// <remarks>Each place remembers the last key found there and its member, so that the same string needs no hashing.</remarks>
    internal sealed class RowLookup(RecordShape shape)
    {
        private string?[] keys = [];
        private RecordMember?[] members = [];

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public RecordMember? Find(string key, int place)
        {
            if (place < keys.Length && ReferenceEquals(keys[place], key))
                return members[place];

            var member = shape.FindFillable(key);
            if (place >= keys.Length)
            {
                Array.Resize(ref keys, place + 16);
                Array.Resize(ref members, place + 16);
            }
            keys[place] = key;
            members[place] = member;
            return member;
        }
    }

    /// <summary>Asks each class from the base down, because a derived class does not show its base's private setters.</summary>
    private IEnumerable<T> Declared<T>(Func<Type, BindingFlags, T[]> membersOf)
    {
        const BindingFlags Flags =
            BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

        var lineage = new Stack<Type>();
        for (var owner = type; owner != null; owner = owner.BaseType)
            lineage.Push(owner);
        return lineage.SelectMany(owner => membersOf(owner, Flags));
    }
}
