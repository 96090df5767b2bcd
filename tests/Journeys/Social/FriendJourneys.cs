/*
 * Plays the friend menus against a server whose accounts the journeys seed and edit directly:
 * following and unfollowing, searching by ID, sorting, the follow limit, failed calls, and names
 * that are hard to show. Most journeys seed another keeper, start the player at home, walk through
 * the Other menu to the friend list, and then compare the screen with the saved account. Follows
 * that the list should show must be in place before it opens, since it is fetched on opening. The
 * private helpers at the end hold the two halves of the two-player journey and the account
 * plumbing they share.
 */
using System.Runtime.CompilerServices;
using Tidewake.Game.Boot;
using Tidewake.Game.Home;
using Tidewake.Game.Quest;
using Tidewake.Server;

namespace Tidewake.Journeys;

public static class FriendJourneys
{
    /// <summary>
    /// The quest opened to reach the supporter selection, where followed keepers offer their cards.
    /// </summary>
    private const int FirstQuest = 10100010;

    /// <summary>Ann plays on this device first; then Ben signs in on it and answers her follow.</summary>
    [Journey]
    public static void Two_keepers_find_follow_and_unfollow_each_other_and_lend_each_other_cards(Player player)
    {
        // Seeding and Ann's half belong to the first launch only. After the restart the device
        // holds Ben's credentials, and only his half is left to play.
        if (player.IsFirstLaunch)
        {
            // Ben must exist before Ann starts, as she searches for him by his public ID. His help
            // flags are a sum over dictionary keys, which are distinct, so single-bit values are
            // each set once, as OR would do.
            var ben = player.Server.SeedAccount(account =>
            {
                // As this device's own account is seeded: today's bonus taken, and every menu's help seen.
                account.Profile.SceneTutorialBitflag = TutorialManager.MenuTypeForMenuBitflags.Keys.Sum(bit =>
                    (int)bit
                );
                account.State<LoginDays>().Last = ServerTime.GameDay(player.Server.Controls.Now);
                Name(account, "Ben", "Out on the buoys till dusk.");
            });
            // The order matters: SignInOnThisDevice reads the public ID from index 0 and the token
            // from index 1.
            player.Remember("ben", new[] { ben.PublicId, ben.Token });
            player.StartAtHome(account => Name(account, "Ann", "Lamp polished, kettle on."));
            AnnFindsBen(player, ben.PublicId);
            // The stored credentials are replaced before the restart, so that the next start signs
            // in as Ben and no longer as Ann.
            SignInOnThisDevice(player.Recall<string[]>("ben"));
            player.Restart();
        }
        player.StartAtHome();
        BenAnswers(player);
    }

