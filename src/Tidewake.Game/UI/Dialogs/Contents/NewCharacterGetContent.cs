using Tidewake.Game.Collection;

namespace Tidewake.Game.UI;

/// <summary>The card that brought a new character.</summary>
public sealed class NewCharacterGetModel : IDialogElementModel
{
    public required UserCardWrapper userCard;
}

/// <summary>The row that introduces a character who has just joined.</summary>
public sealed class NewCharacterGetContent : DialogElementView
{
    public Text cardName { get; set; } = null!;
    public ActorStandImage actorStandImage { get; set; } = null!;
    public ObjectIconView objectIconView { get; set; } = null!;

    public override void SetModel(IDialogElementModel? model)
    {
        if (model is not NewCharacterGetModel { userCard: var card })
            return;
        cardName.Content = Localization.Format("Dialog_NewCharacterGet_CardGet", card.Name);
        actorStandImage.SetModel(card);
        objectIconView.SetModel(new ObjectIconModel { objectType = ObjectType.Card, objectId = card.mst_card_id });
    }
}
