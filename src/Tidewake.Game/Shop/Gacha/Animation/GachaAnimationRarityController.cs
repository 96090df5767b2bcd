/*
 * Picks the sprite at place rarity - 1 in the shared list, so rarity 1 takes the first, and hides
 * the image when none is found.
 */
namespace Tidewake.Game.Shop;

/// <summary>The stars of the card being presented.</summary>
[Bundled]
public sealed class GachaAnimationRarityController : Component
{
    public Image Image { get; set; } = null!;

    public void SetRarity(int rarity)
    {
        Image.Sprite = ResourceAcquisitionManager
            .TryFindInstance()
            ?.GetSpriteResources(SpriteResourceType.CardRarity)
            ?.ElementAtOrDefault(rarity - 1);
        Image.Enabled = Image.Sprite != null;
    }
}
