/*
 * Rebuilds object trees from parsed JSON in two passes. Read first has ReadObject create every
 * object and component, which numbers them in parts and queues the components' members. Only then
 * does Fill set those members, so a reference can point at a part that comes later or sits in
 * another tree. ReadValue converts JSON to the type of the field it is meant for, and ReadAsset
 * builds an asset when it is first referred to. The lists are not cleared, so an instance serves
 * one Read.
 */
using System.Globalization;
using System.Text.Json;

namespace Tidewake.Engine.Assets;

/// <summary>Rebuilds what a <see cref="TreeWriter"/> wrote. The type of every value comes from the code, or is a registered one.</summary>
internal sealed class TreeReader(JsonElement document, Func<string, Type, EngineObject?> find)
{
    /// <summary>
    /// A part's number is its index here, so the order must match TreeWriter.AddTree: an object,
    /// its components, then its children. A root with two components takes 0 to 2, and its first
    /// child is 3.
    /// </summary>
    private readonly List<EngineObject> parts = [];
    private readonly List<(Component Component, JsonElement Members)> unfilled = [];
    private readonly Dictionary<int, EngineObject?> assets = [];
    private int depth;

    public SceneObject Read()
    {
        // ToList runs the whole first pass now; left lazy, it would leave nothing to fill in the
        // loop below.
        var roots = document.GetProperty("trees").EnumerateArray().Select(ReadObject).ToList();
        foreach (var (component, members) in unfilled)
            Fill(component, members);
        return roots[0];
    }

    private static Type TypeOf(JsonElement written, Type expected) =>
        BundledTypes.Named(written.GetProperty("$type").GetString()!, expected);

    private static Array ReadPacked(byte[] bytes, Type itemType)
    {
        // Bytes that do not make up whole items cause the copy to throw: 13 bytes of ints give 3
        // items, which have room for 12.
        var array = Array.CreateInstance(itemType, bytes.Length / TreeShapes.PackedSize(itemType));
        bytes.CopyTo(TreeShapes.BytesOf(array));
        return array;
    }

    private SceneObject ReadObject(JsonElement written)
    {
        // Null until the first component, which must be a Transform because the object is
        // constructed around it.
        SceneObject? made = null;
        foreach (var members in written.GetProperty("components").EnumerateArray())
        {
            var component = (Component)Activator.CreateInstance(TypeOf(members, typeof(Component)), nonPublic: true)!;
            if (made is null)
                parts.Add(made = new SceneObject(written.GetProperty("name").GetString() ?? "", (Transform)component));
            else
                made.Add(component);
            parts.Add(component);
            unfilled.Add((component, members));
        }

        made!.Layer = written.GetProperty("layer").GetInt32();
        made.Tag = written.GetProperty("tag").GetString() ?? "";
        made.SetActive(written.GetProperty("active").GetBoolean());
        foreach (var child in written.GetProperty("children").EnumerateArray())
            ReadObject(child).Transform.SetParent(made.Transform);
        return made;
    }

    private object Fill(object target, JsonElement written)
    {
        if (++depth > ObjectTree.MaxDepth)
            throw new InvalidDataException("The document is nested too deeply.");
        var members = TreeShapes.MembersOf(target.GetType());
        // Names the type lacks, such as $type, are passed over. Members absent from the document
        // keep what the constructor gave them, which is how the defaults that the writer leaves
        // out come back.
        foreach (var member in written.EnumerateObject())
        {
            if (members.TryGetValue(member.Name, out var field))
                field.SetValue(target, ReadValue(member.Value, field.FieldType));
        }
        depth--;
        return target;
    }

