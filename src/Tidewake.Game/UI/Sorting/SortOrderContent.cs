/*
 * Shows the toggles for the sort keys that suit the model's list type, and passes the chosen key
 * to the model's callback as a number. The base class selects and reports by position, and this
 * class adds which toggles are visible and which one a reset chooses.
 */
using static Tidewake.Game.UI.SortOrderType;

namespace Tidewake.Game.UI;

/// <summary>The sort keys that a kind of list offers.</summary>
public sealed class SortOrderContent : AChoiceContent<SortOrderModel>
{
    /// <summary>One for each <see cref="SortOrderType"/>, in its order.</summary>
    public Toggle[] OrderTypeToggles { get; set; } = [];

    protected override Toggle[] Toggles => OrderTypeToggles;

    public override void SetModel(IDialogElementModel? iModel)
    {
        // Must come first, because it sets the model that IsOffered reads.
        base.SetModel(iModel);
        foreach (var key in Enum.GetValues<SortOrderType>())
            ToggleFor(key).Object.SetActive(IsOffered(key));
    }

    protected override void ApplyDefault()
    {
        switch (model.type)
        {
            case ListType.Card:
                ToggleFor(レアリティ).IsOn = true;
                break;
            case ListType.Still:
                ToggleFor(Grade).IsOn = true;
                break;
            default:
                ToggleFor(Grade).IsOn = model.type != ListType.Friend;
                ToggleFor(Rank).IsOn = true;
                break;
        }
    }

    protected override void Report(int value)
    {
        SoundManager.PlaySE(Constants.OutGameSEs.TabTap);
        model.onValueChanged?.Invoke(value);
    }

    /// <summary>
    /// Needs a toggle for every key, in enum order; a shorter array throws here.
    /// </summary>
    private Toggle ToggleFor(SortOrderType key) => OrderTypeToggles[(int)key];

    /// <summary>
    /// A Still list, for example, shows two toggles, while None and Item show all of them.
    /// </summary>
    private bool IsOffered(SortOrderType key) =>
        model.type switch
        {
            ListType.Card => key is not (Grade or Rank or 最終ログイン),
            ListType.Still => key is Grade or 属性,
            ListType.Friend => key is Rank or 最終ログイン,
            _ => true,
        };
}
