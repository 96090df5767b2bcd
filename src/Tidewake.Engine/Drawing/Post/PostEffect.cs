namespace Tidewake.Engine.Drawing;

/// <summary>
/// Redraws the finished picture of the camera on its object through materials. The enabled effects of
/// a camera run in component order.
/// </summary>
public abstract class PostEffect : Component
{
    /// <summary>Adds the materials for this frame, if any. Called only when there is a window.</summary>
    public abstract void AddPasses(List<Material> passes);
}
