using SharpGLTF.Schema2;
using SharpGLTF.Validation;

namespace Tidewake.Engine.Assets;

/// <summary>Reads the first mesh of a binary glTF file, with a part for each primitive and the bind poses of its skin.</summary>
public static class GltfMesh
{
    /// <summary>The kind of its bundle entry.</summary>
    public const string Kind = "model";

    /// <exception cref="InvalidDataException">The bytes are not a whole binary glTF file with a mesh.</exception>
    public static Drawing.Mesh Read(byte[] bytes)
    {
        try
        {
            // Parsed from memory with no file reader, so a model cannot name a file or an address to be opened.
            return MeshCheck.Checked(
                Convert(ModelRoot.ParseGLB(bytes, new ReadSettings { Validation = ValidationMode.Skip }))
            );
        }
        catch (Exception error)
            when (error
                    is ModelException
                        or System.Text.Json.JsonException
                        or SystemException
                        and not InvalidDataException
            )
        {
            throw new InvalidDataException($"The model is malformed: {error.Message}", error);
        }
    }

    private static Drawing.Mesh Convert(ModelRoot model)
    {
        var source = model.LogicalMeshes[0];
        var skin = model.LogicalNodes.FirstOrDefault(node => node.Mesh == source)?.Skin;
        List<int[]> parts = [];
        var first = 0;
        foreach (var primitive in source.Primitives)
        {
            parts.Add(
                GltfSpace.Rewind(
                    primitive
                        .GetTriangleIndices()
                        .SelectMany(corners => new[] { first + corners.A, first + corners.B, first + corners.C })
                )
            );
            first += primitive.GetVertexAccessor("POSITION").Count;
        }

        return new Drawing.Mesh
        {
            Name = source.Name ?? "",
            Parts = [.. parts],
            Positions = Gather("POSITION", values => values.AsVector3Array().Select(GltfSpace.Convert)),
            Normals = Gather("NORMAL", values => values.AsVector3Array().Select(GltfSpace.Convert)),
            Uvs = Gather("TEXCOORD_0", values => values.AsVector2Array().Select(GltfSpace.Convert)),
            Colors = Gather(
                "COLOR_0",
                values => values.AsColorArray().Select(color => new Color(color.X, color.Y, color.Z, color.W))
            ),
            BoneWeights =
            [
                .. Gather("JOINTS_0", values => values.AsVector4Array())
                    .Zip(
                        Gather("WEIGHTS_0", values => values.AsVector4Array()),
                        (joints, weights) =>
                            new BoneWeight((int)joints.X, (int)joints.Y, (int)joints.Z, (int)joints.W, weights)
                    ),
            ],
            BindPoses = skin == null ? [] : [.. skin.InverseBindMatrices.Select(GltfSpace.Convert)],
        };

        // An attribute counts only when every primitive has it.
        T[] Gather<T>(string attribute, Func<Accessor, IEnumerable<T>> read) =>
            source.Primitives.All(primitive => primitive.GetVertexAccessor(attribute) != null)
                ? [.. source.Primitives.SelectMany(primitive => read(primitive.GetVertexAccessor(attribute)))]
                : [];
    }
}

/// <summary>A binary glTF entry as a mesh.</summary>
internal sealed class GltfMeshDecoder : AssetDecoder<Drawing.Mesh>
{
    public override string Kind => GltfMesh.Kind;

    protected override Drawing.Mesh Decode(AssetSource source) =>
        source.Bundle.TakeMeshDecodedAhead(source.Name) ?? GltfMesh.Read(source.Bytes);
}
