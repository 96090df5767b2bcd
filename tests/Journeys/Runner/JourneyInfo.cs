using System.Reflection;

namespace Tidewake.Journeys;

/// <summary>A journey as the runner knows it, named <c>Class.Method</c>.</summary>
internal sealed record JourneyInfo(string Name, MethodInfo Method, JourneyAttribute Settings)
{
    /// <summary>The window size it was given in place of its own, if any.</summary>
    public WindowSize? Size { get; private init; }

    private const BindingFlags AnyMethod =
        BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Static
        | BindingFlags.Instance
        | BindingFlags.DeclaredOnly;

    public static IEnumerable<JourneyInfo> All =>
        from type in typeof(JourneyInfo).Assembly.GetTypes()
        from method in type.GetMethods(AnyMethod)
        let settings = method.GetCustomAttribute<JourneyAttribute>()
        where settings is not null
        orderby type.Name
        select new JourneyInfo($"{type.Name}.{method.Name}", method, settings);

    /// <summary>The same journey in a window of another size, or as it is when there is none.</summary>
    public JourneyInfo Sized(WindowSize? size) =>
        size is { } wanted
            ? this with
            {
                Size = wanted,
                Settings = new JourneyAttribute
                {
                    Width = wanted.Width,
                    Height = wanted.Height,
                    NeedsWindow = Settings.NeedsWindow,
                    NeedsRoot = Settings.NeedsRoot,
                    Traced = Settings.Traced,
                    Seed = Settings.Seed,
                    MostLaunches = Settings.MostLaunches,
                    Tour = Settings.Tour,
                    Patience = Settings.Patience,
                },
            }
            : this;

    public void Play(Player player) =>
        Method.Invoke(
            Method.IsStatic ? null : Activator.CreateInstance(Method.DeclaringType!),
            BindingFlags.DoNotWrapExceptions,
            null,
            [player],
            null
        );
}
