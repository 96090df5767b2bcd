namespace Tidewake.Game.Battle;

/// <summary>Marks the pictures of a cut scene that show the acting unit's card.</summary>
[Bundled]
public sealed class CutSceneTextureReplacer : Component
{
    public List<RawImage> CardImages { get; } = [];
}
