namespace Tidewake.Game.UI;

/// <summary>An item's picture, loaded when it is given the item.</summary>
public abstract class ItemImage : Component
{
    protected const string CountFormat = "×{0}";

    public UserItemWrapper Item { get; private set; } = null!;

    /// <summary>0 for the icon, 1 for the mini icon.</summary>
    public abstract int ImageType { get; }

    public string? ImagePath =>
        ImageType switch
        {
            0 => Constants.ItemIconPath.Fmt(Item.ItemMaster?.item_image),
            1 => Constants.ItemMiniIconPath.Fmt(Item.ItemMaster?.item_image),
            _ => null,
        };

    public virtual void SetModel(UserItemWrapper item)
    {
        Item = item;
        ApplyModel();
    }

    public virtual void LoadToItemImage(RawImage image) =>
        CoroutineManager.GetInstance.StartCoroutine(ImageLoader(image));

    protected virtual IEnumerator ImageLoader(RawImage image)
    {
        if (ImagePath is { } path)
            yield return AssetLoader.LoadToRawImage(image, path);
    }

    protected abstract void ApplyModel();
}

/// <summary>An item's icon, with its count and the frame of its rarity.</summary>
public sealed class ItemIconImage : ItemImage
{
    public RawImage itemImage { get; set; } = null!;
    public ItemIconFrame? frame { get; set; }
    public Text? num { get; set; }

    public override int ImageType => 0;

    protected override void ApplyModel()
    {
        LoadToItemImage(itemImage);
        // An icon that stands for the kind of item, such as a cost beside its own count, shows no "×0".
        num?.Content = Item.num != 0 ? CountFormat.Fmt(Item.num) : "";
        frame?.SetData(Item.ItemMaster?.item_rarity ?? 0);
    }
}

/// <summary>An item's small icon, with its count.</summary>
public sealed class ItemMiniIconImage : ItemImage
{
    public RawImage itemImage { get; set; } = null!;
    public Text? num { get; set; }

    public override int ImageType => 1;

    protected override void ApplyModel()
    {
        LoadToItemImage(itemImage);
        num?.Content = CountFormat.Fmt(Item.num);
    }
}
