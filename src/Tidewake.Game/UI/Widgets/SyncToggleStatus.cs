namespace Tidewake.Game.UI;

/// <summary>Colours further graphics by the state of the toggle beside it.</summary>
public abstract class ASyncToggleStatus : Component
{
    protected Toggle toggleCache => Get<Toggle>()!;

    protected abstract void Apply(bool isOn);

    protected override void OnStart()
    {
        toggleCache.ValueChanged.Add(Apply);
        Apply(toggleCache.IsOn);
    }
}

/// <summary>Images that take the colour of the toggle's check mark when on, and of its face when off.</summary>
public sealed class SyncToggleStatusImage : ASyncToggleStatus
{
    public Image[] syncImages { get; set; } = [];

    protected override void Apply(bool isOn)
    {
        if ((isOn ? toggleCache.CheckGraphic : toggleCache.TargetGraphic) is not { } source)
            return;
        foreach (var image in syncImages)
            image.Color = source.Color;
    }
}

/// <summary>Texts that take one colour while the toggle is on and another while it is off.</summary>
public sealed class SyncToggleStatusText : ASyncToggleStatus
{
    public Text[] syncTexts { get; set; } = [];
    public Color activeTextColor { get; set; } = Palette.Text;
    public Color disableTextColor { get; set; } = Palette.Muted;

    protected override void Apply(bool isOn)
    {
        foreach (var text in syncTexts)
            text.Color = isOn ? activeTextColor : disableTextColor;
    }
}
