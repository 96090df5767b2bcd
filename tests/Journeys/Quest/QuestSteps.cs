using Tidewake.Game.Battle;
using Tidewake.Game.Quest;
using SavedAccount = Tidewake.Server.Player;

namespace Tidewake.Journeys;

/// <summary>What a player does on the way to a quest and back.</summary>
public static class QuestSteps
{
    public static StoryState StateOf(int questId) =>
        StoryReferenceManager.GetInstance.GetQuestFromQuestId(questId)!.State;

    /// <summary>Clears every quest on the way to this one, by the first route where there are several.</summary>
    public static void Reach(this SavedAccount account, int questId)
    {
        account.Progress.Quest(questId);
        foreach (var earlier in account.World.Masters["mst_quests"].Get(questId).Ids("prev_list").Take(1))
        {
            account.Reach(earlier);
            account.Progress.Quest(earlier).ClearCount = 1;
        }
    }

    extension(Player player)
    {
        /// <summary>Waits until the menu has the focus and has shown whatever was just unlocked.</summary>
        public void ArriveAt(Menu menu)
        {
            player.WaitUntil(
                () =>
                    UIMenuManager.GetInstance.CurrentMenu.OrNone() is { HasFocus: true } current
                    && current.MenuType == menu,
                what: $"{menu} has the focus"
            );
            player.WaitForScene(Constants.Scene_Main);
            player.WaitUntil(
                () => player.Find<Image>(image => image.Name == "TouchProtection") == null,
                what: "the unlocking is over"
            );
            player.Wait(0.5f);
        }

        public void OpenQuestMap()
        {
            player.Tap("Story");
            player.ArriveAt(Menu.QuestSelection);
        }

        public List<int> ListedQuests() =>
            [
                .. player
                    .WaitFor<PoolingScrollView>(list => list.Prefab is QuestCellView)
                    .ViewModelList.Cast<QuestCellModel>()
                    .Select(cell => cell.questReference.ID),
            ];

        /// <summary>Taps a listed quest, and accepts its voices if it asks.</summary>
        public void TapQuest(int questId)
        {
            player.Tap<QuestCellView>(cell => cell.QuestId == questId);
            player.Frames(2);
            if (player.Find<Game.Home.DialogVoiceDownloadController>() != null)
                player.Tap("With voices");
        }

        /// <summary>From the support list into the quest, with the first card on offer unless a lender is named.</summary>
        public void SetSail(string? lender = null)
        {
            player.ArriveAt(Menu.SupportSelection);
            if (lender is not null)
                player.ScrollTo(lender);
            player.Tap(lender ?? "Supporter");
            player.ArriveAt(Menu.PartySelection);
            player.Tap("Deck_Button_GoToQuest");
        }

        /// <summary>Leaves the battle to the party, and taps through any story within it.</summary>
        public void WinOnAuto()
        {
            player.WaitForScene(Constants.Scene_Battle);
            player.WaitForCommand();
            player.Tap<GameSpeedButtonController>();
            var (battle, waves) = (BattlePhaseManager.GetInstance, BattleWaveManager.GetInstance);
            for (var look = 0; look < 900 && battle.CurrentState == BattlePhaseManager.States.Battle; look++)
            {
                // A story hands the battle back to the player.
                if (waves.CurrentState == BattleWaveManager.States.ADV)
                    player.TapAt(StorySteps.StagePoint);
                else if (!waves.IsAuto && waves.IsInPlayerTurn)
                    player.Tap<AutoButtonController>();
                player.Wait(0.5f);
            }
            player.LeaveWonBattle(seconds: 30);
        }

        /// <summary>Taps through results, offers and rewards until the road has led back to the menu.</summary>
        public void TapHomeTo(Menu menu)
        {
            for (var taps = 0; UIMenuManager.GetInstance.CurrentMenu.OrNone()?.MenuType != menu; taps++)
            {
                Assert.True(taps < 100, $"The road never led back to {menu}.");
                player.Wait(1);
                string[] ways = ["Generic_Button_OK", "Dialog_FriendFollow_Decline"];
                if (ways.FirstOrDefault(way => player.CanTap(way)) is { } answer)
                    player.Tap(answer);
                else if (player.IsShowing("Quest_TapToContinue") && !DialogManager.HasAnyDialogOpen())
                    player.TapAt(new(20, 20));
            }
        }
    }
}
