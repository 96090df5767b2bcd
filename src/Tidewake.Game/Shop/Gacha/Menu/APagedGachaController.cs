/*
 * Shows one page of a tab's gachas at a time. SetModel must come before OnMenuActivate, which
 * counts the pages, reports the count, builds the selected page and subscribes to page changes.
 * Each change reaches CreateAfterGachaPanel, which builds the new panel beside the old one and
 * slides both; EndSlide then destroys the one that left. OnPrepareDeactivate ends the subscription
 * and goes back to the first page.
 */
using static Tidewake.Game.Shop.MainUI_GachaController;

namespace Tidewake.Game.Shop;

/// <summary>Cuts a tab's gachas into pages, builds the panel of the page on show and slides from one to the next.</summary>
public abstract class APagedGachaController : IGachaController
{
    private const float SlideSeconds = 0.5f;

    private readonly ReactiveProperty<bool> reactiveProperty_CanvasInteractable = new(true);
    private GachaControllerModel? model;
    private AGachaPanelView? disposalGachaPanel;
    private Sequence? seq;
    private Action? Dispose;
    private int selectedNumber;
    private int pageNumber;

    public AGachaPanelView gachaPanelTemplate { get; set; } = null!;

    protected AGachaPanelView? currentGachaPanel { get; private set; }
    protected List<GachaDataWrapper>? openGachaList { get; private set; }
    /// <summary>
    /// Must be above 0, as the page count divides by it and rounds up: at 3 to a page, 7 gachas
    /// make (7 + 2) / 3 = 3 pages.
    /// </summary>
    protected abstract int GachasPerPage { get; }

    public override void SetModel(GachaControllerModel model) => this.model = model;

    public override void OnMenuActivate(List<GachaDataWrapper>? gachas)
    {
        openGachaList = gachas;
        if (gachas is null || model is null)
            return;

        // An empty tab reports too, or the paging row of the tab before it would stay.
        pageNumber = (gachas.Count + GachasPerPage - 1) / GachasPerPage;
        model.onValueChanged_NumberOfPages?.Invoke(pageNumber);
        if (pageNumber == 0)
            return;

        // The page kept from an earlier activation may lie past the end of a shorter list.
        if (selectedNumber >= pageNumber)
            selectedNumber = 0;
        currentGachaPanel = CreateGachaPanel(selectedNumber);
        // The first value is skipped because the selected page has just been built; only later
        // ones slide.
        Dispose += model.observable_CreateAfterGachaPanel.Skip(1).Subscribe(CreateAfterGachaPanel).Dispose;
    }

    /// <summary>The menu destroys the panels.</summary>
    public override void OnPrepareDeactivate()
    {
        // There is nothing to end if the tab had no list or no pages.
        Dispose?.Invoke();
        (Dispose, currentGachaPanel, selectedNumber) = (null, null, 0);
    }

    /// <summary>Slides to a page: a later one comes in from the right.</summary>
    public void CreateAfterGachaPanel(int page)
    {
        // Ignores a request that comes before a panel is on show or that points past the last
        // page.
        if (currentGachaPanel is not { } leaving || page >= pageNumber)
            return;

        // On a parent 1000 wide, going from page 0 to 2 gives 1000: the new panel starts at 1000
        // and the old one ends at -1000. Going back gives -1000 and turns both round.
        var distance = (page >= selectedNumber ? 1 : -1) * (int)model!.gachaParent.Size.X;
        var arriving = CreateGachaPanel(page);
        reactiveProperty_CanvasInteractable.Value = false;
        if (seq is { IsPlaying: true })
        {
            // The panel leaving now is the one that was still arriving, so it is put in its final
            // place first. EndSlide must destroy the panel before it here, while
            // disposalGachaPanel still points to it.
            seq.Kill();
            leaving.Transform.LocalPosition = Vector3.Zero;
            EndSlide();
        }

        arriving.Transform.LocalPosition = Vector3.Right * distance;
        seq = Tween
            .Sequence()
            .Append(leaving.Transform.TweenLocalPosition(Vector3.Left * distance, SlideSeconds))
            .Join(arriving.Transform.TweenLocalPosition(Vector3.Zero, SlideSeconds))
            .OnComplete(EndSlide);
        (selectedNumber, disposalGachaPanel, currentGachaPanel) = (page, leaving, arriving);
    }

    private AGachaPanelView CreateGachaPanel(int page)
    {
        var panel = gachaPanelTemplate.Copy(model!.gachaParent);
        panel.Transform.LocalPosition = Vector3.Zero;
        // The last page may hold fewer gachas than the others: with 7 at 3 to a page, page 2 skips
        // 6 and takes 1.
        panel.SetModel(
            new GachaPanelViewModel
            {
                gachaModels = [.. openGachaList!.Skip(page * GachasPerPage).Take(GachasPerPage)],
                onTap_PickupButton = model.onTap_PickupButton,
                onTap_ProportionButton = model.onTap_ProportionButton,
                onTap_PlayButton = model.onTap_PlayButton,
                observable_CanvasInteractable = reactiveProperty_CanvasInteractable,
            }
        );
        return panel;
    }

    private void EndSlide()
    {
        // The menu may have destroyed the panel before the slide ended.
        disposalGachaPanel.OrNone()?.Object.Destroy();
        disposalGachaPanel = null;
        reactiveProperty_CanvasInteractable.Value = true;
    }
}
