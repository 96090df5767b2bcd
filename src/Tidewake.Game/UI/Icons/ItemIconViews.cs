namespace Tidewake.Game.UI;

/// <summary>An item in a list, and what touching it does.</summary>
public abstract class AItemIconModel : IElementModel
{
    public required UserItemWrapper itemModel;
    public Action<UserItemWrapper>? onTap;
    public Action<UserItemWrapper>? onLongPress;
}

/// <inheritdoc/>
public sealed class ItemIconModel : AItemIconModel
{
    /// <summary>Show "×0" rather than nothing.</summary>
    public bool isQuantityTextForZero;
}

/// <inheritdoc/>
public sealed class ItemMiniIconModel : AItemIconModel;

/// <summary>An item with its frame and count that can be tapped and held.</summary>
public abstract class AItemIconView : ElementView
{
    public ItemImage iconImage { get; set; } = null!;
    public ItemIconFrame? frameImage { get; set; }
    public Text? quantityText { get; set; }
    public LongPressButton iconButton { get; set; } = null!;

    public AItemIconModel? model { get; private set; }

    public override void SetModel(IElementModel viewmodel)
    {
        model = (AItemIconModel)viewmodel;
        var item = model.itemModel;
        iconImage.SetModel(item);
        frameImage?.SetData(item.ItemMaster?.item_rarity ?? 0);
        var showsCount = item.num != 0 || model is ItemIconModel { isQuantityTextForZero: true };
        quantityText?.Content = showsCount ? "×{0}".Fmt(item.num) : "";
    }

    protected override void OnStart()
    {
        iconButton.Clicked.Add(() => model?.onTap?.Invoke(model.itemModel));
        iconButton.onLongPress.Add(() => model?.onLongPress?.Invoke(model.itemModel));
    }
}

/// <summary>Shows an <see cref="ItemIconModel"/>.</summary>
public sealed class ItemIconView : AItemIconView;

/// <summary>Shows an <see cref="ItemMiniIconModel"/>.</summary>
public sealed class ItemMiniIconView : AItemIconView;
