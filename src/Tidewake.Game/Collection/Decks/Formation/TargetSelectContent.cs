using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Collection;

/// <summary>What to do for a deck's cards, its stills (snaps) or both. A part without an action is not offered.</summary>
public sealed class TargetSelectModel : IDialogElementModel
{
    public Action? onTap_CardButton;
    public Action? onTap_SnapButton;
    public Action? onTap_PartyButton;
}

/// <summary>The dialog row that asks which part of a deck is meant.</summary>
public sealed class TargetSelectContent : DialogElementView
{
    private TargetSelectModel? model;

    public Button cardButton { get; set; } = null!;
    public Button snapButton { get; set; } = null!;
    public Button partyButton { get; set; } = null!;

    public override void SetModel(IDialogElementModel? iModel)
    {
        model = iModel as TargetSelectModel;
        cardButton.SetActiveSafe(model?.onTap_CardButton is not null);
        snapButton.SetActiveSafe(model?.onTap_SnapButton is not null);
        partyButton.SetActiveSafe(model?.onTap_PartyButton is not null);
    }

    protected override void OnStart()
    {
        cardButton.Clicked.Add(() => model?.onTap_CardButton?.Invoke());
        snapButton.Clicked.Add(() => model?.onTap_SnapButton?.Invoke());
        partyButton.Clicked.Add(() => model?.onTap_PartyButton?.Invoke());
    }
}

/// <summary>Three buttons in a row.</summary>
public sealed class TargetSelectTemplate : Template<TargetSelectContent>
{
    public override TargetSelectContent Build()
    {
        var view = new TargetSelectContent
        {
            cardButton = SecondaryButton("Deck_Target_Cards", icon: "cards"),
            snapButton = SecondaryButton("Deck_Target_Stills", icon: "still"),
            partyButton = SecondaryButton("Deck_Target_Party", icon: "deck"),
        };
        return Row(Space.Medium, view.cardButton, view.snapButton, view.partyButton).Centered().Object.Add(view);
    }
}
