/*
 * Carries out the open, replace, back and close steps of the menu stack as tasks. The variants
 * that take a Menu load its scene first and then call the overloads for a loaded menu, which run
 * OnCall before their task starts. A step sends the old menu out, changes openMenus, brings the
 * new one in, polls the animations and only then hands over the focus. From its first change to
 * its end it holds a busy count, which IsBusy reads.
 */
using static Tidewake.Game.UI.UIMenu;

namespace Tidewake.Game.UI;

// The order of the calls in these tasks is what every menu controller relies on.
public sealed partial class UIMenuManager
{
    private IEnumerator LoadAndOpenMenu_IE(Menu menu, bool skipAnimation, IUIMenuModel? model)
    {
        if (!IsUIMenuLoaded(menu))
            yield return LoadUIMenu(menu);
        // A load that failed leaves nothing registered, and the request then ends without opening
        // anything.
        if (GetLoadedUIMenu(menu) is { } loaded)
            yield return OpenMenu(loaded, skipAnimation, model);
    }

    private IEnumerator LoadAndReplaceMenu_IE(Menu menu, IUIMenuModel? model, bool saveHistory, bool isSameHierarch)
    {
        if (!IsUIMenuLoaded(menu))
            yield return LoadUIMenu(menu);
        if (GetLoadedUIMenu(menu) is { } loaded)
            yield return ReplaceMenu(loaded, model, saveHistory, isSameHierarch);
    }

    private IEnumerator OpenMenu_IE(UIMenu menu, bool skipAnimation)
    {
        if (IsMenuOpen(menu))
            yield break;
        yield return menu.OnMenuUpdate();
        // The menu may have been destroyed during the wait for its update, in which case it
        // compares equal to null.
        if (menu == null)
            yield break;

        using var busy = Busy();
        CurrentMenu?.OnLoseFocus();
        // NextDepth is read before the new level is added. Over one level of two menus the menu
        // gets 10 * 1 + 2 = 12, and the next one to come in gets 10 * 2 + 1 = 21.
        BringIn(menu, NextDepth, AnimationTypes.Open, skipAnimation);
        openMenus.Add([menu]);

        while (IsAnimating(menu))
            yield return null;
        // The menu may have been closed or destroyed while it was still opening, and must not take
        // the focus then.
        if (menu != null && menu.IsMenuActive && !menu.IsDeactivating)
            menu.OnGainFocus();
    }

    private IEnumerator ReplaceMenu_IE(UIMenu? fromMenu, UIMenu toMenu, bool saveHistory, bool isSameHierarch)
    {
        // fromMenu is the menu that was current when the request was made. With no menu open it is
        // null, and nothing is replaced.
        if (!IsMenuOpen(fromMenu))
            yield break;
        yield return toMenu.OnMenuUpdate();
        if (fromMenu == null || toMenu == null)
            yield break;

        using var busy = Busy();
        // Leaving A in [A, B, C, A] folds the history to [A], so that D makes it [A, D]. For tabs
        // only the first A goes, which gives [B, C, A, D].
        RemoveDuplicateFromHistory(fromMenu, isSameHierarch);
        SendOut(fromMenu, AnimationTypes.ReplaceFromSelf);
        if (!saveHistory)
            RemoveMenuFromHistory(fromMenu);
        // Read after the removal above: in [A, B] without saved history, B is gone and its
        // successor gets B's depth, 10 + 1 = 11.
        BringIn(toMenu, NextDepth, AnimationTypes.ReplaceToSelf);
        CurrentMenuHistory?.Add(toMenu);

        // Ends as soon as either animation has ended, not when both have.
        while (IsAnimating(fromMenu) && IsAnimating(toMenu))
            yield return null;
        HandOver(fromMenu, toMenu);
    }

