/*
 * Looks up a menu's own pictures by kind with a linear search, where the first asset of a kind
 * wins and a missing kind gives null. Nothing is cached, so a change to the lists shows at the
 * next call.
 */
namespace Tidewake.Game.UI;

/// <summary>Sprite and texture lists that belong to one menu alone.</summary>
public sealed class ResourceAcquisitionByObject : Component
{
    public List<TextureResourcesAsset> _TextureResourcesList { get; } = [];
    public List<SpriteResourcesAsset> _SpriteResourcesList { get; } = [];
    public List<KeyPairSpriteResourcesAsset> _KeyPairSpriteResourcesList { get; } = [];

    public IReadOnlyList<Sprite>? GetSpriteResources(SpriteResourceType type) =>
        _SpriteResourcesList.Find(asset => asset.type == type)?.resources;

    public IReadOnlyList<Texture>? GetTextureResources(TextureResourceType type) =>
        _TextureResourcesList.Find(asset => asset.type == type)?.resources;

    public KeyPairSpriteResourcesAsset? GetKeyPairSpriteResources(KeyPairResourceType type) =>
        _KeyPairSpriteResourcesList.Find(asset => asset.type == type);
}
