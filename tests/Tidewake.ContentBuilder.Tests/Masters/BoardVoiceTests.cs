/*
 * Checks how a board panel that gives a voice line finds the line to give. The constructor writes
 * one keeper, one card of that keeper and a sheet whose last line panel is the voice panel; each
 * test then adds the keeper's voice file, with or without locked lines. Load builds the tables
 * from both sources, and the test follows the ids from board to panel to effect. The folder is
 * made for each test and deleted after it.
 */
using Tidewake.Formats;

namespace Tidewake.ContentBuilder.Tests;

public sealed class BoardVoiceTests : IDisposable
{
    private const int Keeper = 101;
    private readonly string root = Directory.CreateTempSubdirectory("tidewake-boards-").FullName;

    public BoardVoiceTests()
    {
        foreach (var table in (string[])["mst_voice_homes", "mst_bingos", "mst_bingo_panels", "mst_bingo_effects"])
            Write($"masters/{table}.json", """{ "rows": [] }""");
        // The keeper's id ties three things together: this row, the card's mst_character_id and
        // the name of the voice file.
        Write("masters/mst_characters.json", $$"""{ "rows": [{ "id": {{Keeper}}, "name": "Maren" }] }""");
        Write("masters/mst_card_rarities.json", """{ "rows": [{ "id": 1, "rarity": 1, "max_bingo_sheet_num": 1 }] }""");
        Write(
            "masters/mst_cards.json",
            $$"""{ "rows": [{ "id": 10111001, "mst_character_id": {{Keeper}}, "rarity": 1 }] }"""
        );
        // W stands in twelfth place of the lines, so it becomes bingo_panel_12. It gives no value
        // and no line id; the load has to find the line through the card's keeper.
        Write(
            "masters/boards.json",
            """
            { "panels": { "H": { "name": "Max HP", "icon": 1, "effect": 1, "value": 20 },
                          "W": { "name": "A Quiet Word", "icon": 7, "effect": 100 } },
              "sheets": [{ "strength": 1, "cost": 1, "money": 100, "pearls": 5, "material": 100,
                           "growth": ["HHHHH", "HHHHH", "HHHHH", "HHHHH", "HHHHH"], "lines": "HHHHHHHHHHHW",
                           "complete": "HHHH" }] }
            """
        );
    }

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void A_voice_panel_gives_the_first_locked_line_of_its_cards_keeper()
    {
        // The first line is not locked and the last two are, so the expected second line shows
        // both that open lines are skipped and that the first locked one wins.
        Write(
            $"sounds/voices/{Keeper}.voice",
            """
            timbre D4 11 2.5 1.12
            home.Tap smile: Ready when you are!
            home.Tap shy locked: I keep a better watch when you are here.
            home.Tap calm locked: Another secret.
            """
        );

        var (masters, problems) = Load();

        Assert.Empty(problems);
        // The line is found by its text because the voice file gives it no id; the row gets one
        // during the load.
        var kept = masters["mst_voice_homes"]
            .Single(line => line.Text("text").StartsWith("I keep", StringComparison.Ordinal));
        // One card with one sheet makes one board, so the first row is the right one.
        var diagonal = masters["mst_bingo_panels"].Find(masters["mst_bingos"][0].Int("bingo_panel_12"))!;
        var effect = masters["mst_bingo_effects"].Find(diagonal.Int("mst_bingo_effect_id"))!;
        Assert.Equal((100, kept.Id), (effect.Int("effect_type"), effect.Int("effect_id")));
    }

    [Fact]
    public void A_voice_panel_for_a_keeper_with_nothing_locked_fails_the_build()
    {
        // The file is valid but has no locked line, which leaves the panel nothing to give. The
        // problem is reported against boards.json, where the panel is asked for, and not against
        // the voice file.
        Write($"sounds/voices/{Keeper}.voice", "timbre D4 11 2.5 1.12\nhome.Tap smile: Ready when you are!\n");

        var (_, problems) = Load();

        var problem = Assert.Single(problems);
        Assert.StartsWith("content/masters/boards.json", problem.ToString(), StringComparison.Ordinal);
        Assert.Contains(
            $"keeper {Keeper} has no locked line in mst_voice_homes",
            problem.Message,
            StringComparison.Ordinal
        );
    }

    private (MasterSet, List<Problem>) Load()
    {
        var problems = new List<Problem>();
        return (MasterSet.Load(new ContentSources(root), problems), problems);
    }

    private void Write(string file, string text) => AtomicFile.Write(Path.Combine(root, file), text);
}
