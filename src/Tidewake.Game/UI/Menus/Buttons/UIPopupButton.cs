namespace Tidewake.Game.UI;

/// <summary>A pair of buttons whose labels and actions come from whoever shows them.</summary>
public sealed class UIPopupButton : Component
{
    public Text? positiveLabel { get; set; }
    public Text? negativeLabel { get; set; }
    public Action? onTapPositiveButton { get; set; }
    public Action? onTapNegativeButton { get; set; }

    public void OnTapPositiveButton() => onTapPositiveButton?.Invoke();

    public void OnTapNegativeButton() => onTapNegativeButton?.Invoke();

    public void SetPositiveLabel(string label) => positiveLabel?.Content = label;

    public void SetNegativeLabel(string label) => negativeLabel?.Content = label;
}
