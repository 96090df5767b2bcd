namespace Tidewake.Game.Quest;

/// <summary>A chapter's chart: the picture of its area, and a node for each of its spots.</summary>
public sealed class QuestSelectionScene_NodeController : ANodeController<SpotNodeView>
{
    private const float mapLerpTime = 0.2f;

    private IReadOnlyList<SpotReference> spotReferences = [];

    public NodeSelectedView nodeSelectedView { get; set; } = null!;
    public RawImage areaMap { get; set; } = null!;
    public float areaScale { get; set; } = 1;

    public Observable<Unit> OnTapClearButton => nodeSelectedView.OnTapClearButton;

    public void OnMenuActivate(ChapterReference chapter)
    {
        spotReferences = chapter.spots;
        StartTask(loadMapTexture_IE(chapter.chapterDataWrapper));
        ClearNodes();
        foreach (var spot in spotReferences)
            AddNode(spot, spot.spotDataWrapper.ModelPosition * areaScale).SetModel(new(spot));
        HideNodeSelectedView();
    }

    public Tween? OnFocusQuestNode(int spotId) => Focus(spotId);

    /// <summary>Brings the nodes up to date with their spots, as after a change of route, without redrawing the chart.</summary>
    public void RefreshNodes()
    {
        foreach (var (node, spot) in Nodes.Zip(spotReferences))
        {
            node.Object.SetActive(spot.IsReachable);
            node.SetModel(new(spot));
        }
    }

    public void ShowNodeSelectedView(int spotId)
    {
        if (spotReferences.FirstOrDefault(spot => spot.ID == spotId) is not { } selected)
            return;
        nodeSelectedView.Object.SetActive(true);
        nodeSelectedView.SetModel(new(selected.spotDataWrapper.name ?? ""));
    }

    public void HideNodeSelectedView() => nodeSelectedView.Object.SetActive(false);

    private IEnumerator loadMapTexture_IE(ChapterDataWrapper chapter)
    {
        areaMap.Color = Color.White.WithAlpha(0);
        if (StoryReferenceManager.GetInstance.GetArea(chapter.mst_area_id)?.areaDataWrapper is { } area)
            yield return AssetLoader.LoadToRawImage(
                areaMap,
                $"Textures/AreaMaps/{area.mst_map_id:000}/{area.area_bg_model}"
            );
        // Charts are drawn finer than the units that the nodes are placed in, so their own size is no guide.
        areaMap.Frame.SizeDelta = ChartLayouts.ChartSize * areaScale;
        areaMap.TweenColor(Color.White, mapLerpTime);
    }
}
