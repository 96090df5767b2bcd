using Tidewake.Game.Home;

namespace Tidewake.Journeys;

public static class ProfileJourneys
{
    [Journey]
    public static void The_profile_stays_whole_while_the_window_changes_its_shape(Player player)
    {
        player.StartAtHome();
        player.TapTo("Profile", Menu.MyProfile);
        var profile = player.WaitFor<MainUI_MyProfileController>();
        player.Sees("Keeping the light.");
        player.ResizeThrough(
            "profile-resized",
            profile.myCardImage,
            profile.userName,
            profile.supportDeckFormation.cells[0],
            profile.favoriteDeckFormation.cells[5]
        );
    }

    [Journey]
    public static void The_captain_renames_themselves_and_the_profile_is_saved_once_on_leaving(Player player)
    {
        player.StartAtHome(account => account.Profile.Birthday = "2011/04/02");
        player.TapTo("Profile", Menu.MyProfile);
        player.Sees("2 April");
        player.Sees("Keeping the light.");
        player.Picture("profile-own");

        // The favourite card's panel, round the card's zoom, lines up with the details beside it; on a taller screen,
        // where the card cannot grow to fill it, it closes around the card under the same top edge.
        var profile = player.WaitFor<MainUI_MyProfileController>();
        var (card, stage, details) = (
            ((RectTransform)profile.myCardImage.Transform).ScreenRect,
            ((RectTransform)profile.myCardImage.Transform.Parent!.Parent!).ScreenRect,
            ((RectTransform)profile.supportDeckFormation.Transform.Parent!).ScreenRect
        );
        Assert.Equal(details.YMax, stage.YMax, 1f);
        if (Reflow.IsTallerScreen)
            Assert.InRange(stage.YMax - card.YMax, 0, card.Height / 20);
        else
            Assert.Equal(details.Y, stage.Y, 1f);

        // One letter over the register's limit is cut back to it.
        player.Tap("EditName");
        player.Fill(player.WaitFor<InputField>(), "Ann Lanternby");
        player.Picture("profile-rename");
        player.Tap("YES");
        player.Sees("That name is too long for the register, so it has been shortened.");
        player.Tap("Generic_Button_OK");
        Assert.Equal("Ann Lanternb", player.WaitFor<InputField>().Value);
        player.Tap("YES");
        player.Sees("Ann Lanternb");

        // A keeper without a name, or with one that shows nothing or leaves its line, is asked again, from the name
        // they had; the server would refuse the whole profile.
        foreach (
            var (typed, why) in ((string, string)[])
                [
                    ("", "Every keeper in the register needs a name."),
                    ("   ", "Every keeper in the register needs a name."),
                    ("\ufffc\ufffc\ufffc", "Every keeper in the register needs a name."),
                    ("Ann\u2028Lee", "That name cannot be used."),
                ]
        )
        {
            player.Tap("EditName");
            player.Fill(player.WaitFor<InputField>(), typed);
            player.Tap("YES");
            player.Sees(why);
            player.Tap("Generic_Button_OK");
            Assert.Equal("Ann Lanternb", player.WaitFor<InputField>().Value);
            player.Tap("NO");
        }

        // The comment stops at the rule's forty characters as it is typed, counted as the server counts them, two for
        // an emoji, and says how many are left.
        player.Tap("EditComment");
        var comment = player.WaitFor<InputField>();
        player.Fill(comment, "Back by the tide.");
        player.Sees("Up to 40 characters: 23 left.");
        player.Type("\U0001F30A");
        player.Sees("Up to 40 characters: 21 left.");
        player.Type(new string('~', 20));
        player.Sees("Up to 40 characters: 1 left.");
        player.Type("~~");
        player.Sees("Up to 40 characters: 0 left.");
        Assert.Equal("Back by the tide.\U0001F30A" + new string('~', 21), comment.Value);
        player.Picture("profile-comment-count");
        player.Fill(comment, "Back by the tide.");
        player.Tap("YES");
        player.Sees("Back by the tide.");
        Assert.Equal(0, player.Requests("PUT api/v1/profile"));

        player.TapTo("Back", Menu.Home);
        player.WaitUntil(() => player.Requests("PUT api/v1/profile") == 1, what: "the profile is sent");
        Assert.Equal(
            ("Ann Lanternb", "Back by the tide."),
            player.Saved(account => (account.Profile.Name, account.Profile.Comment))
        );
        player.TapTo("Profile", Menu.MyProfile);
        player.TapTo("Back", Menu.Home);
        Assert.Equal(1, player.Requests("PUT api/v1/profile"));
    }

