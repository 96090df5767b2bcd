using System.Collections.Concurrent;
using System.Reflection;

namespace Tidewake.Engine.Animation;

/// <summary>Finds and calls the methods that clip events name.</summary>
internal static class EventReceivers
{
    private static readonly Type[] ParameterTypes =
    [
        typeof(AnimationEvent),
        typeof(int),
        typeof(float),
        typeof(string),
    ];
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> Methods = [];

    public static bool IsReceived(AnimationEvent clipEvent, SceneObject target) =>
        target.Components.Any(component => Find(component.GetType(), clipEvent.FunctionName) != null);

    public static void Deliver(AnimationEvent clipEvent, SceneObject target)
    {
        var received = false;
        foreach (var component in target.Components.ToArray())
        {
            if (Find(component.GetType(), clipEvent.FunctionName) is not { } method)
                continue;
            received = true;
            try
            {
                method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, Arguments(method, clipEvent), null);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
        if (!received)
            Log.Warning($"Nothing on '{target.Name}' receives the clip event '{clipEvent.FunctionName}'.");
    }

    // Clips are downloaded, so they reach only the public commands a component declares, not what all components inherit.
    private static MethodInfo? Find(Type type, string name)
    {
        if (!Methods.TryGetValue((type, name), out var method))
        {
            Methods[(type, name)] = method = type.GetMethods(BindingFlags.Public | BindingFlags.Instance)
                .FirstOrDefault(candidate => candidate.Name == name && IsReceiver(candidate));
        }
        return method;
    }

    private static bool IsReceiver(MethodInfo method) =>
        method is { IsSpecialName: false, IsGenericMethod: false }
        && method.ReturnType == typeof(void)
        && method.DeclaringType!.IsSubclassOf(typeof(Component))
        && method.GetParameters() switch
        {
            [] => true,
            [var only] => ParameterTypes.Contains(only.ParameterType),
            _ => false,
        };

    private static object[] Arguments(MethodInfo method, AnimationEvent clipEvent) =>
        method.GetParameters() switch
        {
            [] => [],
            [var only] when only.ParameterType == typeof(int) => [clipEvent.IntParameter],
            [var only] when only.ParameterType == typeof(float) => [clipEvent.FloatParameter],
            [var only] when only.ParameterType == typeof(string) => [clipEvent.StringParameter],
            _ => [clipEvent],
        };
}
