/*
 * Flattens live objects into JSON that TreeReader can rebuild. Write has AddTree number a whole
 * tree before WriteObject writes it, so members can refer to parts further on. WriteMembers and
 * WriteValue recurse through the fields that TreeShapes picks, and WriteReference turns engine
 * objects into links, part numbers or asset numbers. It may add trees to roots and entries to
 * assets while the writing goes on. The tables are not cleared, so an instance serves one Write.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tidewake.Engine.Assets;

/// <summary>
/// Turns a tree into the JSON of an <see cref="ObjectTree"/>. Objects and components are numbered in tree order, and a
/// reference to one is its number. Members that still have their default are left out.
/// </summary>
internal sealed class TreeWriter
{
    public static readonly JsonSerializerOptions Format = new() { MaxDepth = ObjectTree.MaxDepth };

    private readonly List<SceneObject> roots = [];
    private readonly Dictionary<EngineObject, int> parts = [];
    private readonly Dictionary<EngineObject, int> assetNumbers = [];
    private readonly JsonArray assets = [];
    /// <summary>
    /// The names of the objects and members being written, innermost on top. Refusal makes its path
    /// from them, and WriteMembers measures nesting by their count.
    /// </summary>
    private readonly Stack<string> whereabouts = [];

    public JsonObject Write(SceneObject root)
    {
        AddTree(root);
        var trees = new JsonArray();
        // Writing one tree may turn up further ones.
        for (var index = 0; index < roots.Count; index++)
            trees.Add(WriteObject(roots[index]));
        return new JsonObject { ["trees"] = trees, ["assets"] = assets };
    }

    private void AddTree(SceneObject root)
    {
        roots.Add(root);
        // Inactive objects need numbers too, because WriteObject writes them and the reader counts
        // each object it meets.
        foreach (var transform in root.GetAllInChildren<Transform>(includeInactive: true))
        {
            parts.Add(transform.Object, parts.Count);
            foreach (var component in transform.Object.Components)
                parts.Add(component, parts.Count);
        }
    }

    private JsonObject WriteObject(SceneObject source)
    {
        whereabouts.Push(source.Name);
        // The spreads run the nested writes at once, so this object's name is still on the stack
        // if one of them is refused.
        var written = new JsonObject
        {
            ["name"] = source.Name,
            ["layer"] = source.Layer,
            ["tag"] = source.Tag,
            ["active"] = source.ActiveSelf,
            ["components"] = new JsonArray([
                .. source.Components.Select(component => Typed(component.GetType(), component)),
            ]),
            ["children"] = new JsonArray([.. source.Transform.Children.Select(child => WriteObject(child.Object))]),
        };
        whereabouts.Pop();
        return written;
    }

    private JsonObject Typed(Type type, object members)
    {
        var written = WriteMembers(members);
        written.Insert(0, "$type", NameOf(type));
        return written;
    }

    private string NameOf(Type type) =>
        BundledTypes.Contains(type) ? type.FullName! : throw Refusal($"{type.Name} is not marked [Bundled]");

    private JsonObject WriteMembers(object source)
    {
        // Defaults come from a fresh instance: a field that starts at 1 is left out at 1 but
        // written at 0. Arrays and lists compare by reference, so one that the constructor makes
        // is written even if its contents are unchanged.
        var fresh = TreeShapes.Create(source.GetType());
        var written = new JsonObject();
        foreach (var (name, field) in TreeShapes.MembersOf(source.GetType()))
        {
            var value = field.GetValue(source);
            if (Equals(value, field.GetValue(fresh)))
                continue;
            whereabouts.Push(name);
            // One name can cost several levels of JSON, hence the third: a dictionary member takes
            // its object, the pair array and the array of values. An object that holds itself also
            // ends here.
            if (whereabouts.Count > ObjectTree.MaxDepth / 3)
                throw Refusal("it is nested too deeply, or holds itself");
            written[name] = WriteValue(value, field.FieldType);
            whereabouts.Pop();
        }
        return written;
    }

    private JsonNode? WriteValue(object? value, Type declared)
    {
        var type = value?.GetType();
        // The order of the cases matters: strings and packed arrays must be caught before the
        // broader ones. Collections go by the declared type, which is what the reader sees, so a
        // List in an IList field is refused.
        return value switch
        {
            null => null,
            string text => text,
            bool flag => flag,
            Enum choice => choice.ToString("D"),
            IFormattable number when type!.IsPrimitive => number.ToString(null, CultureInfo.InvariantCulture),
            EngineObject reference => WriteReference(reference),
            Delegate listeners => new JsonArray([.. listeners.GetInvocationList().Select(WriteListener)]),
            Array array when TreeShapes.PackedSize(type!.GetElementType()!) > 0 => Convert.ToBase64String(
                TreeShapes.BytesOf(array)
            ),
            Array array => WriteItems(array, type!.GetElementType()!),
            IList list when TreeShapes.IsGeneric(declared, typeof(List<>)) => WriteItems(
                list,
                declared.GenericTypeArguments[0]
            ),
            IDictionary entries when TreeShapes.IsGeneric(declared, typeof(Dictionary<,>)) => new JsonArray(
                WriteItems(entries.Keys, declared.GenericTypeArguments[0]),
                WriteItems(entries.Values, declared.GenericTypeArguments[1])
            ),
            IEnumerable => throw Refusal("only arrays, lists and dictionaries travel"),
            _ when type == declared || type == Nullable.GetUnderlyingType(declared) => WriteMembers(value),
            _ => Typed(type!, value),
        };
    }

    private JsonArray WriteItems(IEnumerable items, Type itemType) =>
        new([.. items.Cast<object?>().Select(item => WriteValue(item, itemType))]);

    private JsonNode WriteListener(Delegate listener) =>
        listener.Target is Component target && TreeShapes.CanListen(listener.Method)
            ? new JsonArray(WriteReference(target), listener.Method.Name)
            : throw Refusal("a listener must be a public method of a component, not a lambda");

    private JsonNode WriteReference(EngineObject reference)
    {
        if (AssetLink.PathOf(reference) is { } path)
            return new JsonObject { ["link"] = path, ["$type"] = NameOf(reference.GetType()) };
        if ((reference as SceneObject ?? (reference as Component)?.Object) is { } owner)
        {
            // An object without a number belongs to a tree not met so far. That tree is numbered
            // whole from its root, and the loop in Write reaches it later.
            if (!parts.ContainsKey(owner))
                AddTree(owner.Transform.Root.Object);
            return parts[reference];
        }

        if (!assetNumbers.TryGetValue(reference, out var number))
        {
            // The number and an empty slot are taken before the asset is written, because its
            // members may add further assets or lead back to this one. If asset 0 refers to a new
            // asset, that one becomes 1.
            assetNumbers[reference] = number = assets.Count;
            assets.Add(null);
            assets[number] = Typed(reference.GetType(), (object?)AssetRecipe.For(reference) ?? reference);
        }
        return new JsonObject { ["asset"] = number };
    }

    private InvalidDataException Refusal(string reason) =>
        new($"{string.Join('/', whereabouts.Reverse())} cannot be put in a bundle: {reason}.");
}
