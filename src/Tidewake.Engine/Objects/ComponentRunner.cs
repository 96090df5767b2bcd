/*
 * Keeps one list of components awaiting their start hook and one of those to update.
 * Component.Sync enlists a component when it becomes active; RunStartHooks then marks it started,
 * and until that has happened RunAll passes it over. Disabled components stay listed but are
 * skipped, and RunUpdates drops them at its next call.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tidewake.Engine;

/// <summary>Calls the start and update hooks, in the order in which the components were enabled.</summary>
internal static class ComponentRunner
{
    private static readonly Dictionary<Type, bool> UpdatesByType = [];
    private static readonly List<Component> Starting = [];
    private static readonly List<Component> Updating = [];

    public static void Enlist(Component component)
    {
        // A component switched off and on before its start is listed twice; the IsStarted check in
        // RunStartHooks skips the second entry.
        if (!component.IsStarted)
            Starting.Add(component);
        if (!component.IsListedForUpdates && HasUpdateHook(component.GetType()))
        {
            component.IsListedForUpdates = true;
            Updating.Add(component);
        }
    }

    public static void RunStartHooks()
    {
        // A start hook may enlist more components. Indexing with a fresh Count reaches them in
        // this same pass, where a foreach would throw.
        for (var i = 0; i < Starting.Count; i++)
        {
            if (Starting[i] is not { IsActiveAndEnabled: true, IsStarted: false } component)
                continue;
            component.IsStarted = true;
            component.Run(Component.Hook.Start);
        }
        Starting.Clear();
    }

    public static void RunUpdates()
    {
        // The assignment inside the test clears the flag of each component it drops, so that
        // Enlist can list it again.
        Updating.RemoveAll(static component => !(component.IsListedForUpdates = component.IsActiveAndEnabled));
        RunAll(Component.Hook.Update);
    }

    public static void RunLateUpdates() => RunAll(Component.Hook.LateUpdate);

    public static void Reset()
    {
        Starting.Clear();
        Updating.Clear();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void RunAll(Component.Hook hook)
    {
        for (var i = 0; i < Updating.Count; i++)
        {
            if (Updating[i] is { IsActiveAndEnabled: true, IsStarted: true } component)
                component.Run(hook);
        }
    }

    // Most components are pictures and labels with nothing to do in a frame.
    private static bool HasUpdateHook(Type type)
    {
        // Reflection runs once per type; the answer is kept.
        if (!UpdatesByType.TryGetValue(type, out var updates))
            UpdatesByType[type] = updates = Overrides(type, "OnUpdate") || Overrides(type, "OnLateUpdate");
        return updates;
    }

    /// <summary>
    /// GetMethod finds the most derived version, which Component itself declares only if no
    /// subclass overrides it.
    /// </summary>
    private static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
        != typeof(Component);
}
