namespace Tidewake.Engine.UI;

/// <summary>What a rectangle asks for along one axis. <see cref="Flexible"/> is its share of any room left over.</summary>
public readonly record struct LayoutSize(float Min, float Preferred, float Flexible = 0);

/// <summary>A component whose content gives its rectangle a natural size.</summary>
public interface ILayoutSource
{
    /// <summary>Widths are settled first, so a height may depend on the rectangle's width.</summary>
    LayoutSize Measure(Axis axis);
}
