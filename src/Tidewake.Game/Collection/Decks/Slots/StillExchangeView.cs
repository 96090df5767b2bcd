/*
 * Pairs a still slot with its tap and long-press callbacks: SetModel stores the pair and draws the
 * slot, while the handlers added in OnStart read whichever model is current, so a cell can take a
 * new model without adding them again.
 */
namespace Tidewake.Game.Collection;

/// <summary>A still slot, and what touching it does.</summary>
public sealed class StillExchangeModel
{
    public required DeckOrganizationModel deckOrganizationModel;
    public Action<DeckOrganizationModel>? onTap;
    public Action<DeckOrganizationModel>? onLongPress;
}

/// <summary>A still slot that is tapped to change it.</summary>
public sealed class StillExchangeView : ADeckStillCell
{
    public LongPressButton iconButton { get; set; } = null!;

    public StillExchangeModel? model { get; private set; }

    public void SetModel(StillExchangeModel model)
    {
        this.model = model;
        ApplyStillModel(model.deckOrganizationModel);
    }

    protected override void OnStart()
    {
        iconButton.Clicked.Add(OnTapIconButton);
        iconButton.onLongPress.Add(OnLongPressIconButton);
    }

    private void OnTapIconButton()
    {
        // Without a model or a tap callback the method ends before the sound, so the touch stays
        // silent.
        if (model?.onTap is not { } onTap)
            return;
        SoundManager.PlaySE(Constants.CommonSEs.UIMenu_Next);
        onTap(model.deckOrganizationModel);
    }

    private void OnLongPressIconButton() => model?.onLongPress?.Invoke(model.deckOrganizationModel);
}
