/*
 * Pulls the figures out of the localised sentences with regular expressions and holds them against
 * the code that applies them, so that a changed limit or a changed text fails here. Both tests
 * switch the shared Localization to the entries in Texts and set it back to null in a finally
 * block, even when an assertion fails. The patterns follow the English wording, so rewording a
 * text means adapting its pattern as well.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Tidewake.Formats;
using Tidewake.Game.Home;
using Tidewake.Game.Tests.Data;
using Tidewake.Game.Tests.Net;

namespace Tidewake.Game.Tests.Home;

/// <summary>The transfer's words state the figures of the rules that the server keeps to, with our own texts.</summary>
public sealed partial class TransferWordingTests : NetTest
{
    private static readonly Dictionary<string, string> Texts = new()
    {
        ["DeviceChange_PasswordHint"] = OurTexts.Of("DeviceChange_PasswordHint"),
        ["DeviceChange_Paused"] = OurTexts.Of("DeviceChange_Paused"),
        ["ERROR_CODE_100429"] = OurTexts.Of("ERROR_CODE_100429"),
    };

    [Fact]
    public void The_password_hint_names_the_shortest_and_the_longest_password_taken()
    {
        Localization.Use(Texts);
        try
        {
            var said = HintWords().Match(DeviceChangePassword.HintWording());
            Assert.True(said.Success, DeviceChangePassword.HintWording());
            var (shortest, longest) = (Number(said, "shortest"), Number(said, "longest"));

            // Tries the lengths on either side of both limits. If the hint said 8 to 16, the
            // lengths 7, 8, 16 and 17 would have to give false, true, true and false.
            Assert.Equal(
                [false, true, true, false],
                [
                    .. new[] { shortest - 1, shortest, longest, longest + 1 }.Select(length =>
                        DeviceChangePassword.IsAcceptable(new string('k', length))
                    ),
                ]
            );
        }
        finally
        {
            Localization.Use(null);
        }
    }

    [Fact]
    public void Both_words_for_a_closed_id_give_the_time_it_stays_closed()
    {
        Localization.Use(Texts);
        try
        {
            // Launching the error fills the shared OK dialog, so its text can be read only after
            // this call.
            GameErrors.LaunchErrorDialog(APIConstants.APIErrors.AUTH_TRANSFER_PAUSED);
            var shown = Dialogs.OKController.Content.Content;

            foreach (var words in (string[])[DeviceChangePassword.PausedWording(), shown])
            {
                var said = PauseWords().Match(words);
                Assert.True(said.Success, words);
                Assert.Equal(TransferRules.Pause, TimeSpan.FromMinutes(Number(said, "minutes")));
            }
        }
        finally
        {
            Localization.Use(null);
        }
    }

    /// <summary>
    /// Needs a successful match, since the empty value of an unmatched group would make the parse
    /// throw. The callers therefore assert success first and pass the wording as the failure
    /// message.
    /// </summary>
    private static int Number(Match said, string name) =>
        int.Parse(said.Groups[name].Value, CultureInfo.InvariantCulture);

    [GeneratedRegex(@"a password of (?<shortest>\d+) to (?<longest>\d+) characters")]
    private static partial Regex HintWords();

    /// <summary>
    /// Both alternatives use the same group name, so the caller reads the minutes without knowing
    /// which of the two wordings matched.
    /// </summary>
    [GeneratedRegex(@"for (?<minutes>\d+) minutes|Wait (?<minutes>\d+) minutes")]
    private static partial Regex PauseWords();
}
