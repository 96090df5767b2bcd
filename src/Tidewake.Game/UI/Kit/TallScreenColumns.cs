namespace Tidewake.Game.UI;

/// <summary>Gives a grid another number of columns on a screen taller than the design's.</summary>
public sealed class TallScreenColumns : ScreenChangeListener
{
    public GridLayout Grid { get; set; } = null!;
    public int Columns { get; set; }
    public int TallColumns { get; set; }

    protected override void Refresh() => Grid.ConstraintCount = Reflow.IsTallScreen ? TallColumns : Columns;
}
