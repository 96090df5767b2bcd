/*
 * Plays the present box through taps, from setting up an account to checking what the screen shows
 * and what the account holds. Each journey hands StartAtHome a callback that empties Waiting and
 * sends its own presents, so rows can be found by their words or amounts without leftovers getting
 * in the way. The journey then opens Menu.Present, acts on the rows and tabs, and compares the
 * result with the labels or with the account read through Saved. The journeys share constants and
 * one lookup but no state, so each can run alone.
 */
using Tidewake.Game.Home;
using Tidewake.Server;
using ObjectType = Tidewake.Server.ObjectType;

namespace Tidewake.Journeys;

public static class PresentJourneys
{
    private const int DocksideJoker = 10211001;
    private const int StillGrade = 20011;
    private const int ExchangeToken = 5;
    /// <summary>
    /// The flask journey fills the count up to this number, so a single flask more would make
    /// 1,000,000.
    /// </summary>
    private const int ItemLimit = 999_999;

    [Journey]
    public static void The_presents_keep_their_place_while_the_window_changes_its_shape(Player player)
    {
        player.StartAtHome(account =>
        {
            account.Presents.Waiting.Clear();
            // The amount is part of the wording, so each of the six rows has words of its own and
            // PlaceOf can match exactly one.
            for (var present = 1; present <= 6; present++)
                account.Presents.Send(
                    Reward.Item(ItemIds.Money, present),
                    $"Tide money {present}.",
                    TimeSpan.FromDays(7)
                );
        });
        player.TapTo("FrontMenu_Side_Presents", Menu.Present);
        // Six rows scroll in the design's window, and a taller one holds them all, which brings the list to its top.
        player.ScrollTo("Tide money 4.");
        // Measured only after the scroll, because a row has to be active in the list before
        // PlaceOf can find it.
        var place = PlaceOf(player, "Tide money 4.");
        // Guards the comparison below: a list still resting at its top would keep its place
        // whether or not resizing preserved the scroll.
        Assert.True(
            player.WaitFor<MainUI_PresentController>().poolView.VerticalPosition < 0.95f,
            "the list has scrolled"
        );

        player.ResizeThrough("presents-resized");
        Assert.Equal(place, PlaceOf(player, "Tide money 4."));
    }

    /// <summary>
    /// Compares Content, the full words, and skips inactive rows, whose words don't count as being
    /// on show. If no row matches, the lookup is null and the journey stops here with an exception
    /// instead of a failed assertion.
    /// </summary>
    private static Rect PlaceOf(Player player, string words) =>
        (
            (RectTransform)
                player
                    .Find<PresentEntryElementView>(entry =>
                        entry.Object.ActiveInHierarchy && entry.objGetDetiles.Content == words
                    )!
                    .Transform
        ).ScreenRect;

