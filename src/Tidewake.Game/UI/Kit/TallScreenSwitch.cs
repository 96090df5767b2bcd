namespace Tidewake.Game.UI;

/// <summary>
/// Tells its layout, when shown and after every change of the screen, whether the screen is taller than the design's,
/// for an arrangement that a row, a column or a zoom alone cannot give.
/// </summary>
public sealed class TallScreenSwitch : ScreenChangeListener
{
    public Action<bool> Apply { get; set; } = _ => { };

    /// <summary>Tells only of a screen as tall as four by three or taller, for an arrangement that needs that room.</summary>
    public bool OnlyTaller { get; set; }

    protected override void Refresh() => Apply(OnlyTaller ? Reflow.IsTallerScreen : Reflow.IsTallScreen);
}
