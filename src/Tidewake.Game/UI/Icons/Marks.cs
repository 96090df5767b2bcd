namespace Tidewake.Game.UI;

/// <summary>The frame of an item's rarity.</summary>
public sealed class ItemIconFrame : Component
{
    public Image? frame { get; set; }

    public static int GetFrameIndex(int rarity) => rarity - 1;

    public void SetData(int rarity) =>
        ResourceAcquisitionManager.ShowSprite(frame, SpriteResourceType.ItemIconFrame, GetFrameIndex(rarity));
}

/// <summary>An attribute's mark.</summary>
public sealed class AttributeTypeIcon : Component
{
    public Image? attributeImage { get; set; }

    public void SetAttribute(int type) =>
        ResourceAcquisitionManager.ShowSprite(attributeImage, SpriteResourceType.Attribute, type);
}

/// <summary>An attribute's mark for the large pictures.</summary>
public sealed class AttributeLargeTypeIcon : Component
{
    public Image? attributeImage { get; set; }

    public void SetAttribute(int type) =>
        ResourceAcquisitionManager.ShowSprite(attributeImage, SpriteResourceType.AttributeLarge, type);
}

/// <summary>A row of skill-point pips.</summary>
public sealed class SPIcon : Component
{
    public List<Image> spIcons { get; } = [];

    /// <summary>More points than there are pips change nothing.</summary>
    public void SetSP(int num) => Light(spIcons, num);

    internal static void Light(List<Image> pips, int count)
    {
        if (count > pips.Count)
            return;
        for (var i = 0; i < pips.Count; i++)
            pips[i].Enabled = i < count;
    }
}
