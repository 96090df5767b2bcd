/*
 * Reports the chosen sort direction to the model's callback with a tap sound, and resets to
 * descending.
 */
namespace Tidewake.Game.UI;

/// <summary>Ascending or descending.</summary>
public sealed class OrderContent : AChoiceContent<OrderModel>
{
    public Toggle AscendingOrderToggle { get; set; } = null!;
    public Toggle DescendingOrderToggle { get; set; } = null!;

    /// <summary>
    /// The position is the reported value, so the order must stay 0 ascending, 1 descending.
    /// </summary>
    protected override Toggle[] Toggles => [AscendingOrderToggle, DescendingOrderToggle];

    protected override void ApplyDefault() => DescendingOrderToggle.IsOn = true;

    protected override void Report(int value)
    {
        SoundManager.PlaySE(Constants.OutGameSEs.TabTap);
        model.onValueChanged?.Invoke(value);
    }
}
