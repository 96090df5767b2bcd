using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.UI;

/// <summary>An item's icon beside its name and description.</summary>
public sealed class ItemDetailsLayout : DialogLayout
{
    public override Depths Depth => Depths.Popup;

    public override Component Build(DialogManager manager)
    {
        var dialog = manager.ItemDetailesController = new();
        var icon = dialog.objectIconView = RewardIcon(Constants.IconSizeM.X);
        // The dialog is about the kind of item, not about how many there are.
        ((ItemIconImage)icon.itemImage).num!.Hidden();
        var words = Column(
            Space.Small,
            dialog.itemName = Heading().Tinted(Palette.Gold),
            dialog.itemDetaileText = Paragraph()
        );
        var frame = DialogFrame(
            Heading("Dialog_ItemDetails_Title"),
            Row(Space.Large, icon, words.Wide(504)).Padded(Space.Medium),
            PrimaryButton("Generic_Button_Close", dialog.OnTap_Button)
        );
        return Dialog(dialog, frame.Wide(720));
    }
}
