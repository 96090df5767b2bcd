namespace Tidewake.Game.UI;

/// <summary>The curve that the menu transitions share.</summary>
public sealed class UIMenuCurveContainer : ServiceSingleton<UIMenuCurveContainer>
{
    public Curve DefaultCurve { get; set; } = new();
}
