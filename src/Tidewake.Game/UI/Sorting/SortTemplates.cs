/*
 * Builds the rows of the sort dialog: each template creates its view and chips, lays the chips out
 * through ChoiceRow and adds the view to the row's object. The same toggle instances go to the
 * view and into the row, so a tap on a chip reaches the view that listens to it.
 */
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.UI;

/// <summary>The look that the rows of a sort or filter dialog share.</summary>
public static class ChoiceRow
{
    private static readonly Vector2 ChipSize = new(160, Metrics.Target);

    /// <summary>A caption over as many chips a line as fit.</summary>
    public static VerticalLayout Of(string captionKey, params IEnumerable<Toggle> chips)
    {
        var grid = Grid(1, ChipSize, Space.Small, chips);
        // Set once the grid is built, so that the count of 1 passed to Grid does not limit it.
        grid.Constraint = GridConstraint.Flexible;
        return Column(Space.Tiny, Caption(captionKey), grid).Named(captionKey);
    }
}

/// <summary>Two chips for the direction.</summary>
public sealed class OrderContentTemplate : Template<OrderContent>
{
    public override OrderContent Build()
    {
        var view = new OrderContent
        {
            AscendingOrderToggle = Chip("Sort_Ascending"),
            DescendingOrderToggle = Chip("Sort_Descending"),
        };
        return ChoiceRow
            .Of("Sort_Order", view.AscendingOrderToggle, view.DescendingOrderToggle)
            .OneOf()
            .Object.Add(view);
    }
}

/// <summary>A chip for each sort key.</summary>
public sealed class SortOrderContentTemplate : Template<SortOrderContent>
{
    /// <summary>
    /// The position of a key is the number of its SortOrderType, so both must be changed together.
    /// "Sort_Grade" stands at index 8, for instance, and Grade is 8; a key out of place would label
    /// a chip with another sort.
    /// </summary>
    private static readonly string[] Keys =
    [
        "Sort_Rarity",
        "Sort_Level",
        "Sort_Ascension",
        "Sort_HP",
        "Sort_SP",
        "Sort_Attack",
        "Sort_Defence",
        "Sort_Character",
        "Sort_Grade",
        "Sort_Attribute",
        "Sort_Rank",
        "Sort_LastLogin",
    ];

    public override SortOrderContent Build()
    {
        // The chips are made once, into an array. The row then takes that array and not the query,
        // which would create a second set when enumerated.
        var view = new SortOrderContent { OrderTypeToggles = [.. Keys.Select(key => Chip(key))] };
        return ChoiceRow.Of("Sort_By", view.OrderTypeToggles).OneOf().Object.Add(view);
    }
}

/// <summary>A chip for each status.</summary>
public sealed class StatusPriorityContentTemplate : Template<StatusPriorityContent>
{
    public override StatusPriorityContent Build()
    {
        var view = new StatusPriorityContent();
        // Each assignment stores the chip in the view and hands it to the row, so the order here
        // is the order on screen.
        var row = ChoiceRow.Of(
            "Sort_Favour",
            view.PriorityTypeTotalToggle = Chip("Sort_Total"),
            view.PriorityTypeHPToggle = Chip("Sort_HP"),
            view.PriorityTypeATKToggle = Chip("Sort_Attack"),
            view.PriorityTypeDEFToggle = Chip("Sort_Defence")
        );
        return row.OneOf().Object.Add(view);
    }
}
