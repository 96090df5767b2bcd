/*
 * Presses the back key over panels, overlays, drop-downs and text fields and checks that one press
 * undoes one layer only. The usual pattern is to open something, press, wait for it to go, and
 * then check that what lay beneath is still there. Where the key should do nothing, a few frames
 * pass before the check, so that a late reaction would be caught. Each journey starts from home
 * with its own account and carries its screen state from step to step.
 */
using Tidewake.Game.Collection;
using Tidewake.Game.Home;
using Tidewake.Game.Quest;
using Tidewake.Game.Shop;
using Tidewake.Game.UI.FrontUI;
using Tidewake.Server;

namespace Tidewake.Journeys;

/// <summary>Escape over what is not a dialog: it takes the panel's own way out, once, and nothing where none is.</summary>
public static class BackKeyJourneys
{
    [Journey]
    public static void Escape_closes_the_panels_over_the_home_screen_and_the_chart_one_at_a_time(Player player)
    {
        player.StartAtHome(account => account.Reach(10105090));
        var portal = player.WaitFor<FrontMenu_PortalSceneController>();

        // With nothing over the home screen the key changes nothing.
        player.WaitUntil(() => player.CanTap("FrontMenu_Side_Fold"), what: "the home screen is ready");
        // A press that should change nothing has no event to wait for, so five frames pass before
        // the state is read.
        player.Back();
        player.Frames(5);
        Assert.True(portal.IsOpen && player.CanTap("FrontMenu_Side_Fold"));

        // Folding hides the portal's buttons, and the key unfolds them again, which the return of
        // the story button shows.
        player.Tap("FrontMenu_Side_Fold");
        player.SeesNo("FrontMenu_Portal_Story");
        player.Back();
        player.Sees("FrontMenu_Portal_Story");
        player.Tap("FrontMenu_Side_Change");
        player.WaitFor<HomeCharacterChangeContent>();
        player.Back();
        player.WaitForNo<HomeCharacterChangeContent>();
        player.Sees("FrontMenu_Portal_Story");
        Assert.True(player.CanTap("FrontMenu_Side_Presents"));

        // Away from home the portal opens over the menu; the key closes it, and then leaves the menu where it is.
        player.TapTo("FrontMenu_Portal_Decks", Menu.Deck);
        player.Tap("OpenPortal");
        // The portal must be fully open before the icon covers it, or the check after the key
        // press could not tell a blocked press from an unfinished opening.
        player.WaitUntil(() => portal.IsOpen);
        // Under a request's loading icon the key is nobody's.
        DialogManager.OpenDialog_LoadingIcon();
        player.Back();
        player.Frames(5);
        DialogManager.CloseDialog_LoadingIcon();
        Assert.True(portal.IsOpen);
        // The icon may outlast the call that closes it, and a press made meanwhile would be
        // swallowed. The next one must reach the portal.
        player.WaitUntil(() => !DialogManager.HasAnyDialogOpen(), what: "the loading icon has gone");
        player.Back();
        player.WaitUntil(() => player.CanTap("OpenPortal"), what: "the portal has closed");
        // The portal is closed now, so this press finds only the Deck menu, which must stay
        // current.
        player.Back();
        player.Frames(5);
        Assert.Equal(Menu.Deck, UIMenuManager.GetInstance.CurrentMenu?.MenuType);

        player.TapTo("Back", Menu.Home);
        player.OpenQuestMap();
        player.Tap("FullSize");
        // Full size takes away the chart's controls, this button among them, so its going shows
        // that the tap has worked and its return that the key has undone it.
        player.WaitUntil(() => !player.CanTap("FullSize"));
        player.Back();
        player.WaitUntil(() => player.CanTap("FullSize"), what: "the chart's controls are back");
        player.Tap("Quest_Crossroad_Routes");
        player.WaitFor<CrossRoadElementView>();
        player.Back();
        player.WaitForNo<CrossRoadElementView>();
        player.WaitFor<QuestCellView>();
        // With the crossroad closed, only the chart itself is left, and the key must not leave it.
        player.Back();
        player.Frames(5);
        Assert.Equal(Menu.QuestSelection, UIMenuManager.GetInstance.CurrentMenu?.MenuType);

        // A finished chapter's title gives way to the key as it does to a tap.
        DialogManager.OpenOverlay_Custom(
            OverlayCustomConfig
                .CreateCustomOverlay()
                .CreateElementContent(
                    Templates.Of<ChapterClearOverlayContent>(),
                    new ChapterClearOverlayContentModel(ChapterDataMaster.GetChapterForSpotId(101052)!)
                )
        );
        player.WaitFor<ChapterClearOverlayContent>();
        player.Back();
        player.WaitForNo<ChapterClearOverlayContent>();
    }

