using System.Globalization;
using System.Reflection;
using Tidewake.Game.Data;
using Tidewake.Game.Shop;
using Tidewake.Game.UI;

namespace Tidewake.ContentBuilder;

/// <summary>What the client takes for granted of a row, and would show wrongly or not at all without.</summary>
public sealed class RowRuleCheck : ContentCheck
{
    private const int ByDate = 0;
    private const int EventGacha = (int)GachaDataWrapper.GachaType.Event;
    private static readonly int HighestGrade = new StillGradeDataWrapper().MaxGrade;

    // The battle's tuning columns, found by the names of their getters: attribute_win is AttributeWin.
    private static readonly HashSet<string> TuningColumns =
    [
        .. typeof(ConfigMaster)
            .GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Select(getter => getter.Name.ToLowerInvariant()),
    ];

    public override void Run(BuiltContent content)
    {
        var masters = content.Masters;
        var characters = masters["mst_cards"].Select(card => card.Int("mst_character_id")).ToHashSet();
        foreach (var character in masters["mst_characters"].Where(character => !characters.Contains(character.Id)))
            content.Report(character.Place, "a character needs a card, whose picture stands for them.");

        foreach (var grade in masters["mst_still_grades"])
        {
            if (grade.Int("mst_still_id") == 0)
                content.Report(grade.Place, "a still grade needs its still in mst_still_id.");
            if (grade.Int("grade") is var number && (number < 1 || number > HighestGrade))
                content.Report(grade.Place, $"grade {number} is not one from 1 to {HighestGrade}.");
        }

        foreach (var banner in masters["mst_banners"].Where(banner => banner.Int("repeat_week") == ByDate))
        {
            if (banner.Text("start_at") == "" || banner.Text("end_at") == "")
                content.Report(banner.Place, "a banner without a repeat_week shows between its start_at and end_at.");
        }

        // An event gacha without an end never closes and its panel gives no date; one that closes gives only the
        // month and day, which a player can trust only within a year of its start.
        foreach (var gacha in masters["mst_gachas"].Where(gacha => gacha.Int("gacha_type") == EventGacha))
        {
            if (gacha.Text("end_at") != "" && !IsSpanWithinAYear(gacha.Text("start_at"), gacha.Text("end_at")))
                content.Report(
                    gacha.Place,
                    "an event gacha's panel gives the month and day it closes, so it needs a start_at and a later "
                        + "end_at less than a year after it."
                );
        }

        // A stall gives the month and day it closes, as a featured summon does; only the token exchange never closes.
        foreach (
            var exchange in masters["mst_exchanges"]
                .Where(exchange => exchange.Id != MainUI_ItemExchangeController.NoTimeLimitID)
        )
        {
            if (!IsSpanWithinAYear(exchange.Text("start_at"), exchange.Text("end_at")))
                content.Report(
                    exchange.Place,
                    "an event exchange gives the month and day it closes, so it needs a start_at and a later end_at "
                        + "less than a year after it."
                );
        }

        // The server goes round the daily calendar a row a day, and the new day's notice counts on a bonus each day.
        foreach (var (day, row) in masters["mst_daily_login_bonuses"].Select((row, index) => (index + 1, row)))
        {
            if (row.Int("login_count") != day)
                content.Report(
                    row.Place,
                    $"the daily calendar gives this row on day {day}, so its login_count is {day}."
                );
        }

        foreach (var table in (string[])["mst_configs", "mst_outgame_configs"])
        {
            foreach (var extra in masters[table].Skip(1))
                content.Report(extra.Place, "the client reads only the first row of its configuration.");
        }
        foreach (var config in masters["mst_configs"].Take(1))
        {
            foreach (var column in MasterSchema.Tables["mst_configs"].Keys.Where(IsTuning))
            {
                if (!config.Columns.ContainsKey(column))
                    content.Report(
                        config.Place,
                        $"without {column} the battle reads 0, not the value it has by default."
                    );
            }
        }

        foreach (var scene in masters["mst_scenes"].Where(scene => !Enum.IsDefined((UIMenuDefinitions.Menu)scene.Id)))
            content.Report(scene.Place, $"the id {scene.Id} is no menu, so no menu shows this row.");
    }

    private static bool IsSpanWithinAYear(string start, string end) =>
        DateTime.TryParse(start, CultureInfo.InvariantCulture, out var from)
        && DateTime.TryParse(end, CultureInfo.InvariantCulture, out var to)
        && from < to
        && to < from.AddYears(1);

    private static bool IsTuning(string column) => TuningColumns.Contains(column.Replace("_", "").ToLowerInvariant());
}
