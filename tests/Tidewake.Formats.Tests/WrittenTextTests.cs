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
    [InlineData("🌊👩‍👩‍👧🇯🇵", null)]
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
