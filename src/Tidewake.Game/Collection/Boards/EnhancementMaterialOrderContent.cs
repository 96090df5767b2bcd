/*
 * Shows one icon with its count for each item of the material type in the masters.
 * EnhancementMaterialOrderTemplate builds the grid and a pattern icon; on start the content copies
 * that icon once per material, and ApplyModel fills the counts from the player's items.
 */
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Collection;

/// <summary>The dialog row that counts the player's growth materials, also those they have none of.</summary>
public sealed class EnhancementMaterialOrderContent : DialogElementView
{
    private readonly List<(ItemDataWrapper Material, ItemIconView Icon)> itemIconViewList = [];

    public Transform content { get; set; } = null!;
    public ItemIconView itemIconPrefab { get; set; } = null!;

    /// <summary>
    /// Takes nothing from the dialog: what is shown comes from the masters and UserData.
    /// </summary>
    public override void SetModel(IDialogElementModel? model) { }

    /// <summary>
    /// Can be called again to refresh the counts, as it makes no icons. Before OnStart the list is
    /// empty and nothing happens.
    /// </summary>
    public void ApplyModel()
    {
        var items = UserData.GetInstance.UserItemContainer;
        foreach (var (material, icon) in itemIconViewList)
        {
            icon.SetModel(
                new ItemIconModel
                {
                    itemModel = items.GetItemFromMstId(material.id),
                    onLongPress = _ => DialogManager.OpenDialog_ItemDetailes(material),
                    isQuantityTextForZero = true,
                }
            );
        }
    }

    protected override void OnStart()
    {
        foreach (var material in ItemDataMaster.Rows.Where(item => item.Type == ItemType.Material))
            itemIconViewList.Add((material, itemIconPrefab.Copy(content)));
        ApplyModel();
    }
}

/// <summary>Five icons to a line, which puts the shells over their gems.</summary>
public sealed class EnhancementMaterialOrderTemplate : Template<EnhancementMaterialOrderContent>
{
    private const float IconSize = 104;

    public override EnhancementMaterialOrderContent Build()
    {
        var grid = Grid(5, new(IconSize), Space.Medium).Centered();
        return grid.Object.Add(
            new EnhancementMaterialOrderContent { content = grid.Transform, itemIconPrefab = ItemIcon(IconSize) }
        );
    }
}
