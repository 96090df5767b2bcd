namespace Tidewake.Game.UI;

/// <summary>
/// Authors the scene that holds a menu, and any others that share it.
/// <code>
/// public sealed class ShopLayout() : MenuLayout(Menu.Shop)
/// {
///     protected override void Build(MenuScene scene)
///     {
///         var shop = scene.AddController&lt;MainUI_ShopController&gt;();
///         scene.AddMenu(Menu.Shop, shop, Panel(shop.List = RowList(ShopRow(), 96)));
///     }
/// }
/// </code>
/// </summary>
public abstract class MenuLayout(Menu menu) : SceneLayout
{
    public sealed override string Name => UIMenuDefinitions.SceneForMenus[menu];

    public sealed override void Build(Scene scene) => Build(new MenuScene(scene));

    protected abstract void Build(MenuScene scene);
}
