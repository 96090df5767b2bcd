namespace Tidewake.Engine.UI;

/// <summary>
/// The switch for a canvas's hits: while it is disabled the pointer passes through that canvas. A canvas without one
/// does as the canvas above it, and the outermost takes hits.
/// </summary>
public sealed class Raycaster : Component
{
    internal static bool AllowsHits(Transform transform) => transform.GetInParents<Raycaster>()?.Enabled ?? true;
}
