namespace Tidewake.Engine.Drawing;

/// <summary>A set of sprites that are looked up by name, in any letter case.</summary>
public sealed class SpriteAtlas : EngineObject
{
    private readonly Dictionary<string, Sprite> sprites = new(StringComparer.OrdinalIgnoreCase);

    public SpriteAtlas(string name, IEnumerable<Sprite> sprites)
    {
        Name = name;
        foreach (var sprite in sprites)
            this.sprites[sprite.Name] = sprite;
    }

    public Sprite? GetSprite(string name) => sprites.GetValueOrDefault(name);
}
