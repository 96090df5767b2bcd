/*
 * Starts each debug test scene directly and uses it by its own buttons, checking what it builds or
 * runs. The battle test goes from party to waves, story and map, and then compares the running
 * battle with those choices. The story test plays one script to its end and visits the other
 * lists, while the script test runs its script twice and times the second run. Lists and results
 * arrive some time after a scene starts, so each journey waits for them before its first tap.
 */
using Tidewake.Game.Battle;
using Tidewake.Game.DebugTools;

namespace Tidewake.Journeys.DebugTools;

/// <summary>The battle, story and script test scenes, reached from the command line of a debug run.</summary>
public static class TestSceneJourneys
{
    [Journey(Tour = true)]
    public static void The_battle_test_launches_its_party_against_waves_of_its_own(Player player)
    {
        player.StartInTestScene(TestScenes.BattleTest);
        var scene = player.Find<BattleTestSceneController>()!;
        player.WaitUntil(() => scene.DeckBuilder.CharaEntries.Count > 3, what: "the cards are listed");
        player.Picture("debug-battle-test");
        // Launching is tried at each stage of the setup: with nothing chosen the deck is refused,
        // and with a party but no waves the quest is refused.
        player.Tap("LAUNCH");
        player.Sees("Invalid deck data");
        player.Tap("Generic_Button_OK");

        var catalogue = scene.DeckBuilder.CharaEntries;
        // Only the second and third entries have their ids noted. The first is tapped as well but
        // leaves its place without a card, which is why the party is later expected to read 0,
        // first, second.
        var (first, second) = (catalogue[1].Data!.id, catalogue[2].Data!.id);
        foreach (var card in catalogue.Take(3))
        {
            player.ScrollTo(card.Text.Content);
            player.Tap(card);
        }
        player.Picture("debug-battle-test-party");
        player.Tap("LAUNCH");
        player.Sees("Invalid quest data");
        player.Tap("Generic_Button_OK");

        player.Tap("WAVES");
        var machines = scene.WaveBuilder.EnemyEntries;
        var (crab, other) = (machines[0].Data!.id, machines[1].Data!.id);
        foreach (var machine in (TestEnemyEntry[])[machines[0], machines[1]])
        {
            player.ScrollTo(machine.Text.Content);
            player.Tap(machine);
        }
        player.Picture("debug-battle-test-waves");
        player.Tap("NEXT WAVE");
        player.Sees("Wave 2");
        player.Tap(machines[0]);

        // The story goes to the wave being edited, so it must be chosen after NEXT WAVE; the
        // battle is later expected to hold it in Waves[1], the second wave.
        player.Tap("STORIES");
        player.ScrollTo("SM01_00");
        player.Tap("SM01_00");
        player.ScrollTo("SM01_00_01_0_2_0");
        player.Tap("SM01_00_01_0_2_0");
        player.Picture("debug-battle-test-stories");
        player.Tap("MAP");
        player.ScrollTo("bg 101020");
        player.Tap("bg 101020");
        player.Picture("debug-battle-test-map");

        player.Tap("LAUNCH");
        // The pattern also covers the time before the battle scene has made its manager, when the
        // instance may still be null.
        player.WaitUntil(() => BattlePhaseManager.GetInstance is { IsInBattle: true }, 120, "the test battle begins");
        var battle = BattlePhaseManager.GetInstance;
        // A quest put together here has the id 0, while the background comes from the chosen map
        // and the count from the two waves filled above.
        Assert.Equal(
            (0, 101020, 2),
            (battle.CurrentQuestData!.id, battle.CurrentQuestData.quest_bg_model, battle.WaveCount)
        );
        Assert.Equal("SM01_00_01_0_2_0", battle.CurrentQuestData.Waves[1].adv_script);
        Assert.Equal(
            [0, first, second],
            PlayerDeckData.GeneratePlayerDeck().Players.Take(3).Select(model => model?.CardData.mst_card_id ?? 0)
        );
        player.WaitForCommand();
        // Only the first wave stands in the field now, so these are its two machines in the order
        // they were tapped, without the one added to wave 2.
        Assert.Equal(
            [crab, other],
            EnemyManager.GetInstance.WaveEntities.Select(enemy =>
                ((BattleEnemyModel)enemy.Entity.EntityModel).enemyData.id
            )
        );
        player.Picture("debug-battle-test-battle");

        player.HoldCorner();
        player.TapGui("PREV");
        player.TapGui("FORCE WIN");
        player.LeaveWonBattle();
        // No quest took the battle over, so a win comes back to the menus as a loss does.
        player.WaitForScene(Constants.Scene_Main);
        player.WaitForMenu(Menu.Home);
        // The test party goes with its battle, so that the next quest is fought by the player's own deck.
        Assert.Null(SessionData.GetInstance.OverrideDeck);
    }

