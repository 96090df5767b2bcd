namespace Tidewake.Engine.Drawing;

/// <summary>A component that cameras draw while it is enabled and its object is on a layer they see.</summary>
public abstract class Renderer : Component, IDrawable
{
    public const string InstanceSuffix = " (Instance)";

    private readonly List<Material> ownCopies = [];

    /// <summary>The materials as they are: changing one changes every renderer that shares it.</summary>
    public List<Material> SharedMaterials { get; } = [];

    public int SortingLayer { get; set; }
    public int SortingOrder { get; set; }

    /// <summary>The first of <see cref="SharedMaterials"/>.</summary>
    public Material? SharedMaterial => SharedMaterials.Count > 0 ? SharedMaterials[0] : null;

    /// <summary>The renderer's own copy of its first material.</summary>
    public Material? GetMaterial() => GetMaterial(0);

    /// <summary>The renderer's own copy of a material, made at the first call; none for a slot it does not have.</summary>
    public Material? GetMaterial(int slot)
    {
        if (slot < 0 || slot >= SharedMaterials.Count)
            return null;
        var material = SharedMaterials[slot];
        if (ownCopies.Contains(material))
            return material;

        var name = material.Name.EndsWith(InstanceSuffix, StringComparison.Ordinal)
            ? material.Name
            : material.Name + InstanceSuffix;
        var copy = new Material(material) { Name = name };
        ownCopies.Add(copy);
        return SharedMaterials[slot] = copy;
    }

    /// <summary>The renderer's own copies of all its materials.</summary>
    public Material[] GetMaterials() =>
        [.. Enumerable.Range(0, SharedMaterials.Count).Select(slot => GetMaterial(slot)!)];

    public void SetMaterials(params ReadOnlySpan<Material> materials)
    {
        SharedMaterials.Clear();
        SharedMaterials.AddRange(materials);
        ownCopies.RemoveAll(copy => !SharedMaterials.Contains(copy));
    }

    public virtual DrawOrder? OrderFor(Camera? camera) =>
        camera != null && camera.Sees(Object.Layer)
            ? new DrawOrder(SortingLayer, SortingOrder, camera.DepthOf(Transform.Position))
            : null;

    public abstract void Draw(DrawList list);

    protected override void OnEnabled() => Drawables.Add(this);

    protected override void OnDisabled() => Drawables.Remove(this);
}
