/*
 * Tests the rules that master rows must keep, by writing tables and running three checks over them
 * together. The theory takes one bad table at a time and looks for its fault; the last test writes
 * several good tables at once and expects silence. Many good values lie right beside a bad one
 * from the theory, so the two together mark where a rule begins. When a rule changes, both sides
 * need a look.
 */
using Tidewake.Formats;

namespace Tidewake.ContentBuilder.Tests;

public sealed class MasterRuleTests : BuildTest
{
    /// <summary>
    /// Each case is a table, the inside of its rows array and a part of the expected message. A
    /// column left out can be the fault itself: the mst_drop_categories row has no drop_type, which
    /// is read as 0. The same mst_exchanges row appears twice because it breaks two rules.
    /// </summary>
    [Theory]
    [InlineData("mst_bingo_effects", """{ "effect_type": 6 }""", "effect_type 6 names no BingoEffectType")]
    [InlineData("mst_card_commands", """{ "target_type": 0 }""", "target_type 0 names no TargetTypeEnum")]
    [InlineData("mst_waves", """{ "attack_sort": 9 }""", "attack_sort 9 names no AttackSortOrders")]
    [InlineData("mst_drop_categories", """{ "lottery_times": 2 }""", "drop_type 0 names no DropCategoryEnum")]
    [InlineData("mst_banners", """{ "repeat_week": 10 }""", "repeat_week 10 names no WeekType")]
    [InlineData("mst_areas", """{ "model_position": "[1.5,2]" }""", "model_position must be two whole numbers")]
    [InlineData("mst_spots", """{ "model_position": "[3]" }""", "model_position must be two whole numbers")]
    [InlineData("mst_characters", """{ "image_color": "#FF80" }""", "image_color must be six or eight")]
    [InlineData("mst_quests", """{ "attribute_type": "1,6" }""", "attribute_type must list attributes from 0 to 5")]
    [InlineData("mst_characters", """{ "name": "Nobody" }""", "a character needs a card")]
    [InlineData("mst_still_grades", """{ "mst_still_id": 1, "grade": 5 }""", "grade 5 is not one from 1 to 4")]
    [InlineData("mst_still_grades", """{ "grade": 1 }""", "a still grade needs its still")]
    [InlineData("mst_banners", """{ "start_at": "2020-01-01 00:00:00" }""", "shows between its start_at and end_at")]
    [InlineData("mst_gachas", """{ "gacha_type": 2, "end_at": "2099-12-31 23:59:59" }""", "gives the month and day")]
    [InlineData(
        "mst_gachas",
        """{ "gacha_type": 2, "start_at": "2030-01-01 00:00:00", "end_at": "2031-01-01 00:00:00" }""",
        "less than a year after it"
    )]
    [InlineData("mst_exchanges", """{ "id": 2, "end_at": "2031-08-31 21:00:00" }""", "gives the month and day")]
    [InlineData("mst_exchanges", """{ "id": 2, "end_at": "2031-08-31 21:00:00" }""", "must be the last second")]
    [InlineData("mst_events", """{ "end_at": "2099-01-01" }""", "must be the last second")]
    [InlineData("mst_banners", """{ "end_at": "2030-03-31 23:59:58" }""", "must be the last second")]
    [InlineData("mst_daily_login_bonuses", """{ "login_count": 2 }""", "gives this row on day 1")]
    [InlineData("mst_scenes", """{ "id": 1234 }""", "the id 1234 is no menu")]
    [InlineData("mst_outgame_configs", """{ "id": 1 }, { "id": 2 }""", "reads only the first row")]
    [InlineData("mst_configs", """{ "attribute_win": 1.5 }""", "without dmg_max the battle reads 0")]
    public void A_row_that_the_client_would_pass_over_fails_the_build(string table, string row, string fault)
    {
        Write($"content/masters/{table}.json", $$"""{ "rows": [{{row}}] }""");

        var problems = Check();

        // Looks for one matching problem and allows others, since a row this bare may break
        // further rules.
        Assert.Contains(
            problems,
            problem =>
                problem.StartsWith($"content/masters/{table}.json(1): error: {table} row ", StringComparison.Ordinal)
                && problem.Contains(fault, StringComparison.Ordinal)
        );
    }

    [Fact]
    public void A_text_longer_than_the_client_reads_fails_the_build()
    {
        // One character over the limit, the shortest name that must fail. Each w is one UTF-16
        // unit, so name.Length is the number in the message.
        var name = new string('w', ReceivedText.Longest + 1);
        Write("content/masters/mst_items.json", $$"""{ "rows": [{ "item_name": "{{name}}" }] }""");

        Assert.Contains(
            Check(),
            problem =>
                problem.EndsWith(
                    $"item_name is {name.Length} UTF-16 units long, more than the {ReceivedText.Longest} the client reads",
                    StringComparison.Ordinal
                )
        );
    }

    [Fact]
    public void Rows_in_the_shapes_the_client_reads_pass()
    {
        // Character 101 passes only together with the card written next, because a character needs
        // a card. The colour has six digits and no leading #.
        Write("content/masters/mst_characters.json", """{ "rows": [{ "id": 101, "image_color": "1FA9A6" }] }""");
        Write("content/masters/mst_cards.json", """{ "rows": [{ "mst_character_id": 101, "attribute_type": 5 }] }""");
        // Whole numbers may be negative and a space may follow the comma; the failing cases have a
        // fraction or a single number.
        Write("content/masters/mst_areas.json", """{ "rows": [{ "model_position": "[120, -45]" }] }""");
        // Both ends of the range from 0 to 5 are listed, and the space before the 5 is allowed.
        Write("content/masters/mst_quests.json", """{ "rows": [{ "attribute_type": "0,1, 5", "quest_type": 3 }] }""");
        Write("content/masters/mst_still_grades.json", """{ "rows": [{ "mst_still_id": 1, "grade": 4 }] }""");
        Write("content/masters/mst_scenes.json", """{ "rows": [{ "id": 1000, "background_type": 3 }] }""");
        // A gacha of type 2 passes with no dates at all, or with a start and an end less than a
        // year apart.
        Write(
            "content/masters/mst_gachas.json",
            """{ "rows": [{ "gacha_type": 1 }, { "gacha_type": 2 }, { "gacha_type": 2, "start_at": "2030-03-01", "end_at": "2030-03-31 23:59:59" }] }"""
        );
        // 21:00:59 passes where 21:00:00 fails above, so the last second is that of a minute, not
        // of a day.
        Write(
            "content/masters/mst_exchanges.json",
            """{ "rows": [{ "id": 1 }, { "id": 2, "start_at": "2030-03-01", "end_at": "2030-08-31 21:00:59" }] }"""
        );
        // Week type 9 is accepted and 10 is not. The dated banner runs for nearly ten years, so
        // the limit of a year does not reach banners.
        Write(
            "content/masters/mst_banners.json",
            """{ "rows": [{ "repeat_week": 9 }, { "start_at": "2020-01-01", "end_at": "2029-12-31 23:59:59" }] }"""
        );

        Assert.Empty(Check());
    }

    /// <summary>
    /// The plan is empty, so the problems come from the written tables. All three checks run each
    /// time, and a test does not say which of them must speak.
    /// </summary>
    private string[] Check() => Build(_ => { }, new KindCheck(), new ColumnCheck(), new RowRuleCheck());
}
