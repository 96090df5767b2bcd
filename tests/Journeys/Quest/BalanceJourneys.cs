using Tidewake.Game.Quest;
using SavedAccount = Tidewake.Server.Player;

namespace Tidewake.Journeys;

/// <summary>Fought on auto, and but for the bosses without a supporter, so that a player who thinks has room to spare.</summary>
public static class BalanceJourneys
{
    private const int Dredger = 10100080;
    private const int Kraken = 10105060;

    [Journey]
    public static void The_starting_deck_wins_the_first_chapter(Player player)
    {
        // The Dredger's first fight is a lesson, fought by guests; this is the rematch.
        WinUpTo(
            player,
            Dredger,
            [10100030, 10100050, 10100060],
            account => account.Progress.Quest(Dredger).ClearCount = 1
        );
        player.TapHomeTo(Menu.QuestSelection);
        // A guest is no player, and has no profile to fetch.
        Assert.Equal(0, player.Requests("api/v1/friends"));
    }

    [Journey]
    public static void A_raised_deck_wins_the_second_chapter(Player player)
    {
        WinUpTo(player, Kraken, [10105031, 10105032, 10105040], Raise);
        player.SkipStory();
        player.TapHomeTo(Menu.QuestSelection);
        player.Sees("Quest_ChapterClear");
    }

    // About what a first growth board gives, and a fourth keeper whom the first chapter brings.
    private static void Raise(SavedAccount account)
    {
        account.Record.UserDecks[0].UserCardDeck.UserCard4Id = account.Inventory.AddCard(10511001).Id;
        foreach (var status in account.Record.UserCards.Select(card => card.ExtraStatus))
            (status.Hp, status.Attack, status.Defense, status.Skill2Unlock) = (240, 48, 24, 1);
    }

    private static void WinUpTo(Player player, int boss, int[] quests, Action<SavedAccount> arrange)
    {
        player.StartAtHome(account =>
        {
            arrange(account);
            account.Reach(boss);
            foreach (var quest in quests)
            {
                account.Reach(quest);
                account.Progress.Quest(quest).ClearCount = 1;
            }
        });
        foreach (var quest in quests)
        {
            player.EnterBattle(quest);
            player.WinOnAuto();
            player.TapHomeTo(Menu.Home);
            player.ArriveAt(Menu.Home);
        }

        GameCache.SetIntValue(CacheKeyDefinitions.KeyOfInt.LastQuestId, boss);
        GameCache.SetIntValue(CacheKeyDefinitions.KeyOfInt.StoryPlayback, (int)StoryPlaybackSettingType.BattleOnly);
        player.OpenQuestMap();
        player.TapQuest(boss);
        player.SetSail("GUEST");
        if (QuestSteps.StateOf(boss) == StoryState.New)
            player.SkipStory();
        player.WinOnAuto();
    }
}
