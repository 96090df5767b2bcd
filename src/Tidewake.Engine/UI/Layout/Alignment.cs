namespace Tidewake.Engine.UI;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>One of the nine places of a rectangle, in reading order.</summary>
public enum Alignment
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}

public static class AlignmentExtensions
{
    extension(Alignment alignment)
    {
        /// <summary>The place as a point of the unit square with y up, as anchors and pivots are given.</summary>
        public Vector2 Point => new(alignment.Along(Axis.Horizontal), 1 - alignment.Along(Axis.Vertical));

        /// <summary>0, a half or 1, counted from the left or from the top.</summary>
        public float Along(Axis axis) => (axis == Axis.Horizontal ? (int)alignment % 3 : (int)alignment / 3) * 0.5f;
    }

    internal static float On(this Vector2 vector, Axis axis) => axis == Axis.Horizontal ? vector.X : vector.Y;

    internal static Vector2 With(this Vector2 vector, Axis axis, float value) =>
        axis == Axis.Horizontal ? new(value, vector.Y) : new(vector.X, value);
}
