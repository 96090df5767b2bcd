namespace Tidewake.Game.Media;

/// <summary>Sets the drawing order of its renderer, or of all below it. An order of 0 leaves each its own.</summary>
[Bundled]
public sealed class SortingHelper : Component
{
    private List<Renderer> renderers = [];

    public int sortingLayerID { get; set; }
    public string sortingLayerName { get; set; } = "";
    public int sortingOrder { get; set; }
    public bool doUpdate { get; set; } = true;
    public bool doChildren { get; set; }

    protected override void OnStart()
    {
        renderers = doChildren ? GetAllInChildren<Renderer>() : Object.GetAll<Renderer>();
        Apply();
        Enabled = doUpdate;
    }

    protected override void OnUpdate() => Apply();

    private void Apply()
    {
        foreach (var renderer in renderers)
        {
            renderer.SortingLayer = sortingLayerName == "" ? sortingLayerID : SortingLayers.IdOf(sortingLayerName);
            if (sortingOrder != 0)
                renderer.SortingOrder = sortingOrder;
        }
    }
}
