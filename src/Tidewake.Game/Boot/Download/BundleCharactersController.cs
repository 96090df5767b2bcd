/*
 * Lays the pages side by side, one screen width apart, and slides the whole row to switch. OnStart
 * copies a page and a dot for each description; a tap then starts SwitchPage_IE, which moves the
 * row over several frames. currPage and isSwitchingPage are shared: while a switch runs, further
 * taps are ignored and OnLateUpdate leaves the placing to the task.
 */
namespace Tidewake.Game.Boot;

/// <summary>The row of character introductions that the player can page through during a download.</summary>
public sealed class BundleCharactersController : Component
{
    private readonly List<Image> PageIndexIcons = [];
    private readonly List<BundleCharacterPageController> CharaPages = [];
    private int currPage;
    private bool isSwitchingPage;

    public RectTransform CanvasTransform { get; set; } = null!;
    public BundleCharacterPageController? CharaPagePrefab { get; set; }
    public Transform CharaPageHolder { get; set; } = null!;
    public CharaDescription[] CharaDescriptions { get; set; } = [];
    public Sprite? IndexIcon { get; set; }
    public Transform IndexIconHolder { get; set; } = null!;
    public Color SelectedIndexColor { get; set; } = new(1, 0, 0);
    public Button PrevButton { get; set; } = null!;
    public Button NextButton { get; set; } = null!;
    public Curve PageSwitchCurve { get; set; } = new();
    public float PageSwitchTime { get; set; } = 0.5f;

    public float ScreenWidth => CanvasTransform.Rect.Width;

    public void OnTap_Next()
    {
        if (!isSwitchingPage && currPage < CharaPages.Count - 1)
            StartTask(SwitchPage_IE(+1));
    }

    public void OnTap_Prev()
    {
        if (!isSwitchingPage && currPage > 0)
            StartTask(SwitchPage_IE(-1));
    }

    protected override void OnStart()
    {
        CreatePageCharacters();
        refreshArrowButtons(currPage);
    }

    // The window can be resized at any time, and the neighbouring pages must stay out of sight.
    protected override void OnLateUpdate()
    {
        if (!isSwitchingPage)
            PlacePages(0);
    }

    private void CreatePageCharacters()
    {
        CharaPages.Clear();
        // Without a template there are no pages, and refreshArrowButtons then disables both
        // arrows.
        if (CharaPagePrefab == null)
            return;
        foreach (var description in CharaDescriptions)
        {
            var page = CharaPagePrefab.Copy(CharaPageHolder);
            page.Initialize(description);
            CharaPages.Add(page);

            var dot = RectTransform.Create("iconIndex", IndexIconHolder).Object.Add(new Image { Sprite = IndexIcon });
            PageIndexIcons.Add(dot);
        }
        PlacePages(0);
    }

    private void refreshArrowButtons(int index)
    {
        // The row does not wrap round: with seven pages, Prev is off at index 0 and Next at index
        // 6.
        PrevButton.Interactable = index > 0;
        NextButton.Interactable = index < CharaPages.Count - 1;
        for (var i = 0; i < PageIndexIcons.Count; i++)
            PageIndexIcons[i].Color = i == index ? SelectedIndexColor : Color.White;
    }

    private IEnumerator SwitchPage_IE(int offset)
    {
        isSwitchingPage = true;
        // Arrows and dots show the target page at once, while currPage keeps the old one until the
        // slide is over.
        refreshArrowButtons(currPage + offset);
        for (var elapsed = 0f; elapsed < PageSwitchTime; )
        {
            elapsed += Clock.DeltaTime;
            // Time and curve value are both clamped, so a long frame or an overshooting curve
            // cannot carry the row past the target page.
            PlacePages(offset * Maths.Clamp01(PageSwitchCurve.Evaluate(Maths.Clamp01(elapsed / PageSwitchTime))));
            yield return null;
        }
        // Moving currPage by one while the shift falls back to 0 gives the same positions, so
        // there is no jump when the curve ends at 1.
        currPage += offset;
        isSwitchingPage = false;
    }

    private void PlacePages(float pagesMoved)
    {
        // With currPage 1, a width of 1000 and a quarter of a page moved, page 1 stands at -250
        // and page 2 at 750.
        for (var i = 0; i < CharaPages.Count; i++)
            CharaPages[i].Frame.AnchoredPosition = new((i - currPage - pagesMoved) * ScreenWidth, 0);
    }

    /// <summary>Who a page is about, and their picture.</summary>
    public sealed class CharaDescription
    {
        public int CharaID { get; set; } = Constants.CHARA_ID_DefaultCharacter;
        public Sprite? Sprite { get; set; }
    }
}
