using Tidewake.Game.Scenario;

namespace Tidewake.Game.Tests.Scenario;

public sealed class RichTextTests : StageTest
{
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
        for (var typed = 0; typed <= text.Length; typed++)
            Assert.Equal($"{name}!", TextMarkup.Strip(text.GetDisplayString(typed)));
    }

    [Fact]
    public void A_name_of_several_lines_is_spoken_on_one()
    {
        Config.Username = "A\nn\u2028n";
        var text = new RichText("Morning, @USERNAME!");
        Assert.Equal("Morning, A n n!", TextMarkup.Strip(text.GetDisplayString(text.Length)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("\uFFFC\uFFFC\uFFFC")]
    [InlineData("\u200B ")]
    public void A_name_that_shows_nothing_is_spoken_as_having_none(string name)
    {
        Config.Username = name;
        var text = new RichText("Morning, @USERNAME!");
        Assert.Equal($"Morning, {WrittenWords.Blank}!", TextMarkup.Strip(text.GetDisplayString(text.Length)));
    }
}