    [Journey]
    public static void Escape_closes_the_summon_overlays_and_the_rearranging_without_a_change(Player player)
    {
        player.StartAtHome(account => account.Inventory.SetCount(ItemIds.FreeCurrency, 100));
        player.TapTo("FrontMenu_Portal_Gacha", Menu.SpecialGacha);
        var panel = player.WaitFor<PaidGachaPanelView>();
        player.Tap(panel.pickupButton);
        player.WaitFor<PickupElementView>();
        player.Back();
        player.WaitForNo<GachaPickupContent>();
        player.Tap(panel.proportionButton);
        player.WaitFor<PropertieContent>();
        player.Back();
        player.WaitForNo<PropertieContent>();
        // Both overlays have been closed by the key, and neither may leave an empty dialog behind
        // to block the taps that follow.
        Assert.False(DialogManager.HasAnyDialogOpen());

        // The key skips a draw to its results, but only once the skip control has shown.
        player.Tap("Single");
        player.Tap("Summon");
        var scene = player.LightTheLamp();
        // This press comes before the skip control has shown. A second later the animator must
        // still be in its ROTATION state, which proves that the press was ignored and not just
        // slow.
        player.Back();
        player.Wait(1);
        Assert.True(scene.GachaAnimator.CurrentState.IsTag("ROTATION"));
        // A factor of 1 is the end of the control's fade, and from there the same key ends the
        // animation.
        player.WaitUntil(() => scene.SkipTweener.Factor >= 1, what: "the skip control");
        player.Back();
        player.WaitForNo<GachaAnimationReferenceContainer>();
        player.ArriveAt(Menu.GachaResult);
        player.SeeWhatBecameOfThem();
        player.TapTo("OK", Menu.SpecialGacha);

        player.Tap("OpenPortal");
        player.TapTo("FrontMenu_Portal_Decks", Menu.Deck);
        player.TapTo("Deck_Menu_Party", Menu.DeckFormation);
        // ToList takes a copy of the members, so a change to the deck could not alter the list it
        // is later compared with.
        var before = player.Saved(account => account.Record.UserDecks[0].UserCardDeck.Members().ToList());
        player.Tap("Deck_Button_Rearrange");
        var party = player.WaitFor<DragDropPartyContent>();
        // The drag makes a change that is not yet confirmed, so there is something for the key to
        // discard.
        player.Drag(party.members[0], party.members[1]);
        player.Back();
        player.WaitForNo<DragDropPartyContent>();
        // Ten frames leave room for an unwanted save to reach the account before it is read again.
        player.Frames(10);
        Assert.Equal(before, player.Saved(account => account.Record.UserDecks[0].UserCardDeck.Members().ToList()));
    }

    [Journey]
    public static void Escape_folds_a_drop_down_or_ends_the_typing_before_it_closes_a_dialog_and_acknowledges_a_lone_OK(
        Player player
    )
    {
        player.StartAtHome();
        player.Tap("PearlShop");
        var picker = player.WaitFor<SelectYearMonthContent>();
        player.Tap(picker.dropDownYear);
        player.WaitUntil(() => picker.dropDownYear.IsOpen);
        player.Back();
        player.WaitUntil(() => !picker.dropDownYear.IsOpen);
        // One press could fold the list and close the dialog behind it as well. After five frames
        // the drop-down must still take a tap, so the press was used up by the list.
        player.Frames(5);
        Assert.True(player.CanTap(picker.dropDownYear));
        player.Back();
        player.WaitForNo<SelectYearMonthContent>();

        string? answer = null;
        // Both callbacks write to the same variable, so its value shows which of them ran last.
        DialogManager.OpenDialog_InputField("Name the boat", "", name => answer = name, () => answer = "declined");
        var field = DialogManager.GetInstance.InputFieldController.InputField;
        player.Fill(field, "Gull");
        // Filling leaves the field focused, which the first press needs: it ends the typing and
        // keeps the dialog open. Only the second press, with nothing focused, declines the
        // question.
        Assert.Same(field, Focus.Current);
        player.Back();
        player.Frames(5);
        Assert.True(DialogManager.GetInstance.InputFieldController.IsOpen && Focus.Current is null);
        player.Back();
        player.WaitUntil(() => !DialogManager.HasAnyDialogOpen(), what: "the question has closed");
        // The typed name must not come through: "Gull" here would mean that the key had confirmed
        // the field.
        Assert.Equal("declined", answer);

        // A message with OK alone is acknowledged by the key, as the plain message is.
        var message = DialogCustomConfig
            .CreateCustomDialog()
            .TitleName("A new keeper")
            .OKButton("OK", () => answer = "acknowledged");
        message.Setup();
        DialogManager.OpenDialog_Custom(message);
        player.Sees("A new keeper");
        player.Back();
        player.WaitUntil(() => !DialogManager.HasAnyDialogOpen(), what: "the message has closed");
        // The message has neither a No nor a close action, so the key runs the OK callback.
        Assert.Equal("acknowledged", answer);
    }
}
