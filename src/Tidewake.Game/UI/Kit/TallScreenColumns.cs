namespace Tidewake.Game.UI;

/// <summary>Gives a grid another number of columns, and if need be cells of another size, on a screen taller than the design's.</summary>
public sealed class TallScreenColumns : TallScreenListener
{
    public GridLayout Grid { get; set; } = null!;
    public int Columns { get; set; }
    public int TallColumns { get; set; }
    public Vector2 CellSize { get; set; }

    /// <summary>Where it stays zero, the cells keep their size.</summary>
    public Vector2 TallCellSize { get; set; }

    /// <summary>Where it stays zero, a screen of four by three or taller takes the tall cells.</summary>
    public Vector2 TallerCellSize { get; set; }

    protected override void Refresh()
    {
        var tall = IsTall;
        Grid.ConstraintCount = tall ? TallColumns : Columns;
        if (TallCellSize != Vector2.Zero)
            Grid.CellSize =
                !tall ? CellSize
                : Reflow.IsTallerScreen && TallerCellSize != Vector2.Zero ? TallerCellSize
                : TallCellSize;
    }
}
