/*
 * Paints one filled DrawList onto a viewport of a surface, in two calls that belong in this order.
 * DrawSolids draws the opaque meshes with depth writing on; DrawRest then draws the batched
 * commands in sequence, testing against that depth without changing it. Meshes go to MeshPainter,
 * while shapes share one Geometry that is uploaded once per DrawRest. Each draw first prepares its
 * material, then aims at the target, then sets blending and the program.
 */
namespace Tidewake.Desktop;

/// <summary>Draws a draw list: first its opaque meshes, then everything else in order.</summary>
internal sealed class ListPainter(TextureCache textures, MaterialBinder binder, MeshPainter meshPainter) : IDisposable
{
    private readonly Geometry<Vertex> geometry = new();
    private readonly DrawBatches batches = new();
    /// <summary>
    /// Stands in for shapes that bring no material of their own.
    /// </summary>
    private readonly Material plain = new(Shaders.Sprite);

    /// <summary>False when the list has no opaque mesh.</summary>
    public bool DrawSolids(DrawList list, Surface surface, PixelBox viewport)
    {
        // Figures stand in front of the scenery, so drawing them first spares shading what they hide.
        var drewFigures = DrawSolids(list, surface, viewport, figures: true);
        // The call stands on the left of the operator so that the scenery is drawn even when
        // figures were.
        return DrawSolids(list, surface, viewport, figures: false) || drewFigures;
    }

    public void DrawRest(DrawList list, Surface surface, PixelBox viewport)
    {
        batches.Gather(list);
        if (!batches.Indices.IsEmpty)
        {
            geometry.SetVertices(list.Vertices);
            geometry.SetIndices(batches.Indices);
        }

        foreach (ref readonly var command in batches.Commands)
        {
            if (command.Mesh >= 0)
            {
                ref readonly var mesh = ref list.Meshes[command.Mesh];
                // Preparing can draw a softened picture into another target, so Aim must follow
                // it; the other way round, the mesh would land in the wrong place.
                var prepared = meshPainter.Prepare(mesh);
                Aim(command, surface, viewport);
                meshPainter.Draw(list, mesh, prepared);
            }
            else
            {
                DrawShapes(list, command, surface, viewport);
            }
        }
    }

    public void Dispose() => geometry.Dispose();

    private static void Aim(in DrawCommand command, Surface surface, PixelBox viewport)
    {
        surface.Bind(viewport);
        // Clips are relative to the viewport: a clip at X 20 in a viewport at X 100 starts at 120.
        Rlgl.Scissor(viewport.X + command.Clip.X, viewport.Y + command.Clip.Y, command.Clip.Width, command.Clip.Height);
        // Testing is pointless until the surface holds solids. Writing stays off so that a
        // translucent item does not hide those drawn after it.
        GlState.SetDepth(
            surface.HoldsSolids && command.DepthTest && command.Material is not { IgnoresDepth: true },
            write: false
        );
    }

    private bool DrawSolids(DrawList list, Surface surface, PixelBox viewport, bool figures)
    {
        var drew = false;
        foreach (ref readonly var mesh in list.Meshes)
        {
            // Reads as (is Toon) != figures: a Toon mesh is skipped in the scenery pass, and any
            // other mesh in the figures pass.
            if (mesh.Material.Blend != BlendMode.Opaque || mesh.Material.Shader.Name == Shaders.Toon != figures)
                continue;
            var prepared = meshPainter.Prepare(mesh);
            surface.ExpectSolids();
            surface.Bind(viewport);
            GlState.SetDepth(test: true, write: true);
            meshPainter.Draw(list, mesh, prepared);
            drew = true;
        }
        return drew;
    }

    private void DrawShapes(DrawList list, in DrawCommand command, Surface surface, PixelBox viewport)
    {
        // A picture whose bundle was unloaded shows nothing, and a camera cannot film its own picture.
        if (command.Texture.IsDestroyed || ReferenceEquals(command.Texture, list.Camera?.TargetTexture))
            return;
        var prepared = binder.Prepare(command.Material ?? plain, textures.Get(command.Texture));
        // A negative index means no mask. A mask without a texture gets the white one, so that it
        // still masks by its shape.
        var maskTexture =
            command.Mask < 0 ? null : textures.Get(list.Masks[command.Mask].Sprite.Texture.OrNone() ?? Texture.White);

        Aim(command, surface, viewport);
        // Has to precede binder.Bind and geometry.Draw, since rlgl drops the current program and
        // buffer when the blend mode changes.
        GlState.SetBlend(prepared.Material.Blend);
        GlState.Show(Faces.Both);
        var program = binder.Bind(prepared, maskTexture is null ? ShaderVariant.Flat : ShaderVariant.Masked);
        program.Set("viewProjection", list.ViewProjection);
        if (maskTexture is not null)
            SetMask(program, list.Masks[command.Mask], maskTexture);
        geometry.Draw(command.FirstIndex, command.IndexCount, command.BaseVertex);
    }

    private static void SetMask(ShaderProgram program, in DrawMask mask, GpuTexture texture)
    {
        var (border, size, uv) = (mask.Sprite.Border, mask.Sprite.Size, mask.Sprite.Uv);
        // Borders become fractions of the sprite's size: a left border of 10 on a width of 40
        // gives 0.25.
        var sliced = new Vector4(
            border.Left / size.X,
            border.Bottom / size.Y,
            border.Right / size.X,
            border.Top / size.Y
        );
        program.Set("maskFromWorld", mask.FromWorld);
        program.Set("maskEdges", mask.Edges);
        // With no edges given, the mask is not sliced, whatever borders its sprite has.
        program.Set("maskBorder", mask.Edges == Vector4.Zero ? Vector4.Zero : sliced);
        program.Set("maskRegion", new Vector4(uv.X, uv.Y, uv.Width, uv.Height));
        program.Set("maskInverted", mask.Inverted ? 1f : 0f);
        // Slots 0 and 1 already hold the material's main and second textures.
        program.Set("maskShape", texture, 2);
    }
}
