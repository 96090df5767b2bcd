namespace Tidewake.Game.UI;

/// <summary>Puts its object's canvas on one of the game's drawing layers.</summary>
public sealed class UICanvasSortingOrder : Component
{
    public CanvasExtensions.SortingLayerTypes SortingLayer { get; set; } = CanvasExtensions.SortingLayerTypes.None;

    public Canvas Canvas => Object.AddMissingComponent<Canvas>();

    public void RefreshCanvasLayer() => Canvas.SetCanvasLayer(SortingLayer);

    protected override void OnCreated() => RefreshCanvasLayer();
}
