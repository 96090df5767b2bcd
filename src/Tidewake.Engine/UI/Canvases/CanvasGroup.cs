namespace Tidewake.Engine.UI;

/// <summary>Passes opacity, interactivity and hit blocking down to everything at and below its object.</summary>
public sealed class CanvasGroup : Component
{
    /// <summary>A clear group still takes taps.</summary>
    public float Alpha
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    public bool Interactable { get; set; } = true;

    /// <summary>When off, the pointer passes through to whatever lies beneath.</summary>
    public bool BlocksHits { get; set; } = true;

    /// <summary>The groups above have no say here.</summary>
    public bool IgnoreParents { get; set; }

    /// <summary>The opacity that the groups at and above a transform give it.</summary>
    public static float AlphaAt(Transform? transform) =>
        Nearest(transform) is { } group ? group.Alpha * AlphaAt(group.Above) : 1;

    internal static bool AllowsInteraction(Transform? transform) =>
        Nearest(transform) is not { } group || (group.Interactable && AllowsInteraction(group.Above));

    internal static bool AllowsHits(Transform? transform) =>
        Nearest(transform) is not { } group || (group.BlocksHits && AllowsHits(group.Above));

    private Transform? Above => IgnoreParents ? null : Transform.Parent;

    private static CanvasGroup? Nearest(Transform? transform) =>
        transform is null ? null : transform.Object.GetEnabled<CanvasGroup>() ?? Nearest(transform.Parent);
}
