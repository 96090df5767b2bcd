using System.Collections.Concurrent;
using System.Reflection;

namespace Tidewake.Engine;

/// <summary>A stored member that belongs to what was authored, under the name it has in the source.</summary>
public readonly record struct AuthoredMember(string Name, FieldInfo Field);

/// <summary>
/// Decides what a copy or a document carries: public fields, stored properties with a public setter, public
/// read-only collections and signals, and whatever is marked <see cref="AuthoredAttribute"/>. The rest is run-time
/// state, and so are observables, subscriptions and running work wherever they stand.
/// </summary>
public static class AuthoredMembers
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private const string BackingFieldSuffix = ">k__BackingField";

    private static readonly ConcurrentDictionary<Type, AuthoredMember[]> ByType = [];

    /// <summary>Base classes first, each in the order of declaration.</summary>
    public static AuthoredMember[] Of(Type type) => ByType.GetOrAdd(type, Discover);

    internal static IEnumerable<FieldInfo> AllFields(Type? type) =>
        type is null
            ? []
            : AllFields(type.BaseType).Concat(type.GetFields(Declared).OrderBy(field => field.MetadataToken));

    private static AuthoredMember[] Discover(Type type)
    {
        List<AuthoredMember> members = [];
        foreach (var field in AllFields(type))
        {
            // A component has no name of its own: it answers with its object's.
            if (field.DeclaringType == typeof(EngineObject) && type.IsAssignableTo(typeof(Component)))
                continue;
            var property = field.Name.EndsWith(BackingFieldSuffix, StringComparison.Ordinal)
                ? field.DeclaringType!.GetProperty(field.Name[1..^BackingFieldSuffix.Length], Declared)
                : null;
            if (IsAuthored(field, property))
                members.Add(new(property?.Name ?? field.Name, field));
        }
        return [.. members];
    }

    private static bool IsAuthored(FieldInfo field, PropertyInfo? property)
    {
        var member = property ?? (MemberInfo)field;
        if (member.IsDefined(typeof(AuthoredAttribute)))
            return true;
        if (member.IsDefined(typeof(NotAuthoredAttribute)) || IsRunTimeState(field.FieldType))
            return false;
        if (property is null ? field.IsPublic && !field.IsInitOnly : property.SetMethod is { IsPublic: true })
            return true;
        var isPublic = property is null ? field.IsPublic : property.GetMethod is { IsPublic: true };
        return isPublic
            && field.IsInitOnly
            && (
                field.FieldType.IsAssignableTo(typeof(ICollection))
                || field.FieldType.IsDefined(typeof(AuthoredAttribute))
            );
    }

    private static bool IsRunTimeState(Type type) =>
        !type.IsAssignableTo(typeof(EngineObject))
        && (
            type.Assembly == typeof(R3.Unit).Assembly
            || type.IsAssignableTo(typeof(IDisposable))
            || type.IsAssignableTo(typeof(IWaitable))
        );
}