    [Journey]
    public static void Failed_calls_end_their_waits_and_leave_no_stale_keeper_behind(Player player)
    {
        var ben = player.Server.SeedAccount(account => Name(account, "Ben", "Out on the buoys till dusk."));
        player.StartAtHome();
        // All three refusals in this journey use the same error, so this one text is allowed for
        // all of them.
        player.AllowError("You cannot follow any more players.");
        player.TapTo("FrontMenu_Side_Other", Menu.Other);

        // The list fails: the menu opens all the same, gives the loading icon back and still works.
        player.Server.Controls.RefuseNext(ApiError.FollowLimit, "GET api/v1/friends");
        // A plain tap, since the error dialog has to be closed before the arrival at the menu can
        // be waited for.
        player.Tap("Other_Friends");
        player.Tap("Generic_Button_OK");
        player.WaitForMenu(Menu.FriendList);
        player.WaitUntil(
            () => DialogManager.GetInstance.LoadingIconController.LockCount == 0,
            what: "the loading icon is given back"
        );
        player.Tap("FriendList_Tab_Search");
        player.Picture("friends-after-failure");

        // A failed search ends there; it is not answered later by the next search's keeper.
        var field = player.Find<InputField>(each => each.Object.Name == "SearchId")!;
        // The trailing slash aims the refusal at the fetch of a single keeper by ID; the list's
        // own address has none.
        player.Server.Controls.RefuseNext(ApiError.FollowLimit, "GET api/v1/friends/");
        player.Fill(field, ben.PublicId);
        player.Tap("FriendList_SearchButton");
        player.Tap("Generic_Button_OK");
        Assert.Equal(Menu.FriendList, UIMenuManager.GetInstance.CurrentMenu!.MenuType);
        // An ID that belongs to nobody. If the failed search for Ben were still pending, its
        // answer could open his profile here in place of this message.
        player.Fill(field, "404");
        player.Tap("FriendList_SearchButton");
        player.Sees("No keeper has that ID.");
        player.Tap("Generic_Button_OK");
        Assert.Equal(Menu.FriendList, UIMenuManager.GetInstance.CurrentMenu!.MenuType);

        // A profile whose keeper cannot be fetched is not shown with the last keeper's face: the menu goes back.
        player.Fill(field, ben.PublicId);
        // This visit succeeds and fills the profile menu with Ben, so that there is something
        // stale to find if the failed visit below does not clear it.
        player.TapTo("FriendList_SearchButton", Menu.MyProfile);
        player.Sees("Out on the buoys till dusk.");
        player.TapTo("Back", Menu.Home);
        player.TapTo("FrontMenu_Side_Other", Menu.Other);
        player.TapTo("Other_Friends", Menu.FriendList);
        // Armed only once the list is open, the refusal is spent on the profile that the next tap
        // asks for.
        player.Server.Controls.RefuseNext(ApiError.FollowLimit, "GET api/v1/friends/");
        player.Tap<FriendEntryElementView>();
        player.Tap("Generic_Button_OK");
        player.WaitForMenu(Menu.Home);
        var profile = player.Find<MainUI_MyProfileController>()!;
        // Both the answer and the model built for the view have to be gone; either one left behind
        // could bring Ben's profile back.
        Assert.Null(profile.friendProfileRes);
        Assert.Null(profile.profileModel);
    }

    [Journey]
    public static void A_keeper_is_named_as_typed_in_the_questions_about_them(Player player)
    {
        // A name that looks like a rich text tag. Were a dialog to read it as markup, the tag
        // would vanish from the question and the letters would change size.
        const string Typed = "<size=90>Ben";
        var ben = player.Server.SeedAccount(account => Name(account, Typed, "<b>Out</b> on the buoys."));
        player.StartAtHome();
        player.TapTo("FrontMenu_Side_Other", Menu.Other);
        player.TapTo("Other_Friends", Menu.FriendList);
        player.Tap("FriendList_Tab_Search");
        player.Fill(player.Find<InputField>(field => field.Object.Name == "SearchId")!, ben.PublicId);
        player.TapTo("FriendList_SearchButton", Menu.MyProfile);
        player.Sees("<b>Out</b> on the buoys.");
        player.Tap("Follow");
        player.Sees($"Follow {Typed}?", seconds: 5);
        player.Picture("profile-follow-typed-name");
        player.Tap("Generic_Button_YES");
        player.WaitUntil(() => player.CanTap("Unfollow"), what: "Ben is followed");
        player.Tap("Unfollow");
        player.Sees($"Stop following {Typed}?");
        // Declining keeps Ben followed, which the second half needs: his row must be in the list
        // for its own Unfollow button to be tapped.
        player.Tap("Generic_Button_NO");

        // The list asks its question separately from the profile, so the typed name is checked
        // there too.
        player.TapTo("Back", Menu.Home);
        player.TapTo("FrontMenu_Side_Other", Menu.Other);
        player.TapTo("Other_Friends", Menu.FriendList);
        player.ScrollTo(Typed);
        player.Tap(
            "Unfollow",
            player.Find<FriendEntryElementView>(entry => entry.model?.friendModel.nickname == Typed)
        );
        player.Sees($"Stop following {Typed}?");
        player.Tap("Generic_Button_NO");
    }