    /// <summary>The keeper's name and deck name came across many lines before the server refused such, and stand.</summary>
    [Journey(Tour = true)]
    public static void A_comment_typed_over_many_lines_stays_in_its_box_and_the_names_on_their_lines(Player player)
    {
        player.StartAtHome(account =>
        {
            account.Profile.Name = ManyLines.Name;
            account.Record.UserSupportDecks[0].Name = ManyLines.Deck;
        });
        player.TapTo("Profile", Menu.MyProfile);
        player.Tap("EditComment");
        var field = player.WaitFor<InputField>();
        player.Fill(field, "");
        foreach (var (index, line) in ManyLines.Comment.Split('\n').Index())
        {
            if (index > 0)
                player.Press(Key.Enter);
            player.Type(line);
            AssertTypingInView(player, field, line);
        }
        Assert.Equal(ManyLines.Comment, field.Value);
        player.Picture("profile-comment-typing");
        player.Tap("YES");
        player.Sees("Tide");

        // Opened again, the field shows the comment from its first line, not from its middle.
        player.Tap("EditComment");
        field = player.WaitFor<InputField>();
        player.Frames(2);
        AssertInView(field, 0, "the first line");
        player.Picture("profile-comment-reopened");
        player.Tap("NO");

        var profile = player.WaitFor<MainUI_MyProfileController>();
        ManyLines.AssertOneLine(profile.userName, profile.userName.Transform.Parent!);
        ManyLines.AssertCut(profile.userComment, profile.userComment.Transform.Parent!.Parent!);
        ManyLines.AssertOneLine(profile.supportDeckFormation.deckName, profile.supportDeckFormation);
        player.Picture("profile-lines");

        player.Tap("MyProfile_EditDeck", profile.supportDeckFormation);
        player.WaitForMenu(Menu.SupportDeckFormation);
        player.Sees("Reef Runners");
        player.Picture("deck-support-lines");
        player.TapTo("Back", Menu.MyProfile);

        // The comment is kept as typed, and the name as it was.
        player.TapTo("Back", Menu.Home);
        player.WaitUntil(() => player.Requests("PUT api/v1/profile") == 1, what: "the profile is sent");
        Assert.Equal(
            (ManyLines.Name, ManyLines.Comment),
            player.Saved(account => (account.Profile.Name, account.Profile.Comment))
        );
    }

    // The line being typed is the one the field shows, whichever line the caret has reached.
    private static void AssertTypingInView(Player player, InputField field, string line)
    {
        player.Frames(2);
        AssertInView(field, field.Label.CharacterCount - 1, $"the end of \"{line}\"");
    }

    private static void AssertInView(InputField field, int character, string what)
    {
        var (label, room) = (field.Label, ((RectTransform)field.Label.Transform.Parent!).ScreenRect);
        var box = Sight.OnScreen(label.RectTransform, label.GetCharacterBox(character));
        Assert.True(
            box.Y >= room.Y - 1 && box.YMax <= room.YMax + 1,
            $"{what} is at {box}, outside the field's view at {room}"
        );
    }

    [Journey]
    public static void The_own_decks_on_show_step_through_their_values_and_lead_to_their_formations(Player player)
    {
        player.StartAtHome();
        player.TapTo("Profile", Menu.MyProfile);
        var profile = player.WaitFor<MainUI_MyProfileController>();
        var support = profile.supportDeckFormation;

        // Each panel has its own value, named by its code; the other stays as it was.
        player.Tap("Status", support);
        Assert.Equal("ALV", support.statusChangeButton.Label.Content);
        player.Tap("Status", support);
        Assert.Equal("HP", support.statusChangeButton.Label.Content);
        Assert.Equal("LV", profile.favoriteDeckFormation.statusChangeButton.Label.Content);
        player.Picture("profile-support-hp");

        player.Tap("MyProfile_EditDeck", support);
        player.WaitForMenu(Menu.SupportDeckFormation);
        player.TapTo("Back", Menu.MyProfile);
        player.Tap("MyProfile_EditDeck", player.WaitFor<MainUI_MyProfileController>().favoriteDeckFormation);
        player.WaitForMenu(Menu.FavoriteDeckFormation);
        player.TapTo("Back", Menu.MyProfile);
    }
}
