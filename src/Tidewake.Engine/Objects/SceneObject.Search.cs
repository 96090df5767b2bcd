using System.Reflection;

namespace Tidewake.Engine;

// Finding components, by class or by interface, and calling them by name.
public sealed partial class SceneObject
{
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The first that is enabled itself, whether or not the object is shown.</summary>
    public T? GetEnabled<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component.Enabled && component is T match)
                return match;
        }
        return null;
    }

    public List<T> GetAll<T>()
        where T : class => [.. components.OfType<T>()];

    /// <summary>The first in tree order. This object is always searched; hidden children only when asked.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i).Object;
            if (includeInactive || child.ActiveSelf)
                found = child.GetInChildren<T>(includeInactive);
        }
        return found;
    }

    /// <summary>All in tree order. This object is always searched; hidden children only when asked.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The nearest on this object or an ancestor.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Transform.Parent?.Object.GetInParents<T>();

    /// <summary>
    /// Calls each component's method of that name that takes the argument, or else takes nothing.
    /// Tells whether any component had one.
    /// </summary>
    public bool Send(string method, object? argument = null)
    {
        var received = false;
        foreach (var component in components.ToArray())
        {
            if (FindReceiver(component.GetType(), method, argument) is not { } receiver)
                continue;
            received = true;
            object?[] arguments = receiver.GetParameters().Length == 0 ? [] : [argument];
            Log.Guard(() => receiver.Invoke(component, BindingFlags.DoNotWrapExceptions, null, arguments, null));
        }
        return received;
    }

    private static MethodInfo? FindReceiver(Type? type, string name, object? argument)
    {
        const BindingFlags declared =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        if (type is null)
            return null;
        var named = type.GetMember(name, MemberTypes.Method, declared).Cast<MethodInfo>().ToArray();
        return Array.Find(
                named,
                method => method.GetParameters() is [var only] && only.ParameterType.IsInstanceOfType(argument)
            )
            ?? Array.Find(named, method => method.GetParameters().Length == 0)
            ?? FindReceiver(type.BaseType, name, argument);
    }

    private void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i).Object;
            if (includeInactive || child.ActiveSelf)
                child.Collect(found, includeInactive);
        }
    }
}