    /// <summary>
    /// Ben named himself and his decks across many lines before the server refused such names, and it keeps what it
    /// has; Cal took a name that shows nothing. Every screen keeps their words inside its boxes.
    /// </summary>
    [Journey]
    public static void What_a_keeper_wrote_across_many_lines_stays_inside_every_box(Player player)
    {
        // The names are written straight into the seeded account. Both decks get one too, as the
        // profile shows a support deck and a favorite deck.
        var ben = player.Server.SeedAccount(account =>
        {
            Name(account, ManyLines.Name, ManyLines.Comment);
            account.Record.UserSupportDecks[0].Name = ManyLines.Deck;
            account.Record.UserFavoriteDecks[0].Name = ManyLines.Deck;
        });
        // A zero-width space for the name and a control character for the comment: neither string
        // is empty, yet neither has anything to draw.
        var cal = player.Server.SeedAccount(account => Name(account, "\u200b", "\u0007"));
        // Following Ben puts him in the follow list and later among the quest's supporters.
        player.StartAtHome(account => account.Following.Add(long.Parse(ben.PublicId)));
        // Cal follows the player and so appears under followers. The edit comes after the start
        // because AccountId reads the signed-in user, and before the list is opened and fetched.
        player.Server.Edit(cal.PublicId, account => account.Following.Add(long.Parse(AccountId())));
        player.TapTo("FrontMenu_Side_Other", Menu.Other);
        player.TapTo("Other_Friends", Menu.FriendList);

        player.ScrollTo(ManyLines.Name);
        // The row is found by the nickname in its model, which still holds the line breaks; only
        // the text on screen is brought onto one line.
        var row = player.Find<FriendEntryElementView>(entry => entry.model?.friendModel.nickname == ManyLines.Name)!;
        ManyLines.AssertOneLine(row.userName, row.friendSelectButton);
        ManyLines.AssertCut(row.userComment, row.friendSelectButton);
        player.Picture("friends-lines");
        // Kept so that the lender dialog further down can be given the same entry that the list
        // received from the server.
        var benAsListed = row.model!.friendModel;

        player.Tap("Unfollow", row);
        player.Sees($"Stop following {ManyLines.OnOneLine}?");
        player.Picture("friends-lines-unfollow");
        player.Tap("Generic_Button_NO");

        // What is left of a name that shows nothing is a word that says so, in the row and on the question.
        player.Tap("FriendList_Tab_Follower");
        player.ScrollTo(WrittenWords.Blank);
        // Found by ID, because the model holds the invisible name and not the word shown in its
        // place.
        var blank = player.Find<FriendEntryElementView>(entry => entry.model?.friendModel.user_id == cal.PublicId)!;
        Assert.Equal(WrittenWords.Blank, blank.userName.ShownText);
        player.Picture("friends-lines-followers");
        player.Tap("Follow", blank);
        player.Sees($"Follow {WrittenWords.Blank}?", seconds: 5);
        player.Tap("Generic_Button_NO");

        // The question a lender is asked about after a quest, about Ben.
        DialogManager.GetInstance.DialogFriendFollowController!.OpenDialog(
            null,
            null,
            new APIFriendProfileResponse { friend = benAsListed }
        );
        // The dialog was opened directly with Ben's list entry, so no quest has to be played to
        // reach it. The dialog and its deck view serve as the boxes that the texts must stay
        // inside.
        var lender = player.WaitFor<DialogFriendFollowController>();
        player.Sees($"Follow {ManyLines.OnOneLine}?", seconds: 5);
        ManyLines.AssertOneLine(lender.userNameText, lender);
        ManyLines.AssertCut(lender.commentText, lender);
        ManyLines.AssertOneLine(lender.supportDeckFormation.deckName, lender.supportDeckFormation);
        player.Picture("friends-lines-lender");
        player.Tap("Dialog_FriendFollow_Decline");

        player.Tap("FriendList_Tab_Search");
        player.Fill(player.Find<InputField>(field => field.Object.Name == "SearchId")!, cal.PublicId);
        player.TapTo("FriendList_SearchButton", Menu.MyProfile);
        player.Sees(WrittenWords.Blank);
        player.Picture("friend-profile-blank");
        player.TapTo("Back", Menu.Home);

        player.TapTo("FrontMenu_Side_Other", Menu.Other);
        player.TapTo("Other_Friends", Menu.FriendList);
        player.ScrollTo(ManyLines.Name);
        player.Tap(player.Find<FriendEntryElementView>(entry => entry.model?.friendModel.nickname == ManyLines.Name)!);
        player.WaitForMenu(Menu.MyProfile);
        player.Sees("Tide");
        var profile = player.WaitFor<MainUI_MyProfileController>();
        // The box is the object two levels above the text, so the check measures against the
        // surrounding panel and not against the text's own rectangle.
        ManyLines.AssertOneLine(profile.userName, profile.userName.Transform.Parent!.Parent!);
        ManyLines.AssertCut(profile.userComment, profile.userComment.Transform.Parent!.Parent!);
        ManyLines.AssertOneLine(profile.supportDeckFormation.deckName, profile.supportDeckFormation);
        ManyLines.AssertOneLine(profile.favoriteDeckFormation.deckName, profile.favoriteDeckFormation);
        player.Picture("friend-profile-lines");
        player.TapTo("Back", Menu.Home);

        player.OpenQuestMap();
        player.TapQuest(FirstQuest);
        player.ArriveAt(Menu.SupportSelection);
        player.ScrollTo(ManyLines.Name);
        // Inactive cells are passed over, as they may carry a name without being on show. Content
        // is compared here, which is the name as written, not as drawn.
        var cell = player.Find<SupportCellView>(cell =>
            cell.Object.ActiveInHierarchy && cell.userName.Content == ManyLines.Name
        )!;
        ManyLines.AssertOneLine(cell.userName, cell.supportSelectButton);
        player.Picture("friends-lines-supporter");

        // Tidying is for display only: the server must still hold the name, comment and deck name
        // exactly as they were seeded.
        Assert.Equal(
            (ManyLines.Name, ManyLines.Comment, ManyLines.Deck),
            player.Server.Read(
                ben.PublicId,
                account => (account.Profile.Name, account.Profile.Comment, account.Record.UserSupportDecks[0].Name)
            )
        );
    }

