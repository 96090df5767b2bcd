using Tidewake.Game.Boot;
using Tidewake.Game.Collection;
using Tidewake.Game.Home;
using Tidewake.Journeys.Story;

namespace Tidewake.Journeys;

/// <summary>Names and comments with emoji, and with letters that the game cannot show as they are read.</summary>
public static class WrittenLettersJourneys
{
    private const string Wave = "\U0001F30A";

    /// <summary>A heart, which is text unless the selector after it asks for the emoji.</summary>
    private const string Heart = "\u2764\uFE0F";

    /// <summary>A family and a flag, which only a layout that joins emoji shows as one each.</summary>
    private const string Family = "\U0001F469\u200D\U0001F469\u200D\U0001F467";

    private const string Flag = "\U0001F1EF\U0001F1F5";

    /// <summary>A character of the newest kind, which no font on the machine has.</summary>
    private const string Unknown = "\U0001CC00";

    [Journey]
    public static void A_new_keeper_is_told_which_letters_cannot_be_shown_and_takes_a_name_with_a_wave(Player player)
    {
        player.StartGame();
        player.TapTheTitle();
        player.Tap("Dialog_SCTL_OK");
        var entry = player.WaitFor<EnterBirthdayContent>();
        player.Fill(entry.monthInputField, "7");
        player.Fill(entry.dayInputField, "4");

        // The letters are refused as they are typed, so the field never draws them unjoined, and the player is told
        // what may be written instead.
        player.Fill(entry.nameInputField, "Robin ");
        player.Type("المرفأ");
        player.Sees(
            "Arabic letters cannot be used here. Write in Latin, Greek, Cyrillic, Chinese, Japanese or Korean letters; "
                + "digits, punctuation and emoji are fine."
        );
        Assert.Equal("Robin ", entry.nameInputField.Value);
        player.Picture("boot-name-unset");
        // The name as it stands can be used, so once the player moves on the sentence goes.
        player.Tap(entry.dayInputField);
        player.SeesNo("Arabic letters cannot be used here.");
        player.Picture("boot-name-moved-on");

        player.Tap(entry.nameInputField);
        player.Type(Wave);
        player.SeesNo("Arabic letters cannot be used here.");
        Assert.Equal($"Robin {Wave}", entry.nameInputField.Value);
        player.Picture("boot-name-emoji");
        player.Tap(entry.okButton);
        var confirmation = player.WaitFor<BirthdayConfirmationContent>();
        player.Sees($"Robin {Wave}");
        AssertNoBoxes(player);
        player.Picture("boot-name-emoji-confirm");
        player.Tap(confirmation.okButton);
        player.AcceptDownload();
        player.WaitForScene(Constants.Scene_Main);
        Assert.Equal($"Robin {Wave}", player.Saved(account => account.Profile.Name));
    }

