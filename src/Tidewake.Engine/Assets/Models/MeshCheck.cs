/*
 * Returns the mesh unchanged when its sizes and indices agree, and otherwise throws an
 * InvalidDataException, which GltfMesh.Read passes on as it is.
 */
namespace Tidewake.Engine.Assets;

/// <summary>Keeps a downloaded mesh from sending the graphics driver outside its buffers.</summary>
internal static class MeshCheck
{
    public static Mesh Checked(Mesh mesh)
    {
        var isSound =
            mesh.Positions.Length <= Mesh.MaxVertices
            && mesh.Parts.All(part => part.Length % 3 == 0 && part.All(index => (uint)index < mesh.Positions.Length))
            && mesh.BoneWeights.All(weight =>
                IsBone(weight.Bone0) && IsBone(weight.Bone1) && IsBone(weight.Bone2) && IsBone(weight.Bone3)
            );
        return isSound
            ? mesh
            : throw new InvalidDataException($"The mesh {mesh.Name} refers to vertices or bones it does not have.");

        // The cast turns -1 into 4294967295, so one comparison refuses negatives too; without bind
        // poses even bone 0 fails.
        bool IsBone(int index) => (uint)index < mesh.BindPoses.Length;
    }
}
