/*
 * Checks that refused answers leave short, exact lines in the log, even when the refused value is
 * as long as the reader allows. One test runs a whole API call and reads the errors it logs, one
 * calls APIResponse.Parse on texts around the bound, and the last calls LoggedValue.Line directly.
 */
namespace Tidewake.Game.Tests.Net;

/// <summary>What the log says of an answer it refused, however long the values that the answer held.</summary>
public sealed class RefusalLineTests : NetTest
{
    /// <summary>
    /// Each wave is a surrogate pair, so the string has twice as many UTF-16 units as the count
    /// given.
    /// </summary>
    private static string Waves(int count) => string.Concat(Enumerable.Repeat("🌊", count));

    // Each value is at the bound, so that only its meaning is refused; the line names it by its first letters.
    [Theory]
    [InlineData("whole")]
    [InlineData("fraction")]
    [InlineData("key")]
    public void A_refused_value_is_named_by_its_start_and_its_length_on_a_short_line(string value)
    {
        var most = JsonSerializer.LongestText;
        // The part shown is 24 units in each case: 24 nines, "1." with 22 zeros, or 12 waves. The
        // key itself is within the bound and its text is one past it, so that case fails while
        // parsing and is logged by APIResponse instead of APIManager.
        var (user, line) = value switch
        {
            "whole" => (
                $$$"""{"user_currency":{"balance_free_point":{{{new string('9', most)}}}}}""",
                "APIManager : the answer could not be read : InvalidCastException : balance_free_point is the number"
                    + $" {new string('9', 24)}... ({most} characters), where a whole number from -2147483648 to"
                    + " 2147483647 must be."
            ),
            "fraction" => (
                $$$"""{"user_currency":{"balance_free_point":1.{{{new string('0', most - 2)}}}}}""",
                "APIManager : the answer could not be read : InvalidCastException : balance_free_point is the number"
                    + $" 1.{new string('0', 22)}... ({most} characters), where a whole number from -2147483648 to"
                    + " 2147483647 must be."
            ),
            _ => (
                $$"""{"user_profile":{"{{Waves(most / 2)}}":"{{new string('w', most + 1)}}"}""" + "}",
                "APIResponse : the answer could not be read : its member"
                    + $" \"{Waves(12)}... ({most} UTF-16 units)\" holds a text of"
                    + $" {most + 1} UTF-16 units, more than {most}."
            ),
        };
        List<string> errors = [];
        void Listen(LogEntry entry) => errors.Add(entry.Message);
        Network.Answer(members: $""" "user": {user} """);

        // The listener must be in place before the call runs, since the refusal is logged during
        // it.
        Log.Written += Listen;
        Finish(New<UserAPIController>().LaunchAPI());
        Log.Written -= Listen;

        Assert.Equal(1, ShownError);
        Assert.Equal(line, errors[0]);
        Assert.All(errors, error => Assert.InRange(error.Length, 0, LoggedValue.LongestLine));
    }

    // A character outside the basic plane is two UTF-16 units, and the bound counts units, as the refusal says.
    [Theory]
    [InlineData(32_768, true)]
    [InlineData(32_769, false)]
    public void The_bound_on_a_text_counts_and_names_UTF16_units(int waves, bool isRead)
    {
        // 32,768 waves make 65,536 units and are read; one more makes 65,538 and is refused.
        var comment = Waves(waves);
        List<string> errors = [];
        void Listen(LogEntry entry) => errors.Add(entry.Message);

        Log.Written += Listen;
        var answer = APIResponse.Parse(
            $$"""{"meta":{"code":0}, "user":{"user_profile":{"comment":"{{comment}}"}""" + "}}"
        );
        Log.Written -= Listen;

        if (isRead)
            Assert.Equal(comment, answer.DecodeAs<APIUserResponse>()!.user!.user_profile!.comment);
        else
            Assert.Equal(
                "APIResponse : the answer could not be read : its member \"comment\" holds a text of"
                    + $" {waves * 2} UTF-16 units, more than {JsonSerializer.LongestText}.",
                Assert.Single(errors)
            );
    }

    [Fact]
    public void A_line_longer_than_the_bound_keeps_its_start_and_its_length_on_one_line()
    {
        var line = "first\n" + new string('x', 1000);

        var logged = LoggedValue.Line(line);

        // The line break becomes a space. LongestLine less 40 characters are kept, "first " being
        // six of them, which leaves room for the 30 characters of the ending that names the length
        // of 1006.
        Assert.Equal(
            $"first {new string('x', LoggedValue.LongestLine - 46)}... (cut from {line.Length} characters)",
            logged
        );
    }
}
