/*
 * Clears a quest for the first time and compares the words of its card dialog with the change in
 * the saved account. One journey fights for Maren, whom the player already holds; the other three
 * share ClearSalvageRights, which seeds Suki as absent, held or fully awakened. Each takes its
 * baseline after the account is arranged and before the map is opened, so the difference is the
 * reward alone. TapOnToTheCard carries them from the end of the quest to the dialog and leaves it
 * open to be read.
 */
using Tidewake.Server;
using static Tidewake.Journeys.QuestSteps;
using SavedAccount = Tidewake.Server.Player;

namespace Tidewake.Journeys;

/// <summary>What the dialog of a first-clear card says: only what the server did with the cards the player holds.</summary>
public static class FirstClearCardJourneys
{
    private const int CrabsOnTheSteps = 10100010;
    private const int SalvageRights = 10100020;
    private const int Maren = 10111001;
    private const int Suki = 10511001;
    private const int BronzeToken = 5;
    /// <summary>
    /// The level at which another copy no longer awakens the card. It serves as both the seeded
    /// level and the case that expects a token.
    /// </summary>
    private const int MaxAwakening = 5;

    [Journey]
    public static void Maren_is_presented_after_the_first_quest_as_one_of_the_crew_she_has_always_been(Player player)
    {
        player.StartAtHome(account => account.Reach(CrabsOnTheSteps));
        var before = player.Saved(Cards);
        player.OpenQuestMap();
        player.TapQuest(CrabsOnTheSteps);
        player.SetSail();
        player.ReadStory();
        player.WinOnAuto();

        TapOnToTheCard(player);
        player.Sees("Maren already sails with your crew.");
        player.Sees("First Watch Maren is already one of your cards.");
        player.SeesNo("Maren sails with your crew!");
        player.SeesNo("You received First Watch Maren.");
        player.Picture("quest-reward-ally");
        // Comparing the whole list shows that no card was added and none awakened; the count below
        // also rules out a second Maren that was there from the start.
        Assert.Equal(before, player.Saved(Cards));
        Assert.Equal(1, player.Saved(account => account.Record.UserCards.Count(card => card.MstCardId == Maren)));
        player.Tap("OK");
        player.TapHomeTo(Menu.QuestSelection);
    }

    [Journey]
    public static void A_first_clear_card_not_held_is_added(Player player) =>
        ClearSalvageRights(
            player,
            held: null,
            "You received Market Sharp Suki.",
            "Market Sharp Suki has been added to your cards.",
            "quest-reward-added"
        );

    [Journey]
    public static void A_first_clear_card_already_held_awakens_the_copy_and_says_so(Player player) =>
        ClearSalvageRights(
            player,
            held: 1,
            "Your Market Sharp Suki awakened!",
            "You already had Market Sharp Suki, so your copy awakened to ascension 2.",
            "quest-reward-awakened"
        );

    [Journey]
    public static void A_first_clear_card_already_fully_awakened_becomes_its_token_and_says_so(Player player) =>
        ClearSalvageRights(
            player,
            held: MaxAwakening,
            "Your Market Sharp Suki is already fully awakened.",
            "This copy became a Bronze Token instead.",
            "quest-reward-token"
        );

    /// <summary>Clears a quest whose card the player holds at this awakening, or not at all.</summary>
    private static void ClearSalvageRights(Player player, int? held, string row, string annotation, string picture)
    {
        player.StartAtHome(account =>
        {
            account.Reach(SalvageRights);
            // A null level adds no card at all, which is different from holding one at a low
            // level.
            if (held is { } level)
                account.Inventory.AddCard(Suki).AwakeningLevel = level;
        });
        // Taken after the seeding, so a copy added above is already counted and cannot be mistaken
        // for the reward.
        var before = player.Saved(account => (account.Record.UserCards.Count, account.Inventory.Count(BronzeToken)));

        player.OpenQuestMap();
        player.TapQuest(SalvageRights);
        player.ReadStory();
        TapOnToTheCard(player);
        // Only a card not held brings a keeper aboard; with a copy held, she has sailed with the crew all along.
        player.Sees(held is null ? "Suki sails with your crew!" : "Suki already sails with your crew.");
        player.Sees(row);
        player.Sees(annotation);
        // Skipped when no card was held, because that sentence is then the very row expected
        // above.
        if (held is not null)
            player.SeesNo("You received Market Sharp Suki.");
        player.Picture(picture);

        // One more card when none was held, one more level while it can awaken, and one token once it cannot.
        var expected = held switch
        {
            null => (before.Count + 1, before.Item2, 1),
            MaxAwakening => (before.Count, before.Item2 + 1, MaxAwakening),
            _ => (before.Count, before.Item2, held.Value + 1),
        };
        // With 6 cards and no tokens before, holding none gives (7, 0, 1), a copy at level 1 gives
        // (6, 0, 2), and one at level 5 gives (6, 1, 5).
        Assert.Equal(
            expected,
            player.Saved(account =>
                (
                    account.Record.UserCards.Count,
                    account.Inventory.Count(BronzeToken),
                    account.Inventory.FindCard(Suki)!.AwakeningLevel
                )
            )
        );
        player.Tap("Generic_Button_OK");
        player.TapHomeTo(Menu.QuestSelection);
        // The client keeps its own copy of the card, and it has to show the same level as the
        // server's once the player is back on the chart.
        Assert.Equal(
            expected.Item3,
            UserData.GetInstance.UserCardContainer.GetCardFromMstCardId(Suki)!.awakening_level
        );
    }

    /// <summary>Taps through the results and offers that come before a first-clear card.</summary>
    private static void TapOnToTheCard(Player player)
    {
        // Looks for the card's title before tapping anything, since that dialog has an OK button
        // too and would be dismissed unread. A follow offer is declined ahead of the general OK,
        // and the bare screen is tapped only with no dialog open. Passes that find nothing to tap
        // count as well, so a stuck screen fails after 60.
        for (var taps = 0; ; taps++)
        {
            Assert.True(taps < 60, "No card was presented.");
            player.Wait(1);
            if (player.IsShowing("Dialog_NewCharacterGet_Title"))
                break;
            if (player.CanTap("Dialog_FriendFollow_Decline"))
                player.Tap("Dialog_FriendFollow_Decline");
            else if (player.CanTap("Generic_Button_OK"))
                player.Tap("Generic_Button_OK");
            else if (player.IsShowing("Quest_TapToContinue") && !DialogManager.HasAnyDialogOpen())
                player.TapAt(new(20, 20));
        }
    }

    /// <summary>
    /// Sorted by card and then by awakening, so two snapshots compare equal whatever order the
    /// cards are stored in. Duplicates stay as separate entries.
    /// </summary>
    private static List<(int Card, int Awakening)> Cards(SavedAccount account) =>
        [.. account.Record.UserCards.Select(card => (card.MstCardId, card.AwakeningLevel)).Order()];
}