    /// <summary>
    /// Dot named herself with three object stand-ins, before the server refused them: the game's fonts draw them as
    /// nothing.
    /// </summary>
    [Journey]
    public static void A_keeper_whose_name_leaves_no_ink_reads_as_having_none(Player player)
    {
        // Three object replacement characters. The string is neither empty nor white space, so a
        // test for blank text alone would let it through.
        const string Inkless = "\ufffc\ufffc\ufffc";
        var dot = player.Server.SeedAccount(account => Name(account, Inkless, "Lamp lit at six."));
        player.StartAtHome(account => account.Following.Add(long.Parse(dot.PublicId)));
        player.TapTo("FrontMenu_Side_Other", Menu.Other);
        player.TapTo("Other_Friends", Menu.FriendList);

        player.ScrollTo(WrittenWords.Blank);
        var row = player.Find<FriendEntryElementView>(entry => entry.model?.friendModel.user_id == dot.PublicId)!;
        Assert.Equal(WrittenWords.Blank, row.userName.ShownText);
        player.Tap("Unfollow", row);
        player.Sees($"Stop following {WrittenWords.Blank}?");
        player.Tap("Generic_Button_NO");

        player.Tap(row.friendSelectButton);
        player.WaitForMenu(Menu.MyProfile);
        player.Sees("Lamp lit at six.");
        var profile = player.WaitFor<MainUI_MyProfileController>();
        Assert.Equal(WrittenWords.Blank, profile.userName.ShownText);
        player.Picture("friend-profile-ink");
        // Showing the word for a blank name must not write it back to the account.
        Assert.Equal(Inkless, player.Server.Read(dot.PublicId, account => account.Profile.Name));
    }

    /// <summary>
    /// Eve left at the title before she took a name, so the server holds none for her; she follows the captain and lends
    /// her cards all the same.
    /// </summary>
    [Journey]
    public static void A_keeper_who_never_took_a_name_is_met_as_having_none(Player player)
    {
        // Both strings are empty, unlike the names made of invisible characters in the other
        // journeys; the same word has to stand in for them.
        var eve = player.Server.SeedAccount(account => Name(account, "", ""));
        player.StartAtHome();
        // Edited after the start, when the player's own ID is known, and before the follower list
        // is fetched.
        player.Server.Edit(eve.PublicId, account => account.Following.Add(long.Parse(AccountId())));
        player.TapTo("FrontMenu_Side_Other", Menu.Other);
        player.TapTo("Other_Friends", Menu.FriendList);

        player.Tap("FriendList_Tab_Follower");
        player.ScrollTo(WrittenWords.Blank);
        var row = player.Find<FriendEntryElementView>(entry => entry.model?.friendModel.user_id == eve.PublicId)!;
        Assert.Equal(WrittenWords.Blank, row.userName.ShownText);
        player.Tap("Follow", row);
        player.Sees($"Follow {WrittenWords.Blank}?", seconds: 5);
        // The button is sought inside the dialog, so that the tap answers the question and does
        // not land on the list behind it.
        player.Tap("FriendList_Follow", player.Find<DialogCustomController>());
        // The follow reaches the saved account through a server call, so it is waited for and not
        // checked straight after the tap.
        player.WaitUntil(
            () => player.Saved(account => account.Following.Contains(long.Parse(eve.PublicId))),
            what: "Eve is followed"
        );
        player.TapTo("Back", Menu.Other);
        player.TapTo("Back", Menu.Home);

        // Followed, she is among the supporters of every quest.
        player.OpenQuestMap();
        player.TapQuest(FirstQuest);
        player.ArriveAt(Menu.SupportSelection);
        player.ScrollTo(WrittenWords.Blank);
        // The shown text is compared because the name behind it is empty; the inactive cells are
        // left out.
        Assert.NotNull(
            player.Find<SupportCellView>(cell =>
                cell.Object.ActiveInHierarchy && cell.userName.ShownText == WrittenWords.Blank
            )
        );
        player.Picture("supporter-nameless");
    }

