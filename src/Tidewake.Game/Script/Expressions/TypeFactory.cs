namespace Orvane;

/// <summary>The host types that a script may create by name.</summary>
public static class TypeFactory
{
    private static readonly Dictionary<string, Type> Types = [];

    /// <summary>Counts the changes to the names, so that a word can keep what it was found to be.</summary>
    internal static int Version { get; private set; }

    /// <summary>A name can be registered only once.</summary>
    public static void AddTypes(string name, Type type)
    {
        Types.Add(name, type);
        Version++;
    }

    public static bool Defined(string name) => Types.ContainsKey(name);

    public static Type Get(string name) => Types[name];

    public static void ClearTypes()
    {
        Types.Clear();
        Version++;
    }

    internal static object Create(string name) => Activator.CreateInstance(Get(name))!;

    internal static string NameOf(object instance) =>
        Types.FirstOrDefault(entry => entry.Value == instance.GetType()).Key ?? instance.ToString() ?? "";
}
