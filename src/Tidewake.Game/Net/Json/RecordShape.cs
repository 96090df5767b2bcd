using System.Collections.Concurrent;
using System.Reflection;

namespace Tidewake.Game.Net;

/// <summary>The members by which a type meets JSON, found once for each type.</summary>
internal sealed class RecordShape
{
    private static readonly ConcurrentDictionary<Type, RecordShape> Known = new();

    private readonly Type type;
    private readonly bool canCreate;
    private readonly OrderedDictionary<string, MemberInfo> fillable = [];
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
                fillable[field.Name] = field;
            if (!field.IsDefined(typeof(NonSerializedAttribute)))
                written[field.Name] = field;
        }
        foreach (var property in Declared((owner, flags) => owner.GetProperties(flags)))
        {
            if (property.SetMethod == null || property.GetIndexParameters().Length > 0)
                continue;
            if (!property.SetMethod.IsStatic)
                fillable[property.Name] = property;
            if (property.CanRead)
                written[property.Name] = property;
        }
    }

    /// <summary>Whether this is a plain class that a JSON object can become.</summary>
    public bool IsRecord { get; }

    public IEnumerable<MemberInfo> Fillable => fillable.Values;

    public static RecordShape Of(Type type) => Known.GetOrAdd(type, static type => new RecordShape(type));

    public object? Create() => canCreate ? Activator.CreateInstance(type) : null;

    public MemberInfo? FindFillable(string name) => fillable.TryGetValue(name, out var member) ? member : null;

    public IEnumerable<(string Key, object? Value)> ValuesOf(object record)
    {
        foreach (var (name, member) in written)
            yield return (
                name,
                member is FieldInfo field ? field.GetValue(record) : ((PropertyInfo)member).GetValue(record)
            );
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
