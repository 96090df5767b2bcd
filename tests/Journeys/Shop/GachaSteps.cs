using Tidewake.Game.Shop;
using Tidewake.Game.UI;

namespace Tidewake.Journeys;

/// <summary>The steps of a summon, for any journey that makes one.</summary>
public static class GachaSteps
{
    /// <summary>Goes straight to a menu, from wherever the main scene stands.</summary>
    public static void JumpTo(this Player player, Menu menu)
    {
        var menus = UIMenuManager.GetInstance;
        player.WaitUntil(() => !menus.IsBusy, what: "the menus to come to rest");
        _ = menus.CurrentMenu is null ? menus.OpenMenu(menu) : menus.ReplaceMenu(menu);
        player.ArriveAt(menu);
    }

    /// <summary>Waits for a draw's lighthouse, and taps to open its doors.</summary>
    public static GachaAnimationReferenceContainer LightTheLamp(this Player player)
    {
        var scene = player.WaitFor<GachaAnimationReferenceContainer>(scene =>
            scene.GachaModelHolder.ActiveSelf && scene.GachaAnimator.CurrentState.IsName("WAIT")
        );
        player.TapAt();
        return scene;
    }

    /// <summary>From a confirmed draw to its list of results, as fast as the game allows.</summary>
    public static void SkipSummon(this Player player)
    {
        var scene = player.LightTheLamp();
        player.WaitUntil(() => scene.SkipTweener.Factor >= 1 || !scene.Object.ActiveSelf, what: "the skip control");
        if (scene.Object.ActiveSelf)
            player.Tap("SkipAll");
        player.WaitForNo<GachaAnimationReferenceContainer>();
        player.ArriveAt(Menu.GachaResult);
    }
}