    [Journey]
    public static void Presents_are_collected_one_by_one_and_all_at_once_and_each_lands_once(Player player)
    {
        player.StartAtHome(account =>
        {
            account.Presents.Waiting.Clear();
            // One still fits into the album, the second does not.
            for (var room = account.Inventory.RoomForStills; room > 1; room--)
                account.Inventory.AddStill(StillGrade);
            // With the card at this level, collecting the crate adds one ExchangeToken, which is
            // checked below. The account must already own the card, or FindCard's result cannot be
            // used here.
            account.Inventory.FindCard(DocksideJoker)!.AwakeningLevel = 5;
            // The flask would carry its item past the limit, so it waits in the box whole.
            account.Inventory.SetCount(ItemIds.LargeStamina, ItemLimit);
            var week = TimeSpan.FromDays(7);
            account.Presents.Send(Reward.Item(ItemIds.Money, 500), "For clearing Salvage Rights.", week);
            account.Presents.Send(new Reward(ObjectType.Still, StillGrade), "A sketch from the harbour.", week);
            account.Presents.Send(new Reward(ObjectType.Still, StillGrade), "Another sketch.", TimeSpan.FromHours(5));
            account.Presents.Send(Reward.Item(ItemIds.LargeStamina, 1), "A flask too many.", week);
            // Older than the history's week: collecting it still lists it there at once, dated today.
            var crate = account.Presents.Send(new Reward(ObjectType.Card, DocksideJoker), "Found in a crate.");
            // Has to come straight after the crate is sent, since ^1 means the newest entry; after
            // the next Send it would overwrite that present instead.
            account.Presents.Waiting[^1] = crate with { CreatedAt = crate.CreatedAt - TimeSpan.FromDays(10) };
            account.Presents.Send(Reward.Item(ItemIds.FreeCurrency, 50), "Sorry for the storm.");
        });
        // Collecting belongs to the first launch alone and ends in Restart. A later launch skips
        // to the checks below, which need the box as this block left it.
        if (player.IsFirstLaunch)
        {
            // Balances are read before anything is collected, so the assertions measure the gain
            // and don't depend on what the account starts with.
            var coins = player.Saved(account => account.Inventory.Count(ItemIds.Money));
            var tokens = player.Saved(account => account.Inventory.Count(ExchangeToken));

            player.TapTo("FrontMenu_Side_Presents", Menu.Present);
            player.Sees("Presents with a deadline");
            player.Picture("presents-deadline");
            player.ScrollTo("Another sketch.");
            // The deadline was set five hours ahead and a little time has passed since, so the
            // whole hours left are four.
            player.Sees("4 hours left");

            player.Tap("Present_ReceiveAll");
            player.Sees("Presents Collected");
            player.Sees("Some presents stayed in the box: your album or an item is full.");
            player.Picture("presents-receive-all");
            player.Tap("Generic_Button_OK");
            player.Sees("Another sketch.");
            player.Sees("A flask too many.");
            player.SeesNo("A sketch from the harbour.");

            player.Tap("Present_Tab_NoDeadline");
            player.Sees("No deadline");
            player.Picture("presents-no-deadline");
            var joker = player.Find<PresentEntryElementView>(entry => entry.model?.presentModel.obj_type == 2)!;
            // The row is passed along because the storm's present waits on this same tab, and the
            // tap must land on the crate.
            player.Tap("Receive", joker);
            player.Sees("Present Collected");
            player.Picture("presents-token");
            player.Tap("Generic_Button_OK");

            player.Tap("Present_Tab_History");
            player.Sees("Found in a crate.");
            player.Sees("Dockside Joker Tobin ×1");
            player.Picture("presents-history");

            Assert.Equal(coins + 500, player.Saved(account => account.Inventory.Count(ItemIds.Money)));
            Assert.Equal(tokens + 1, player.Saved(account => account.Inventory.Count(ExchangeToken)));
            Assert.Equal(ItemLimit, player.Saved(account => account.Inventory.Count(ItemIds.LargeStamina)));
            // Six were sent: the money, the first sketch and the crate moved to History, while the
            // second sketch, the flask and the storm's present still wait. History isn't cleared
            // in the setup, so this also relies on it starting empty.
            Assert.Equal(
                (3, 3),
                player.Saved(account => (account.Presents.History.Count, account.Presents.Waiting.Count))
            );

            player.Restart();
        }

        // What was collected stays collected after a restart.
        player.TapTo("FrontMenu_Side_Presents", Menu.Present);
        player.Tap("Present_Tab_History");
        player.Sees("Found in a crate.");
        player.Tap("Present_Tab_WithDeadline");
        // Only the second sketch and the flask are left on this tab and neither fits, so the
        // answer is a refusal, not the partial success seen earlier.
        player.Tap("Present_ReceiveAll");
        player.Sees(
            "Nothing more fits: your still album is full or an item is at its limit. Make room, then collect again."
        );
        player.Picture("presents-album-full");
    }

