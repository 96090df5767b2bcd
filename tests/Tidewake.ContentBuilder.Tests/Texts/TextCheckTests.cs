/*
 * Checks that two text files giving one key different texts, and a key used in source without any
 * text, are each reported at their line.
 */
using Tidewake.ContentBuilder.Texts;

namespace Tidewake.ContentBuilder.Tests;

public sealed class TextCheckTests : BuildTest
{
    [Fact]
    public void A_key_without_a_text_or_with_two_is_named_with_its_file_and_line()
    {
        Write("content/texts/a.json", """{ "Go": "Set sail" }""");
        Write("content/texts/b.json", "{\n\"Go\": \"Cast off\" }");
        // "Tide_" is only the start of a key completed at run time, so it must not be reported as
        // missing.
        Write(
            "src/Tidewake.Game/Pier.cs",
            "PrimaryButton(\"Go\", OnTap), Localization.Get(\"Tide_\" + id),\nHeading(\"Stay\")"
        );

        Assert.Equal(
            [
                "content/texts/b.json(2): error: Go: this key has another text in content/texts/a.json",
                "src/Tidewake.Game/Pier.cs(2): error: no file of content/texts has the key \"Stay\"",
            ],
            Build(_ => { }, new TextCheck(), new TextKeyCheck())
        );
    }
}
