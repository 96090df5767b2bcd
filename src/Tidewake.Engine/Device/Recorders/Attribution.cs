namespace Tidewake.Engine.Device;

/// <summary>Records install-attribution events for the length of the run. Nothing is sent anywhere.</summary>
public static class Attribution
{
    private static readonly List<Event> Recorded = [];

    public static IReadOnlyList<Event> Events => Recorded;

    /// <summary>Who the events are recorded for; null until <see cref="Start"/>.</summary>
    public static Registration? StartedWith { get; private set; }

    public static void Start(string developerKey, string appIdentifier, string callbackObject) =>
        StartedWith = new Registration(developerKey.Length > 0, appIdentifier, callbackObject);

    public static void Send(string name, IReadOnlyDictionary<string, string>? values = null) =>
        Recorded.Add(new Event(name, values?.ToDictionary() ?? []));

    public sealed record Event(string Name, IReadOnlyDictionary<string, string> Values);

    public sealed record Registration(bool HasKey, string AppIdentifier, string CallbackObject);
}
