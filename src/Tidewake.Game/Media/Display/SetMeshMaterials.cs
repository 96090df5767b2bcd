/*
 * Draws the x and y of a mesh's corners as UI triangles, pairing each mesh part with the material
 * at the same index.
 */
namespace Tidewake.Game.Media;

/// <summary>Draws a flat mesh among the UI, each part with its material.</summary>
[Bundled]
public sealed class SetMeshMaterials : Graphic
{
    public SetMeshMaterials() => HitTarget = false;

    public Mesh? TheMesh { get; set; }
    public List<Material> Materials { get; } = [];

    protected override void Draw(DrawList list, Rect rect, Color color)
    {
        if (TheMesh is not { IsDestroyed: false } mesh)
            return;
        // Adds a new vertex on every call, so triangles share none. A missing UV falls back to the
        // default.
        int Corner(int index) => list.AddVertex(mesh.Positions[index].XY, mesh.Uvs.ElementAtOrDefault(index), color);
        // Parts without a material, and materials without a part, are left out.
        for (var part = 0; part < Math.Min(mesh.Parts.Length, Materials.Count); part++)
        {
            list.Use(Materials[part].MainTexture ?? Texture.White, Materials[part]);
            var corners = mesh.Parts[part];
            // An incomplete triangle at the end is dropped.
            for (var i = 0; i + 2 < corners.Length; i += 3)
                list.AddTriangle(Corner(corners[i]), Corner(corners[i + 1]), Corner(corners[i + 2]));
        }
    }
}
