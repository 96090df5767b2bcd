/*
 * Sends three duplicate cards as presents and receives them one by one, following each awakening
 * from its animation to the level the game then holds. The arranged levels decide the path: Tobin
 * rises from 1 to 2 to 3 by the ordinary result, while Isla goes from 4 to 5 and gets the extra
 * phase of the top level. The last present is skipped with the back key, to show that skipping
 * costs no level.
 */
using Tidewake.Game.Collection;
using Tidewake.Game.Home;
using Tidewake.Server;
using static Tidewake.Journeys.DeckSteps;
using ObjectType = Tidewake.Server.ObjectType;

namespace Tidewake.Journeys;

/// <summary>A duplicate card awakens its copy, and the result waits for the player's taps.</summary>
public static class AwakeningJourneys
{
    [Journey]
    public static void A_copy_awakens_a_card_and_only_the_top_level_plays_the_crown(Player player)
    {
        player.StartAtHome(account =>
        {
            // Other presents would mix with the three sent below.
            account.Presents.Waiting.Clear();
            // One short of the top level, so a single copy reaches it.
            account.Inventory.FindCard(Isla)!.AwakeningLevel = 4;
            account.Presents.Send(new Reward(ObjectType.Card, Tobin), "A second Tobin, from the crate.");
            account.Presents.Send(new Reward(ObjectType.Card, Isla), "A second Isla, from the lamp room.");
            account.Presents.Send(new Reward(ObjectType.Card, Tobin), "A third Tobin, for the road.");
        });
        player.TapTo("FrontMenu_Side_Presents", Menu.Present);
        player.Tap("Present_Tab_NoDeadline");

        Receive(player, "A second Tobin, from the crate.");
        var result = player.WaitFor<AwakeningAnimationController>(view => view.AnimationContainer.ActiveSelf);
        player.WaitForPhase(result, "PARAMETERS");
        Assert.Equal(("1", "2"), (result.PreParamTexts.ALevel.Content, result.PostParamTexts.ALevel.Content));
        Assert.True(result.AscensionImage.Enabled);
        player.Picture("awakening");
        player.TapAt();
        player.WaitUntil(() => result.animator.CurrentState.IsTag("HIDE"), what: "the result to go");
        // The receipt lies beneath the overlay and can be tapped only once that has closed.
        player.WaitUntil(() => !DialogManager.GetInstance.OverlayCustomController.IsOpen);
        player.Sees("Present_ReceiveButton");
        player.Picture("awakening-receipt");
        player.Tap("Generic_Button_OK");

        Receive(player, "A second Isla, from the lamp room.");
        result = player.WaitFor<AwakeningAnimationController>(view => view.AnimationContainer.ActiveSelf);
        player.WaitForPhase(result, "PARAMETERS");
        player.TapAt();
        // Only the top level has this further phase, so it needs a second tap where Tobin's result
        // needed one.
        player.WaitForPhase(result, "LVL_UP");
        player.Picture("awakening-top");
        player.TapAt();
        player.WaitUntil(() => !DialogManager.GetInstance.OverlayCustomController.IsOpen);
        Assert.Equal(5, UserData.GetInstance.UserCardContainer.GetCardFromMstCardId(Isla)!.AscensionLevel);
        player.Tap("Generic_Button_OK");

        // The back key skips a result, as it skips a film.
        Receive(player, "A third Tobin, for the road.");
        player.WaitFor<AwakeningAnimationController>(view => view.AnimationContainer.ActiveSelf);
        // Back is pressed without waiting for a phase, so the skip meets the animation while it
        // may still be running.
        player.Back();
        player.WaitUntil(() => !DialogManager.GetInstance.OverlayCustomController.IsOpen, what: "the result to go");
        Assert.Equal(3, UserData.GetInstance.UserCardContainer.GetCardFromMstCardId(Tobin)!.AscensionLevel);
    }

    private static void Receive(Player player, string present)
    {
        // Two of the presents hold the same card, so the description is what tells the entries
        // apart. An entry without a model yet is passed over.
        var entry = player.WaitFor<PresentEntryElementView>(view => view.model?.presentModel.description == present);
        player.Tap("Receive", entry);
    }
}
