/*
 * Feeds server answers, written as pieces of JSON, into the shared User and checks what its
 * containers then hold and publish. The constructor loads the rank and still masters that the
 * tests reckon with; Receive applies an answer, and stepping the loop or passing seconds lets
 * later work run, such as storing the marks of new items. ToLiveList gathers what an observable
 * publishes, beginning with its current value, so the expected lists start with a zero.
 */
using static Tidewake.Game.Data.CacheKeyDefinitions;
using static Tidewake.Game.Tests.Data.Arrange;

namespace Tidewake.Game.Tests.Data;

public sealed class UserDataTests : DataTest
{
    /// <summary>
    /// Grade ids 201 and 202 belong to the same still, 20. A rank ends at its total_exp, and
    /// max_stamina is 45 + 5 * rank, the formula used in the rank test.
    /// </summary>
    public UserDataTests() =>
        LoadMasters(
            """
            "mst_user_ranks":[{"rank":1, "total_exp":100, "max_stamina":50}, {"rank":2, "total_exp":300, "max_stamina":55},
              {"rank":3, "total_exp":600, "max_stamina":60}],
            "mst_stills":[{"id":20}],
            "mst_still_grades":[{"id":201, "mst_still_id":20, "grade":1}, {"id":202, "mst_still_id":20, "grade":2}]
            """
        );

    // A few cards are looked for one by one, many through an index: both must merge alike.
    [Theory]
    [InlineData(0)]
    [InlineData(40)]
    public void A_merge_replaces_and_appends_and_removes_only_quests(int moreCards)
    {
        Receive(""" "user_cards":[{"id":1}, {"id":2}], "user_quests":[{"id":7, "clear_count":1}] """);
        // Held from before the merge to show that the card is replaced by a new object: this one
        // stays as it was.
        var before = User.UserCardContainer.cards[0];
        var more = string.Concat(Enumerable.Range(100, moreCards).Select(id => $$""", {"id":{{id}}}"""));

        Receive(
            $$"""
            "user_cards":[{"id":3, "image_type":0}, {"id":1, "image_type":1}, {"id":3, "image_type":1}{{more}}],
            "user_quests":[{"id":8, "clear_count":1}]
            """
        );

        // Card 1 keeps its place although it comes second in the answer, and card 2, which is not
        // in it, stays. Card 3 is sent twice but appended once, with the later image_type of 1, so
        // it counts as evolved.
        Assert.Equal(
            [(1L, true), (2L, false), (3L, true), .. Enumerable.Range(100, moreCards).Select(id => ((long)id, false))],
            User.UserCardContainer.cards.Select(card => (card.id, card.IsEvolved))
        );
        Assert.False(before.IsEvolved);
        // Quest 7 is not in the second answer and is gone, where an absent card would have stayed.
        Assert.Equal([8], new[] { 7, 8 }.Where(User.UserQuestContainer.IsQuestCleared));
    }

    [Fact]
    public void Those_who_hold_a_still_or_watch_a_badge_see_it_change()
    {
        var counts = User
            .UserBadgesContainer.GetBadgeObservableFromBadgeType(DefineMaster.BadgeType.Present)
            .ToLiveList();
        Receive(""" "user_stills":[{"id":1, "mst_still_grade_id":201}] """);
        var still = User.UserStillContainer.stills[0];
        Assert.Equal(1, still.Grade);

        Receive(
            """ "user_stills":[{"id":1, "mst_still_grade_id":202}], "user_badges":[{"badge_type":1, "count":4}] """
        );
        GameLoop.Step();

        // The still was fetched before the second answer and yet tells the new grade, so a holder
        // need not fetch it again.
        Assert.Equal(2, still.Grade);
        Assert.Equal([0, 4], counts);
    }

    [Fact]
    public void Only_what_arrives_after_the_first_list_is_marked_new_and_the_mark_is_soon_stored()
    {
        // An empty still list is a first list too, so the still in the next answer counts as new.
        Receive(
            """ "user_cards":[{"id":1, "mst_card_id":11}], "user_stills":[], "user_characters":[{"id":1, "mst_character_id":101}] """
        );
        Receive(
            """ "user_cards":[{"id":2, "mst_card_id":12}], "user_stills":[{"id":1, "mst_still_grade_id":201}], "user_characters":[{"id":1, "mst_character_id":101}, {"id":2, "mst_character_id":102}] """
        );
        PassSeconds(2);

        Assert.Equal([false, true], User.UserCardContainer.cards.Select(card => card.IsNew));
        // Marks are kept by master id: the still's grade id 201 leads to still 20. Character 101
        // comes in both answers and is not marked.
        Assert.Equal("[20]", GameCache.GetStringValue(nameof(KeyOfIntList.NewStills)));
        Assert.Equal("[102]", GameCache.GetStringValue(nameof(KeyOfIntList.NewCharacters)));
    }

