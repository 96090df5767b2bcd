/*
 * Plays the still details and the dismantling and enhancing menus, checking layout from screen
 * boxes and outcomes from the player's data and the saved account. The layout journeys open the
 * details dialog directly, while the other two reach their menus by taps from an account seeded in
 * StartAtHome. Stills are held as references taken before the first tap, and CellOf and PickStill
 * find the list cell that currently shows a given one. The dismantling journey ends in Restart and
 * is then entered again, when it only checks what was kept. Result animations must reach their
 * prompt through WaitForPhase before they are tapped.
 */
using Tidewake.Game.Collection;
using Tidewake.Server;

namespace Tidewake.Journeys;

/// <summary>The still menus: details and the lock, dismantling, and enhancing by points and by piling.</summary>
public static class StillJourneys
{
    /// <summary>
    /// This is the still's id at grade 1, and each further grade is the next id: adding 1 gives
    /// grade 2, adding 3 gives 20014, the top grade 4.
    /// </summary>
    private const int MorningRounds = 20011;
    private const int FairWindsAtTop = 20114;
    private const int StormWatch = 20091;
    private const int DemolitionPoint = 8;

    /// <summary>
    /// One open dialog goes through the changes of shape, so it has to lay itself out again;
    /// opening it afresh in each window would not test that.
    /// </summary>
    [Journey(Width = 1024, Height = 768)]
    public static void The_still_details_stay_whole_and_in_order_while_the_window_changes_its_shape(Player player)
    {
        player.StartAtHome();
        DialogManager.OpenDialog_OverlayStillDetails(UserData.GetInstance.UserStillContainer.stills[0]);
        var details = player.WaitFor<OverlayStillDetailsController>(overlay => overlay.IsOpen);
        player.Sees("Your welcome kit");
        // Through a wide window and back the words, the effects and the lock stand under the still as they stood.
        player.ResizeThrough(
            "still-details-resized",
            details.imageButton,
            details.stillName,
            details.stillGradeEffect[0].effectObj.Transform,
            details.stillLockOffButton
        );
    }

    /// <summary>
    /// Reflow.IsTallerScreen picks which of two arrangements is checked: in a tall window the parts
    /// stand in a row under the still, otherwise beside it. That the parts lie on the screen is
    /// required in both.
    /// </summary>
    [Journey(Width = 1024, Height = 768)]
    public static void A_square_window_stands_the_still_across_the_top_with_its_words_effects_and_lock_under_it(
        Player player
    )
    {
        player.StartAtHome();
        DialogManager.OpenDialog_OverlayStillDetails(UserData.GetInstance.UserStillContainer.stills[0]);
        var details = player.WaitFor<OverlayStillDetailsController>(overlay => overlay.IsOpen);
        player.Sees("Your welcome kit");
        player.Picture("still-details-square");

        Rect BoxOf(Transform part) => ((RectTransform)part).ScreenRect;
        var picture = BoxOf(details.imageButton.Transform);
        // The order matters below: index 0 is the words, 1 the panel around the effects and the
        // last the lock.
        Rect[] under =
        [
            BoxOf(details.stillDetailsText.GetInParents<ScrollView>()!.Transform.Parent!),
            BoxOf(details.stillGradeEffect[0].effectObj.Transform.Parent!.Parent!),
            BoxOf(details.stillLockOffButton.Transform),
        ];
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        // Played in a wide window on purpose, the words stand beside the still as they do on the design screen.
        var tall = Reflow.IsTallerScreen;
        foreach (var (index, box) in under.Index())
        {
            Assert.True(screen.Contains(box.Min) && screen.Contains(box.Max), $"part {index} lies on the screen");
            if (!tall)
                continue;
            // Screen Y grows upwards, so a part is under the still when its top edge is no higher
            // than the still's foot.
            Assert.True(box.YMax <= picture.Y, $"part {index} stands under the still");
            // Comparing a part only with those after it covers each pair once: words with effects
            // and lock, then effects with lock.
            Assert.DoesNotContain(under.Skip(index + 1), box.Overlaps);
        }
        if (tall)
        {
            // Together these two make the row as wide as the still: the words begin at its left
            // edge and the lock ends at its right.
            Assert.Equal(picture.X, under[0].X, 1);
            Assert.Equal(picture.XMax, under[^1].XMax, 1);
        }
        else
        {
            // Beside the still the facts close around the effects, with the lock straight under them.
            var effect = BoxOf(details.stillGradeEffect[0].effectObj.Transform);
            var effects = BoxOf(details.stillGradeEffect[0].effectObj.Transform.Parent!);
            // The hint must start below the effects, at most one effect row down. With the
            // effects' foot at 300 and a row 40 high, its top may lie from 260 to 300.
            Assert.InRange(effects.Y - BoxOf(details.lockHint!.Transform).YMax, 0, effect.Height);
            Assert.Equal(under[0].Y, under[1].Y, 1);
        }

        // The longest name and place still fit the narrower words.
        player.Tap(details.closeButton);
        player.WaitUntil(() => !details.IsOpen);
        DialogManager.OpenDialog_OverlayStillDetails(
            StillGradeDataMaster.GetStillGradeFromId(StormWatch)!.ConvertToUserData()
        );
        player.WaitUntil(() => details.IsOpen);
        player.Picture("still-details-square-long");
        // Its effect that names the cards it is for keeps to one line, and the padlock beside the words.
        foreach (var effect in details.stillGradeEffect.Where(effect => effect.effectObj.ActiveInHierarchy))
        {
            Assert.Equal(1, effect.stillEffect.LineCount);
            if (effect.lockObj.ActiveInHierarchy)
                Assert.True(
                    Sight.Box(effect.stillEffect).XMax <= Sight.Box(effect.lockObj.Transform.GetChild(0)).XMin,
                    $"\"{effect.stillEffect.Content}\" keeps clear of its padlock"
                );
        }
        // A still the player does not hold has no lock, and its effects take the lock's place at the still's edge.
        if (Reflow.IsTallerScreen)
            Assert.Equal(
                BoxOf(details.imageButton.Transform).XMax,
                BoxOf(details.stillGradeEffect[0].effectObj.Transform.Parent!.Parent!).XMax,
                1
            );
    }

