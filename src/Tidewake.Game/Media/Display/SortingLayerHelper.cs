namespace Tidewake.Game.Media;

/// <summary>Puts its object's renderer and canvas on a sorting layer, by name.</summary>
[Bundled]
public sealed class SortingLayerHelper : Component
{
    public string SortingLayer { get; set; } = "";

    protected override void OnCreated()
    {
        if (SortingLayer == "")
            return;
        Get<Renderer>()?.SortingLayer = SortingLayers.IdOf(SortingLayer);
        Get<Canvas>()?.SortingLayer = SortingLayers.IdOf(SortingLayer);
    }
}
