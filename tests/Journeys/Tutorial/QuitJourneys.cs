using Tidewake.Game.Scenario;
using static Tidewake.Game.Boot.TutorialManager;

namespace Tidewake.Journeys;

/// <summary>A new player who quits at every lesson, and between each lesson's request and the report of its step.</summary>
public static class QuitJourneys
{
    private const string Lost = "ERROR_MSG_REQUEST_FAILED";

    // One a launch: what the player has seen when the game dies, and the request whose answer never arrives.
    private static readonly (string What, Func<Player, Newcomer, bool> When, string? LostAnswer)[] Quits =
    [
        ("the prologue plays", (player, _) => player.Find<ScenarioController>() != null, null),
        ("the film plays", (player, _) => DialogManager.GetInstance.DialogVideoController.IsOpen, null),
        ("the first attack has been shown", (_, newcomer) => InBattle && newcomer.Targets.Count > 0, null),
        ("the won battle was never heard of", (player, _) => player.IsShowing(Lost), "PUT api/v1/battles/"),
        ("the card list shows", (_, _) => IsTop(Menu.CardEnhancementList), null),
        ("the opened panel was never heard of", (player, _) => player.IsShowing(Lost), "PATCH api/v1/cards/"),
        ("the summon shows", (_, _) => CurrentStep == TutorialSteps.Gacha && IsTop(Menu.NormalGacha), null),
        ("the draw was never heard of", (player, _) => player.IsShowing(Lost), "POST api/v1/gachas"),
        ("the summon's step never arrived", (player, _) => player.IsShowing(Lost), "PUT api/v1/tutorials"),
        ("the cards to choose from show", (_, _) => IsTop(Menu.DeckCardSelection), null),
        ("the saved party was never heard of", (player, _) => player.IsShowing(Lost), "PUT api/v1/decks/"),
    ];

    // What the server holds once each launch has signed in: a lesson cut short is met again, and a step whose report
    // was lost is sent by the sign-in.
    private static readonly int[] SavedSteps = [0, 0, 2, 2, 2, 3, 3, 4, 4, 5, 5, 5];

    // The launch after the opened panel went unheard: the lesson finds the panel open and lets the player go on.
    private const int OpenedPanelLaunch = 7;

    private static bool InBattle => SceneHelper.IsCurrentSceneName(Constants.Scene_Battle);

    [Journey(Patience = 1800)]
    public static void A_player_who_quits_anywhere_in_the_tutorial_still_comes_home(Player player)
    {
        player.SkipsTutorial = false;
        player.AllowError("Request error");
        player.StartGame();
        if (player.IsFirstLaunch)
            player.Register();
        else
            player.EnterFromTitle();
        Assert.Equal(SavedSteps[player.LaunchNumber - 1], player.Saved(account => account.Profile.TutorialProgress));

        var newcomer = new Newcomer(player);
        if (player.LaunchNumber > Quits.Length)
        {
            newcomer.FollowUntil(() => Newcomer.IsAtHome, "the player has come home");
            Assert.Equal(APIConstants.TUTORIAL_END_STEP, player.Saved(account => account.Profile.TutorialProgress));
            // The second saving filled the next free place, not the supporter's.
            Assert.Equal(3, player.Saved(account => account.Record.UserDecks[0].UserCardDeck.Members().Count()));
            return;
        }
        var (what, when, lostAnswer) = Quits[player.LaunchNumber - 1];
        if (lostAnswer is not null)
            player.Server.Controls.LoseNextAnswer(lostAnswer);
        newcomer.FollowUntil(() => when(player, newcomer), what);
        if (player.LaunchNumber == OpenedPanelLaunch)
            Assert.Contains(player.Logged, entry => entry.Message.Contains("panel 1 cannot", StringComparison.Ordinal));
        player.Kill();
    }

    private static bool IsTop(Menu menu) => UIMenuManager.GetInstance.CurrentMenu.OrNone()?.MenuType == menu;
}
