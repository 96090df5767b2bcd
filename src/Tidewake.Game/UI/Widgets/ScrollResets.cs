namespace Tidewake.Game.UI;

/// <summary>Moves a scroll view to a set position whenever it is shown.</summary>
public sealed class UIScrollViewReset : Component
{
    public ScrollView? Scroll { get; set; }
    public float HorizontalValueToSet { get; set; }
    public float VerticalValueToSet { get; set; }

    protected override void OnEnabled() =>
        (Scroll ??= Get<ScrollView>())?.NormalizedPosition = new(HorizontalValueToSet, VerticalValueToSet);
}

/// <summary>Moves the scroll view beside it to its lower left whenever it is shown.</summary>
public sealed class UIAutoResetScrollRect : Component
{
    public ScrollView? ScrollRect => Get<ScrollView>();

    protected override void OnEnabled() => ScrollRect?.NormalizedPosition = Vector2.Zero;
}
