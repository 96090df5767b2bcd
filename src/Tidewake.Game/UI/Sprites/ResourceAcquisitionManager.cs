/*
 * Looks up shared picture lists by kind and remembers each hit. The getters all go through Find,
 * which asks a dictionary first and searches the public list only on a miss. ShowSprite builds on
 * this to put one sprite of a list on an image.
 */
namespace Tidewake.Game.UI;

/// <summary>Hands out the frames, marks and other small pictures of the menus. The first list of a kind wins.</summary>
public sealed class ResourceAcquisitionManager : SimpleSingleton<ResourceAcquisitionManager>
{
    private readonly Dictionary<TextureResourceType, TextureResourcesAsset> textureResources = [];
    private readonly Dictionary<SpriteResourceType, SpriteResourcesAsset> spriteResources = [];
    private readonly Dictionary<KeyPairResourceType, KeyPairSpriteResourcesAsset> pairResources = [];

    public List<TextureResourcesAsset> _TextureResourcesList { get; } = [];
    public List<SpriteResourcesAsset> _SpriteResourcesList { get; } = [];
    public List<KeyPairSpriteResourcesAsset> _KeyPairSpriteResourcesList { get; } = [];

    public IReadOnlyList<Sprite>? GetSpriteResources(SpriteResourceType type) =>
        Find(spriteResources, _SpriteResourcesList, type, asset => asset.type)?.resources;

    public IReadOnlyList<Texture>? GetTextureResources(TextureResourceType type) =>
        Find(textureResources, _TextureResourcesList, type, asset => asset.type)?.resources;

    public KeyPairSpriteResourcesAsset? GetKeyPairSpriteResources(KeyPairResourceType type) =>
        Find(pairResources, _KeyPairSpriteResourcesList, type, asset => asset.type);

    /// <summary>Shows one sprite of a list. Without that sprite the image is disabled, and stays so.</summary>
    public static void ShowSprite(Image? image, SpriteResourceType type, int index)
    {
        if (image == null)
            return;
        // Without an instance the sprite counts as missing, and the image is disabled below.
        var sprites = HasInstance ? GetInstance.GetSpriteResources(type) : null;
        // Both ends are valid: a list of three allows 0 to 2. An empty list gives the range 0 to
        // -1, which holds no index.
        if (sprites != null && index.Within(0, sprites.Count - 1))
            image.Sprite = sprites[index];
        else
            image.Enabled = false;
    }

    private static TAsset? Find<TKind, TAsset>(
        Dictionary<TKind, TAsset> cache,
        List<TAsset> assets,
        TKind kind,
        Func<TAsset, TKind> kindOf
    )
        where TKind : struct, Enum
        where TAsset : class
    {
        // A hit is final: later changes to the list do not replace an asset that was already
        // handed out.
        if (cache.TryGetValue(kind, out var cached))
            return cached;
        foreach (var asset in assets)
            if (kindOf(asset).Equals(kind))
                return cache[kind] = asset;
        // A miss is not remembered, so an asset added to the list later is still found.
        return null;
    }
}