    [Journey(Tour = true)]
    public static void The_story_test_lists_the_stories_by_folder_and_plays_the_one_chosen(Player player)
    {
        player.StartInTestScene(TestScenes.ScenarioTest);
        var scene = player.Find<ADVTestSceneController>()!;
        player.WaitUntil(() => scene.ADVFolderEntries.Count > 0, what: "the folders are listed");
        player.Picture("debug-story-test");

        player.Tap("SA02_01");
        Assert.Equal("SA02_01", scene.SelectedFolder);
        player.Picture("debug-story-test-folder");
        player.Tap("SA02_01_01_0_1_0");
        player.WaitUntil(() => scene.currentScenarioController is not null && !scene.ADVSelectionContainer.ActiveSelf);
        player.Wait(2);
        player.Picture("debug-story-test-playing");
        player.WaitUntil(
            () =>
            {
                // This condition acts as well as asks: each time it is polled it answers a choice
                // or taps once to move the story on. The end is looked for first, so that no tap
                // lands on the selection once it is back.
                if (scene.ADVSelectionContainer.ActiveSelf)
                    return true;
                // A choice stands over the middle only in some windows.
                if (!player.AnswerChoice())
                    player.TapAt();
                return false;
            },
            seconds: 240,
            what: "the story ends"
        );
        Assert.Null(scene.currentScenarioController);

        // The table names many stories that this world has no script for; choosing one only says so.
        player.Tap("BACK");
        player.Tap("SA03_01");
        player.Tap("SA03_01_01_0_1_0");
        player.Sees("There is no script for SA03_01_01_0_1_0.");
        player.Picture("debug-story-test-missing");
        player.Tap("Generic_Button_OK");

        player.Tap("HISTORY");
        // The search is kept to the history's own holder, so the same name standing elsewhere on
        // the screen cannot satisfy it.
        player.Sees("SA02_01_01_0_1_0", scene.HistoryADVHolder.Get<RectTransform>());
        player.Picture("debug-story-test-history");
        player.Tap("SERVER");
        player.Tap("SM01_00");
        player.Sees("SM01_00_01_0_1_0");
        player.Picture("debug-story-test-server");
        player.Tap("EXIT");
        player.Sees("back to top ?");
        player.Tap("Generic_Button_NO");
        Assert.Equal(TestScenes.ScenarioTest, Scenes.Active.Name);
    }

    [Journey(Tour = true)]
    public static void The_script_test_runs_its_words_and_waits_a_second(Player player)
    {
        player.StartInTestScene(TestScenes.ScriptTest);
        var scene = player.Find<ScriptTestSceneController>()!;
        player.WaitUntil(() => scene.Result is not null, what: "the script ends");
        Assert.Equal("hagemasen", scene.Result);
        player.Picture("debug-script-test");
        // The time is taken before the tap so that the script's one second wait falls inside it.
        // It also proves that RUN AGAIN clears the old result: if that were still there, the wait
        // would end at once and the time would fall short of 1.
        var started = Clock.Time;
        player.Tap("RUN AGAIN");
        player.WaitUntil(() => scene.Result is not null, what: "the script ends again");
        Assert.InRange(Clock.Time - started, 1, 1.5f);

        // Its object type must not stay registered, or the next story could not register it.
        Assert.True(Orvane.TypeFactory.Defined("testclass"));
        // Answering yes leaves the scene for good, and the type seen registered a moment ago must
        // be gone once the top scene is reached.
        player.Tap("EXIT");
        player.Tap("Generic_Button_YES");
        player.WaitForScene(Constants.Scene_Top);
        Assert.False(Orvane.TypeFactory.Defined("testclass"));
    }
}
