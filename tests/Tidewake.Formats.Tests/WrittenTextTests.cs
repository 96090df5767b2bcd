namespace Tidewake.Formats.Tests;

public sealed class WrittenTextTests
{
    // Each refused script at least once, from the edges of its blocks, and the scripts that sit beside them, which are
    // set one letter after another as they are read.
    [Theory]
    [InlineData("Robin", null)]
    [InlineData("Zoë Ødegård", null)]
    [InlineData("Ελένη Жанна", null)]
    [InlineData("Արամ\u058a", null)]
    [InlineData("ნინო", null)]
    [InlineData("ሰላም", null)]
    [InlineData("ᏣᎳᎩ ᐃᓄᒃᑎᑐᑦ", null)]
    [InlineData("灯台守 かもめ 한글 中文", null)]
    [InlineData("🌊🇯 🇵", null)]
    [InlineData("Ann\ufeff", null)]
    [InlineData("\u05d0", "Hebrew")]
    [InlineData("Ann שלום", "Hebrew")]
    [InlineData("\ufb2a", "Hebrew")]
    [InlineData("المرفأ", "Arabic")]
    [InlineData("\u0750\u08ff", "Arabic")]
    [InlineData("\ufefb", "Arabic")]
    [InlineData("\ufdfd", "Arabic")]
    [InlineData("ܫܠܡܐ", "Syriac")]
    [InlineData("ދިވެހި", "Thaana")]
    [InlineData("ߒߞߏ", "N'Ko")]
    [InlineData("नमस्ते", "Devanagari")]
    [InlineData("বাংলা", "Bengali")]
    [InlineData("தமிழ்", "Tamil")]
    [InlineData("മലയാളം", "Malayalam")]
    [InlineData("සිංහල", "Sinhala")]
    [InlineData("สวัสดี", "Thai")]
    [InlineData("ລາວ", "Lao")]
    [InlineData("བོད", "Tibetan")]
    [InlineData("မြန်မာ", "Myanmar")]
    [InlineData("\u1100\u1161", "Hangul jamo")]
    [InlineData("ខ្មែរ", "Khmer")]
    [InlineData("ᠮᠣᠩᠭᠣᠯ", "Mongolian")]
    [InlineData("ꦗꦮ", "Javanese")]
    [InlineData("\U00010900", "right-to-left")]
    [InlineData("\U0001e900", "right-to-left")]
    [InlineData("\U00011005", "Indic")]
    public void Letters_that_join_reorder_or_run_right_to_left_are_named_by_their_script(string text, string? script)
    {
        Assert.Equal(script, WrittenText.UnsetScriptIn(text));
        Assert.Equal(script is null, WrittenText.IsName(text));
        Assert.Equal(script is null, WrittenText.IsComment($"Back soon\n{text}"));
        Assert.True(WrittenText.IsVisibleLine(text));
    }

    // Emoji that only a layout which shapes them shows as one, beside what shows the same set one by one: a lone
    // regional letter or skin tone, a selector for either form, and a joiner between letters, which draws nothing.
    [Theory]
    [InlineData("🌊", false)]
    [InlineData("\u2764\ufe0f \u2600\ufe0e 1\ufe0f", false)]
    [InlineData("🇯 🇵", false)]
    [InlineData("🏽 A🏽 🏽🏽", false)]
    [InlineData("Ann\u200dLee", false)]
    [InlineData("👩‍👩‍👧", true)]
    [InlineData("\u2764\ufe0f\u200d🔥", true)]
    [InlineData("🏳\ufe0f\u200d🌈", true)]
    [InlineData("Ann 🌊\u200d", true)]
    [InlineData("🇯🇵", true)]
    [InlineData("Ann🇯🇵🇺", true)]
    [InlineData("👍🏽", true)]
    [InlineData("✋🏿", true)]
    [InlineData("☝\ufe0f🏻", true)]
    [InlineData("1\ufe0f\u20e3", true)]
    [InlineData("#\u20e3", true)]
    [InlineData("🏴\U000e0067\U000e0062\U000e0073\U000e0063\U000e0074\U000e007f", true)]
    public void Emoji_joined_into_one_are_refused_while_each_emoji_alone_is_kept(string text, bool joins)
    {
        Assert.Equal(joins, WrittenText.JoinsEmoji(text));
        Assert.Equal(!joins, WrittenText.IsName(text));
        Assert.Equal(!joins, WrittenText.IsComment($"Back soon\n{text}"));
        Assert.Null(WrittenText.UnsetScriptIn(text));
    }

    [Theory]
    [InlineData("Ann\nLee", false, true)]
    [InlineData("\u200b", false, true)]
    [InlineData("Ann\tLee", false, false)]
    public void A_name_shows_on_one_line_while_a_comment_may_take_several(string text, bool name, bool comment)
    {
        Assert.Equal(name, WrittenText.IsName(text));
        Assert.Equal(comment, WrittenText.IsComment(text));
    }
}
