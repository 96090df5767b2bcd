namespace Tidewake.Engine.Assets;

/// <summary>
/// Between our space and glTF's, which is right-handed, winds the other way and counts texture rows from the top.
/// Every conversion is its own inverse.
/// </summary>
public static class GltfSpace
{
    private static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(-1, 1, 1);

    public static Vector3 Convert(Vector3 point) => point with { X = -point.X };

    public static Vector2 Convert(Vector2 uv) => uv with { Y = 1 - uv.Y };

    public static Matrix4x4 Convert(Matrix4x4 matrix) => Mirror * matrix * Mirror;

    public static int[] Rewind(IEnumerable<int> corners) => [.. corners.Chunk(3).SelectMany(Enumerable.Reverse)];
}
