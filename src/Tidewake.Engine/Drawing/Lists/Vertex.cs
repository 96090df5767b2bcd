using System.Runtime.InteropServices;

namespace Tidewake.Engine.Drawing;

/// <summary>A colour in four bytes, as the graphics card takes it.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct PackedColor(byte R, byte G, byte B, byte A)
{
    public static implicit operator PackedColor(Color color) =>
        new(Pack(color.R), Pack(color.G), Pack(color.B), Pack(color.A));

    private static byte Pack(float value) => (byte)(Math.Clamp(value, 0, 1) * 255 + 0.5f);
}

/// <summary>A corner of a flat shape, in world space.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector2 Uv, PackedColor Color);

/// <summary>A corner of a mesh. The outline grows along its own normal, which has no creases.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct MeshVertex(Vector3 Position, Vector2 Uv, PackedColor Color, Vector3 Normal, Vector3 OutlineNormal);