    private IEnumerator PopMenuHistory_IE()
    {
        if (CurrentMenuHistory is not [.., var toMenu, var fromMenu])
            yield break;

        using var busy = Busy();
        // The leaving menu plays the inverse of the animation that a replacing menu comes in with,
        // and toMenu the inverse of the one it left with.
        SendOut(fromMenu, AnimationTypes.ReplaceToSelfInverted);
        RemoveMenuFromHistory(fromMenu);
        toMenu.OnCall(toMenu.model);
        // toMenu is already counted in the history. In [A, B, C] B came in at 10 + 1 = 11, and
        // once C is removed it gets 10 + 2 - 1 = 11 again.
        BringIn(toMenu, NextDepth - 1, AnimationTypes.ReplaceFromSelfInverted);

        while (IsAnimating(fromMenu) && IsAnimating(toMenu))
            yield return null;
        HandOver(fromMenu, toMenu);
    }

    private IEnumerator CloseMenu_IE(UIMenu? menu)
    {
        if (menu == null || HistoryHolding(menu) is not { } history)
            yield break;

        using var busy = Busy();
        SendOut(menu, AnimationTypes.Close);
        // Removed before the wait, so that CurrentMenu is already the level below and a second
        // request to close this menu finds no history and ends.
        openMenus.Remove(history);

        while (IsAnimating(menu))
            yield return null;
        foreach (var entry in history.Where(entry => entry != null))
        {
            entry.OnRemoveFromHistory();
            entry.OnDeactivate();
        }
        // Read only now, so that the focus goes to the menu that is on top after the animation.
        CurrentMenu?.OnGainFocus();
    }

    private IEnumerator CloseAllMenus_IE()
    {
        using var busy = Busy();
        // Copied to a list because each close removes its level from openMenus. The topmost level
        // comes first.
        var tops = openMenus.Select(history => history[^1]).Reverse().ToList();
        foreach (var menu in tops)
            CloseMenu(menu);
        while (tops.Exists(IsAnimating))
            yield return null;
    }

    private IEnumerator Back_IE(bool ignoreConfirmation)
    {
        if (!ignoreConfirmation && CurrentMenu is { } asking && ConfirmationNeededMenus.Contains(asking.MenuType))
        {
            DialogManager.OpenDialog_YESNO(Localization.Get("Dialog_ExitMenu_Confirmation"), null, null);
            var dialog = DialogManager.GetInstance.YESNOController;
            while (dialog.IsOpen)
                yield return null;
            if (dialog.LastResult != DialogYESNOController.Results.YES)
                yield break;
        }

        // Read again, since the current menu may have changed while the dialog was open.
        if (CurrentMenu is not { } current)
            yield break;
        OnBack?.Invoke();
        if (UIMenuDefinitions.BackToHomeMenus.Contains(current.MenuType))
            yield return StartTask(BackToHome_IE());
        else
            yield return CanGoBack ? StartTask(PopMenuHistory_IE()) : CloseCurrentMenu();
    }

    private IEnumerator BackToHome_IE()
    {
        yield return CloseAllMenus();
        OpenMenu(Menu.Home);
    }

    private static void BringIn(UIMenu menu, int depth, AnimationTypes animation, bool skip = false)
    {
        // The menu gets its depth and is activated before its animation starts. Nothing is awaited
        // here; the callers poll IsAnimating.
        menu.SetDepth(depth);
        menu.OnActivate();
        menu.DoAnimation(animation, skip);
    }

    private static void SendOut(UIMenu menu, AnimationTypes animation)
    {
        menu.OnLoseFocus();
        menu.OnPrepareDeactivate();
        menu.DoAnimation(animation);
    }

    private static void HandOver(UIMenu fromMenu, UIMenu toMenu)
    {
        if (fromMenu == null || toMenu == null)
            return;
        // Several menu ids may share one object, which then has to stay shown.
        if (fromMenu.Object != toMenu.Object)
            fromMenu.OnDeactivate();
        toMenu.OnGainFocus();
    }

    private static bool IsAnimating(UIMenu menu) => menu.IsInAnimation;

    private IDisposable Busy()
    {
        // A count and not a flag, because steps can overlap. The using declarations of the callers
        // lower it on an early yield break too.
        _busyLockCount++;
        return Disposable.Create(this, static manager => manager._busyLockCount--);
    }
}
