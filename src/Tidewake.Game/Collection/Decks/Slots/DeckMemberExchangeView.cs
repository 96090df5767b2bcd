/*
 * Lets a deck's card place answer to touch. SetModel keeps the model and has the base cell draw
 * its card, while OnStart ties both handlers to the button. The handlers read the model at the
 * moment of the touch, so a new one can be set without tying them again.
 */
namespace Tidewake.Game.Collection;

/// <summary>A card place, and what touching it does.</summary>
public sealed class DeckMemberExchangeModel
{
    public required DeckOrganizationModel cardModel;
    public Action<DeckOrganizationModel>? onTapIconButton;
    public Action<DeckOrganizationModel>? onLongPressIconButton;
}

/// <summary>A card place that is tapped to change it. The supporter's can only be held.</summary>
public sealed class DeckMemberExchangeView : ADeckMemberCell
{
    public LongPressButton cardButton { get; set; } = null!;

    public DeckMemberExchangeModel? model { get; private set; }

    public void SetModel(DeckMemberExchangeModel model)
    {
        this.model = model;
        ApplyModel(model.cardModel);
    }

    public bool IsEmpty() => model?.cardModel.CardStatusModel is null;

    protected override void OnStart()
    {
        cardButton.Clicked.Add(OnTapIconButton);
        cardButton.onLongPress.Add(OnLongPressIconButton);
    }

    private void OnTapIconButton()
    {
        // No model, no tap action and the supporter's card are all turned away here, before the
        // sound is played.
        if (model is not { onTapIconButton: { } onTap, cardModel.IsSupporter: false })
            return;
        SoundManager.PlaySE(Constants.CommonSEs.UIMenu_Next);
        onTap(model.cardModel);
    }

    private void OnLongPressIconButton() => model?.onLongPressIconButton?.Invoke(model.cardModel);
}
