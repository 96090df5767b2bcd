/*
 * Shows one daily offer as a banner that can be tapped. The model brings the chapter to show and
 * the action to run, so the view itself knows nothing of menus.
 */
namespace Tidewake.Game.Quest;

/// <summary>One daily offer of the list.</summary>
public sealed record DayOfWeekEventElementModel(
    ChapterReference chapterReference,
    Action<ChapterReference> onTap_EvenetSelect
) : IElementModel;

/// <summary>A daily offer's banner, with its name and what it yields.</summary>
public sealed class DayOfWeekEventElementView : ElementView
{
    private DayOfWeekEventElementModel? model;

    public RawImage eventImage { get; set; } = null!;
    public Text eventName { get; set; } = null!;
    public Text eventYield { get; set; } = null!;
    public Button dayOfWeekEventButton { get; set; } = null!;

    public static string BannerPath(ChapterDataWrapper chapter) =>
        $"Textures/DailyQuests/{chapter.chapter_banner_model}";

    public override void SetModel(IElementModel viewmodel)
    {
        model = viewmodel as DayOfWeekEventElementModel;
        // A model of another type, or none, leaves the earlier picture and texts standing.
        if (model is not { chapterReference.chapterDataWrapper: var chapter })
            return;
        AssetLoader.LoadToRawImage(eventImage, BannerPath(chapter));
        eventName.Content = chapter.name ?? "";
        eventYield.Content = chapter.description ?? "";
    }

    /// <summary>
    /// Attached once; the handler looks up the model at the moment of the tap, so a cell that is
    /// filled again opens its new offer.
    /// </summary>
    protected override void OnStart() => dayOfWeekEventButton.Clicked.Add(OnTap_EventSelect);

    private void OnTap_EventSelect() => model?.onTap_EvenetSelect(model.chapterReference);
}
