/*
 * Delivers a clip event to every component of an object that has a fitting method of the event's
 * name. Deliver looks the method up by component type and name, picks the argument that its
 * parameter type calls for, and invokes it. Lookups are kept in a static cache shared by all
 * objects, so reflection searches a type for a name only at first use.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Tidewake.Engine.Animation;

/// <summary>Finds and calls the methods that clip events name.</summary>
internal static class EventReceivers
{
    /// <summary>
    /// Matching is exact. A type added here also needs a case in Arguments, which otherwise passes
    /// the event itself.
    /// </summary>
    private static readonly Type[] ParameterTypes =
    [
        typeof(AnimationEvent),
        typeof(int),
        typeof(float),
        typeof(string),
    ];
    /// <summary>
    /// A null entry records that the type has no such method, so misses are not searched again
    /// either.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type, string), Receiver?> Methods = [];

    private sealed record Receiver(MethodInfo Method, Type? Parameter);

    public static bool IsReceived(AnimationEvent clipEvent, SceneObject target) =>
        target.Components.Any(component => Find(component.GetType(), clipEvent.FunctionName) != null);

    public static void Deliver(AnimationEvent clipEvent, SceneObject target)
    {
        var received = false;
        // Iterates over a copy, since a called method may add or remove components.
        foreach (var component in target.Components.ToArray())
        {
            if (Find(component.GetType(), clipEvent.FunctionName) is not { } receiver)
                continue;
            // Set before the call, so a method that throws still counts as a receiver and only its
            // exception is logged.
            received = true;
            try
            {
                // Without DoNotWrapExceptions the log would show a TargetInvocationException
                // around the method's own exception.
                receiver.Method.Invoke(
                    component,
                    BindingFlags.DoNotWrapExceptions,
                    null,
                    Arguments(receiver.Parameter, clipEvent),
                    null
                );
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
    private static Receiver? Find(Type type, string name)
    {
        if (!Methods.TryGetValue((type, name), out var receiver))
        {
            // Reflection promises no order, so a name should have only one overload that fits.
            var method = type.GetMethods(BindingFlags.Public | BindingFlags.Instance)
                .FirstOrDefault(candidate => candidate.Name == name && IsReceiver(candidate));
            Methods[(type, name)] = receiver = method is null
                ? null
                : new Receiver(method, method.GetParameters() is [var only] ? only.ParameterType : null);
        }
        return receiver;
    }

    /// <summary>
    /// IsSpecialName rules out property setters, which also return void and take one value.
    /// IsSubclassOf is strict, so a method declared on Component itself fails, while an override in
    /// a derived class passes.
    /// </summary>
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

    private static object[] Arguments(Type? parameter, AnimationEvent clipEvent) =>
        parameter switch
        {
            null => [],
            _ when parameter == typeof(int) => [clipEvent.IntParameter],
            _ when parameter == typeof(float) => [clipEvent.FloatParameter],
            _ when parameter == typeof(string) => [clipEvent.StringParameter],
            _ => [clipEvent],
        };
}
