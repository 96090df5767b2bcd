/*
 * Fills a list cell from a chapter and hands taps back through the callback in its model. The menu
 * reads ChapterId to match the focused cell with a node on the chart, and calls OnTap_Event itself
 * when that node is tapped.
 */
namespace Tidewake.Game.Quest;

/// <summary>One chapter of the list.</summary>
public sealed record ChapterCellModel(ChapterReference chapterReference, Action<ChapterCellModel> onTap_QuestCell)
    : IElementModel;

/// <summary>A chapter's banner and title.</summary>
public sealed class ChapterCellView : AFocusCellView
{
    private ChapterCellModel? model;

    public RawImage bgImage { get; set; } = null!;
    public Text chapterTitleText { get; set; } = null!;

    /// <summary>Marks the chapter in which the story goes on.</summary>
    public SceneObject nextImage { get; set; } = null!;

    /// <summary>
    /// Zero until SetModel has been given a chapter.
    /// </summary>
    public int ChapterId => model?.chapterReference.ID ?? 0;

    public override void SetModel(IElementModel viewmodel)
    {
        if (viewmodel is not ChapterCellModel cell)
            return;
        model = cell;
        var chapter = cell.chapterReference.chapterDataWrapper;
        AssetLoader.LoadToRawImage(bgImage, chapter.ChapterBannerPath);
        chapterTitleText.Content = $"{chapter.name}  <size=28>{chapter.chapter_title}</size>";
        // Without a latest chapter this compares null with an id, which is false, so the mark is
        // hidden.
        nextImage.SetActive(StoryReferenceManager.GetInstance.GetLatestStoryChapter()?.ID == chapter.id);
        HideWhileUnlocking(cell.chapterReference);
    }

    public override void OnTap_Event()
    {
        SoundManager.PlaySE(Constants.CommonSEs.UIMenu_Next);
        model?.onTap_QuestCell(model);
    }
}
