/*
 * Turns the letter grids into rows of three tables: boards, their panels and the panels' effects.
 * AddRows reads and checks the file, then calls AddBoard for each board that a card's rarity
 * allows. AddBoard asks PanelId for every letter, and PanelId adds the panel and its effect the
 * first time they are needed and otherwise returns the existing id. Sharing therefore rests on the
 * ids, which are computed from what the panels have in common.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tidewake.ContentBuilder;

/// <summary>Gives every card its growth boards, from the letter grids of masters/boards.json.</summary>
public sealed class BoardRows : RowGenerator
{
    private const string File = "masters/boards.json";
    private const int GrowthPanel = 1;
    private const int RewardPanel = 2;

    // A panel of these effects lets its card's keeper say their locked line of the table.
    private static readonly Dictionary<int, string> VoiceTables = new()
    {
        [100] = "mst_voice_homes",
        [101] = "mst_voice_outgames",
        [102] = "mst_voice_battles",
    };

    /// <summary>
    /// AddRows sets these three before it calls any helper, and the helpers rely on them.
    /// </summary>
    private MasterSet masters = null!;
    private JsonSource source = null!;
    private Boards boards = null!;

    // The voice tables are generated too.
    public override int Round => 1;

    public override void AddRows(MasterSet masters, ContentSources sources)
    {
        // Without cards or without the file there is nothing to build, and no row is added.
        if (masters["mst_cards"].Count == 0 || !sources.Files("masters").Contains(File))
            return;
        this.masters = masters;
        source = new JsonSource(File, sources.Read(File));
        boards = source.Root.Deserialize<Boards>(JsonSerializerOptions.Web)!;
        // All own lines are checked before the first board is made, so an entry with a wrong card
        // or sheet stops the build even if no board would use it.
        foreach (var (index, own) in (boards.Cards ?? []).Index())
        {
            if (masters["mst_cards"].Find(own.Card) is null || own.Sheet < 1 || own.Sheet > boards.Sheets.Length)
                throw new ContentException(
                    source.PlaceOf(source.Root["cards"]![index]),
                    $"card {own.Card} and sheet {own.Sheet} must be a card of mst_cards and a sheet of \"sheets\""
                );
        }

        foreach (var card in masters["mst_cards"])
        {
            // A card whose rarity has no row counts as having 0 boards and gets none.
            var count = masters["mst_card_rarities"].Find(card.Int("rarity"))?.Int("max_bingo_sheet_num") ?? 0;
            if (count > boards.Sheets.Length)
                throw new ContentException(card.Place, $"its rarity has {count} boards, more than {File} describes");
            for (var number = 1; number <= count; number++)
                AddBoard(card, number);
        }
    }

    /// <summary>
    /// Panels and effects are added while the row is being filled, so they are in place before the
    /// board that names them.
    /// </summary>
    private void AddBoard(MasterRow card, int number)
    {
        var sheet = boards.Sheets[number - 1];
        var place = source.PlaceOf(source.Root["sheets"]![number - 1]);
        var row = new JsonObject { ["mst_card_id"] = card.Id, ["sheet_index"] = number };
        // Only growth panels depend on the card's attribute. The rewards pass 0, so cards of all
        // attributes share them.
        Fill("growth_panel_", string.Concat(sheet.Growth), 25, GrowthPanel, card.Int("attribute_type"));
        var own = boards.Cards?.FirstOrDefault(own => own.Card == card.Id && own.Sheet == number);
        Fill("bingo_panel_", own?.Lines ?? sheet.Lines, 12, RewardPanel, attribute: 0);
        Fill("complete_bonus_", sheet.Complete, 4, RewardPanel, attribute: 0);
        masters["mst_bingos"].Add(place, row);

        void Fill(string column, string letters, int count, int type, int attribute)
        {
            // This also guards the lookup by letter in PanelId, which would throw without naming a
            // place.
            if (letters.Length != count || !letters.All(boards.Panels.ContainsKey))
                throw new ContentException(place, $"\"{letters}\" must be {count} letters out of \"panels\"");
            for (var i = 0; i < count; i++)
                row[column + (i + 1)] = PanelId(letters[i], number, type, attribute, card);
        }
    }

    // Cards of one attribute share their panels, and all panels of a letter and sheet share an effect; a voice is
    // its keeper's own, so its panel and effect are shared by the cards of one keeper.
    private int PanelId(char letter, int number, int type, int attribute, MasterRow card)
    {
        var (panel, sheet) = (boards.Panels[letter], boards.Sheets[number - 1]);
        var place = source.PlaceOf(source.Root["panels"]![$"{letter}"]);
        var voices = VoiceTables.GetValueOrDefault(panel.Effect);
        var keeper = card.Int("mst_character_id");
        // The letter counts by its character code. 'A' (65) on sheet 2 has effect 2065, and as a
        // growth panel of attribute 3 the id 132065. For a voice and keeper 12 the effect is
        // 122065, and as a reward the id is 20122065. The parts stay apart only while sheet and
        // attribute are below 10, the letter's code below 1000 and, for voices, the keeper below
        // 1000.
        var effectId = voices is null ? number * 1000 + letter : keeper * 10_000 + number * 1000 + letter;
        var id = voices is null ? type * 100_000 + attribute * 10_000 + effectId : type * 10_000_000 + effectId;
        if (masters["mst_bingo_panels"].Find(id) is not null)
            return id;

        // The effect may exist although the panel does not: its id leaves out type and attribute,
        // so several panels can point to it.
        if (masters["mst_bingo_effects"].Find(effectId) is null)
        {
            var effect = new JsonObject
            {
                ["id"] = effectId,
                ["effect_type"] = panel.Effect,
                ["effect_id"] = voices is null ? panel.Id : LockedLine(voices, keeper, place),
                ["effect_value"] = panel.Value * (panel.Scales ? sheet.Strength : 1),
            };
            masters["mst_bingo_effects"].Add(place, effect);
        }

        var row = new JsonObject
        {
            ["id"] = id,
            ["panel_type"] = type,
            ["panel_icon"] = panel.Icon,
            ["panel_name"] = panel.Name,
            ["mst_bingo_effect_id"] = effectId,
        };
        if (type == GrowthPanel)
            AddPrice(row, panel, sheet, attribute);
        masters["mst_bingo_panels"].Add(place, row);
        return id;
    }

    /// <summary>
    /// Takes the first locked line of the keeper in table order. A keeper without one stops the
    /// build, since the panel would have nothing to give.
    /// </summary>
    private int LockedLine(string table, int keeper, Place place) =>
        masters[table].FirstOrDefault(line => line.Int("mst_character_id") == keeper && line.Int("lock_flag") == 1)?.Id
        ?? throw new ContentException(place, $"keeper {keeper} has no locked line in {table} for the panel to give");

    /// <summary>
    /// Called for growth panels only, before the row is added. Item 0 means the sheet's material
    /// for the card's attribute: with Material 200 and attribute 3 it is item 203. Amounts are
    /// multiplied by the sheet's Cost.
    /// </summary>
    private void AddPrice(JsonObject row, Panel panel, Sheet sheet, int attribute)
    {
        row["amount_money"] = sheet.Money;
        row["amount_virtual_currency"] = sheet.Pearls;
        // The dictionary keeps the order of the file, and that order decides which numbered column
        // an item gets.
        foreach (var (index, (item, amount)) in (panel.Items ?? []).Index())
        {
            row[$"mst_item_id_{index + 1}"] = item == 0 ? sheet.Material + attribute : item;
            row[$"item_value_{index + 1}"] = amount * sheet.Cost;
        }
        if (panel.Quest == 0)
            return;
        row["open_condition_id"] = panel.Quest;
        row["open_condition_text"] = $"Clear \"{masters["mst_quests"].Find(panel.Quest)?.Text("name")}\"";
    }

    private sealed record Boards(Dictionary<char, Panel> Panels, Sheet[] Sheets, OwnLines[]? Cards);

    /// <summary>The lines of one card's sheet, where they differ from every other card's.</summary>
    private sealed record OwnLines(int Card, int Sheet, string Lines);

    /// <summary>
    /// A value left out of the JSON takes its type's default, so a panel without Quest has no
    /// condition and one without Scales ignores the sheet's Strength.
    /// </summary>
    private sealed record Panel(
        string Name,
        int Icon,
        int Effect,
        int Id,
        int Value,
        bool Scales,
        OrderedDictionary<int, int>? Items,
        int Quest
    );

    private sealed record Sheet(
        int Strength,
        int Cost,
        int Money,
        int Pearls,
        int Material,
        string[] Growth,
        string Lines,
        string Complete
    );
}