    private object? ReadValue(JsonElement written, Type type)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (written.ValueKind == JsonValueKind.Null)
            return null;
        if (type == typeof(string))
            return written.GetString();
        if (type == typeof(bool))
            return written.GetBoolean();
        if (type.IsEnum)
            return Enum.Parse(type, written.GetString()!);
        // The writer puts numbers in strings, so a bare JSON number is free to mean a part
        // reference below, even in a field declared as an interface.
        if (type.IsPrimitive)
            return Convert.ChangeType(written.GetString(), type, CultureInfo.InvariantCulture);
        if (type.IsAssignableTo(typeof(EngineObject)) || written.ValueKind == JsonValueKind.Number)
            return ReadReference(written);
        if (type.IsAssignableTo(typeof(Delegate)))
            return Delegate.Combine([.. written.EnumerateArray().Select(listener => ReadListener(listener, type))]);
        if (type.IsArray)
            return ReadArray(written, type.GetElementType()!);
        if (TreeShapes.IsGeneric(type, typeof(List<>)))
            return Activator.CreateInstance(type, [ReadItems(written, type.GenericTypeArguments[0])]);
        if (TreeShapes.IsGeneric(type, typeof(Dictionary<,>)))
            return ReadDictionary(written, type);

        var actual = written.TryGetProperty("$type", out _) ? TypeOf(written, type) : type;
        return actual.IsAssignableTo(typeof(EngineObject))
            ? throw new InvalidDataException($"A {actual.Name} is written as a plain value.")
            : Fill(TreeShapes.Create(actual), written);
    }

    private Array ReadArray(JsonElement written, Type itemType) =>
        TreeShapes.PackedSize(itemType) > 0
            ? ReadPacked(written.GetBytesFromBase64(), itemType)
            : ReadItems(written, itemType);

    private Array ReadItems(JsonElement written, Type itemType)
    {
        var items = Array.CreateInstance(itemType, written.GetArrayLength());
        var index = 0;
        foreach (var item in written.EnumerateArray())
            items.SetValue(ReadValue(item, itemType), index++);
        return items;
    }

    private IDictionary ReadDictionary(JsonElement written, Type type)
    {
        var entries = (IDictionary)Activator.CreateInstance(type)!;
        // Keys and values are two arrays matched by index: [["a","b"],["1","2"]] gives a=1 and
        // b=2. A repeated key makes Add throw.
        var (keys, values) = (
            ReadItems(written[0], type.GenericTypeArguments[0]),
            ReadItems(written[1], type.GenericTypeArguments[1])
        );
        for (var index = 0; index < keys.Length; index++)
            entries.Add(keys.GetValue(index)!, values.GetValue(index));
        return entries;
    }

    private Delegate ReadListener(JsonElement written, Type type)
    {
        var listener = Delegate.CreateDelegate(type, (Component)ReadReference(written[0])!, written[1].GetString()!);
        // CreateDelegate can bind a private method by name too, so the method it found is checked
        // before the listener is handed on.
        return TreeShapes.CanListen(listener.Method)
            ? listener
            : throw new InvalidDataException($"{listener.Method.Name} may not be a listener.");
    }

    private EngineObject? ReadReference(JsonElement written)
    {
        if (written.ValueKind == JsonValueKind.Number)
            return parts[written.GetInt32()];
        if (!written.TryGetProperty("link", out var link))
            return ReadAsset(written.GetProperty("asset").GetInt32());

        var type = TypeOf(written, typeof(EngineObject));
        var found = find(link.GetString()!, type);
        // A missing link is logged and read as null, so the rest of the tree still loads.
        if (found == null)
            Log.Error(
                $"The {type.Name} {link.GetString()}, which {parts[0].Name} refers to, is missing or its bundle is not loaded."
            );
        return found;
    }

    private EngineObject? ReadAsset(int number)
    {
        if (assets.TryGetValue(number, out var known))
            return known;
        var written = document.GetProperty("assets")[number];
        var type = TypeOf(written, typeof(EngineObject));
        // The entry names the asset's type but holds the recipe's members, so the recipe is filled
        // and then makes the asset.
        if (AssetRecipe.TypeFor(type) is { } recipe)
            return assets[number] = ((AssetRecipe)Fill(TreeShapes.Create(recipe), written)).Make();
        if (type.IsAssignableTo(typeof(Component)))
            throw new InvalidDataException($"A {type.Name} is written outside any object.");

        // Entered in the cache before it is filled, so an asset that refers back to itself,
        // directly or through others, finds this instance instead of being built again without
        // end.
        var asset = assets[number] = (EngineObject)Activator.CreateInstance(type, nonPublic: true)!;
        Fill(asset, written);
        return asset is Mesh mesh ? MeshCheck.Checked(mesh) : asset;
    }
}
