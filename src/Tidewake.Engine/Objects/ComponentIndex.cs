/*
 * Files each component under its exact run-time type. A search compares the wanted type with those
 * keys, so a base class or interface also finds its subtypes. The sets promise no order, so both
 * searches go by InstanceId, the lowest counting as oldest.
 */
namespace Tidewake.Engine;

/// <summary>The components of all active objects by type, so that a search need not walk the scenes.</summary>
internal static class ComponentIndex
{
    private static readonly Dictionary<Type, HashSet<Component>> ByType = [];

    public static void Add(Component component)
    {
        if (!ByType.TryGetValue(component.GetType(), out var components))
            ByType[component.GetType()] = components = [];
        components.Add(component);
    }

    /// <summary>
    /// Does nothing for a component that is not listed. An emptied set stays under its key.
    /// </summary>
    public static void Remove(Component component) => ByType.GetValueOrDefault(component.GetType())?.Remove(component);

    public static T? Oldest<T>()
        where T : class
    {
        Component? oldest = null;
        foreach (var (type, components) in ByType)
        {
            if (components.Count == 0 || !typeof(T).IsAssignableFrom(type))
                continue;
            foreach (var component in components)
            {
                if (oldest is null || component.InstanceId < oldest.InstanceId)
                    oldest = component;
            }
        }
        return oldest as T;
    }

    /// <summary>
    /// Returns a new list, so the caller may add or remove components while walking it.
    /// </summary>
    public static List<T> All<T>()
        where T : class =>
        [
            .. ByType
                .Where(entry => typeof(T).IsAssignableFrom(entry.Key))
                .SelectMany(entry => entry.Value)
                .OrderBy(component => component.InstanceId)
                .Cast<T>(),
        ];
}
