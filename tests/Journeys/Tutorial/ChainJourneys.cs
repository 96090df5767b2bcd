using Tidewake.Game.Boot;
using Tidewake.Server;
using SavedAccount = Tidewake.Server.Player;

namespace Tidewake.Journeys;

/// <summary>A new player's tutorial, played as a newcomer would, to the home menu.</summary>
public static class ChainJourneys
{
    [Journey(Patience = 600)]
    public static void The_summon_and_the_party_lessons_lead_home(Player player)
    {
        player.StartAtStep(TutorialManager.TutorialSteps.Gacha);
        var newcomer = new Newcomer(player, "menus");
        newcomer.FollowUntil(() => Newcomer.IsAtHome, "the player has come home");
        Assert.Equal(APIConstants.TUTORIAL_END_STEP, player.Saved(account => account.Profile.TutorialProgress));
    }

    [Journey]
    public static void A_player_who_cannot_pay_for_the_summon_is_let_through_to_the_party(Player player)
    {
        player.StartAtStep(
            TutorialManager.TutorialSteps.Gacha,
            account => account.Inventory.SetCount(ItemIds.FreeCurrency, 0)
        );
        var newcomer = new Newcomer(player);
        newcomer.FollowUntil(
            () => TutorialManager.CurrentStep == TutorialManager.TutorialSteps.DeckEdit,
            "the summon lesson has let the player go"
        );
        player.WaitUntil(() => !DialogManager.GetInstance.CustomDialogController.IsOpen, what: "the price has gone");
        Assert.Contains(player.Logged, entry => entry.Message.Contains("cannot pay", StringComparison.Ordinal));
        Assert.Equal(0, player.Requests("POST api/v1/gachas"));
        newcomer.FollowUntil(() => Newcomer.IsAtHome, "the player has come home");
    }

    /// <summary>Signs in to a new account that has come as far as the step, and lets the tutorial take over.</summary>
    private static void StartAtStep(
        this Player player,
        TutorialManager.TutorialSteps step,
        Action<SavedAccount>? arrange = null
    )
    {
        if (player.IsFirstLaunch)
        {
            player.SeedAccount(account =>
            {
                account.Profile.TutorialProgress = (int)step;
                var party = account.Record.UserDecks[0].UserCardDeck;
                (party.UserCard2Id, party.UserCard3Id) = (null, null);
                arrange?.Invoke(account);
            });
        }
        player.StartGame();
        player.EnterFromTitle();
    }
}
