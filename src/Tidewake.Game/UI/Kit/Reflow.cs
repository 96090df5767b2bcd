namespace Tidewake.Game.UI;

/// <summary>
/// Stands its children in a row on a screen as wide as the design's or wider, and in a column on a taller one, so
/// that the height such a screen adds goes to them and not to empty room. A turned flow does it the other way
/// round, for what stands inside another flow.
/// </summary>
public sealed class Reflow : TallScreenListener
{
    private const float Tolerance = 0.01f;

    // Small, since the tall arrangements stand close to the bars at sixteen by ten: 1280 x 798 is one still.
    private const float SixteenByTenTolerance = 0.003f;

    public HorizontalLayout Row { get; set; } = null!;
    public VerticalLayout Column { get; set; } = null!;
    public bool Turned { get; set; }

    private Action<bool>? reflowed;

    public bool IsColumn => Column.Object.ActiveSelf;

    /// <summary>
    /// As tall as sixteen by ten or taller. The tall arrangements take the height that such a screen adds, so a
    /// screen between it and the design's, which adds less, keeps the design's arrangements and their sizes.
    /// </summary>
    public static bool IsTallScreen => ScreenAspect < 16f / 10 + SixteenByTenTolerance;

    /// <summary>As tall as four by three or taller, where a tall screen's sizes still leave a band of room.</summary>
    public static bool IsTallerScreen => ScreenAspect < 4f / 3 + Tolerance;

    protected override void Refresh()
    {
        var toColumn = IsTall != Turned;
        var (from, to) = toColumn ? (Row.Transform, Column.Transform) : (Column.Transform, Row.Transform);
        while (from.ChildCount > 0)
            from.GetChild(0).SetParent(to);
        Row.Object.SetActive(!toColumn);
        Column.Object.SetActive(toColumn);
        reflowed?.Invoke(toColumn);
    }

    /// <summary>Tells, now and after every change, whether the children stand in a column.</summary>
    public void WhenReflowed(Action<bool> apply)
    {
        reflowed += apply;
        apply(IsColumn);
    }
}
