/*
 * Changes the keeper on the home screen through the side menu's dialog and checks the result on
 * screen and on the server. The first journey runs in two launches: it picks, declines, confirms
 * and restarts, and the second launch only checks that the choice is still there. The other
 * journey cancels and checks that nothing was sent.
 */
using Tidewake.Game.Home;

namespace Tidewake.Journeys;

public static class HomeCharacterChangeJourneys
{
    /// <summary>
    /// This is a character's id, as found in slots, profile and home screen. It is not the id of
    /// the card, 10211001, that makes him a met keeper.
    /// </summary>
    private const int Tobin = 102;

    [Journey(Tour = true)]
    public static void A_met_keeper_takes_over_the_home_screen_and_stays_after_a_restart(Player player)
    {
        player.StartAtHome(account => account.Inventory.AddCard(10211001));
        if (!player.IsFirstLaunch)
        {
            player.WaitUntil(() => player.Find<MainUI_HomeCharacter>()?.LoadedCharacter?.id == Tobin);
            return;
        }

        player.Tap("FrontMenu_Side_Change");
        var change = player.WaitFor<HomeCharacterChangeContent>();
        var slots = change.changeView;
        Assert.False(change.okButton.Interactable);
        // Slots without a model are passed over, so this finds a real character whom the player
        // has not obtained.
        var stranger = slots.Find(slot =>
            slot.model is { } model && !UserData.GetInstance.UserCardContainer.ObtainedCharacter(model.characterData.id)
        )!;
        Assert.True(stranger.blankIcon.ActiveSelf && !stranger.toggle.Interactable);
        Assert.True(slots[0].homeMark.ActiveSelf);
        player.Picture("home-change");

        // The keeper already at home may be looked at, but not chosen again.
        player.Tap(slots[0]);
        Assert.False(change.okButton.Interactable);
        var tobin = slots.Find(slot => slot.model?.characterData.id == Tobin)!;
        player.Tap(tobin);
        Assert.True(change.okButton.Interactable);
        player.Picture("home-change-picked");

        player.Tap(change.okButton);
        player.Sees("Have Tobin keep watch at home?");
        Assert.False(change.cancelButton.Interactable);
        player.Picture("home-change-confirm");
        player.Tap("Generic_Button_NO");
        // Cancel is disabled while the question is open and comes back after No, with the pick
        // kept.
        player.WaitUntil(() => change.cancelButton.Interactable);
        Assert.True(tobin.toggle.IsOn);

        player.Tap(change.okButton);
        player.Tap("Generic_Button_YES");
        player.WaitForNo<HomeCharacterChangeContent>();
        player.WaitUntil(() => player.Find<MainUI_HomeCharacter>()?.LoadedCharacter?.id == Tobin);
        player.Picture("home-changed");
        Assert.Equal(Tobin, player.Saved(account => account.Profile.HomeCharacterId));
        player.Restart();
    }

    [Journey]
    public static void Cancel_leaves_the_keeper_at_home(Player player)
    {
        player.StartAtHome(account => account.Inventory.AddCard(10211001));
        player.Tap("FrontMenu_Side_Change");
        var change = player.WaitFor<HomeCharacterChangeContent>();
        // Slot 0 holds the keeper already at home, so slot 1 makes a real change for Cancel to
        // drop.
        player.Tap(change.changeView[1]);
        player.Tap(change.cancelButton);
        player.WaitForNo<HomeCharacterChangeContent>();
        Assert.Equal(0, player.Requests("PUT api/v1/profile"));
        Assert.True(player.CanTap("FrontMenu_Side_Change"));
    }
}
