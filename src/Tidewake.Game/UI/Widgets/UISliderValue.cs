namespace Tidewake.Game.UI;

/// <summary>Shows a slider's value as a rounded percentage. Wire the slider to <see cref="OnValueChanged"/>.</summary>
public sealed class UISliderValue : Component
{
    private int lastValue = -1;

    public Text ValueText { get; set; } = null!;

    public void OnValueChanged(float value)
    {
        var percent = Maths.RoundToInt(value * 100);
        if (percent == lastValue)
            return;
        lastValue = percent;
        ValueText.Content = "{0}%".Fmt(percent);
    }
}
