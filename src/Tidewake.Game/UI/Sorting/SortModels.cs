namespace Tidewake.Game.UI;

/// <summary>A choice that a list's owner keeps between openings of its sort dialog.</summary>
public abstract class AChoiceModel : IDialogElementModel
{
    public int value;

    /// <summary>Fired by the dialog's reset button.</summary>
    public Observable<Unit>? onTapObserveble_DefaultButton;
}

/// <summary>The direction of a sort: 0 ascending, 1 descending.</summary>
public sealed class OrderModel : AChoiceModel
{
    public Action<int>? onValueChanged;

    public OrderModel() => value = 1;
}

/// <summary>The key of a sort, a <see cref="SortOrderType"/>.</summary>
public sealed class SortOrderModel : AChoiceModel
{
    public ListType type;
    public Action<int>? onValueChanged;

    public SortOrderModel(ListType type = ListType.None)
    {
        this.type = type;
        value = (int)(
            type switch
            {
                ListType.Still => SortOrderType.Grade,
                ListType.Friend => SortOrderType.Rank,
                _ => SortOrderType.レアリティ,
            }
        );
    }
}

/// <summary>The favoured status, a <see cref="StatusPriorityType"/>.</summary>
public sealed class StatusPriorityModel : AChoiceModel
{
    public StatusPriorityBitFlag bitFlag = new();
    public Action<StatusPriorityType, bool>? onValueChanged;
}