    /// <summary>
    /// Maren's name has a wave in it; Noa wrote hers in Hebrew and her comment in Arabic, as Robin his comment, and Maren
    /// put a family and a flag in hers, before the game refused such, and the server keeps them as they are. Every
    /// screen draws them without a box.
    /// </summary>
    [Journey]
    public static void Emoji_draw_in_colour_and_what_cannot_be_shown_is_refused_where_it_is_typed(Player player)
    {
        var maren = player.Server.SeedAccount(account =>
        {
            account.Profile.Name = $"Maren {Wave}";
            account.Profile.Comment =
                $"{Wave}\U0001F41A\u2693\uFE0F\U0001F600\u2B50{Heart}\u2600\uFE0F{Family}{Flag} by the steps";
        });
        var noa = player.Server.SeedAccount(account =>
        {
            account.Profile.Name = "נועה";
            account.Profile.Comment = "المرفأ";
        });
        player.StartAtHome(account =>
        {
            account.Profile.Name = $"Robin {Wave}";
            account.Profile.Comment = "المرفأ";
            account.Following.Add(long.Parse(maren.PublicId));
            account.Following.Add(long.Parse(noa.PublicId));
        });

        player.TapTo("Profile", Menu.MyProfile);
        player.Sees($"Robin {Wave}");
        AssertNoBoxes(player);
        player.Picture("profile-emoji");

        foreach (
            var (typed, why) in ((string, string)[])
                [
                    ("สมชาย", "Thai letters cannot be used here. Write in Latin, Greek, Cyrillic"),
                    ("नमस्ते", "Devanagari letters cannot be used here. Write in Latin, Greek, Cyrillic"),
                    (Flag, "Emoji joined into one, such as a flag, a skin tone, a keycap or a family, cannot be used"),
                    (Unknown, "This computer has no font that draws the character U+1CC00"),
                ]
        )
        {
            player.Tap("EditName");
            var field = player.WaitFor<InputField>();
            player.Fill(field, "Ann ");
            player.Type(typed);
            player.Sees(why);
            Assert.Equal("Ann ", field.Value);
            if (typed == Unknown)
                player.Picture("profile-name-no-font");
            if (typed == Flag)
                player.Picture("profile-name-joined-emoji");
            player.Tap("NO");
        }
        // A comment kept from before the rule may stay as it is, as the server keeps it, and be mended; what is added to
        // it is refused on OK, and a new one is refused as it is typed.
        player.Tap("EditComment");
        var comment = player.WaitFor<InputField>();
        Assert.Equal("المرفأ", comment.Value);
        player.Tap("YES");
        player.WaitForNo<InputField>();
        player.Tap("EditComment");
        player.Tap(comment);
        player.Type("!");
        Assert.Equal("المرفأ!", comment.Value);
        player.Tap("YES");
        player.Sees("Arabic letters cannot be used here.");
        player.Tap("Generic_Button_OK");
        player.Fill(player.WaitFor<InputField>(), "Back at the ");
        player.Type("נמל");
        player.Sees("Hebrew letters cannot be used here.");
        Assert.Equal("Back at the ", comment.Value);
        player.Picture("profile-comment-unset");
        player.Tap("NO");

        var profile = player.WaitFor<MainUI_MyProfileController>();
        player.Tap("MyProfile_EditDeck", profile.supportDeckFormation);
        player.WaitForMenu(Menu.SupportDeckFormation);
        player.Tap("Rename");
        var deckName = player.WaitFor<InputField>();
        player.Fill(deckName, "Reef ");
        player.Type(Unknown);
        player.Sees("This computer has no font that draws the character U+1CC00");
        Assert.Equal("Reef ", deckName.Value);
        player.Type($"{Wave}{Heart}");
        player.SeesNo("This computer has no font");
        player.Tap("YES");
        player.Sees($"Reef {Wave}{Heart}");
        player.Picture("deck-support-emoji");
        player.TapTo("Back", Menu.MyProfile);
        player.TapTo("Back", Menu.Home);
        player.WaitUntil(
            () => player.Saved(account => account.Record.UserSupportDecks[0].Name) == $"Reef {Wave}{Heart}",
            what: "the deck's new name is saved"
        );

        player.TapTo("FrontMenu_Side_Other", Menu.Other);
        player.TapTo("Other_Friends", Menu.FriendList);
        player.ScrollTo($"Maren {Wave}");
        player.Sees("נועה");
        AssertNoBoxes(player);
        player.Picture("friends-emoji");

        player.Tap(player.Find<FriendEntryElementView>(entry => entry.model?.friendModel.user_id == maren.PublicId)!);
        player.WaitForMenu(Menu.MyProfile);
        player.Sees("by the steps");
        AssertNoBoxes(player);
        player.Picture("friend-profile-emoji");
        Assert.Equal(
            ($"Robin {Wave}", "المرفأ"),
            player.Saved(account => (account.Profile.Name, account.Profile.Comment))
        );
    }

    /// <summary>A name in a story line, in the message's own colour and in gold words, with the window's shadow.</summary>
    [Journey]
    public static void An_emoji_in_a_story_line_keeps_its_colours_in_words_of_any_colour(Player player)
    {
        player.Stage(
            $$"""
            open | lamp_room
            enter | Maren | left | smile
            mes | Maren |  | Morning, Robin {{Wave}}! The @c(#f6c453){gold {{Wave}} tide} is in.
            """
        );
        player.ReadUntil("is in");
        AssertNoBoxes(player);
        player.Picture("story-emoji");
    }

    private static void AssertNoBoxes(Player player) =>
        Assert.All(player.VisibleTexts, text => Assert.Null(Fonts.FirstUndrawable(text)));
}
