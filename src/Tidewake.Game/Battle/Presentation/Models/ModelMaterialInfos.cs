/*
 * Exchanges the materials on a renderer for their partners in a list of pairs, and back again at
 * the next call. SwapMaterials maps each current material through Counterpart, which picks the
 * side by IsUsingBacklight.
 */
namespace Tidewake.Game.Battle;

/// <summary>Swaps a model between its usual materials and the backlit ones that cut scenes use.</summary>
[Bundled]
public sealed class ModelMaterialInfos : Component
{
    public Renderer Renderer { get; set; } = null!;
    public List<ModelMaterial> MaterialLists { get; } = [];
    public bool IsUsingBacklight { get; private set; }

    public Material[] GetMaterials() => Renderer.GetMaterials();

    public void SetMaterials(Material[] materials) => Renderer.SetMaterials(materials);

    public void SwapMaterials()
    {
        if (MaterialLists.Count == 0)
            return;
        // The array is complete before the flag flips below, because Counterpart reads the flag to
        // choose the side.
        SetMaterials([.. GetMaterials().Select(Counterpart)]);
        IsUsingBacklight = !IsUsingBacklight;
    }

    private Material Counterpart(Material current)
    {
        // A prefix test, so a name with something appended still matches: "Body (Copy)" counts as
        // a copy of "Body". The first matching pair wins, and a material without a pair stays as
        // it is.
        bool IsCopyOf(Material source) => current.Name.StartsWith(source.Name, StringComparison.Ordinal);
        return MaterialLists.Find(pair => IsCopyOf(pair.Default) || IsCopyOf(pair.Backlight)) is { } match
            ? new Material(IsUsingBacklight ? match.Default : match.Backlight)
            : current;
    }

    public sealed record ModelMaterial(Material Default, Material Backlight);
}
