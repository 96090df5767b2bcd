/*
 * Builds the component trees for the two gain announcements and fills in their controllers'
 * references. The controllers' OpenDialog methods write to the texts and icons without a null
 * check, so Build must assign them before a dialog is opened. The actor picture alone may be
 * absent.
 */
using Tidewake.Game.Collection;
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.UI;

/// <summary>The announcement of a new character. It is no part of the dialog scene: copy it onto a canvas to use it.</summary>
public sealed class NewCharacterDialogTemplate : Template<DialogNewCharacterGetController>
{
    public override DialogNewCharacterGetController Build()
    {
        var dialog = new DialogNewCharacterGetController();
        // The texts and the icon are assigned to the dialog while the column is put together, so
        // the same nodes are both laid out and driven.
        var words = Column(
            Space.Medium,
            dialog.InfoText = Heading().Tinted(Palette.Gold),
            dialog.cardIconView = RewardIcon(),
            dialog.cardNameText = Paragraph()
        );
        var frame = DialogFrame(
            Heading("Dialog_NewCharacterGet_Title"),
            Row(Space.Large, dialog.actorImage = StandPicture<ActorStandImage>(360), words.Loose().Wide(440))
                .Centered(),
            dialog.okButton = PrimaryButton("Generic_Button_OK")
        );
        // The close button gets no action here because the controller's OnStart adds OnTap_Button
        // to it and to the OK button. An action given here as well would run besides that one.
        return Dialog(
            dialog,
            frame.Wide(Constants.PopupFrameSizeS_Width).Holding(dialog.closeButton = CloseButton(null))
        );
    }
}

/// <summary>The announcement of a new still, to be used in the same way.</summary>
public sealed class StillDialogTemplate : Template<DialogStillGetController>
{
    public override DialogStillGetController Build()
    {
        var dialog = new DialogStillGetController();
        var frame = DialogFrame(
            Heading("Dialog_StillGet_Title"),
            Column(
                    Space.Medium,
                    dialog.stillCard = StillPicture(),
                    dialog.stillNameText = Heading().Tinted(Palette.Gold)
                )
                .Loose()
                .Centered(),
            dialog.okButton = PrimaryButton("Generic_Button_OK")
        );
        // As above, OnStart binds the close button, so it is made without an action.
        return Dialog(
            dialog,
            frame.Wide(Constants.PopupFrameSizeS_Width).Holding(dialog.closeButton = CloseButton(null))
        );
    }
}
