/*
 * Shows one of two pictures behind the menus, an area's own or a common one, and keeps the area
 * picture covering the window. Changing CurrentAreaId drives the loading through a subscription
 * made in OnStart, while ChangeBackGround only switches visibility and blur and loads nothing.
 * Each late update compares the picture's shape with the screen's and has the scaler fit the
 * matching side.
 */
using Tidewake.Game.Quest;
using Tidewake.Game.Scenario;
using static Tidewake.Game.Data.DefineMaster;

namespace Tidewake.Game.UI;

/// <summary>What stands behind the menus: the area the player last was in, sharp or blurred, or a common picture.</summary>
public sealed class BackgroundManager : SimpleSingleton<BackgroundManager>
{
    private readonly ReactiveProperty<int> ReactiveProperty_CurrentAreaId = new(0);

    public Material baseMaterial { get; set; } = null!;
    public RawImage areaBG { get; set; } = null!;
    public RawImage commonBG { get; set; } = null!;
    public UIFitParentScaler areaFitScaler { get; set; } = null!;
    public float blurRange { get; set; } = 3;

    public int CurrentAreaId
    {
        get => ReactiveProperty_CurrentAreaId.Value;
        set => ReactiveProperty_CurrentAreaId.Value = value;
    }

    /// <summary>
    /// Created on first use as this manager's own copy, so blurring leaves baseMaterial alone;
    /// baseMaterial must be set by then.
    /// </summary>
    private Material blurMaterial => field ??= new Material(baseMaterial).With(Constants.MaterialBlurPropertyName, 0);

    public void ChangeBackGround(BackGroundType type)
    {
        if (!Enum.IsDefined(type))
            return;
        commonBG.SetActiveSafe(type == BackGroundType.Common);
        // None hides the common picture but leaves the area picture as it was, shown or hidden.
        if (type != BackGroundType.None)
            areaBG.SetActiveSafe(type != BackGroundType.Common);
        if (type is BackGroundType.AreaBGModel or BackGroundType.AreaBGModelBlur)
            blurMaterial.SetFloat(
                Constants.MaterialBlurPropertyName,
                type == BackGroundType.AreaBGModel ? 0 : blurRange
            );
    }

    protected override void OnStart()
    {
        areaBG.Material = blurMaterial;
        var story = StoryReferenceManager.GetInstance;
        var lastQuest = GameCache.GetIntValue(CacheKeyDefinitions.KeyOfInt.LastQuestId);
        // A stored id of 0 counts as no last quest, and the latest story chapter decides instead.
        // Without a chapter the area id stays as it is.
        if ((lastQuest != 0 ? story.GetChapterFromQuestId(lastQuest) : story.GetLatestStoryChapter()) is { } chapter)
            CurrentAreaId = chapter.chapterDataWrapper.mst_area_id;
        // Subscribed after the id is chosen, so the first load relies on the subscription handing
        // over the current value.
        ReactiveProperty_CurrentAreaId.Subscribe(LoadArea).AddTo(this);
    }

    // The picture covers the window, which can change its shape at any time.
    protected override void OnLateUpdate()
    {
        var picture = areaBG.RectTransform.Size;
        // Compares width to height by cross-multiplying, which needs no division while a size is
        // still 0. A 2000 by 1000 picture on a 1600 by 900 screen gives 1,800,000 > 1,600,000, so
        // its height is fitted and its sides overflow.
        var isWider = picture.X * Screen.Height > picture.Y * Screen.Width;
        areaFitScaler.fitDirectionType = isWider
            ? UIFitParentScaler.FitDirectionType.Height
            : UIFitParentScaler.FitDirectionType.Width;
        areaFitScaler.RefreshScale();
    }

    private void LoadArea(int areaId)
    {
        // Id 0 or an unknown area keeps the present picture.
        if (areaId != 0 && AreaDataMaster.GetAreaDataFromID(areaId) is { } area)
            AssetLoader.LoadToRawImage(
                areaBG,
                DataLoader.GetBGPath(area.area_home_model ?? ""),
                () => areaBG.OrNone()?.SetNativeSize()
            );
    }
}
