/*
 * Owns one vertex array with a vertex buffer and an index buffer, and draws ranges of them.
 * SetVertices and SetIndices replace the contents from the start of each buffer, and both must
 * have run before Draw. The attribute pointers are set lazily, in Draw, when the base vertex or
 * the vertex buffer has changed.
 */
namespace Tidewake.Desktop;

/// <summary>Vertices and indices on the graphics card, in buffers that grow as needed.</summary>
internal sealed unsafe class Geometry<TVertex> : IDisposable
    where TVertex : unmanaged
{
    // Both kinds of vertex start with position, uv and colour; a mesh's goes on with its two normals.
    private static readonly (int Count, int Type, int Offset)[] Attributes =
    [
        (3, Rlgl.FLOAT, 0),
        (2, Rlgl.FLOAT, 12),
        (4, Rlgl.UNSIGNED_BYTE, 20),
        (3, Rlgl.FLOAT, 24),
        (3, Rlgl.FLOAT, 36),
    ];

    private readonly uint array = Rlgl.LoadVertexArray();
    private (uint Id, int Capacity) vertexBuffer;
    private (uint Id, int Capacity) indexBuffer;
    /// <summary>
    /// The base vertex that the attributes now point at; -1 matches no real one and so forces
    /// PointAt at the next draw.
    /// </summary>
    private int pointedAt = -1;

    public void SetVertices(ReadOnlySpan<TVertex> vertices)
    {
        var bytes = vertices.Length * sizeof(TVertex);
        // The attributes still refer to the buffer just freed, so a new one has to reset
        // pointedAt.
        if (Outgrows(ref vertexBuffer, bytes))
            (vertexBuffer.Id, pointedAt) = (Rlgl.LoadVertexBuffer(null, vertexBuffer.Capacity, true), -1);
        fixed (TVertex* data = vertices)
            Rlgl.UpdateVertexBuffer(vertexBuffer.Id, data, bytes, 0);
    }

    public void SetIndices(ReadOnlySpan<ushort> indices)
    {
        var bytes = indices.Length * sizeof(ushort);
        // OpenGL records the index buffer in the bound vertex array, so this array must be current
        // before the buffer is made or filled.
        Rlgl.EnableVertexArray(array);
        if (Outgrows(ref indexBuffer, bytes))
            indexBuffer.Id = Rlgl.LoadVertexBufferElement(null, indexBuffer.Capacity, true);
        fixed (ushort* data = indices)
            Rlgl.UpdateVertexBufferElements(indexBuffer.Id, data, bytes, 0);
    }

    public void Draw(int firstIndex, int indexCount, int baseVertex = 0)
    {
        Rlgl.EnableVertexArray(array);
        // The draw call takes no base vertex, so the attributes are moved instead; that lets
        // 16-bit indices reach beyond the first 65,536 vertices.
        if (pointedAt != baseVertex)
            PointAt(baseVertex);
        Rlgl.DrawVertexArrayElements(firstIndex, indexCount, null);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer.Id);
        Rlgl.UnloadVertexBuffer(indexBuffer.Id);
    }

    /// <summary>
    /// On true the old buffer is gone and only the capacity is set, so the caller must create the
    /// new one at once. From 100 bytes, a need of 120 gives 200 and a need of 500 gives 500.
    /// </summary>
    private static bool Outgrows(ref (uint Id, int Capacity) buffer, int bytes)
    {
        if (bytes <= buffer.Capacity && buffer.Id != 0)
            return false;
        Rlgl.UnloadVertexBuffer(buffer.Id);
        buffer.Capacity = Math.Max(bytes, buffer.Capacity * 2);
        return true;
    }

    private void PointAt(int baseVertex)
    {
        pointedAt = baseVertex;
        Rlgl.EnableVertexBuffer(vertexBuffer.Id);
        // Stops at the end of the vertex: one of 24 bytes gets three attributes, one of 48 gets
        // all five.
        for (var slot = 0u; slot < Attributes.Length && Attributes[slot].Offset < sizeof(TVertex); slot++)
        {
            var (count, type, offset) = Attributes[slot];
            Rlgl.SetVertexAttribute(
                slot,
                count,
                type,
                type == Rlgl.UNSIGNED_BYTE,
                sizeof(TVertex),
                baseVertex * sizeof(TVertex) + offset
            );
            Rlgl.EnableVertexAttribute(slot);
        }
    }
}
