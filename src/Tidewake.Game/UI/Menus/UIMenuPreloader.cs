namespace Tidewake.Game.UI;

/// <summary>Loads some menus while its scene is still covered, so that they open without a wait.</summary>
public sealed class UIMenuPreloader : Component
{
    public Menu[] Menus { get; set; } = [];

    protected override void OnStart() => StartTask(Preload_IE());

    private IEnumerator Preload_IE()
    {
        var world = WorldManager.GetInstance;
        world.AddLoadingLock(this);
        DialogManager.OpenDialog_LoadingIcon();
        try
        {
            foreach (var menu in Menus)
                yield return UIMenuManager.GetInstance.LoadUIMenu(menu);
        }
        finally
        {
            DialogManager.CloseDialog_LoadingIcon();
            world.ReleaseLoadingLock(this);
        }
    }
}