    [Fact]
    public void Many_new_cards_mark_each_of_their_kinds_once_in_the_order_they_came()
    {
        Receive(""" "user_cards":[{"id":1, "mst_card_id":11}] """);
        // Ids 2, 3 and 4 give the kinds 14, 12 and 13, and the following ids repeat them, so forty
        // cards hold three kinds.
        var cards = Enumerable.Range(2, 40).Select(id => $$"""{"id":{{id}}, "mst_card_id":{{12 + id % 3}}}""");
        Receive($""" "user_cards":[{string.Join(", ", cards)}] """);
        PassSeconds(2);

        Assert.Equal("[14, 12, 13]", GameCache.GetStringValue(nameof(KeyOfIntList.NewCards)));
    }

    [Fact]
    public void Amounts_are_published_when_they_change_and_the_status_after_every_record()
    {
        var currency = User.Currency.ToLiveList();
        var statuses = User.UserStatus.ToLiveList();

        Receive(""" "user_currency":{"balance_free_point":30, "balance_paid_point":5} """);
        Receive(""" "user_status":{"stamina":9} """);
        User.ApplyAPIResponse(new APIUserResponse());

        // Free and paid points are added, 30 + 5. The status is published again after the currency
        // answer although it is still 0, while the empty response adds nothing to either list.
        Assert.Equal([0, 35], currency);
        Assert.Equal([0, 0, 9], statuses.Select(status => status.Stamina));
    }

    [Theory]
    [InlineData(0, 1, 100, 0f)]
    [InlineData(100, 2, 200, 0f)]
    [InlineData(150, 2, 150, 0.25f)]
    [InlineData(600, 3, 0, 1f)]
    [InlineData(9000, 3, 0, 1f)]
    public void The_rank_follows_the_experience_and_ends_at_the_last(int exp, int rank, int next, float progress)
    {
        var status = new UserStatusWrapper { exp = exp };

        // Rank 2 runs from 100 to 300 experience, so 150 leaves 150 to go and is 50 / 200 = 0.25
        // of the way. The last rank has nothing to go and shows full progress.
        Assert.Equal(
            (rank, next, progress, 45 + 5 * rank),
            (status.Rank, status.NextEXP, status.EXPAmount, status.MaxStamina)
        );
    }

    [Fact]
    public void Stamina_returns_a_point_every_five_minutes_from_the_latest_heal_time()
    {
        var total = User.TotalStaminaRecoverySeconds.ToLiveList();
        var next = User.NextStaminaRecoverySeconds.ToLiveList();
        GameLoop.Step(0f);
        // Game time stands still here, so the recovery must follow the server time and not scaled
        // time.
        Clock.TimeScale = 0f;
        SetServerTime("2030-03-01 10:12:29");
        Receive(""" "user_status":{"stamina":40, "last_stamina_heal_at":"2030-03-01 10:00:00"} """);

        // At 10:12:30, 750 seconds have brought two points and 150 remain to the next. The total
        // is 10 * 300 - 150 = 2850, reckoned from the 40 held before those points; a second later
        // it is 8 * 300 - 151 = 2249, reckoned from 42.
        Assert.Equal((42, 2850, 150), After(1));
        Assert.Equal((42, 2249, 149), After(1));
        Assert.Equal((43, 2400, 0), After(149));

        Receive(""" "user_status":{"stamina":49, "last_stamina_heal_at":"2030-03-01 10:15:00"} """);
        // One point is missing, so both counts end together. After that the stamina stays at 50
        // however long the wait.
        Assert.Equal((49, 1, 1), After(299));
        Assert.Equal((50, 0, 0), After(700));

        (int, int, int) After(int seconds)
        {
            PassSeconds(seconds);
            return (User.UserStatusContainer.status.Stamina, total[^1], next[^1]);
        }
    }

    [Fact]
    public void An_edited_profile_travels_with_its_three_extra_keys()
    {
        var profile = User.UserProfileContainer.GetProfileClone();
        profile.SetBirthday("2012/02/29");
        SetServerTime("2032-02-29 00:00:00");

        Assert.True(profile is { IsModified: true, IsBirthday: true });
        // The edit is made on a clone, so the user's own profile has no birthday today.
        Assert.False(User.IsBirthday);
        // The three extra keys follow the stored fields. HomeCharacterID is 101 while
        // home_character_id is 0, so it is not a plain copy of that field.
        Assert.Equal(
            """{"name":null, "icon_card_id":null, "comment":null, "birthday":"2012/02/29", "birthday_cash_limit":null, """
                + """
                "home_character_id":0, "tutorial_progress":0, "scene_tutorial_bitflag":0, "HomeCharacterID":101, "TutorialMenuBitfield":0, "TutorialStep":0}
                """,
            JsonSerializer.Encode(profile)
        );
    }

    [Fact]
    public void An_end_event_is_raised_once_and_drops_handlers_added_meanwhile()
    {
        var session = SessionData.GetInstance;
        List<string> heard = [];
        session.ScenarioEndCallback += heard.Add;
        // This handler adds another one while the event is being raised. Had that one survived,
        // the second call would find it and return true.
        session.ScenarioEndCallback += _ => session.ScenarioEndCallback += heard.Add;

        Assert.True(session.CallScenarioEnd("first"));
        Assert.False(session.CallScenarioEnd("second"));
        Assert.Equal(["first"], heard);
    }
}
