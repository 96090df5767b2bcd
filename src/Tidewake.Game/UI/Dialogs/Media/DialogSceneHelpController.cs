/*
 * Shows help pictures as a row of pages, one frame width apart, inside a container that slides
 * until the wanted page lies in the frame. Opening starts a coroutine that clears the last pages,
 * waits for the bundle, takes a page and a dot from the pools for each picture and then plays the
 * tweener. The arrows move currPage, which the dots and the slide follow. Closing gives pages and
 * dots back to their pools.
 */
namespace Tidewake.Game.UI;

/// <summary>Pages through a menu's help pictures.</summary>
public sealed class DialogSceneHelpController : ADialog
{
    private const int PreparedPages = 5;
    private const float DotSize = 12;

    /// <summary>
    /// Runs parallel to pages: the dot at an index belongs to the page at that index, so add to and
    /// clear both together.
    /// </summary>
    private readonly List<Image> PageIndexIcons = [];
    private readonly List<RawImage> pages = [];
    private readonly PoolSystem<Image> PageIndexPool = new();
    private readonly PoolSystem<RawImage> RawImagePool = new();
    private Tween? slide;

    /// <summary>As wide as one page.</summary>
    public RectTransform FrameTransform { get; set; } = null!;
    public Tweener TweenerVisibility { get; set; } = null!;
    public RectTransform PageContainer { get; set; } = null!;
    public Transform PageIndexContainer { get; set; } = null!;

    /// <summary>The arrows and dots.</summary>
    public SceneObject MultiPageContainer { get; set; } = null!;
    public Button PrevButton { get; set; } = null!;
    public Button NextButton { get; set; } = null!;
    /// <summary>
    /// Read once, when the pools are first filled; set it before the first opening.
    /// </summary>
    public Sprite? IndexIcon { get; set; }
    public Color SelectedIndexColor { get; set; } = Color.Red;
    public float PageSwitchTime { get; set; } = 0.5f;

    public IReadOnlyList<RawImage> Pages => pages;
    public int currPage { get; private set; }

    public void OpenDialog(string? textureIDs)
    {
        // Spaces and tabs split too, so "a, b" gives "a", "" and "b"; CreateEntry logs the empty
        // one and skips it.
        if (!string.IsNullOrEmpty(textureIDs))
            OpenDialog(textureIDs.Split(',', ' ', '\t'));
    }

    public void OpenDialog(IReadOnlyList<string>? textureIDs)
    {
        if (textureIDs is not { Count: > 0 })
            return;
        Open();
        // An earlier run may still be waiting for the bundle, and would add its pages to the new
        // ones.
        StopAllTasks();
        // Copied, because the coroutine reads the ids after a wait, when the caller may have
        // changed the list.
        StartTask(Show_IE([.. textureIDs]));
    }

    public void OnTap_Next() => SwitchPage(1);

    public void OnTap_Prev() => SwitchPage(-1);

    protected override void OnClosed()
    {
        slide?.Kill();
        pages.ForEach(page => page.Texture = null);
        RawImagePool.DeactivateAll();
        PageIndexPool.DeactivateAll();
        pages.Clear();
        PageIndexIcons.Clear();
    }

    private IEnumerator Show_IE(string[] textureIDs)
    {
        // Reopening does not have to pass through a close, so the pages of the last showing are
        // cleared here as well.
        OnClosed();
        TweenerVisibility.Enabled = false;
        TweenerVisibility.Sample(0);
        currPage = 0;
        MultiPageContainer.SetActive(textureIDs.Length > 1);
        if (!RawImagePool.IsInitialized)
            FillPools();

        yield return AssetLoader.TryLoadBundleAsync(Constants.TutorialBundle);
        foreach (var id in textureIDs)
            CreateEntry(id);
        PageContainer.AnchoredPosition = Vector2.Zero;
        ColourDots();
        TweenerVisibility.PlayForward();
    }

    private void FillPools()
    {
        RawImagePool.GeneratePoolFromPrefab(Kit.TextureView().Named("pageOBJ"), PreparedPages, PageContainer);
        var dot = Kit.Picture(IndexIcon).Named("iconIndex").Sized(DotSize, DotSize);
        PageIndexPool.GeneratePoolFromPrefab(dot, PreparedPages, PageIndexContainer);
    }

    /// <summary>
    /// An id that fails leaves neither page nor dot, so the next picture takes its place without a
    /// gap.
    /// </summary>
    private void CreateEntry(string id)
    {
        if (id == "")
        {
            Debug.LogError("Invalid scene help texture ID : " + id);
            return;
        }
        var path = Constants.TutorialTexturePath.Fmt(id);
        if (AssetLoader.LoadAsset<Texture>(path) is not { } texture)
        {
            Debug.LogError("Couldn't load scene help texture at path : " + path);
            return;
        }

        var page = RawImagePool.Get()!;
        page.Texture = texture;
        page.Object.SetActive(true);
        page.SetNativeSize();
        // The picture may have more pixels than the frame has units.
        var fit = FrameTransform.Size / page.RectTransform.Size;
        // Shrinks to fit and never enlarges: in a frame of 800 by 600, a picture of 1600 by 900
        // gets min(0.5, 0.67) = 0.5, and one of 400 by 300 stays at 1.
        page.Transform.LocalScale = new Vector3(MathF.Min(1, MathF.Min(fit.X, fit.Y)));
        // Uses the count before the page is added, so the first page lies at offset 0.
        page.RectTransform.AnchoredPosition = PageOffset(pages.Count);
        pages.Add(page);

        var dot = PageIndexPool.Get()!;
        dot.Object.SetActive(true);
        PageIndexIcons.Add(dot);
    }

    private void SwitchPage(int step)
    {
        if (pages.Count == 0)
            return;
        // Wraps at both ends; adding the count keeps the sum from going negative. With 3 pages,
        // back from 0 gives (0 - 1 + 3) % 3 = 2. The check above also prevents a division by zero.
        currPage = (currPage + step + pages.Count) % pages.Count;
        ColourDots();
        slide?.Kill();
        // The container moves against the page's offset: with a frame 800 wide, page 2 lies at
        // 1600 and the container goes to -1600.
        slide = PageContainer.TweenAnchoredPosition(-PageOffset(currPage), PageSwitchTime);
    }

    private Vector2 PageOffset(int page) => new(FrameTransform.Size.X * page, 0);

    private void ColourDots()
    {
        for (var i = 0; i < PageIndexIcons.Count; i++)
            PageIndexIcons[i].Color = i == currPage ? SelectedIndexColor : Color.White;
    }
}
