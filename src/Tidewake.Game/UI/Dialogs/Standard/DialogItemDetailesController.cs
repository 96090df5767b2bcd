/*
 * Fills one window with an item's name, description and icon, then opens it; a missing name or
 * description becomes an empty string, so the text of the item shown before does not stay.
 */
namespace Tidewake.Game.UI;

/// <summary>An item's picture, name and description.</summary>
public sealed class DialogItemDetailesController : ADialog
{
    public Text itemName { get; set; } = null!;
    public Text itemDetaileText { get; set; } = null!;
    public ObjectIconView objectIconView { get; set; } = null!;

    public void OpenDialog(ItemDataWrapper item, bool forceInFront = false)
    {
        itemName.Content = item.item_name ?? "";
        itemDetaileText.Content = item.item_text ?? "";
        objectIconView.SetModel(new ObjectIconModel { objectType = ObjectType.Item, objectId = item.id });
        Open(forceInFront);
    }

    public void OnTap_Button() => Close();
}
