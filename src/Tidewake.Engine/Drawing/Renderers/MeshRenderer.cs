namespace Tidewake.Engine.Drawing;

/// <summary>Draws a rigid mesh at its transform, one material for each part.</summary>
public class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    /// <summary>Tints the whole mesh without a copy of its materials.</summary>
    public Color Color { get; set; } = Color.White;

    public override void Draw(DrawList list)
    {
        list.Transform = Transform.LocalToWorld;
        if (Mesh == null || list.Transform.GetDeterminant() == 0)
            return;
        var posed = Pose(Mesh);
        for (var part = 0; part < Math.Min(Mesh.Parts.Length, SharedMaterials.Count); part++)
        {
            if (SharedMaterials[part] != null)
                list.AddMesh(Mesh, part, SharedMaterials[part], Color, posed);
        }
    }

    /// <summary>The mesh's vertices in world space, or none to draw it as it is.</summary>
    protected virtual MeshVertex[]? Pose(Mesh mesh) => null;
}