    /// <summary>Every neighbour is followed but the two who follow first, which is all that rank one allows.</summary>
    [Journey]
    public static void A_full_follow_list_sorts_refuses_one_more_and_copies_the_own_id(Player player)
    {
        const long FirstNeighbour = 100_000_001;
        // Twelve neighbours have consecutive IDs from 100000001. Indexes 4 and 7, the two who
        // follow the player, are left out, which gives ten IDs and fills the limit.
        long[] followed = [.. new[] { 0, 1, 2, 3, 5, 6, 8, 9, 10, 11 }.Select(index => FirstNeighbour + index)];
        // IDs that the account already follows are skipped, as a duplicate would push the count
        // past 10.
        player.StartAtHome(account =>
            account.Following.AddRange(followed.Where(id => !account.Following.Contains(id)))
        );
        player.TapTo("FrontMenu_Side_Other", Menu.Other);
        player.TapTo("Other_Friends", Menu.FriendList);
        player.Sees("10 / 10");
        var list = player.WaitFor<FriendListView>();
        // Reads the first entry anew on each call, so the same function gives the top of the list
        // before and after a sort.
        string Top() => ((FriendEntryElementModel)list.poolingList.ViewModelList[0]).friendModel.nickname!;
        Assert.Equal("Old Gannet", Top());

        // The choice is kept when the dialog is refused, and sorts the list only once it is accepted.
        player.Tap("Sort");
        player.Sees("Sort Keepers");
        player.Tap("Sort_LastLogin");
        player.Picture("friends-sort");
        player.Tap("Generic_Button_NO");
        Assert.Equal("Old Gannet", Top());
        player.Tap("Sort");
        // No option is tapped this time. Yes applies the last-login choice that was kept from the
        // refused dialog.
        player.Tap("Generic_Button_YES");
        player.WaitUntil(() => Top() == "Driftwood", what: "the longest away comes first");
        player.Sees("Last login");
        // Going to another tab and back must keep the chosen order.
        player.Tap("FriendList_Tab_Follower");
        player.Tap("FriendList_Tab_Follow");
        Assert.Equal("Driftwood", Top());
        player.Tap("Sort");
        player.Tap("Sort_Reset");
        player.Tap("Generic_Button_YES");
        player.WaitUntil(() => Top() == "Old Gannet", what: "the highest rank comes first again");

        // A follower cannot be followed back past the limit, and nothing is asked of the server.
        player.Tap("FriendList_Tab_Follower");
        // Captain Moth is one of the two who were left out above, so the row still offers Follow.
        var moth = player.Find<FriendEntryElementView>(entry => entry.model?.friendModel.nickname == "Captain Moth")!;
        player.Tap("Follow", moth);
        player.Sees("You already follow 10 of 10 keepers, so you cannot follow Captain Moth.");
        player.Picture("friends-follow-limit");
        player.Tap("Generic_Button_YES");
        Assert.Equal(0, player.Requests("POST api/v1/friends"));

        player.Tap("FriendList_Tab_Search");
        player.Tap("FriendList_CopyButton");
        player.Sees("ID Copied");
        player.Picture("friends-copy-id");
        player.Tap("Generic_Button_YES");
        // The clipboard must hold the bare ID, with nothing added to it.
        Assert.Equal(AccountId(), Clipboard.Text);

        // A keeper who is followed is asked about before being let go; No keeps them.
        player.Tap("FriendList_Tab_Follow");
        player.ScrollTo("Saltmarsh");
        player.TapTo("Saltmarsh", Menu.MyProfile);
        // The copy button belongs to the player's own profile, so its absence shows that this is
        // another keeper's.
        Assert.False(player.CanTap("CopyId"));
        player.Tap("Unfollow");
        player.Sees("Stop following Saltmarsh?");
        player.Picture("profile-unfollow");
        player.Tap("Generic_Button_NO");
        // Saltmarsh is the neighbour with the first ID, who must still be followed after No.
        Assert.True(player.Saved(account => account.Following.Contains(FirstNeighbour)));

        // The header's profile button shows the player's own profile in place of the other keeper's.
        player.Tap("Profile");
        // Both profiles use the same menu type, so waiting for the menu would succeed at once. The
        // copy button tells when the own profile has replaced the other.
        player.WaitUntil(() => player.CanTap("CopyId"), what: "the own profile is on show");
        var own = player.WaitFor<MainUI_MyProfileController>();
        Assert.Equal(AccountId(), own.userIDText.Content);
        // A trip to the deck menu and back must return to the player's own profile, not to the
        // keeper who was shown before it.
        player.Tap("MyProfile_EditDeck", own.supportDeckFormation);
        player.WaitForMenu(Menu.SupportDeckFormation);
        player.TapTo("Back", Menu.MyProfile);
        player.WaitUntil(() => player.CanTap("CopyId"), what: "the own profile is on show again");

        // The clipboard still holds this ID from the friend list. Without clearing it, the last
        // check would pass even if the profile's button copied nothing.
        Clipboard.Text = "";
        player.TapTo("Back", Menu.Home);
        player.TapTo("Profile", Menu.MyProfile);
        player.Tap("CopyId");
        player.Sees("ID Copied");
        player.Picture("profile-copy-id");
        player.Tap("Generic_Button_OK");
        Assert.Equal(AccountId(), Clipboard.Text);
    }

