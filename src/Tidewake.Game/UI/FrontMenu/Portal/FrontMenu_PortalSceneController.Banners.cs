/*
 * Fills a scrolling row with today's banners, copies one dot for each, and turns the pages by
 * timer or after a drag. InitBannerViewData rebuilds the row and dots and starts RunCarousel_IE,
 * which looks at the row once a frame until StopCarousel ends it. The loop turns pages through
 * OnAutoMove and SnapToNearestPage. Both end in MoveTo, which settles the page number and the dots
 * first and then slides the content to match.
 */
using Tidewake.Game.Home;

namespace Tidewake.Game.UI.FrontUI;

// The carousel of today's banners. It exists only while the panel is open.
public sealed partial class FrontMenu_PortalSceneController
{
    private const float SecondsBetweenPages = 10;
    private const float AutoMoveSeconds = 3;
    private const float SnapSeconds = 0.2f;

    private readonly List<Toggle> ToggleDatas = [];
    private List<BannerDataWrapper> bannerDatas = [];
    private TaskHandle? carousel;
    private Tween? move;
    private int oldPageIndex;

    public PoolingScrollView bannerView { get; set; } = null!;

    /// <summary>The parent of the page dots.</summary>
    public SceneObject bannerToggle { get; set; } = null!;
    public Toggle bannerTogglePrefab { get; set; } = null!;

    /// <summary>Counts downward, as the content moves: the third page is -2.</summary>
    public int pageIndex { get; private set; }

    /// <summary>
    /// True before the first move as well, since move is then null. Taps, snapping and the idle
    /// count all wait for it.
    /// </summary>
    private bool completed => move is not { IsActive: true };
    private float PageWidth => bannerView.RectTransform.Size.X;

    public void OnTapBannerButton(BannerModel model)
    {
        if (!completed || model.bannerModel.mst_scene_id == 0)
            return;
        SoundManager.PlaySE(Constants.CommonSEs.UIMenu_Next);
        TryReplaceMenu((Menu)model.bannerModel.mst_scene_id);
    }

    private void InitBannerViewData()
    {
        // The old loop and tween must end first, or two loops would turn the pages and a running
        // slide would overwrite the X reset below.
        StopCarousel();
        pageIndex = oldPageIndex = 0;
        bannerView.Content.AnchoredPosition = bannerView.Content.AnchoredPosition with { X = 0 };
        ToggleDatas.ForEach(dot => dot.SoftDestroy());
        ToggleDatas.Clear();

        bannerDatas = BannerDataMaster.GetToDaysBannerData();
        bannerView.SetModelList([
            .. bannerDatas.Select(row => new BannerModel { bannerModel = row, On_TapBannerButton = OnTapBannerButton }),
        ]);
        ToggleDatas.AddRange(bannerDatas.Select(_ => bannerTogglePrefab.Copy(bannerToggle.Transform)));
        ChangeToggle(pageIndex);
        carousel = StartTask(RunCarousel_IE());
    }

    private void StopCarousel()
    {
        StopTask(carousel);
        move?.Kill();
        bannerView.Clear();
    }

    private IEnumerator RunCarousel_IE()
    {
        var wasDragging = false;
        var idleSeconds = 0f;
        while (true)
        {
            yield return null;
            if (wasDragging && !bannerView.IsDragging && completed)
                SnapToNearestPage();
            wasDragging = bannerView.IsDragging;

            // Time counts only while no slide is running, so the ten seconds start when a page has
            // come to rest. A snap started just above also sets this to 0, which keeps OnAutoMove
            // from starting a second slide in the same frame.
            idleSeconds = completed ? idleSeconds + Clock.DeltaTime : 0;
            if (idleSeconds < SecondsBetweenPages)
                continue;
            // Keeps only the fraction of a second: 10.02 becomes 0.02.
            idleSeconds %= 1;
            OnAutoMove();
        }
    }

    private void OnAutoMove()
    {
        if (!bannerView.IsDragging)
            MoveTo(pageIndex - 1, AutoMoveSeconds);
    }

    private void SnapToNearestPage()
    {
        // The content moves left, so X is negative: at a width of 300, X = -460 gives -1.53 and
        // snaps to page -2.
        MoveTo(Maths.RoundToInt(bannerView.Content.AnchoredPosition.X / PageWidth), SnapSeconds);
        if (pageIndex != oldPageIndex)
            SoundManager.PlaySE(Constants.OutGameSEs.Swipe);
        oldPageIndex = pageIndex;
    }

    private void MoveTo(int index, float seconds)
    {
        ChangePageIndex(index);
        bannerView.StopMovement();
        move = bannerView.Content.TweenAnchoredPosition(new(PageWidth * pageIndex, 0), seconds);
    }

    // Past either end lies the other.
    private void ChangePageIndex(int index)
    {
        // With 3 banners last is -2, so -3 wraps to 0 and 1 wraps to -2. With one banner or none
        // it is 0, and every index becomes 0.
        var last = Math.Min(1 - bannerDatas.Count, 0);
        pageIndex =
            index < last ? 0
            : index > 0 ? last
            : index;
        ChangeToggle(pageIndex);
    }

    private void ChangeToggle(int index)
    {
        foreach (var (page, dot) in ToggleDatas.Index())
            dot.IsOn = page == -index;
    }
}
