/*
 * Lets members of different types share one sampling and mixing path by holding them as a Vector4.
 * KindOf decides whether a type can be driven and how it blends, Pack and Unpack convert it, and
 * Mix blends two packed values by kind. A newly supported type has to be added to KindOf, Pack and
 * Unpack alike.
 */
namespace Tidewake.Engine.Animation;

/// <summary>How two values of a member mix.</summary>
internal enum ValueKind
{
    Continuous,
    Rotation,
    Stepped,
}

/// <summary>Converts the values a clip can drive to and from the four floats they are keyed and mixed as.</summary>
internal static class PackedValue
{
    /// <summary>
    /// Matches exact types; null, as for a double or an enum, means that no channel is made for the
    /// member.
    /// </summary>
    public static ValueKind? KindOf(Type type)
    {
        if (type == typeof(Quaternion))
            return ValueKind.Rotation;
        if (type == typeof(bool) || type == typeof(int))
            return ValueKind.Stepped;
        var mixes =
            type == typeof(float)
            || type == typeof(Vector2)
            || type == typeof(Vector3)
            || type == typeof(Vector4)
            || type == typeof(Color);
        return mixes ? ValueKind.Continuous : null;
    }

    /// <summary>
    /// Unused components are zero, so equal values also compare equal when packed. Whole numbers
    /// beyond 16,777,216 can lose precision as floats.
    /// </summary>
    public static Vector4 Pack<T>(T value) =>
        value switch
        {
            float number => new(number, 0, 0, 0),
            int whole => new(whole, 0, 0, 0),
            bool flag => new(flag ? 1 : 0, 0, 0, 0),
            Vector2 pair => new(pair, 0, 0),
            Vector3 triple => new(triple, 0),
            Vector4 packed => packed,
            Quaternion rotation => rotation.AsVector4(),
            Color color => new(color.R, color.G, color.B, color.A),
            _ => throw new ArgumentException($"A clip cannot drive a {typeof(T).Name}."),
        };

    // The casts through object cost nothing: each instantiation compiles down to its one branch.
    public static T Unpack<T>(Vector4 value)
    {
        if (typeof(T) == typeof(float))
            return (T)(object)value.X;
        // Offsets and factors can produce fractions: a rest value of 3 times 0.5 is 1.5, which
        // rounds to 2. Exact halves go to the even number, so 2.5 also gives 2.
        if (typeof(T) == typeof(int))
            return (T)(object)(int)MathF.Round(value.X);
        if (typeof(T) == typeof(bool))
            return (T)(object)(value.X > 0.5f);
        if (typeof(T) == typeof(Vector2))
            return (T)(object)value.AsVector2();
        if (typeof(T) == typeof(Vector3))
            return (T)(object)value.AsVector3();
        if (typeof(T) == typeof(Quaternion))
            return (T)(object)value.AsQuaternion();
        if (typeof(T) == typeof(Color))
            return (T)(object)new Color(value.X, value.Y, value.Z, value.W);
        // Only Vector4 gets through this cast; any other type throws.
        return (T)(object)value;
    }

    /// <summary>
    /// Equal inputs come back unchanged, free of rounding drift that would make a still value look
    /// new to its channel. Stepped values switch to the second at a weight of exactly 0.5.
    /// </summary>
    public static Vector4 Mix(Vector4 from, Vector4 to, float weight, ValueKind kind) =>
        kind switch
        {
            _ when from == to => to,
            ValueKind.Rotation => Quaternion.Slerp(from.AsQuaternion(), to.AsQuaternion(), weight).AsVector4(),
            ValueKind.Stepped => weight < 0.5f ? from : to,
            _ => Vector4.Lerp(from, to, weight),
        };
}