    /// <summary>
    /// The list is asked for once as the menu opens, and again as it opens the next time, as a follow may have changed
    /// it. A long list held through the reading of the next would cost the player twice its size, so what the menu
    /// showed, and the answer it came in, must be gone by then.
    /// </summary>
    [Journey]
    public static void The_friend_list_is_asked_for_once_and_let_go_before_it_is_asked_for_again(Player player)
    {
        player.StartAtHome();
        // Weak references let the journey watch the answers without keeping them alive itself.
        List<WeakReference> answers = [];
        // Has no target until Watch gives it the menu's entries, so it counts as dead before then.
        var shown = new WeakReference(null);
        // Stays null until the second request is examined, which keeps a check that never ran
        // apart from one that found nothing held.
        var heldAtSecondAsk = (bool?)null;
        // Every API result passes through here, so the current task's address picks out the friend
        // list. The lock is needed because the server's thread reads the same list of answers.
        APIManager.GetInstance.OnApiResultEvent += (_, _, answer) =>
        {
            if (APIManager.GetInstance.CurrentTask?.URL == APIConstants.API_FRIENDS)
                lock (answers)
                    answers.Add(new(answer));
        };
        // The server hears the second call on a thread of its own, while the game waits for the answer.
        player.Server.Controls.Requested += request =>
        {
            lock (answers)
            {
                // Exactly one answer marks the second request: at the first call none has arrived,
                // and at any later one there are two or more.
                if (request != $"GET {APIConstants.API_FRIENDS}" || answers.Count != 1)
                    return;
                // The first collection finds unreachable objects, the wait lets their finalizers
                // run, and the second collection frees what those finalizers had kept.
                GC.Collect();
                GC.WaitForPendingFinalizers();
                GC.Collect();
                // Either one still alive means the old list is in memory while the next is about
                // to be read.
                heldAtSecondAsk = answers[0].IsAlive || shown.IsAlive;
            }
        };

        player.TapTo("FrontMenu_Side_Other", Menu.Other);
        player.TapTo("Other_Friends", Menu.FriendList);
        player.Sees("Saltmarsh");
        // Opening the menu must have asked once only; a second answer here would also upset the
        // count that the request handler relies on.
        Assert.Single(answers);
        Watch(shown, player);

        player.TapTo("Back", Menu.Other);
        player.TapTo("Other_Friends", Menu.FriendList);
        player.Sees("Saltmarsh");
        // Two openings, two answers: the second visit must fetch again and not show what the first
        // one left.
        Assert.Equal(2, answers.Count);
        Assert.False(heldAtSecondAsk);

        // Apart, so that no slot of this method's frame keeps the entries.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static void Watch(WeakReference weak, Player player) =>
            weak.Target = player.Find<MainUI_FriendListSceneController>()!.friendModels;
    }

