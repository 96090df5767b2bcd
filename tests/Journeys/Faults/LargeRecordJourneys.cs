using System.Text;
using System.Text.Json.Nodes;
using Tidewake.Game.Boot;

namespace Tidewake.Journeys;

/// <summary>
/// A server that pads the player's record with copies of a card: far more than anyone holds, or past what any list of
/// an answer may hold. Either way the window goes on drawing while the answer is read. Or one that gives the player a
/// comment of a megabyte, which is refused as a list too long is.
/// </summary>
public static class LargeRecordJourneys
{
    private const string UserCall = "GET api/v1/users";

    // A frame whose own thread works longer than this is a window that has stopped answering.
    private static readonly TimeSpan LongestFrame = TimeSpan.FromSeconds(0.25);

    [Journey]
    public static void A_record_of_a_hundred_thousand_cards_is_taken_while_the_window_keeps_drawing(Player player)
    {
        const int Copies = 100_000;
        var (held, frames) = SignInWithCopies(player, Copies, until: "Bundle_AlertTitle");

        Assert.Equal(Copies + held, UserData.GetInstance.UserCardContainer.cards.Count);
        Assert.InRange(frames.MostWork, TimeSpan.Zero, LongestFrame);
        player.AcceptDownload();
        player.WaitForScene(Constants.Scene_Main);
        player.Picture("faults-record-of-many-cards");
    }

    [Journey]
    public static void A_record_of_a_million_cards_is_refused_while_the_window_keeps_drawing(Player player)
    {
        const int Copies = 1_000_000;
        player.ExpectError("(e1)");
        player.ExpectError($"more than {JsonSerializer.MostElementsInAnswer} elements");
        var (held, frames) = SignInWithCopies(player, Copies, until: "ERROR_MSG_NO_JSON_DATA");

        Assert.InRange(frames.MostWork, TimeSpan.Zero, LongestFrame);
        Assert.Empty(UserData.GetInstance.UserCardContainer.cards);
        player.Picture("faults-record-of-a-million-cards-refused");
        player.Tap("Generic_Button_OK");

        player.EnterFromTitle();
        player.WaitForScene(Constants.Scene_Main);
        Assert.Equal(held, UserData.GetInstance.UserCardContainer.cards.Count);
    }

    [Journey]
    public static void A_record_with_a_comment_of_a_megabyte_is_refused_and_the_next_start_goes_home(Player player)
    {
        const int Length = 1 << 20;
        player.ExpectError("(e1)");
        player.ExpectError(
            $"its member \"comment\" holds a text of {Length} UTF-16 units, more than {JsonSerializer.LongestText}."
        );
        player.SeedAccount(account => account.Profile.Comment = "Fair winds");
        player.Server.Controls.RewriteNext(
            UserCall,
            answer =>
            {
                var root = JsonNode.Parse(answer)!;
                root["user"]!["user_profile"]!["comment"] = new string('w', Length);
                return root.ToJsonString();
            }
        );
        player.StartGame();
        player.TapTheTitle();
        player.Sees("ERROR_MSG_NO_JSON_DATA");
        Assert.Equal("", UserData.GetInstance.UserProfileContainer.profile.comment ?? "");
        player.Picture("faults-record-with-a-long-comment-refused");
        player.Tap("Generic_Button_OK");

        player.EnterFromTitle();
        player.WaitForScene(Constants.Scene_Main);
        Assert.Equal("Fair winds", UserData.GetInstance.UserProfileContainer.profile.comment);
    }

    // Signs in with the record padded, and finds the longest frame until the words are seen. Held is the count of the
    // honest cards.
    private static (int Held, FrameHold Frames) SignInWithCopies(Player player, int copies, string until)
    {
        player.SeedAccount();
        var held = 0;
        player.Server.Controls.RewriteNext(UserCall, answer => WithCopies(answer, copies, count => held = count));
        player.StartGame();
        player.TapTheTitle();

        var frames = player.LongestFrameUntil(until);
        Trail.Note($"A record of {copies + held:N0} cards {frames}.");
        return (held, frames);
    }

    // The record's first card, copied under new ids after the honest ones, whose count it tells.
    private static string WithCopies(string answer, int copies, Action<int> tellHeld)
    {
        var root = JsonNode.Parse(answer)!.AsObject();
        var cards = root["user"]!["user_cards"]!.AsArray();
        tellHeld(cards.Count);
        var copy = cards[0]!.DeepClone();
        const long FirstId = 900_000_000_000;
        copy["id"] = FirstId;
        var (before, after) = Split(copy.ToJsonString(), $"{FirstId}");
        var padding = new StringBuilder(copies * (before.Length + after.Length + 14));
        for (var i = 0; i < copies; i++)
            padding.Append(',').Append(before).Append(FirstId + i).Append(after);
        var honest = root.ToJsonString();
        var end = honest.IndexOf(cards.ToJsonString(), StringComparison.Ordinal) + cards.ToJsonString().Length - 1;
        return honest.Insert(end, padding.ToString());
    }

    private static (string Before, string After) Split(string text, string at)
    {
        var place = text.IndexOf(at, StringComparison.Ordinal);
        return (text[..place], text[(place + at.Length)..]);
    }
}
