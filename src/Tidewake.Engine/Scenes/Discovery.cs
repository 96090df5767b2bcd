using System.Reflection;

namespace Tidewake.Engine;

/// <summary>Finds the classes of a family, so that a feature joins by existing and not by being listed.</summary>
public static class Discovery
{
    /// <summary>One instance of each concrete class that is a <typeparamref name="T"/>, in the order of their names.</summary>
    public static List<T> CreateAll<T>(Assembly assembly) =>
        [
            .. assembly
                .GetTypes()
                .Where(type =>
                    type is { IsAbstract: false, ContainsGenericParameters: false } && type.IsAssignableTo(typeof(T))
                )
                .OrderBy(type => type.FullName, StringComparer.Ordinal)
                .Select(type => (T)Activator.CreateInstance(type, nonPublic: true)!),
        ];
}
