namespace Tidewake.Desktop;

/// <summary>Draws the meshes of a draw list, with light, fog and outlines.</summary>
internal sealed class MeshPainter(MeshCache meshes, TextureCache textures, MaterialBinder binder)
{
    private static readonly Vector3 DefaultLightDirection = Vector3.Normalize(new Vector3(0.4f, -0.7f, 0.6f));

    public PreparedMaterial Prepare(in MeshDraw draw) =>
        binder.Prepare(draw.Material, textures.Get(draw.Material.MainTexture ?? Texture.White));

    /// <summary>The target, the clip and the depth switches are the caller's to set.</summary>
    public void Draw(DrawList list, in MeshDraw draw, in PreparedMaterial prepared)
    {
        var material = draw.Material;
        var mesh = meshes.Get(draw.Mesh);
        var (front, back) = draw.Mirrored
            ? (Faces.CounterClockwise, Faces.Clockwise)
            : (Faces.Clockwise, Faces.CounterClockwise);

        GlState.SetBlend(material.Blend);
        GlState.Show(material.Shader.Blend == BlendMode.Opaque && !material.DoubleSided ? front : Faces.Both);
        SetScene(binder.Bind(prepared, ShaderVariant.Mesh), list, draw);
        mesh.Draw(draw.Part, draw.Posed);

        // The outline is the inside of a slightly larger copy. Drawn second, most of it fails the depth test.
        var width = material.GetFloat("_Outline_Width") * material.GetFloat("_Outline");
        if (width <= 0 || material.Blend != BlendMode.Opaque || material.Shader.Name != Shaders.Toon)
            return;
        GlState.Show(back);
        var outline = binder.Bind(prepared, ShaderVariant.Mesh | ShaderVariant.Outline);
        SetScene(outline, list, draw);
        outline.Set("outlineReach", new Vector2(list.Size.Y / list.Size.X, 1) * width * 2 / Screen.DesignHeight);
        mesh.Draw(draw.Part, draw.Posed);
    }

    private static void SetScene(ShaderProgram program, DrawList list, in MeshDraw draw)
    {
        program.Set("viewProjection", list.ViewProjection);
        program.Set("model", draw.ToWorld);
        program.Set(
            "normalModel",
            Matrix4x4.Invert(draw.ToWorld, out var inverse) ? Matrix4x4.Transpose(inverse) : draw.ToWorld
        );
        program.Set("meshTint", draw.Tint);
        program.Set("eye", list.Camera?.Transform.Position ?? Vector3.Zero);
        program.Set("eyeForward", list.Camera?.Transform.Forward ?? Vector3.UnitZ);

        // Without a light the scene is dim, as when a cut scene switches the stage's off.
        var light = Light.Current;
        program.Set("toLight", -(light?.Transform.Forward ?? DefaultLightDirection));
        program.Set("lightColor", light is null ? Color.Black : light.Color * light.Intensity);
        program.Set("ambient", Lighting.Ambient);

        var thickening = Lighting.Fog ? 1 / Math.Max(Lighting.FogEnd - Lighting.FogStart, 1e-4f) : 0;
        program.Set("fogRange", new Vector2(Lighting.FogStart, thickening));
        program.Set("fogColor", Lighting.FogColor);
    }
}
