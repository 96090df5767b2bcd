/*
 * Stateless helpers for angles, vectors and points on curves. The rotations take degrees while
 * VecAngle answers in radians, so its result must go through RadToDeg before it is passed to them.
 * The curve methods take a position that runs from 0 at the start to 1 at the end, and do not
 * clamp it.
 */
namespace Tidewake.Game.Core;

/// <summary>Vector and curve maths.</summary>
public static class MathHelper
{
    public static double DegToRad(double DegreeValue) => DegreeValue * (Math.PI / 180);

    public static double RadToDeg(double RadianValue) => RadianValue * (180 / Math.PI);

    /// <summary>The limits are compared with the squared length, but applied as lengths.</summary>
    public static void VecClamp(ref Vector3 vector, float minValue, float maxValue)
    {
        var squared = vector.LengthSquared();
        if (squared < minValue)
            vector = vector.Normalized * minValue;
        else if (squared > maxValue)
            vector = vector.Normalized * maxValue;
    }

    public static bool VecIsNull(Vector3 vec) => vec == Vector3.Zero;

    /// <summary>The angle in radians between two unit vectors.</summary>
    public static double VecAngle(Vector3 vec1, Vector3 vec2) => Math.Acos(Vector3.Dot(vec1, vec2));

    public static Vector3 VecRotateAroundWorldXAxis(Vector3 vec, float degAngle) =>
        Quaternion.Euler(degAngle, 0, 0).Rotate(vec);

    public static Vector3 VecRotateAroundWorldYAxis(Vector3 vec, float degAngle) =>
        Quaternion.Euler(0, degAngle, 0).Rotate(vec);

    public static Vector3 VecRotateAroundWorldZAxis(Vector3 vec, float degAngle) =>
        Quaternion.Euler(0, 0, degAngle).Rotate(vec);

    /// <summary>
    /// The axis may have any length but zero, as it is normalised here. The angle is converted
    /// because this factory takes radians, unlike Quaternion.Euler above.
    /// </summary>
    public static Vector3 VecRotateAroundAxis(Vector3 vec, float degAngle, Vector3 axis) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized, (float)DegToRad(degAngle)).Rotate(vec);

    public static float MTH_Cube(float value) => value * value * value;

    public static float MTH_Square(float value) => value * value;

    public static Vector3 MTH_LinearBezierCurve_PosGet(Vector3 v_P0, Vector3 v_P1, float f_T) =>
        (1 - f_T) * v_P0 + f_T * v_P1;

    public static Vector3 MTH_QuadracticBezierCurve_PosGet(Vector3 v_P0, Vector3 v_P1, Vector3 v_P2, float f_T)
    {
        var rest = 1 - f_T;
        // The weights add up to 1; halfway they are 0.25, 0.5 and 0.25, so the curve is drawn
        // towards v_P1 without reaching it.
        return MTH_Square(rest) * v_P0 + 2 * f_T * rest * v_P1 + MTH_Square(f_T) * v_P2;
    }

    public static Vector3 MTH_CubicBezierCurve_PosGet(Vector3 v_P0, Vector3 v_P1, Vector3 v_P2, Vector3 v_P3, float f_T)
    {
        var rest = 1 - f_T;
        // Halfway the weights are 0.125, 0.375, 0.375 and 0.125.
        return MTH_Cube(rest) * v_P0
            + 3 * f_T * MTH_Square(rest) * v_P1
            + 3 * MTH_Square(f_T) * rest * v_P2
            + MTH_Cube(f_T) * v_P3;
    }

    /// <summary>A Catmull-Rom spline through four points or more; the first and last only shape its ends.</summary>
    public static Vector3 MTH_CatMullCurve_PosGet(Vector3[] pts, float t)
    {
        // Each segment needs four neighbouring points, so n points make n - 3 segments. With six
        // points and t = 0.5, along is 1.5: segment 1, half way, between pts[2] and pts[3].
        var along = (pts.Length - 3) * t;
        // At t = 1 the floor is one segment too far, so it is held at the last one and u becomes
        // 1, which gives the last point but one. A negative t, or fewer than four points, makes
        // the index negative and throws.
        var i = Math.Min((int)MathF.Floor(along), pts.Length - 4);
        var u = along - i;
        var (a, b, c, d) = (pts[i], pts[i + 1], pts[i + 2], pts[i + 3]);
        var cubic = (-a + 3 * b - 3 * c + d) * MTH_Cube(u);
        var quadratic = (2 * a - 5 * b + 4 * c - d) * MTH_Square(u);
        return 0.5f * (cubic + quadratic + (c - a) * u + 2 * b);
    }
}
