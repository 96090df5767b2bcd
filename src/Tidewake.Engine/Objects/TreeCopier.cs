/*
 * Clones an object tree in two passes. The first builds a twin of each object and component and
 * records source and copy in one dictionary. The second sends the authored fields through Map,
 * which finds counterparts there, shares what need not be copied, and recurses through listeners,
 * collections and owned types. The copy is placed only at the end, so hooks that wake with it see
 * filled fields.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tidewake.Engine;

/// <summary>Makes a deep copy of an object tree. References and listeners that point into the tree follow the copy.</summary>
internal sealed class TreeCopier
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]?> OwnedFields = [];
    private static readonly Func<object, object> ShallowCopy = typeof(object)
        .GetMethod(nameof(MemberwiseClone), BindingFlags.Instance | BindingFlags.NonPublic)!
        .CreateDelegate<Func<object, object>>();

    /// <summary>
    /// Keyed by reference: equal but separate lists get separate copies, while one list reached by
    /// two paths gets one.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Source, Component Copy)> components = [];

    /// <summary>Copies the tree, hands its root to <paramref name="place"/> and gives the counterpart of one of its parts.</summary>
    public static T Copy<T>(SceneObject root, T part, Action<SceneObject> place)
        where T : EngineObject
    {
        var copier = new TreeCopier();
        var rootCopy = copier.CopyTree(root);
        // Waits until the whole tree exists, so that the first component can refer to the last
        // one's twin.
        foreach (var (source, copy) in copier.components)
        {
            foreach (var member in AuthoredMembers.Of(source.GetType()))
                member.Field.SetValue(copy, copier.Map(member.Field.GetValue(source)));
        }
        place(rootCopy);
        return (T)copier.copies[part];
    }

    private SceneObject CopyTree(SceneObject source)
    {
        // The constructor puts the transform's twin first among the components, so Skip(1) below
        // keeps it from being added twice.
        var copy = new SceneObject(source.Name, (Transform)Twin(source.Transform))
        {
            Layer = source.Layer,
            Tag = source.Tag,
        };
        copy.SetActive(source.ActiveSelf);
        copies[source] = copy;
        foreach (var component in source.Components.Skip(1))
            copy.Add(Twin(component));
        foreach (var child in source.Transform.Children)
            CopyTree(child.Object).Transform.SetParent(copy.Transform);
        return copy;
    }

    private Component Twin(Component source)
    {
        var twin = (Component)Activator.CreateInstance(source.GetType(), nonPublic: true)!;
        copies[source] = twin;
        components.Add((source, twin));
        return twin;
    }

    private object? Map(object? value)
    {
        if (value is null or string || value.GetType().IsPrimitive)
            return value;
        // Must precede the choice by type: a Transform inside the tree gives its twin here, while
        // one outside falls through to the EngineObject case and is kept.
        if (copies.TryGetValue(value, out var known))
            return known;
        return value switch
        {
            EngineObject => value,
            Delegate listeners => MapListeners(listeners),
            Array array => MapArray(array),
            IList list when IsGeneric(list, typeof(List<>)) => MapList(list),
            IDictionary entries when IsGeneric(entries, typeof(Dictionary<,>)) => MapDictionary(entries),
            _ => OwnedFields.GetOrAdd(value.GetType(), FindOwnedFields) is { } fields
                ? MapFields(value, fields)
                : value,
        };
    }

    /// <summary>
    /// Rebinds each listener whose target maps to something else. A listener on a panel in the tree
    /// moves to the panel's twin; one without a target, such as an ordinary static method, is kept.
    /// </summary>
    private Delegate? MapListeners(Delegate listeners) =>
        Delegate.Combine([
            .. listeners
                .GetInvocationList()
                .Select(listener =>
                    Map(listener.Target) is { } target && !ReferenceEquals(target, listener.Target)
                        ? Delegate.CreateDelegate(listener.GetType(), target, listener.Method)
                        : listener
                ),
        ]);

    private Array MapArray(Array source)
    {
        var copy = (Array)source.Clone();
        // Recorded before the elements are mapped, so that an array which contains itself ends at
        // this copy instead of recursing forever.
        copies[source] = copy;
        if (source.Rank == 1 && !IsPlainValue(source.GetType().GetElementType()!))
        {
            for (var i = 0; i < copy.Length; i++)
                copy.SetValue(Map(source.GetValue(i)), i);
        }
        return copy;
    }

    private IList MapList(IList source)
    {
        var copy = (IList)Activator.CreateInstance(source.GetType())!;
        copies[source] = copy;
        foreach (var item in source)
            copy.Add(Map(item));
        return copy;
    }

    private IDictionary MapDictionary(IDictionary source)
    {
        var copy = (IDictionary)Activator.CreateInstance(source.GetType())!;
        copies[source] = copy;
        foreach (DictionaryEntry entry in source)
            copy.Add(Map(entry.Key)!, Map(entry.Value));
        return copy;
    }

    private object MapFields(object source, FieldInfo[] fields)
    {
        // Brings the plain fields over, so only the listed ones need mapping. A Signal keeps its
        // wired listeners, rebound, and loses its added ones.
        var copy = ShallowCopy(source);
        copies[source] = copy;
        foreach (var field in fields)
            field.SetValue(copy, field.IsDefined(typeof(NotAuthoredAttribute)) ? null : Map(field.GetValue(source)));
        return copy;
    }

    /// <summary>
    /// The fields to follow in a type of which every copy needs its own instance: structs, closures, marked classes and
    /// holders of scene references. None for a type that copies share, such as a master row or a curve.
    /// </summary>
    private static FieldInfo[]? FindOwnedFields(Type type)
    {
        // A struct of two floats has no field left here and gives null, so Map returns it
        // unchanged; one that holds a Transform is rebuilt.
        var fields = AuthoredMembers.AllFields(type).Where(field => !IsPlainValue(field.FieldType)).ToArray();
        var owned =
            type.IsValueType || type.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false)
                ? fields.Length > 0
                : type.IsDefined(typeof(AuthoredAttribute))
                    || AuthoredMembers.Of(type).Any(member => RefersToScene(member.Field.FieldType));
        return owned ? fields : null;
    }

    /// <summary>
    /// Goes by declared types: a dictionary from string to Transform[] leads to the array, then to
    /// Transform, and counts.
    /// </summary>
    private static bool RefersToScene(Type type) =>
        type == typeof(SceneObject)
        || type.IsAssignableTo(typeof(Component))
        || (
            type.IsArray
                ? RefersToScene(type.GetElementType()!)
                : typeof(ICollection).IsAssignableFrom(type) && type.GenericTypeArguments.Any(RefersToScene)
        );

    /// <summary>
    /// Primitives are settled before the walk through fields, as an int itself holds an int and
    /// would recurse without end.
    /// </summary>
    private static bool IsPlainValue(Type type) =>
        type.IsPrimitive
        || type.IsEnum
        || type.IsPointer
        || type == typeof(string)
        || (type.IsValueType && AuthoredMembers.AllFields(type).All(field => IsPlainValue(field.FieldType)));

    private static bool IsGeneric(object value, Type definition) =>
        value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == definition;
}
