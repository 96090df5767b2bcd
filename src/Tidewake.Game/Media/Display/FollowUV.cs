namespace Tidewake.Game.Media;

/// <summary>Scrolls a texture by a control transform's scale, so that a clip can animate it, as it does a face in its atlas.</summary>
[Bundled]
public sealed class FollowUV : Component
{
    public const string MaterialInstanceIdentifier = "(Instance)";
    public const string MainTexName = "_MainTex";
    public const float ScaleFactor = 1f;

    public Transform? CtrlUV { get; set; }
    public Material? TargetMaterial { get; set; }
    public Renderer? RendererTarget { get; set; }

    /// <summary>The renderer's own copy of <see cref="TargetMaterial"/>.</summary>
    public Material? Material { get; private set; }

    protected override void OnCreated()
    {
        Material = RendererTarget
            ?.GetMaterials()
            .FirstOrDefault(material => SourceName(material) == TargetMaterial?.Name);
        Enabled = CtrlUV != null && Material != null;
    }

    protected override void OnUpdate() => Material!.SetTextureOffset(MainTexName, CtrlUV!.LocalScale.XY * ScaleFactor);

    private static string SourceName(Material material) =>
        material.Name.EndsWith(MaterialInstanceIdentifier, StringComparison.OrdinalIgnoreCase)
            ? material.Name[..^MaterialInstanceIdentifier.Length].Trim()
            : material.Name;
}
