using Tidewake.Game.Quest;
using SavedAccount = Tidewake.Server.Player;

namespace Tidewake.Journeys;

/// <summary>Fought on auto, and but for the bosses without a supporter, so that a player who thinks has room to spare.</summary>
public static class BalanceJourneys
{
    [Journey]
    public static void The_starting_deck_wins_the_first_chapter(Player player) =>
        WinChapter(player, [10100030, 10100050, 10100060], boss: 10100080);

    [Journey]
    public static void A_raised_deck_wins_the_second_chapter(Player player) =>
        WinChapter(player, [10105031, 10105032, 10105040], boss: 10105060, Raise);

    // About what a first growth board gives, and a fourth keeper whom the first chapter brings.
    private static void Raise(SavedAccount account)
    {
        account.Record.UserDecks[0].UserCardDeck.UserCard4Id = account.Inventory.AddCard(10511001).Id;
        foreach (var status in account.Record.UserCards.Select(card => card.ExtraStatus))
            (status.Hp, status.Attack, status.Defense, status.Skill2Unlock) = (240, 48, 24, 1);
    }

    private static void WinChapter(Player player, int[] quests, int boss, Action<SavedAccount>? arrange = null)
    {
        player.StartAtHome(account =>
        {
            arrange?.Invoke(account);
            foreach (var quest in quests.Append(boss))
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
        player.WinOnAuto();
        player.TapHomeTo(Menu.QuestSelection);
        // A guest is no player, and has no profile to fetch.
        Assert.Equal(0, player.Requests("api/v1/friends"));
    }
}
