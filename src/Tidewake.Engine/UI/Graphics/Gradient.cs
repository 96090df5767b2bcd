namespace Tidewake.Engine.UI;

/// <summary>Two colours that run from top to bottom, or from left to right.</summary>
public readonly record struct Gradient(Color From, Color To, Axis Axis = Axis.Vertical)
{
    public Color At(Vector2 point, Rect area) =>
        Color.Lerp(
            From,
            To,
            Axis == Axis.Vertical
                ? Maths.InverseLerp(area.YMax, area.YMin, point.Y)
                : Maths.InverseLerp(area.XMin, area.XMax, point.X)
        );
}
