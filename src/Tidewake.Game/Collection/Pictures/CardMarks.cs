/*
 * Turns the numbers of cards and stills into pictures: a setter makes an index from its number and
 * shows the sprite at that place in a resource list. Rarities and deck slot numbers count from 1
 * and the lists from 0, so these shift down by one, while effect types are used as they are.
 * CardInfoRarity differs in that it lights a row of images. Effect and weapon icons keep their
 * logic in a base class, and the large variants only name other lists.
 */
using static Tidewake.Game.UI.ResourceAcquisitionManager;

namespace Tidewake.Game.Collection;

/// <summary>The frame of a card's rarity.</summary>
public sealed class CardFrame : Component
{
    public Image? frame { get; set; }

    /// <summary>
    /// Rarity 1 maps to index 0 and rarity 4 to index 3. The range isn't checked here, so rarity 0
    /// gives -1.
    /// </summary>
    public static int GetFrameIndex(int rarity) => rarity - 1;

    public void SetData(int rarity) => ShowSprite(frame, SpriteResourceType.CardFrame, GetFrameIndex(rarity));
}

/// <summary>The frame of a card icon's rarity.</summary>
public sealed class CardIconFrame : Component
{
    public Image? frame { get; set; }

    public static int GetFrameIndex(int rarity) => rarity - 1;

    public void SetData(int rarity) => ShowSprite(frame, SpriteResourceType.CardIconFrame, GetFrameIndex(rarity));
}

/// <summary>A card's stars as one picture.</summary>
public sealed class CardRarity : Component
{
    public Image? rarityImage { get; set; }

    public static int GetRarityIndex(int rarity) => rarity - 1;

    public void SetRarity(int rarity) => ShowSprite(rarityImage, SpriteResourceType.CardRarity, GetRarityIndex(rarity));
}

/// <summary>A card's stars one by one.</summary>
public sealed class CardInfoRarity : Component
{
    public List<Image> stars { get; } = [];

    public void SetRarity(int rarity) => SPIcon.Light(stars, rarity);
}

/// <summary>The number of the deck slot that holds a still.</summary>
public sealed class StillOrganizedNumberMark : Component
{
    public Image? mark { get; set; }

    public static int GetFrameIndex(int number) => number - 1;

    public void SetData(int number) => ShowSprite(mark, SpriteResourceType.StillOrganizedNumber, GetFrameIndex(number));
}

/// <summary>What a still's effect raises or lowers.</summary>
public class SkillTypeIcon : Component
{
    public Image? skillImage { get; set; }

    /// <summary>
    /// The type goes in unshifted, so type 0 is the first sprite of the list. The direction picks
    /// the list, not the index, so the raising and lowering lists must keep the same order of
    /// types.
    /// </summary>
    public void SetSkill(int type, bool isUpped) => ShowSprite(skillImage, ListFor(isUpped), type);

    protected virtual SpriteResourceType ListFor(bool isUpped) =>
        isUpped ? SpriteResourceType.StillUPEffect : SpriteResourceType.StillDownEffect;
}

/// <inheritdoc/>
public sealed class SkillTypeLargeIcon : SkillTypeIcon
{
    protected override SpriteResourceType ListFor(bool isUpped) =>
        isUpped ? SpriteResourceType.StillUPLargeEffect : SpriteResourceType.StillDownLargeEffect;
}

/// <summary>A card's weapon. No weapon shows as a sword.</summary>
public class WeaponTypeIcon : Component
{
    public Image? weaponImage { get; set; }

    protected virtual SpriteResourceType List => SpriteResourceType.Weapon;

    /// <summary>
    /// Gives null when there is no manager, no list, or no sprite at the index; a negative index
    /// also counts as none.
    /// </summary>
    public Sprite? GetSpriteForWeaponType(int index) =>
        ResourceAcquisitionManager.TryFindInstance()?.GetSpriteResources(List)?.ElementAtOrDefault(index);

    public void SetWeapon(int type)
    {
        if (weaponImage == null)
            return;
        // Weapon types count from 1, so type 3 reads index 2. Type 0 isn't shifted and shares
        // index 0 with type 1.
        weaponImage.Sprite = GetSpriteForWeaponType(type > 0 ? type - 1 : type);
        // Without a sprite the image is switched off, and a later call that finds one switches it
        // on again.
        weaponImage.Enabled = weaponImage.Sprite != null;
    }
}

/// <inheritdoc/>
public sealed class WeponLargeIconType : WeaponTypeIcon
{
    protected override SpriteResourceType List => SpriteResourceType.WeaponLarge;
}
