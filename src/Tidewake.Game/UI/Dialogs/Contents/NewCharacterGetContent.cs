using Tidewake.Game.Collection;

namespace Tidewake.Game.UI;

/// <summary>The card that brought a character, and what it did to the cards the player held.</summary>
public sealed class NewCharacterGetModel : IDialogElementModel
{
    public required UserCardWrapper userCard;
    public CardArrival arrival = CardArrival.Added;
}

/// <summary>The row that introduces a character with their card.</summary>
public sealed class NewCharacterGetContent : DialogElementView
{
    public Text cardName { get; set; } = null!;
    public ActorStandImage actorStandImage { get; set; } = null!;
    public ObjectIconView objectIconView { get; set; } = null!;

    public override void SetModel(IDialogElementModel? model)
    {
        if (model is not NewCharacterGetModel { userCard: var card, arrival: var arrival })
            return;
        cardName.Content = arrival.CardRow(card);
        actorStandImage.SetModel(card);
        objectIconView.SetModel(new ObjectIconModel { objectType = ObjectType.Card, objectId = card.mst_card_id });
    }
}
