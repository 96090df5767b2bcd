/*
 * Runs the world's chart by keeping its nodes, its chapter list and its map with fog in step.
 * OnMenuActivate reads the story's areas and chapters, starts loading the map, fills the chart and
 * the list, and last hands the unlocking effects the delegates they play through. Focus flows from
 * list to chart: a cell in focus moves the chart to its area, and a tap on a node moves the list,
 * which then moves the chart. The map loads in a task of its own, so whatever needs the fog must
 * wait for IsLoadingMap to fall.
 */
namespace Tidewake.Game.Quest;

/// <summary>The world's chart, with its areas, its fog and the list of open chapters.</summary>
public sealed class MainUI_AreaSelectionController : AChartMenuController
{
    private const float mapLerpTime = 0.2f;
    private const int NoMap = -1;

    private List<AreaReference> areaInfoList = [];
    /// <summary>
    /// The order matters: positions in this list serve as indices both for the list's focus and for
    /// the fog cleared while the map loads.
    /// </summary>
    private List<ChapterReference> chapterInfoList = [];
    /// <summary>
    /// Holds NoMap during a load as well, and takes the new id only when picture and fog are both
    /// in place.
    /// </summary>
    private int loadedMapID = NoMap;

    public ChapterCellView chapterCellPrefab { get; set; } = null!;
    public AreaSelection_NodeController areaController { get; set; } = null!;
    public AreaSelection_UnlockingEffectController unlockEffectController { get; set; } = null!;
    public ChapterListView chapterListView { get; set; } = null!;
    public Transform FogContainer { get; set; } = null!;
    public RawImage areaMap { get; set; } = null!;
    public Text mapName { get; set; } = null!;

    public MainUI_AreaFogController? FogController { get; private set; }
    public bool IsLoadingMap { get; private set; }

    private static StoryReferenceManager Story => StoryReferenceManager.GetInstance;

    public override void OnMenuActivate()
    {
        base.OnMenuActivate();
        areaInfoList = Story.GetStoryAreas();
        chapterInfoList =
        [
            .. Story
                .GetStoryChapters()
                .Where(chapter => chapter.IsReachable)
                .OrderBy(chapter => chapter.chapterDataWrapper.prev),
        ];
        // The first area decides the map. This must come after chapterInfoList is filled, since
        // the loading task reads it to clear the fog.
        if (areaInfoList is [var first, ..])
            loadMapForMapID(first.areaDataWrapper.mst_map_id);

        areaController.OnMenuActivate(areaInfoList);
        chapterListView.OnMenuActivate(new(chapterCellPrefab, [.. chapterInfoList.Select(CreateChapterCellModel)]));
        // Comes last because its effects focus nodes and cells that the two calls above create.
        unlockEffectController.OnMenuActivate(
            new(
                areaInfoList,
                areaController.OnFocusAreaNode,
                OnFocus_ChapterEffect,
                OnPlay_AreaEffect,
                OnPlay_ChapterEffect
            )
        );
    }

    protected override void OnStart()
    {
        chapterListView.FocusElementObservable.Subscribe(OnFocus_AreaNode).AddTo(this);
        areaController.OnTapNodeButton.Subscribe(OnTap_Area).AddTo(this);
    }

    private static ChapterCellModel CreateChapterCellModel(ChapterReference chapter) => new(chapter, OnTapQuestCell);

    private static void OnTapQuestCell(ChapterCellModel cell) =>
        UIMenuManager.GetInstance.ReplaceMenu(
            Menu.QuestSelection,
            new QuestSelectionUIMenuModel(cell.chapterReference.ID)
        );

    // The first tap on a node brings its chapter into focus, and the second enters it.
    private void OnTap_Area(int areaId)
    {
        // Only reachable chapters are in the list, so a tap on an area without one does nothing.
        // With several in one area, the first in list order is taken.
        if (chapterInfoList.Find(chapter => chapter.chapterDataWrapper.mst_area_id == areaId) is not { } chapter)
            return;
        if (chapterListView.FocusElement is { } focused && focused.ChapterId == chapter.ID)
            focused.OnTap_Event();
        else
            OnFocus_ChapterEffect(chapter.ID);
    }

    private void OnFocus_AreaNode(ChapterCellView? cell)
    {
        if (cell != null && ChapterDataMaster.GetChapterForId(cell.ChapterId) is { } chapter)
            areaController.OnFocusAreaNode(chapter.mst_area_id);
    }

    private void loadMapForMapID(int mapID)
    {
        // Coming back to the same map keeps its picture and fog, and a request made during a load
        // is dropped.
        if (loadedMapID == mapID || IsLoadingMap)
            return;
        FogController.OrNone()?.Object.Destroy();
        FogController = null;
        if (Story.GetWorld(mapID) is not { } world)
            return;
        _SceneBGM = world.mapDataWrapper.bgm_id;
        mapName.Content = world.mapDataWrapper.name ?? "";
        StartTask(loadMap_IE(mapID));
    }

    private IEnumerator loadMap_IE(int mapID)
    {
        (loadedMapID, IsLoadingMap) = (NoMap, true);
        // Hides the old picture while the new one loads; the tween below brings the map into view
        // only after the fog's load has ended too.
        areaMap.Color = Color.White.WithAlpha(0);
        var path = $"Textures/WorldMaps/{mapID:000}/map_bg_{mapID:000}";
        yield return AssetLoader.LoadToRawImage(areaMap, path);
        var fogLoad = AssetLoader.LoadAssetAsync<SceneObject>($"{path}_fog");
        yield return fogLoad;

        areaMap.TweenColor(Color.White, mapLerpTime);
        // A map without a fog asset leaves FogController null and still counts as loaded.
        if (fogLoad.GetAsset() is { } template)
        {
            var fog = template.Copy(FogContainer);
            FogController = fog.Get<MainUI_AreaFogController>();
            foreach (var (index, chapter) in chapterInfoList.Index())
            {
                // Chapters still in the UnLock state are left out, so their fog is not cleared
                // here.
                if (chapter.State > StoryState.UnLock)
                    FogController?.SetAreaUnlocked(index);
            }
            fog.SetActive(true);
        }
        (loadedMapID, IsLoadingMap) = (mapID, false);
    }

    /// <summary>
    /// Finds the cell by its chapter's place in chapterInfoList, from which the cells were made in
    /// the same order.
    /// </summary>
    private Tween OnFocus_ChapterEffect(int chapterId) =>
        chapterListView.SetFocus(chapterInfoList.FindIndex(chapter => chapter.ID == chapterId));

    private Tween? OnPlay_ChapterEffect()
    {
        SoundManager.PlaySE(Constants.OutGameSEs.Area_Unlock);
        // Without a focused cell the result is null, though the sound has already been played.
        return chapterListView.FocusElement.OrNone()?.PlayUnlockEffect();
    }

    private TaskHandle OnPlay_AreaEffect() => StartTask(OnPlay_Area_Effect_IE());

    private IEnumerator OnPlay_Area_Effect_IE()
    {
        // Taken before the wait, so that a change of focus during the load cannot redirect the
        // effect. Without a focused node it is -1.
        var areaIndex = areaInfoList.FindIndex(area => area.ID == areaController.FocusNode?.ID);
        yield return Wait.While(() => IsLoadingMap);
        if (FogController != null)
            yield return FogController.FadeOutArea_IE(areaIndex);
    }
}