    [Journey(Tour = true)]
    public static void A_locked_still_is_kept_from_dismantling_and_a_spare_one_pays_its_points(Player player)
    {
        // The seed must count on the first launch only. The second expects one still and 130
        // points, and seeding again would bring back the 30 points set here.
        player.StartAtHome(account =>
        {
            account.Inventory.AddStill(MorningRounds + 1);
            account.Inventory.SetCount(DemolitionPoint, 30);
        });
        var stills = UserData.GetInstance.UserStillContainer.stills;
        if (!player.IsFirstLaunch)
        {
            Assert.Single(stills);
            Assert.True(stills[0].IsLocked);
            Assert.Equal(130, UserData.GetInstance.PossessionDemolitionPoint.num);
            return;
        }
        // Both are taken now because dismantling shortens the list; the still the account began
        // with comes first and the seeded one after it.
        var (first, spare) = (stills[0], stills[1]);

        player.TapTo("FrontMenu_Portal_Stills", Menu.Still);
        player.Picture("stills-menu");
        player.TapTo("Still_Menu_List", Menu.StillList);
        player.WaitFor<StillListView>(view => view.PoolingScrollView.IsCreated);
        player.Sees("2 / 100 stills");
        player.Picture("stills-list");
        PickStill(player, first);
        var details = player.WaitFor<OverlayStillDetailsController>(overlay => overlay.IsOpen);
        player.Sees("Your welcome kit");
        player.Picture("still-details");
        player.Tap("StillDetails_Unlocked");
        player.Picture("still-details-lock");
        player.Confirm();
        player.WaitUntil(() => first.IsLocked);
        Assert.True(details.stillLockOnButton.Object.ActiveInHierarchy);

        // A refused unlock puts the button back as the still is.
        player.ExpectError("(e2000)");
        // The refusal is armed before the tap because it applies to the next call. The lock state
        // has not changed by then, so a button that flipped early must flip back.
        player.Server.Controls.RefuseNext(ApiError.NoUserFound, "api/v1/stills");
        player.Tap("StillDetails_Locked");
        player.Confirm();
        player.Tap("Generic_Button_OK");
        player.WaitUntil(() => !DialogManager.GetInstance.OKController.IsOpen);
        Assert.True(first.IsLocked && details.stillLockOnButton.Object.ActiveInHierarchy);
        Assert.False(details.stillLockOffButton.Object.ActiveInHierarchy);
        player.Tap("search");
        player.Picture("still-details-enlarged");
        player.Tap("CloseEnlarged");
        player.Tap(details.closeButton);
        player.WaitUntil(() => !details.IsOpen);

        // A still shown from a present or a trade is only looked at, whatever id it was given. This one has a cost
        // among its effects, which shows as a lowered value.
        var preview = StillGradeDataMaster.GetStillGradeFromId(FairWindsAtTop)!.ConvertToUserData();
        // A held still's id is the hard case: a lookup by id alone would find the spare one and
        // offer its lock.
        preview.id = spare.ID;
        DialogManager.OpenDialog_OverlayStillDetails(preview);
        player.WaitUntil(() => details.IsOpen);
        Assert.False(details.stillLockOnButton.Object.ActiveSelf || details.stillLockOffButton.Object.ActiveSelf);
        player.Picture("still-details-preview");
        player.Tap(details.closeButton);
        player.WaitUntil(() => !details.IsOpen);

        player.TapTo("Back", Menu.Still);
        player.TapTo("Still_Menu_Dismantle", Menu.StillDisassemblyList);
        // The next check expects that something cannot be tapped, which would also hold while the
        // list is still coming in, so the menu gets time to settle.
        player.Wait(0.5f);
        Assert.False(player.CanTap(CellOf(player, first)));
        PickStill(player, spare);
        // The total is shown before anything is dismantled: 30 points held and 100 for the spare
        // grade 2 still.
        player.Sees("130");
        player.Picture("still-dismantle");
        player.Tap("StillDismantle_DismantleButton");
        player.Sees("StillDismantle_DismantleComplete");
        player.Picture("still-dismantled");
        player.Tap("Generic_Button_OK");
        player.WaitUntil(() => !DialogManager.HasAnyDialogOpen());
        player.Sees("1 / 100 stills");
        Assert.Equal(130, player.Saved(account => account.Inventory.Count(DemolitionPoint)));

        // With no copy left, the menu says so. The welcome kit's still is found in no quest, so it names none.
        player.TapTo("Back", Menu.Still);
        player.TapTo("Still_Menu_Enhance", Menu.StillEnhancementList);
        PickStill(player, first);
        player.WaitForMenu(Menu.StillEnhancement);
        player.Sees("You hold no other copy of this still.");
        player.SeesNo("It can be found in");
        player.Picture("still-enhance-alone");
        player.Restart();
    }

