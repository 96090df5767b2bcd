/*
 * Checks that boards.json can give one card its own line panels in place of those of its sheet.
 * The constructor fills a temporary content folder with the least that the masters need, each test
 * adds boards.json for a card of its choice, and Load turns the folder into tables and problems.
 * xUnit creates the class anew for each test, so no two tests share a folder.
 */
using Tidewake.Formats;

namespace Tidewake.ContentBuilder.Tests;

public sealed class BoardOwnLinesTests : IDisposable
{
    private const int FirstWatch = 10111001;
    private const int NightLookout = 10311001;
    private readonly string root = Directory.CreateTempSubdirectory("tidewake-boards-").FullName;

    public BoardOwnLinesTests()
    {
        // These tables start empty, so the board, panel and effect rows read later come from
        // boards.json.
        foreach (var table in (string[])["mst_bingos", "mst_bingo_panels", "mst_bingo_effects"])
            Write($"masters/{table}.json", """{ "rows": [] }""");
        // One sheet for this rarity means one board for a card, which the Single in TaleEffect
        // relies on.
        Write("masters/mst_card_rarities.json", """{ "rows": [{ "id": 1, "rarity": 1, "max_bingo_sheet_num": 1 }] }""");
        Write(
            "masters/mst_cards.json",
            $$"""{ "rows": [{ "id": {{FirstWatch}}, "rarity": 1 }, { "id": {{NightLookout}}, "rarity": 1 }] }"""
        );
    }

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void A_cards_own_lines_replace_its_sheets_and_no_other_cards()
    {
        WriteBoards(FirstWatch);

        var (masters, problems) = Load();

        Assert.Empty(problems);
        // Follows the ids from the card's board to its eleventh line panel, then to that panel's
        // effect.
        int TaleEffect(int card)
        {
            var board = masters["mst_bingos"].Single(row => row.Int("mst_card_id") == card);
            var diagonal = masters["mst_bingo_panels"].Find(board.Int("bingo_panel_11"))!;
            return masters["mst_bingo_effects"].Find(diagonal.Int("mst_bingo_effect_id"))!.Int("effect_type");
        }
        // The own lines have R in eleventh place, which is effect 300. The other card keeps the
        // sheet's lines, where that place is H, effect 1.
        Assert.Equal((300, 1), (TaleEffect(FirstWatch), TaleEffect(NightLookout)));
    }

    [Fact]
    public void Own_lines_for_a_card_that_does_not_exist_fail_the_build()
    {
        // This id is not among the two cards that the constructor wrote.
        WriteBoards(99999999);

        var (_, problems) = Load();

        var problem = Assert.Single(problems);
        Assert.StartsWith("content/masters/boards.json", problem.ToString(), StringComparison.Ordinal);
        Assert.Contains("card 99999999", problem.Message, StringComparison.Ordinal);
    }

    private void WriteBoards(int card) =>
        Write(
            "masters/boards.json",
            $$"""
            { "panels": { "H": { "name": "Max HP", "icon": 1, "effect": 1, "value": 20 },
                          "R": { "name": "A Keeper's Tale", "icon": 5, "effect": 300 } },
              "sheets": [{ "strength": 1, "cost": 1, "money": 100, "pearls": 5, "material": 100,
                           "growth": ["HHHHH", "HHHHH", "HHHHH", "HHHHH", "HHHHH"], "lines": "HHHHHHHHHHHH",
                           "complete": "HHHH" }],
              "cards": [{ "card": {{card}}, "sheet": 1, "lines": "HHHHHHHHHHRH" }] }
            """
        );

    /// <summary>
    /// MasterSet.Load adds what it finds wrong to the list it is handed, so a test sees faults as
    /// data and not as an exception.
    /// </summary>
    private (MasterSet, List<Problem>) Load()
    {
        var problems = new List<Problem>();
        return (MasterSet.Load(new ContentSources(root), problems), problems);
    }

    private void Write(string file, string text) => AtomicFile.Write(Path.Combine(root, file), text);
}
