namespace Tidewake.ContentBuilder.Art;

/// <summary>The icon of every item, and the small one that stands beside a number.</summary>
public sealed class ItemPictures : ContentStep
{
    public override void Plan(ContentPlan plan)
    {
        var items = Items.Read(plan);
        foreach (string name in plan.Masters["mst_items"].Select(item => item.Text("item_image")).Distinct())
        {
            // The large icon leaves room for the rarity frame that is laid over it.
            plan.Png($"Textures/Items/{name}", 192, 192, canvas => items.Draw(canvas, name, 96, 96, 164));
            plan.Png($"Textures/Items/{name}_mini", 64, 64, canvas => items.Draw(canvas, name, 32, 32, 68));
        }
    }
}
