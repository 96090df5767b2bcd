namespace Orvane;

/// <summary>The host types that a script may create by name.</summary>
public static class TypeFactory
{
    private static readonly Dictionary<string, Type> Types = [];

    /// <summary>A name can be registered only once.</summary>
    public static void AddTypes(string name, Type type) => Types.Add(name, type);

    public static bool Defined(string name) => Types.ContainsKey(name);

    public static Type Get(string name) => Types[name];

    public static void ClearTypes() => Types.Clear();

    internal static object Create(string name) => Activator.CreateInstance(Get(name))!;

    internal static string NameOf(object instance) =>
        Types.FirstOrDefault(entry => entry.Value == instance.GetType()).Key ?? instance.ToString() ?? "";
}