    /// <summary>
    /// Ann's half, starting at home. She looks through the tabs, tries IDs that lead nowhere, then
    /// finds Ben, follows, unfollows and follows him again. It has to end with Ben followed, since
    /// BenAnswers expects to find her among his followers.
    /// </summary>
    private static void AnnFindsBen(Player player, string benId)
    {
        player.TapTo("FrontMenu_Side_Other", Menu.Other);
        player.TapTo("Other_Friends", Menu.FriendList);
        player.Sees("Following");
        player.Sees("You both follow");
        // Every mark in the key must have its picture; a missing sprite would leave a label with
        // nothing beside it.
        Assert.All(
            player.Find<FriendMarkKey>()!.GetAllInChildren<FriendMark>(),
            mark => Assert.NotNull(mark.mark!.Sprite)
        );
        player.Picture("friends-following");
        player.Tap("FriendList_Tab_Follower");
        player.Sees("Followers");
        player.Picture("friends-followers");

        player.Tap("FriendList_Tab_Search");
        player.Sees(UserData.GetInstance.UserAccount.PublicUserID!);
        player.Picture("friends-search");
        // A typed id stays one part of the address: neither climbs out of it, and neither names anyone.
        foreach (var typed in (string[])["..", "../presents", "?x=1"])
        {
            // Joined to the address unescaped, "../presents" would turn api/v1/friends/ into
            // api/v1/presents, and "?x=1" would become a query.
            player.Fill(player.Find<InputField>(field => field.Object.Name == "SearchId")!, typed);
            player.Tap("FriendList_SearchButton");
            player.Sees("No keeper has that ID.");
            player.Tap("Generic_Button_OK");
        }
        // No request for the presents address shows that the typed dots and slash were not
        // followed as a path.
        Assert.Equal(0, player.Requests("api/v1/presents"));
        player.Picture("friends-search-nobody");
        // The player's own ID does name a keeper, so it gets an answer of its own and opens no
        // profile.
        player.Fill(player.Find<InputField>(field => field.Object.Name == "SearchId")!, AccountId());
        player.Tap("FriendList_SearchButton");
        player.Sees("That is your own ID.");
        player.Tap("Generic_Button_OK");

        player.Fill(player.Find<InputField>(field => field.Object.Name == "SearchId")!, benId);
        player.TapTo("FriendList_SearchButton", Menu.MyProfile);
        player.Sees("Out on the buoys till dusk.");
        player.Picture("profile-other");
        player.Tap("Follow");
        player.Sees("Follow Ben?", seconds: 5);
        player.Picture("profile-follow");
        player.Tap("Generic_Button_YES");
        player.WaitUntil(() => player.CanTap("Unfollow"), what: "Ben is followed");
        // The button changing on screen is not enough; the saved account must list Ben's ID too.
        Assert.True(player.Saved(account => account.Following.Contains(long.Parse(benId))));

        // And back again, and once more, so that Ben finds a follower.
        player.Tap("Unfollow");
        // The unfollow question has its own confirm button, where the follow question uses the
        // generic one.
        player.Tap("Dialog_FriendFollow_Unfollow_Button");
        player.WaitUntil(() => player.CanTap("Follow"), what: "Ben is no longer followed");
        Assert.False(player.Saved(account => account.Following.Contains(long.Parse(benId))));
        player.Tap("Follow");
        player.Tap("Generic_Button_YES");
        player.WaitUntil(() => player.CanTap("Unfollow"), what: "Ben is followed again");

        // Going home and opening the list again fetches it anew, so Ben's row comes from the
        // server.
        player.TapTo("Back", Menu.Home);
        player.TapTo("FrontMenu_Side_Other", Menu.Other);
        player.TapTo("Other_Friends", Menu.FriendList);
        player.ScrollTo("Ben");
        player.Sees("Ben");
    }