    [Journey(Tour = true)]
    public static void A_still_grows_by_points_and_by_a_pile_up_to_its_top_grade(Player player)
    {
        // The seeded stills follow the account's own grade 1 still in the order they are added, so
        // the list reads target at grade 1, pile at grade 3 and kept at grade 2.
        player.StartAtHome(account =>
        {
            account.Inventory.AddStill(MorningRounds + 2);
            account.Inventory.AddStill(MorningRounds + 1);
            account.Inventory.SetCount(DemolitionPoint, 100);
        });
        var stills = UserData.GetInstance.UserStillContainer.stills;
        var (target, pile, kept) = (stills[0], stills[1], stills[2]);
        player.TapTo("FrontMenu_Portal_Stills", Menu.Still);
        player.TapTo("Still_Menu_Enhance", Menu.StillEnhancementList);
        player.WaitFor<StillListView>(view => view.PoolingScrollView.IsCreated);
        PickStill(player, target);
        player.WaitForMenu(Menu.StillEnhancement);
        var menu = player.WaitFor<MainUI_StillEnhancementController>();
        player.Picture("still-enhance");

        player.Tap(menu.enhanceButton);
        player.Picture("still-enhance-points");
        player.Tap("StillEnhancement_Dialog_StillEnhanceOK");
        var result = player.WaitFor<StillEnhanceAnimationController>(view => view.AnimationContainer.ActiveSelf);
        player.WaitForPhase(result, "PARAMETERS");
        player.Picture("still-enhance-result");
        player.TapAt();
        player.WaitUntil(() => !DialogManager.GetInstance.OverlayCustomController.IsOpen);
        Assert.Equal((2, "1", "2"), (target.Grade, result.FromValueText.Content, result.ToValueText.Content));
        // The target is still below the top grade, but the button takes no more taps, so the rest
        // of the way has to go through a copy.
        Assert.False(player.CanTap(menu.enhanceButton));

        // Grade 2 and a grade 3 copy would make five; the grade stops at four.
        player.Tap<StillListIconView>(cell => cell.model?.stillModel == pile);
        player.Sees("The grade stops at 4; the rest is lost.");
        player.Picture("still-enhance-pile");
        player.Tap("StillEnhancement_Dialog_StillEnhanceOK");
        result = player.WaitFor<StillEnhanceAnimationController>(view => view.AnimationContainer.ActiveSelf);
        player.WaitForPhase(result, "PARAMETERS");
        player.TapAt();
        // Reaching the top grade adds this second phase after the tap, where the step by points
        // closed straight after its parameters.
        player.WaitForPhase(result, "LVL_UP");
        player.Picture("still-enhance-top");
        player.Tap("ResultAnimation_Skip");
        player.WaitUntil(() => !DialogManager.GetInstance.OverlayCustomController.IsOpen);
        Assert.Equal(4, target.Grade);
        player.WaitUntil(() => !stills.Contains(pile), what: "the pile is gone");
        player.Sees("StillEnhancement_MaxGrade");
        Assert.False(player.CanTap(CellOf(player, kept)));
        // The saved id is the one for grade 4, and two stills remain of three, because only the
        // pile was used up.
        Assert.Equal(
            (MorningRounds + 3, 2),
            player.Saved(account =>
                (account.Inventory.Still(target.ID).MstStillGradeId, account.Record.UserStills.Count)
            )
        );
    }

    /// <summary>Waits until a phase of a result has played and the prompt asks for a tap.</summary>
    public static void WaitForPhase(this Player player, TappedResultAnimation result, string phase)
    {
        // A normalized time of 1 means the state has played through once. The tag is checked too,
        // so an earlier phase that has finished does not count, and a missing current state simply
        // keeps the wait going.
        player.WaitUntil(
            () => result.animator.CurrentState is { NormalizedTime: >= 1 } state && state.IsTag(phase),
            what: $"{phase} has played"
        );
        player.Frames(2);
    }

    /// <summary>
    /// Cells are matched by the still they show now, not by position, and a cell without a model is
    /// passed over. The call waits until a match exists, so it also serves right after a menu
    /// opens.
    /// </summary>
    private static StillListIconView CellOf(Player player, UserStillWrapper still) =>
        player.WaitFor<StillListIconView>(cell => cell.model?.stillModel == still);

    private static void PickStill(Player player, UserStillWrapper still) => player.Tap(CellOf(player, still));
}
