using System.Collections.Concurrent;

namespace Tidewake.Engine.Assets;

/// <summary>
/// Registers a component, and all that derive from it, as one that a downloaded object tree may name. The engine's own
/// drawing, UI, sound and animation types are registered without it.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class BundledAttribute : Attribute;

/// <summary>The types a document may name. No name from a document is ever handed to the runtime's type loader.</summary>
internal static class BundledTypes
{
    private static readonly string[] EngineAreas =
    [
        "",
        ".Animation",
        ".Assets",
        ".Audio",
        ".Drawing",
        ".Tweens",
        ".UI",
    ];
    private static readonly ConcurrentDictionary<System.Reflection.Assembly, Dictionary<string, Type>> ByAssembly = [];

    public static bool Contains(Type type) =>
        !type.IsGenericType
        && (
            type.IsDefined(typeof(BundledAttribute), inherit: true)
            || (
                type.Assembly == typeof(EngineObject).Assembly
                && type.IsPublic
                && EngineAreas.Any(area => type.Namespace == typeof(EngineObject).Namespace + area)
            )
        );

    public static Type Named(string name, Type expected)
    {
        foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies())
        {
            if (
                ByAssembly.GetOrAdd(assembly, Registered).GetValueOrDefault(name) is { } type
                && type.IsAssignableTo(expected)
            )
                return type;
        }
        throw new InvalidDataException($"{name} is not a registered {expected.Name}.");
    }

    private static Dictionary<string, Type> Registered(System.Reflection.Assembly assembly) =>
        assembly.GetName().Name?.StartsWith(nameof(Tidewake), StringComparison.Ordinal) == true
            ? assembly.GetTypes().Where(Contains).ToDictionary(type => type.FullName!)
            : [];
}
