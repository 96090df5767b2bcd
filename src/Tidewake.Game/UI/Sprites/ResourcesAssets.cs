namespace Tidewake.Game.UI;

/// <summary>A list of sprites of one kind.</summary>
public sealed record SpriteResourcesAsset(SpriteResourceType type, IReadOnlyList<Sprite> resources);

/// <summary>A list of textures of one kind.</summary>
public sealed record TextureResourcesAsset(TextureResourceType type, IReadOnlyList<Texture> resources);

/// <summary>A sprite under a name.</summary>
public sealed record KeyPairSprite(string key, Sprite resource);

/// <summary>Named sprites of one kind.</summary>
public sealed record KeyPairSpriteResourcesAsset(KeyPairResourceType type, IReadOnlyList<KeyPairSprite> resources)
{
    public Sprite? GetResource(string key) => resources.FirstOrDefault(pair => pair.key == key)?.resource;
}
