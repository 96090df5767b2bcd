/*
 * Checks that the provider's "month" format turns a number into an English month name and leaves
 * other formats to fixed, culture-independent rules.
 */
using Tidewake.Engine.Device;

namespace Tidewake.Engine.Tests;

public sealed class TextFormatTests
{
    /// <summary>
    /// Months run from 1 to 12, so 0 and 13 are shown as plain numbers and do not throw.
    /// </summary>
    [Theory]
    [InlineData("{1} {0:month}", 7, 14, "14 July")]
    [InlineData("{1:month} {0}", 2014, 6, "June 2014")]
    [InlineData("{0:month}/{1}", 12, 1, "December/1")]
    [InlineData("{0:month} {1}", 0, 1, "0 1")]
    [InlineData("{0:month} {1}", 13, 1, "13 1")]
    [InlineData("{0:N0} of {1}", 12345, 2, "12,345 of 2")]
    [InlineData("{0,4}|{1:00}", 7, 5, "   7|05")]
    public void A_text_can_name_a_month_and_formats_everything_else_the_same_everywhere(
        string text,
        int first,
        int second,
        string shown
    ) => Assert.Equal(shown, string.Format(TextFormat.Provider, text, first, second));
}
