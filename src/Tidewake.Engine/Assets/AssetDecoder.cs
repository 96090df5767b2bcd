using System.Reflection;

namespace Tidewake.Engine.Assets;

/// <summary>Turns bundle entries of one kind into objects of one type. Derive from <see cref="AssetDecoder{T}"/>.</summary>
public abstract class AssetDecoder
{
    private static readonly List<AssetDecoder> Known = Discovery.CreateAll<AssetDecoder>(typeof(AssetDecoder).Assembly);

    private protected AssetDecoder() { }

    public abstract string Kind { get; }

    private protected abstract Type Product { get; }

    internal static void RegisterAll(Assembly assembly)
    {
        Known.RemoveAll(decoder => decoder.GetType().Assembly == assembly);
        Known.AddRange(Discovery.CreateAll<AssetDecoder>(assembly));
    }

    internal static AssetDecoder? For(string kind, Type wanted) =>
        Known.Find(decoder => decoder.Kind == kind && decoder.Product.IsAssignableTo(wanted));

    internal abstract EngineObject? Run(AssetSource source);
}

/// <summary>A decoder joins by existing. One kind may have several, for different types: a picture is also a sprite.</summary>
public abstract class AssetDecoder<T> : AssetDecoder
    where T : EngineObject
{
    private protected sealed override Type Product => typeof(T);

    /// <summary>For bytes that will not do, throw an <see cref="InvalidDataException"/> or give none.</summary>
    protected abstract T? Decode(AssetSource source);

    internal sealed override EngineObject? Run(AssetSource source) => Decode(source);
}