    // The device's clock here runs nine hours behind the server's, as Japan's time is ahead of UTC: by it the older
    // present, collected a week and two hours ago, would still be listed.
    [Journey]
    public static void The_history_lists_the_last_week_by_the_servers_clock(Player player)
    {
        player.StartAtHome(account =>
        {
            account.Presents.Waiting.Clear();
            account.Presents.History.Clear();
            var week = TimeSpan.FromDays(7);
            // In hours, a week is 168 and the ages are 164 and 170, one on each side of the limit.
            // A clock nine hours behind would make them 155 and 161 and list both.
            foreach (
                var (description, age) in new[]
                {
                    ("Collected six days and twenty hours ago.", week - TimeSpan.FromHours(4)),
                    ("Collected a week and two hours ago.", week + TimeSpan.FromHours(2)),
                }
            )
            {
                var present = account.Presents.Send(Reward.Item(ItemIds.Money, 100), description);
                // Takes out the present as it was sent; the copy added to History differs from it
                // in CreatedAt.
                account.Presents.Waiting.Remove(present);
                account.Presents.History.Add(present with { CreatedAt = present.CreatedAt - age });
            }
        });
        player.TapTo("FrontMenu_Side_Presents", Menu.Present);
        player.Tap("Present_Tab_History");

        player.Sees("Collected six days and twenty hours ago.");
        player.SeesNo("Collected a week and two hours ago.");
        // The account's History holds two entries, so the 1 shows that the counter leaves out the
        // one too old to list.
        player.Sees("1 / 300");
        player.Picture("presents-history-week");
    }

    [Journey]
    public static void A_present_that_drifts_away_while_the_box_is_open_is_let_go_without_a_restart(Player player)
    {
        // Declared before the tap that provokes it, as this error is expected here.
        player.AllowError("(e12006)");
        player.StartAtHome(account =>
        {
            account.Presents.Waiting.Clear();
            account.Presents.Send(Reward.Item(ItemIds.Money, 500), "A purse on the tide.", TimeSpan.FromMinutes(5));
        });
        player.TapTo("FrontMenu_Side_Presents", Menu.Present);
        var present = player.Find<PresentEntryElementView>(entry => entry.model is not null)!;
        // Moves time past the five-minute deadline only once the row is on screen, so the box
        // still offers a present that has already run out.
        player.Calendar.Advance(TimeSpan.FromMinutes(10));
        player.Tap("Receive", present);
        player.Sees("(e12006)");
        player.Tap("Generic_Button_OK");

        player.SeesNo("A purse on the tide.");
        // Still being in the present menu and the main scene shows that the error closed only its
        // own dialog.
        Assert.Equal(Menu.Present, UIMenuManager.GetInstance.CurrentMenu?.MenuType);
        Assert.True(SceneHelper.IsCurrentSceneName(Constants.Scene_Main));
    }

    [Journey]
    public static void A_message_as_long_as_an_answer_may_hold_is_cut_to_its_row(Player player)
    {
        // One sentence with its space is 33 characters, so 2000 of them give 66,000 to cut from.
        // LongestText must not exceed that, or the range throws.
        var message = string.Concat(Enumerable.Repeat("Salt and driftwood from the bay. ", 2000))[
            ..JsonSerializer.LongestText
        ];
        player.StartAtHome(account =>
        {
            account.Presents.Waiting.Clear();
            account.Presents.Send(Reward.Item(ItemIds.Money, 500), "A purse on the tide.");
            account.Presents.Send(Reward.Item(ItemIds.Money, 200), message);
        });
        player.TapTo("FrontMenu_Side_Presents", Menu.Present);
        player.Tap("Present_Tab_NoDeadline");
        player.Sees("A purse on the tide.");
        // Found by its amount, since the other present on this tab holds 500.
        var row = player.Find<PresentEntryElementView>(entry => entry.model?.presentModel.quantity == 200)!;
        player.Picture("presents-long-message");

        // The second "Salt" proves that more than one whole sentence is shown before the cut.
        Assert.StartsWith("Salt and driftwood from the bay. Salt", row.objGetDetiles.ShownText);
        Assert.EndsWith("…", row.objGetDetiles.ShownText);
        Assert.True(
            Sight.Box(row.objGetDetiles).XMax < Sight.Box(row.getButton).X,
            "the message runs under the button"
        );
    }
}
