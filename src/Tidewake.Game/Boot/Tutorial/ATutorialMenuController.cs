using Tidewake.Game.Collection;
using Tidewake.Game.UI.FrontUI;
using static Tidewake.Game.Boot.TutorialUIController;

namespace Tidewake.Game.Boot;

/// <summary>A step that leads the player through the real menus of the main scene.</summary>
public abstract class ATutorialMenuController : ATutorialController
{
    public sealed override string TutorialScene => Constants.Scene_Main;

    public sealed override bool ShouldMoveToScene => false;

    protected static FrontMenu_PortalSceneController Portal => Find<FrontMenu_PortalSceneController>();

    protected static T Find<T>()
        where T : Component =>
        Scenes.Find<T>() ?? throw new InvalidOperationException($"The tutorial needs a {typeof(T).Name} on show.");

    /// <summary>Points the way through the portal, which may have to be opened first.</summary>
    protected static IEnumerator LeadThroughPortal(Button entry, Menu menu)
    {
        if (!Portal.IsOpen)
            yield return WaitForTap(Portal.OpenButton, TapIconOrientation.Under);
        yield return WaitForTap(entry, TapIconOrientation.OnLeft);
        yield return WaitCurrentMenu(menu);
    }

    /// <summary>What the player taps first on the way through the portal to that button.</summary>
    protected static Transform PortalEntry(Button entry) => (Portal.IsOpen ? entry : Portal.OpenButton).Transform;

    protected static IEnumerator WaitCustomDialog() =>
        Wait.Until(() => DialogManager.GetInstance.CustomDialogController.IsOpen);

    /// <summary>The first cell on show that fits. Views that the list has parked still hold their old models.</summary>
    protected static CardListIconView? FindCell(PoolingScrollView list, Func<CardListIconModel, bool> fits) =>
        list
            .ViewModelList.OfType<CardListIconModel>()
            .Where(fits)
            .SelectMany(model =>
                list.ElementList.OfType<CardListIconView>().Where(cell => cell.Object.ActiveSelf && cell.Model == model)
            )
            .FirstOrDefault();

    /// <summary>
    /// For a lesson with nothing to point at, as after a quit between its request and its report. The step then ends,
    /// where waiting would hold the player there at every start.
    /// </summary>
    protected void LogSkipped(string reason) => Debug.LogWarning($"The tutorial skips {TutorialStep}: {reason}.");
}
