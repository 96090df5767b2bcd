namespace Tidewake.Game.UI;

/// <summary>
/// Tells its layout, when shown and after every change of the screen, whether the screen is taller than the design's,
/// for an arrangement that a row, a column or a zoom alone cannot give.
/// </summary>
public sealed class TallScreenSwitch : TallScreenListener
{
    public Action<bool> Apply { get; set; } = _ => { };

    protected override void Refresh() => Apply(IsTall);
}
