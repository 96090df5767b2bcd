/*
 * Carries textures, sprites and materials as plain fields. Constructing a recipe copies the state
 * of a live asset, and Make builds a new asset from what the fields hold at that moment. For picks
 * the recipe by object and TypeFor by type, so a kind added to one belongs in the other as well.
 */
namespace Tidewake.Engine.Assets;

/// <summary>The plain form in which an asset travels that has to be made through its constructor.</summary>
internal abstract class AssetRecipe
{
    /// <summary>None for an asset whose authored members say it all.</summary>
    public static AssetRecipe? For(EngineObject asset) =>
        asset switch
        {
            Texture texture => new TextureRecipe(texture),
            Sprite sprite => new SpriteRecipe(sprite),
            Material material => new MaterialRecipe(material),
            _ => null,
        };

    /// <summary>
    /// Types derived from Texture count as textures, whereas Sprite and Material must match
    /// exactly.
    /// </summary>
    public static Type? TypeFor(Type asset) =>
        asset.IsAssignableTo(typeof(Texture)) ? typeof(TextureRecipe)
        : asset == typeof(Sprite) ? typeof(SpriteRecipe)
        : asset == typeof(Material) ? typeof(MaterialRecipe)
        : null;

    /// <summary>
    /// None comes only from a sprite without a texture; a texture that cannot be built throws
    /// instead.
    /// </summary>
    public abstract EngineObject? Make();
}

internal sealed class TextureRecipe(Texture source) : AssetRecipe
{
    public string Name = source.Name;
    public int Width = source.Width;
    public int Height = source.Height;
    public TextureWrap Wrap = source.Wrap;
    public byte[] Encoded = source.Encoded.ToArray();
    public byte[] Pixels = source.Pixels.ToArray();

    public override EngineObject Make()
    {
        // Encoded bytes win, and the size fields are then ignored. Raw pixels are used only if
        // both sides lie within 1 and MaxSize, so 0 by 64 ends in the exception below.
        var texture =
            Encoded.Length > 0 ? Texture.FromEncoded(Name, Encoded)
            : Width is > 0 and <= Texture.MaxSize && Height is > 0 and <= Texture.MaxSize
                ? Texture.FromPixels(Name, Width, Height, Pixels)
            : null;
        // Neither factory takes the wrap, so it is set afterwards; a null texture skips this and
        // reaches the throw.
        texture?.Wrap = Wrap;
        return texture ?? throw new InvalidDataException($"The picture {Name} is unusable.");
    }
}

internal sealed class SpriteRecipe(Sprite source) : AssetRecipe
{
    public string Name = source.Name;
    public Texture? Texture = source.Texture;
    /// <summary>
    /// Make tests only the width: at 0 the position and height are dropped too, and a 64 by 32
    /// texture gives 0, 0, 64, 32.
    /// </summary>
    public Rect Region = source.Region;
    public Border Border = source.Border;
    public Vector2 Pivot = source.Pivot;
    public float PixelsPerUnit = source.PixelsPerUnit;

    // The size of a linked texture is not known while authoring, so an empty region stands for all of it.
    public override EngineObject? Make() =>
        Texture is null
            ? null
            : new Sprite(Texture, Region.Width > 0 ? Region : new Rect(Vector2.Zero, Texture.Size))
            {
                Name = Name ?? Texture.Name,
                Border = Border,
                Pivot = Pivot,
                PixelsPerUnit = PixelsPerUnit,
            };
}

internal sealed class MaterialRecipe(Material source) : AssetRecipe
{
    public string Name = source.Name;
    /// <summary>
    /// The shader travels by name, from which Make constructs the material.
    /// </summary>
    public string Shader = source.Shader.Name;
    public BlendMode Blend = source.Blend;
    public bool DoubleSided = source.DoubleSided;
    public bool IgnoresDepth = source.IgnoresDepth;
    public Vector2 Offset = source.MainTextureOffset;
    public Vector2 Scale = source.MainTextureScale;
    /// <summary>
    /// These dictionaries are copies, so later changes to the source's entries do not reach the
    /// recipe, though the textures themselves are shared.
    /// </summary>
    public Dictionary<string, float> Floats = new(source.Floats);
    public Dictionary<string, Color> Colors = new(source.Colors);
    public Dictionary<string, Texture?> Textures = new(source.Textures);

    public override EngineObject Make()
    {
        var material = new Material(Shader)
        {
            Name = Name,
            Blend = Blend,
            DoubleSided = DoubleSided,
            IgnoresDepth = IgnoresDepth,
            MainTextureOffset = Offset,
            MainTextureScale = Scale,
        };
        // Applied on top of what the constructor set up, so a property absent here keeps its
        // initial value.
        foreach (var (name, value) in Floats)
            material.SetFloat(name, value);
        foreach (var (name, value) in Colors)
            material.SetColor(name, value);
        foreach (var (name, value) in Textures)
            material.SetTexture(name, value);
        return material;
    }
}
