/*
 * Builds a glTF model with one mesh node and returns its bytes. Write makes a primitive from each
 * part of the sculpture; AddPrimitive turns its corners into shared vertices and indices, and
 * GltfSpace converts positions, normals and offsets on the way. With more than one joint, AddSkin
 * adds a node tree, and the vertices carry joint numbers that count in the skeleton's order.
 */
using System.Runtime.InteropServices;
using SharpGLTF.Memory;
using SharpGLTF.Schema2;

namespace Tidewake.ContentBuilder.Models;

/// <summary>Stores a sculpture as binary glTF, which any 3D tool can open: a primitive for each finish, skinned if it has joints.</summary>
public static class GlbWriter
{
    public static byte[] Write(string name, Sculpture sculpture)
    {
        var model = ModelRoot.CreateModel();
        var scene = model.UseScene(0);
        var node = scene.CreateNode(name);
        var isSkinned = sculpture.Skeleton.Joints.Count > 1;
        node.Mesh = model.CreateMesh(name);
        foreach (var corners in sculpture.Parts.Values)
            AddPrimitive(model, node.Mesh.CreatePrimitive(), corners, isSkinned);
        if (isSkinned)
            node.Skin = AddSkin(model, scene, sculpture.Skeleton);
        return [.. model.WriteGLB()];
    }

    private static Skin AddSkin(ModelRoot model, SharpGLTF.Schema2.Scene scene, Skeleton skeleton)
    {
        List<Node> nodes = [];
        foreach (var (index, joint) in skeleton.Joints.Index())
        {
            // The parent's node is fetched by its index, so a parent must stand before its
            // children in the skeleton.
            nodes.Add(
                joint.Parent < 0 ? scene.CreateNode(joint.ObjectName) : nodes[joint.Parent].CreateNode(joint.ObjectName)
            );
            nodes[index].LocalMatrix = Matrix4x4.CreateTranslation(GltfSpace.Convert(skeleton.Offset(index)));
        }
        var skin = model.CreateSkin();
        // Binding takes the nodes' present places as the rest pose, so their matrices must be set
        // by now. Keep the nodes in skeleton order, since JOINTS_0 refers to them by number.
        skin.BindJoints([.. nodes]);
        return skin;
    }

    private static void AddPrimitive(ModelRoot model, MeshPrimitive primitive, List<Corner> corners, bool isSkinned)
    {
        // Equal corners share one vertex. Distinct also keeps ToDictionary from failing on a
        // repeated key.
        var vertices = corners.Distinct().ToList();
        var numbers = vertices.Index().ToDictionary(vertex => vertex.Item, vertex => vertex.Index);
        var indices = GltfSpace.Rewind(corners.Select(corner => numbers[corner]));
        var indexAccessor = model.CreateAccessor();
        indexAccessor.SetIndexData(
            View(model, indices, BufferMode.ELEMENT_ARRAY_BUFFER),
            0,
            indices.Length,
            IndexEncodingType.UNSIGNED_INT
        );
        primitive.SetIndexAccessor(indexAccessor);

        Add("POSITION", AttributeFormat.Float3, corner => GltfSpace.Convert(corner.Position));
        Add("NORMAL", AttributeFormat.Float3, corner => GltfSpace.Convert(corner.Normal));
        Add(
            "COLOR_0",
            new(DimensionType.VEC4, EncodingType.UNSIGNED_BYTE, nrm: true),
            corner => (PackedColor)corner.Colour
        );
        if (!isSkinned)
            return;
        Add("TEXCOORD_0", AttributeFormat.Float2, corner => GltfSpace.Convert(corner.Uv));
        // Packs three joint numbers into the low bytes of an integer and leaves the fourth 0:
        // joints 3, 5 and 0 give 1283, stored as 3, 5, 0, 0. Each number must stay below 256.
        Add(
            "JOINTS_0",
            new(DimensionType.VEC4, EncodingType.UNSIGNED_BYTE),
            corner => corner.Bones.Bone0 | corner.Bones.Bone1 << 8 | corner.Bones.Bone2 << 16
        );
        Add("WEIGHTS_0", AttributeFormat.Float4, corner => corner.Bones.Weights);

        void Add<T>(string attribute, AttributeFormat format, Func<Corner, T> valueOf)
            where T : unmanaged
        {
            var accessor = model.CreateAccessor();
            accessor.SetVertexData(
                View(model, vertices.Select(valueOf).ToArray(), BufferMode.ARRAY_BUFFER),
                0,
                vertices.Count,
                format
            );
            primitive.SetVertexAccessor(attribute, accessor);
        }
    }

    /// <summary>
    /// Copies the values as raw bytes into a view of their own, which is why the accessors start at
    /// 0. The layout of T must therefore match the accessor's format exactly, as three floats do
    /// for Float3.
    /// </summary>
    private static BufferView View<T>(ModelRoot model, T[] values, BufferMode target)
        where T : unmanaged => model.UseBufferView(MemoryMarshal.AsBytes(values.AsSpan()).ToArray(), target: target);
}
