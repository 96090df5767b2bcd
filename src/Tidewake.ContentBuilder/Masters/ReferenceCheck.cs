/*
 * Walks each row of each master table and reports repeated ids, references to missing rows and
 * assets that must exist. Each table says which of its columns are references and which asset
 * paths it needs, while obj_id is handled apart because its target table depends on obj_type.
 * Empty and 0 both mean that nothing is named.
 */
using System.Text.RegularExpressions;

namespace Tidewake.ContentBuilder;

/// <summary>No id is used twice, and whatever a row names, another row or an asset, exists.</summary>
public sealed partial class ReferenceCheck : ContentCheck
{
    /// <summary>
    /// Indexed by obj_type, so the order matters; the blank at 0 only shifts the rest. With
    /// obj_type 2, an obj_id of 7 is sought in mst_cards.
    /// </summary>
    private static readonly string[] ObjectTables = ["", "mst_items", "mst_cards", "mst_still_grades"];

    /// <summary>
    /// Known values by target, gathered on first use and kept as long as this check, so later rows
    /// do not scan the table again.
    /// </summary>
    private readonly Dictionary<string, HashSet<string>> valuesOf = [];

    public override void Run(BuiltContent content)
    {
        foreach (var table in content.Masters.Tables)
        {
            var ids = new HashSet<int>();
            foreach (var row in table)
            {
                if (!ids.Add(row.Id))
                    content.Report(row.Place, "an earlier row has this id");
                foreach (var (column, target) in table.References)
                    CheckReference(content, row, column, target);
                if (row.Columns.ContainsKey("obj_id"))
                    CheckObject(content, row);
                foreach (var pattern in table.Assets)
                    CheckAsset(content, row, pattern);
            }
        }
    }

    private static bool IsNothing(string value) => value is "" or "0";

    private static void CheckAsset(BuiltContent content, MasterRow row, string pattern)
    {
        string ValueOf(Match column) => $"{row.Columns[column.Groups[1].Value]}";
        // One placeholder that is empty or 0 means the row has no such asset, so the whole pattern
        // is skipped.
        if (!Placeholder().Matches(pattern).Select(ValueOf).Any(IsNothing))
            content.RequireAsset(row.Place, Placeholder().Replace(pattern, ValueOf));
    }

    [GeneratedRegex(@"\{(\w+)\}")]
    private static partial Regex Placeholder();

    private void CheckObject(BuiltContent content, MasterRow row)
    {
        if (row.Int("obj_type") is >= 1 and <= 3 and var type)
            CheckReference(content, row, "obj_id", ObjectTables[type]);
        else
            content.Report(row.Place, "obj_type must be 1 (item), 2 (card) or 3 (still grade)");
    }

    private void CheckReference(BuiltContent content, MasterRow row, string column, string target)
    {
        if (!valuesOf.TryGetValue(target, out var known))
        {
            var parts = target.Split('.');
            var key = parts.Length > 1 ? parts[1] : "id";
            valuesOf[target] = known = [.. content.Masters[parts[0]].Select(other => $"{other.Columns[key]}")];
        }
        // A column may list several values: "3, 5" splits into 3, an empty piece and 5, and the
        // empty piece is passed over.
        foreach (var value in $"{row.Columns[column]}".Split([',', ' ', '\t']))
        {
            if (!IsNothing(value) && !known.Contains(value))
                content.Report(row.Place, $"{column} names {value}, which is not in {target}");
        }
    }
}
