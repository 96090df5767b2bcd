namespace Tidewake.Engine.Drawing;

/// <summary>Draws a mesh bent by a skeleton.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    private Matrix4x4[] skin = [];
    private MeshVertex[] posed = [];

    /// <summary>In the order of the mesh's bind poses.</summary>
    public List<Transform> Bones { get; } = [];

    // Done here rather than in a shader: it then serves both the surface and the outline, and
    // software OpenGL is slow at looking up bones.
    protected override MeshVertex[]? Pose(Mesh mesh)
    {
        var rest = mesh.Vertices;
        if (mesh.BoneWeights.Length != rest.Length || Bones.Count < mesh.BindPoses.Length)
            return null;
        if (posed.Length != rest.Length || skin.Length != mesh.BindPoses.Length)
            (posed, skin) = (new MeshVertex[rest.Length], new Matrix4x4[mesh.BindPoses.Length]);

        for (var bone = 0; bone < skin.Length; bone++)
            skin[bone] = Bones[bone] != null ? mesh.BindPoses[bone] * Bones[bone].LocalToWorld : Transform.LocalToWorld;

        for (var i = 0; i < rest.Length; i++)
        {
            var matrix = Blend(mesh.BoneWeights[i]);
            posed[i] = rest[i] with
            {
                Position = Vector3.Transform(rest[i].Position, matrix),
                Normal = Vector3.TransformNormal(rest[i].Normal, matrix),
                OutlineNormal = Vector3.TransformNormal(rest[i].OutlineNormal, matrix),
            };
        }
        return posed;
    }

    private Matrix4x4 Blend(in BoneWeight weight)
    {
        var shares = weight.Weights;
        return shares.X >= 1
            ? skin[weight.Bone0]
            : skin[weight.Bone0] * shares.X
                + skin[weight.Bone1] * shares.Y
                + skin[weight.Bone2] * shares.Z
                + skin[weight.Bone3] * shares.W;
    }
}
