/*
 * Hands the featured cards to a pooled list and passes a tap on the close button to the model's
 * callback, which does the closing.
 */
namespace Tidewake.Game.Shop;

/// <summary>The featured cards of one gacha.</summary>
public sealed record GachaPickupModel(List<PickupElementViewModel> elementModels, Action? onTap_Close)
    : IDialogElementModel;

/// <summary>Lists a gacha's featured cards at their best.</summary>
public sealed class GachaPickupContent : DialogElementView
{
    private GachaPickupModel? model;

    public PoolingScrollView pickupContent { get; set; } = null!;
    public Button pickupCloseButton { get; set; } = null!;

    public override Button WayOut => pickupCloseButton;

    public override void SetModel(IDialogElementModel? model)
    {
        // A model of another type becomes null: the list keeps its rows, and the close button then
        // does nothing.
        this.model = model as GachaPickupModel;
        if (this.model is not null)
            pickupContent.SetModelList(this.model.elementModels);
    }

    public void OnTap_CloseButton() => model?.onTap_Close?.Invoke();

    protected override void OnCreated() => pickupCloseButton.Clicked.Add(OnTap_CloseButton);
}
