/*
 * Reports the tapped status to the model's callback and resets to Total.
 */
namespace Tidewake.Game.UI;

/// <summary>The status that automatic deck formation should favour.</summary>
public sealed class StatusPriorityContent : AChoiceContent<StatusPriorityModel>
{
    public Toggle PriorityTypeTotalToggle { get; set; } = null!;
    public Toggle PriorityTypeHPToggle { get; set; } = null!;
    public Toggle PriorityTypeATKToggle { get; set; } = null!;
    public Toggle PriorityTypeDEFToggle { get; set; } = null!;

    /// <summary>
    /// Must keep the order of StatusPriorityType, because Report casts the position: index 2
    /// becomes ATK.
    /// </summary>
    protected override Toggle[] Toggles =>
        [PriorityTypeTotalToggle, PriorityTypeHPToggle, PriorityTypeATKToggle, PriorityTypeDEFToggle];

    protected override void ApplyDefault() => PriorityTypeTotalToggle.IsOn = true;

    /// <summary>
    /// The flag is true because the base class reports only toggles that turn on.
    /// </summary>
    protected override void Report(int value) => model.onValueChanged?.Invoke((StatusPriorityType)value, true);
}
