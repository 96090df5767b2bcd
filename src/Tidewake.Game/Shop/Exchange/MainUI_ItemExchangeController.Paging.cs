/*
 * Turns the exchange menu's pages. Both buttons go through Page, which moves pageNumber at once;
 * the sequence it starts then rebuilds the list from that number half way, while the content is
 * off to one side. The root canvas takes no input until the sequence completes, so a second tap
 * cannot move the number in between.
 */
namespace Tidewake.Game.Shop;

// Paging wraps round: before the first page comes the last.
public sealed partial class MainUI_ItemExchangeController
{
    public void OnTap_PrevButton() => Page(-1);

    public void OnTap_NextButton() => Page(+1);

    /// <summary>The page slides out to one side, is rebuilt, and comes back in from the other.</summary>
    private void Page(int step)
    {
        // With no exchange open the remainder below would divide by zero.
        if (exchangeDataCache.Count == 0)
            return;
        SoundManager.PlaySE(Constants.OutGameSEs.Swipe);
        var count = exchangeDataCache.Count;
        // A C# remainder keeps the sign of its left side, hence the added count: stepping back
        // from page 0 of 3 gives -1, then 2.
        pageNumber = ((pageNumber + step) % count + count) % count;

        rootCanvas.Interactable = false;
        var (width, home) = (mainContent.Size.X, mainContent.AnchoredPosition.X);
        var (leaveTo, comeFrom) = step < 0 ? (home + width, home - width) : (home - width, home + width);
        var slide = Tween
            .Sequence()
            .Append(mainContent.TweenAnchoredX(leaveTo, PagingDuration))
            .AppendCallback(InstantiateAndApplyData)
            .Append(
                Tween.To(
                    () => comeFrom,
                    x => mainContent.AnchoredPosition = mainContent.AnchoredPosition with { X = x },
                    home,
                    PagingDuration
                )
            )
            .OnComplete(() => rootCanvas.Interactable = true);
        if (step < 0)
            pagingPrevSeq = slide;
        else
            pagingNextSeq = slide;
    }
}
