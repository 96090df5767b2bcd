using Tidewake.Game.Collection;
using Tidewake.Game.Shop;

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

    /// <summary>Taps past each presented card until the draw's results are listed.</summary>
    public static void MeetEveryCard(this Player player, GachaAnimationReferenceContainer scene)
    {
        while (scene.Object.ActiveSelf || player.Find<GachaAnimationReferenceContainer>() is null)
        {
            player.WaitUntil(
                () => !scene.Object.ActiveSelf || scene.CharaAnimator.CurrentState.IsTag("LOOP"),
                what: "a keeper to stand, or the draw to end"
            );
            if (!scene.Object.ActiveSelf)
                break;
            player.Tap("Next");
            player.WaitUntil(() => !scene.CharaAnimator.CurrentState.IsTag("LOOP"), what: "the keeper to go");
        }
        player.ArriveAt(Menu.GachaResult);
    }

    /// <summary>Waits out the awakenings, until the list shows what became of each card.</summary>
    /// <param name="picture">The name of a picture to take of the first awakening, if one plays.</param>
    public static MainUI_GachaResultController SeeWhatBecameOfThem(this Player player, string? picture = null)
    {
        var result = player.WaitFor<MainUI_GachaResultController>();
        var shown = false;
        using var _ = result.Observable_CardChangeTo.Subscribe(_ => shown = true);
        while (!shown)
        {
            // An awakening plays in the overlay and ends at a tap.
            if (player.IsShowing("OK") && player.CanTap("OK"))
            {
                player.Tap("OK");
            }
            else if (player.Find<AwakeningAnimationController>() is not null && !InputLocker.GetInstance.IsLocked)
            {
                player.Wait(1.5f);
                if (player.Find<AwakeningAnimationController>() is null)
                    continue;
                if (picture is not null)
                    player.Picture(picture);
                picture = null;
                player.TapAt();
            }
            player.Frames();
        }
        player.WaitUntil(() => !DialogManager.HasAnyDialogOpen(), what: "the awakenings to end");
        return result;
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
