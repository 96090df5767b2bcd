/*
 * Checks how script markup is parsed into engine tags, how a partly typed text is displayed, and
 * how the player's name is put in without being read as markup. Each test builds a RichText and
 * compares its substring or display string, stripping the tags where the visible words alone
 * matter.
 */
using Tidewake.Game.Scenario;

namespace Tidewake.Game.Tests.Scenario;

public sealed class RichTextTests : StageTest
{
    /// <summary>
    /// The length counts visible characters, not tags. Unknown commands stay as written, text
    /// between the argument and the brace is dropped, a surplus brace is printed, and an unclosed
    /// one is closed at the end.
    /// </summary>
    [Theory]
    [InlineData("a@i{b@b{c}d}e", "a<i>b<b>c</b>d</i>e", 5)]
    [InlineData("@x{y}", "@x{y}", 5)]
    [InlineData("@c(red)junk{z}", "<color=red>z</color>", 1)]
    [InlineData("@s(big){z}}", "<size=>z</size>}", 2)]
    [InlineData("@t(A@B@C){w} @r(up){down}", "w down", 6)]
    [InlineData("@b{x@i{y}z", "<b>x<i>y</i>z</b>", 3)]
    [InlineData("a@ @b", "a@ @b", 5)]
    public void Markup_becomes_the_engine_s_tags(string source, string rendered, int length)
    {
        var text = new RichText(source);
        Assert.Equal((rendered, length), (text.Substring(0, text.Length), text.Length));
    }

    /// <summary>
    /// Untyped letters are drawn fully transparent and still take up room, so lines don't shift as
    /// typing goes on.
    /// </summary>
    [Fact]
    public void What_is_not_yet_typed_keeps_its_place_unseen() =>
        Assert.Equal(
            "<b>H<color=#00000000>i</color></b><color=#00000000>!</color>",
            new RichText("@b{Hi}!").GetDisplayString(1)
        );

    [Theory]
    [InlineData("Jo} @b{x")]
    [InlineData("<size=400>Jo")]
    [InlineData("</i><b>")]
    public void The_player_s_name_is_never_markup(string name)
    {
        Config.Username = name;
        var text = new RichText("@i{@USERNAME!}");
        Assert.Equal($"{name}!", Assert.Single(text.textNode.childs[0].childs).String(99, noTag: true, false));
        // Each typing position is tried, since a cut inside the name could expose part of it as a
        // tag.
        for (var typed = 0; typed <= text.Length; typed++)
            Assert.Equal($"{name}!", TextMarkup.Strip(text.GetDisplayString(typed)));
    }

    // A name kept from before names were held to one line, and names that would show nothing (spoken as none).
    [Theory]
    [InlineData("A\nn\u2028n", "A n n")]
    [InlineData("", null)]
    [InlineData("\uFFFC\uFFFC\uFFFC", null)]
    [InlineData("\u200B ", null)]
    public void A_player_s_name_is_spoken_on_one_line_and_one_that_shows_nothing_as_none(string name, string? spoken)
    {
        Config.Username = name;
        var text = new RichText("Morning, @USERNAME!");
        Assert.Equal($"Morning, {spoken ?? WrittenWords.Blank}!", TextMarkup.Strip(text.GetDisplayString(text.Length)));
    }
}
