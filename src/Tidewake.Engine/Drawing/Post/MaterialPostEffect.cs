namespace Tidewake.Engine.Drawing;

/// <summary>The plainest post effect: the picture through one material.</summary>
public sealed class MaterialPostEffect : PostEffect
{
    public Material? Material { get; set; }

    public override void AddPasses(List<Material> passes)
    {
        if (Material != null)
            passes.Add(Material);
    }
}
