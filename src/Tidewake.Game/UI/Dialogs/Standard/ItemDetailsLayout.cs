using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.UI;

/// <summary>An item's icon beside its name and description.</summary>
public sealed class ItemDetailsLayout : DialogLayout
{
    // More scroll, so that the close button stays on the screen.
    private const int DescriptionLines = 8;

    public override Depths Depth => Depths.Popup;

    public override Component Build(DialogManager manager)
    {
        var dialog = manager.ItemDetailesController = new();
        var icon = dialog.objectIconView = RewardIcon(Constants.IconSizeM.X);
        // The dialog is about the kind of item, not about how many there are.
        ((ItemIconImage)icon.itemImage).num!.Hidden();
        var words = Column(
            Space.Small,
            dialog.itemName = Heading().Tinted(Palette.Gold).OneLineCut(),
            ScrolledParagraph(dialog.itemDetaileText = Paragraph(), DescriptionLines)
        );
        var frame = DialogFrame(
            Heading("Dialog_ItemDetails_Title"),
            Row(Space.Large, icon, words.Wide(504)).Padded(Space.Medium),
            PrimaryButton("Generic_Button_Close", dialog.OnTap_Button)
        );
        return Dialog(dialog, frame.Wide(720));
    }
}