    /// <summary>
    /// Ben's half, starting at home with Ann already following him. He follows her back, meets her
    /// as a friend in the list, on her profile and among a quest's supporters, then unfollows her.
    /// She still follows him at the end, so she is back under followers.
    /// </summary>
    private static void BenAnswers(Player player)
    {
        player.TapTo("FrontMenu_Side_Other", Menu.Other);
        player.TapTo("Other_Friends", Menu.FriendList);
        player.Tap("FriendList_Tab_Follower");
        player.ScrollTo("Ann");
        var ann = player.Find<FriendEntryElementView>(entry => entry.model?.friendModel.nickname == "Ann")!;
        player.Tap("Follow", ann);
        player.Sees("Follow Ann?", seconds: 5);
        player.Picture("friends-follow-back");
        player.Tap("FriendList_Follow", player.Find<DialogCustomController>());
        // Once followed back, Ann leaves the followers tab and is listed under those Ben follows.
        player.SeesNo("Ann");
        player.Tap("FriendList_Tab_Follow");
        player.ScrollTo("Ann");
        // Looked up again, as the earlier row belonged to the other tab and need not stand for Ann
        // any more.
        ann = player.Find<FriendEntryElementView>(entry => entry.model?.friendModel.nickname == "Ann")!;
        // Each now follows the other, which the entry reports as Friend.
        Assert.Equal(FriendType.Friend, ann.model!.friendModel.FriendType);
        player.Picture("friends-mutual");

        player.TapTo("Ann", Menu.MyProfile);
        player.Sees("Lamp polished, kettle on.");
        player.Picture("profile-friend");
        player.TapTo("Back", Menu.Home);

        // A friend is offered among the supporters of a quest.
        player.OpenQuestMap();
        player.TapQuest(FirstQuest);
        player.ArriveAt(Menu.SupportSelection);
        player.ScrollTo("Ann");
        player.Sees("Ann");
        player.Picture("friends-supporter");
        player.TapTo("Back", Menu.QuestSelection);
        player.TapTo("Back", Menu.Home);

        player.TapTo("FrontMenu_Side_Other", Menu.Other);
        player.TapTo("Other_Friends", Menu.FriendList);
        player.ScrollTo("Ann");
        ann = player.Find<FriendEntryElementView>(entry => entry.model?.friendModel.nickname == "Ann")!;
        player.Tap("Unfollow", ann);
        // Despite its name, this button carries out the unfollowing: Ann leaves the list and the
        // saved account afterwards.
        player.Tap("FriendList_Cancel", player.Find<DialogCustomController>());
        player.SeesNo("Ann");
        player.Tap("FriendList_Tab_Follower");
        player.ScrollTo("Ann");
        // Ann's ID is read from her row, so she has to be scrolled into view first. Saved IDs are
        // numbers and the row's is text, hence the formatting before they are compared.
        Assert.False(player.Saved(account => account.Following.Exists(id => $"{id}" == AnnId(player))));
    }

    /// <summary>
    /// Works only while a row for Ann exists in the list; with none found, the member access on
    /// null throws.
    /// </summary>
    private static string AnnId(Player player) =>
        player
            .Find<FriendEntryElementView>(entry => entry.model?.friendModel.nickname == "Ann")!
            .model!.friendModel.user_id!;

    /// <summary>
    /// Reads the account signed in on the device, so it is called once the player has started.
    /// </summary>
    private static string AccountId() => UserData.GetInstance.UserAccount.PublicUserID!;

    /// <summary>
    /// Sets the words on the stored profile directly, with no request to the server. The parameter
    /// type is written in full because the plain name Player means the one who plays the journey.
    /// </summary>
    private static void Name(Tidewake.Server.Player account, string name, string comment)
    {
        account.Profile.Name = name;
        account.Profile.Comment = comment;
    }

    /// <summary>
    /// Stores the public ID and token as this device's account. The running game is not switched
    /// over here; the caller restarts it to sign in with them.
    /// </summary>
    private static void SignInOnThisDevice(string[] credentials) =>
        new UserAccount().SetNewUserInfo(
            new Hashtable { [UserAccount.KEY_PublicUserID] = credentials[0], [UserAccount.KEY_Token] = credentials[1] }
        );
}
