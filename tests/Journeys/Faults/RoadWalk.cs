using Tidewake.Game.Battle;
using Tidewake.Game.Boot;
using Tidewake.Game.Quest;
using Tidewake.Game.Scenario;

namespace Tidewake.Journeys;

/// <summary>
/// The main road walked from wherever the game stands: the title, home, the quest map, a supporter, the deck, the
/// story, the battle and its result. Whatever asks is answered with yes, so a fault is retried or reset and the walk
/// goes on from where the game has put it.
/// </summary>
public static class RoadWalk
{
    /// <summary>A quest with a story on each side of its battle, and rewards for its first clear.</summary>
    public const int Quest = 10100030;

    public const string Lender = "Juniper";

    private const int MostSteps = 20000;

    // In the order that they are tried, so that a dialog is answered before the screen beneath it is touched.
    private static readonly string[] Answers =
    [
        "Maintenance_BackToStart",
        "Generic_Button_YES",
        "Generic_Button_OK",
        // The quest that a reset left unfinished is picked up.
        "YES",
        "Dialog_FriendFollow_Follow",
        "LoginBonus_Next",
        "With voices",
    ];

    extension(Player player)
    {
        /// <summary>Whether the quest is cleared and its map has the focus again, with nothing left to answer.</summary>
        public bool IsBackOnTheMap =>
            SceneHelper.IsCurrentSceneName(Constants.Scene_Main)
            && WorldManager.GetInstance.IsReady
            && UIMenuManager.GetInstance.CurrentMenu.OrNone() is { HasFocus: true, MenuType: Menu.QuestSelection }
            && !DialogManager.HasAnyDialogOpen()
            && player.Find<Image>(image => image.Name == "TouchProtection") == null
            && player.HasClearedTheQuest;

        /// <summary>As the server has it.</summary>
        public bool HasClearedTheQuest => player.Saved(account => account.Progress.HasCleared(Quest));

        /// <summary>Walks on until the quest is cleared and its map is back, or until the condition holds.</summary>
        /// <param name="onAnswer">Told of each answer before it is given, with the name of what it taps.</param>
        public void WalkTheRoad(Func<bool>? until = null, Action<string>? onAnswer = null)
        {
            for (var step = 0; !(until?.Invoke() ?? player.IsBackOnTheMap); step++)
            {
                if (step == MostSteps)
                    throw new JourneyFailure("The main road never led back to the quest map.");
                player.TakeAStep(onAnswer);
            }
        }

        /// <summary>Does the one thing that the screen asks for now, or lets a moment pass.</summary>
        public void TakeAStep(Action<string>? onAnswer = null)
        {
            if (Array.Find(Answers, answer => player.CanTap(answer)) is { } tappable)
            {
                onAnswer?.Invoke(tappable);
                if (tappable == "Maintenance_BackToStart")
                    player.Server.Controls.Maintenance = null;
                player.Tap(tappable);
            }
            else if (SceneHelper.IsCurrentSceneName(Constants.Scene_Battle) && BattlePhaseManager.HasInstance)
                player.Fight();
            else if (player.Find<ScenarioController>() != null)
                player.ReadOn();
            else if (player.Find<TopSceneController>() != null && player.CanTap("Top_TapToStart"))
                player.Tap("Top_TapToStart");
            else if (SceneHelper.IsCurrentSceneName(Constants.Scene_Main) && WorldManager.GetInstance.IsReady)
                player.GoOnFromTheMenu();
            else
                player.Wait(0.25f);
        }

        private void ReadOn()
        {
            if (!player.AnswerChoice())
                player.HoldAt(StorySteps.StagePoint, 0.05f);
            player.Frames(2);
        }

        private void Fight()
        {
            var (battle, waves) = (BattlePhaseManager.GetInstance, BattleWaveManager.GetInstance);
            if (
                battle.CurrentState == BattlePhaseManager.States.OutroWin
                || waves.CurrentState == BattleWaveManager.States.ADV
            )
                player.ReadOn();
            else if (
                battle.IsInBattle
                && waves.IsInPlayerTurn
                && !waves.IsAuto
                && player.CanTap(player.Find<AutoButtonController>()!)
            )
                player.Tap<AutoButtonController>();
            player.Wait(0.5f);
        }

        private void GoOnFromTheMenu()
        {
            var menu = UIMenuManager.GetInstance.CurrentMenu.OrNone();
            if (menu is not { HasFocus: true } || player.Find<Image>(image => image.Name == "TouchProtection") != null)
                player.Wait(0.25f);
            else if (menu.MenuType == Menu.Home && player.CanTap("Story"))
                player.Tap("Story");
            else if (
                menu.MenuType == Menu.QuestSelection
                && player.Find<QuestCellView>(cell => cell.QuestId == Quest) is { } cell
                && player.CanTap(cell)
                && !player.HasClearedTheQuest
            )
                player.TapQuest(Quest);
            else if (menu.MenuType == Menu.SupportSelection && player.CanTap(Lender))
                player.Tap(Lender);
            else if (menu.MenuType == Menu.SupportSelection && player.CanTap("Supporter"))
                player.ScrollTo(Lender);
            else if (menu.MenuType == Menu.PartySelection && player.CanTap("Deck_Button_GoToQuest"))
                player.Tap("Deck_Button_GoToQuest");
            else if (menu.MenuType is Menu.BattleResult or Menu.FirstClearResult && !DialogManager.HasAnyDialogOpen())
                player.TapAt(new(20, 20));
            else
                player.Wait(0.25f);
        }
    }
}
