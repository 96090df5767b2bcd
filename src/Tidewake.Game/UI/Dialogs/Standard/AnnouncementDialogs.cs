/*
 * Shows what the player has gained, a character's card or a still, and runs the caller's action
 * when the notice is dismissed. The base class binds both buttons and the escape key to one
 * handler; each subclass's OpenDialog fills the texts and pictures, stores the action and only
 * then opens.
 */
using Tidewake.Game.Collection;

namespace Tidewake.Game.UI;

/// <summary>A dialog that announces a gain. Both of its buttons run the caller's action and close it.</summary>
public abstract class AAnnouncementDialog : ADialog
{
    /// <summary>
    /// Overwritten at each OpenDialog, with null too, so an earlier caller's action does not carry
    /// over.
    /// </summary>
    protected Action? actionCache;

    public Button okButton { get; set; } = null!;
    public Button closeButton { get; set; } = null!;

    public void OnTap_Button()
    {
        // The action runs first, while the dialog is still open.
        actionCache?.Invoke();
        Close();
    }

    public override void OnEscape() => OnTap_Button();

    protected override void OnStart()
    {
        okButton.Clicked.Add(OnTap_Button);
        closeButton.Clicked.Add(OnTap_Button);
    }
}

/// <summary>Announces that a character has joined, with the card that brought them.</summary>
public sealed class DialogNewCharacterGetController : AAnnouncementDialog
{
    public Text InfoText { get; set; } = null!;
    public Text cardNameText { get; set; } = null!;
    public ObjectIconView cardIconView { get; set; } = null!;
    public ActorImage? actorImage { get; set; }

    public void OpenDialog(CardDataWrapper card, Action? act)
    {
        InfoText.Content = Localization.Format("Dialog_NewCharacterGet_Info", card.CharacterName);
        cardNameText.Content = Localization.Format("Dialog_NewCharacterGet_CardGet", card.Name);
        actionCache = act;
        cardIconView.SetModel(
            new ObjectIconModel
            {
                objectType = ObjectType.Card,
                objectId = card.id,
                onLongPress = OnTap_IconLongPress,
            }
        );
        // The portrait shows the character's card of lowest rarity, not necessarily the one just
        // won: of rarities 3, 1 and 5 it takes the 1. With no matching row the result is null and
        // the won card stands in.
        var plainest = CardDataMaster
            .Rows.Where(row => row.MasterCharacterID == card.MasterCharacterID)
            .MinBy(row => row.Rarity);
        actorImage?.SetModel((plainest ?? card).getUserCardData);
        Open();
    }

    public void OnTap_IconLongPress(ObjectType objectType, int id)
    {
        // The type is not looked at, since the icon is always set up as a card; an unknown id
        // opens nothing.
        if (CardDataMaster.GetCardForId(id) is { } card)
            DialogManager.OpenDialog_OverlayCardDetails(card.getUserCardData);
    }
}

/// <summary>Announces a new still.</summary>
public sealed class DialogStillGetController : AAnnouncementDialog
{
    public Text stillNameText { get; set; } = null!;
    public StillCardImage stillCard { get; set; } = null!;

    public void OpenDialog(StillGradeDataWrapper still, Action? act)
    {
        stillNameText.Content = still.Name;
        actionCache = act;
        stillCard.SetModel(still.ConvertToUserData());
        Open();
    }
}
