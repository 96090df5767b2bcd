/*
 * Uploads each mesh on first use and frees it once it is destroyed or idle. MeshCache.Get stamps
 * the GpuMesh with the current frame, and GpuMesh.Draw relies on that stamp to decide on a new
 * upload, so Get comes before Draw in each frame.
 */
namespace Tidewake.Desktop;

/// <summary>A mesh on the graphics card.</summary>
internal sealed class GpuMesh : IDisposable
{
    private readonly Geometry<MeshVertex> geometry = new();
    private readonly Mesh mesh;
    private readonly int[] firstIndices;
    private (MeshVertex[]? Pose, int Frame)? uploaded;

    public GpuMesh(Mesh mesh)
    {
        this.mesh = mesh;
        firstIndices = new int[mesh.Parts.Length];
        // All parts share one index buffer, end to end: parts of 6, 9 and 3 indices start at 0, 6
        // and 15.
        for (var part = 1; part < firstIndices.Length; part++)
            firstIndices[part] = firstIndices[part - 1] + mesh.Parts[part - 1].Length;
        geometry.SetIndices([.. mesh.Parts.SelectMany(part => part).Select(index => (ushort)index)]);
    }

    public int LastUsed { get; set; }

    public void Draw(int part, MeshVertex[]? pose)
    {
        // An unposed mesh has the key (null, 0) and is not uploaded again until a pose replaces
        // it. A pose is compared by reference, so the frame is part of its key: the same array,
        // refilled, is uploaded again next frame but not for a second part in this one.
        var wanted = (pose, pose is null ? 0 : LastUsed);
        if (uploaded != wanted)
            geometry.SetVertices(pose ?? mesh.Vertices);
        uploaded = wanted;
        geometry.Draw(firstIndices[part], mesh.Parts[part].Length);
    }

    public void Dispose() => geometry.Dispose();
}

/// <summary>Keeps the meshes that are being drawn on the graphics card.</summary>
internal sealed class MeshCache : IDisposable
{
    private const int IdleFrames = 5 * GameLoop.FramesPerSecond;

    private readonly Dictionary<Mesh, GpuMesh> meshes = [];
    private int frame;

    public GpuMesh Get(Mesh mesh)
    {
        if (!meshes.TryGetValue(mesh, out var gpu))
            meshes[mesh] = gpu = new GpuMesh(mesh);
        gpu.LastUsed = frame;
        return gpu;
    }

    /// <summary>Between frames.</summary>
    public void Trim()
    {
        frame++;
        foreach (var (mesh, gpu) in meshes)
        {
            if (mesh.IsDestroyed || frame - gpu.LastUsed > IdleFrames)
            {
                gpu.Dispose();
                // Removing entries while enumerating a Dictionary is allowed in modern .NET;
                // adding them is not.
                meshes.Remove(mesh);
            }
        }
    }

    public void Dispose()
    {
        foreach (var gpu in meshes.Values)
            gpu.Dispose();
        meshes.Clear();
    }
}
