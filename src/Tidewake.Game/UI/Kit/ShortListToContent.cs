namespace Tidewake.Game.UI;

/// <summary>
/// Asks the column around a short list that grows into its room for the height of its lines at the size they grow
/// to and no more, so that a panel holding a few cells closes around them; a longer list takes the room there is and
/// scrolls, and an empty one keeps the least height for its note.
/// </summary>
public sealed class ShortListToContent : UIComponent, ILayoutSource
{
    public PoolingScrollView List { get; set; } = null!;

    /// <summary>The least it keeps when the room runs short or the list is empty.</summary>
    public float Least { get; set; }

    private (int Count, float Width) measured = (-1, -1);

    public LayoutSize Measure(Axis axis) =>
        axis == Axis.Vertical ? new(Least, MathF.Max(Least, List.HeightWhileShort()), 0) : default;

    // The list is filled over frames after it is shown, so its height is only known once its models have come.
    protected override void OnLateUpdate()
    {
        var now = (List.ViewModelList.Count, List.Viewport.Size.X);
        if (now == measured)
            return;
        measured = now;
        MarkLayoutDirty();
    }
}
