using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Quest;

/// <summary>The chapter that has just been finished.</summary>
public sealed record ChapterClearOverlayContentModel(ChapterDataWrapper chapter) : IDialogElementModel;

/// <summary>Fills the screen with a finished chapter's title until it is tapped.</summary>
public sealed class ChapterClearOverlayContent : DialogElementView
{
    public Image chapterNameImage { get; set; } = null!;
    public Image chapterTitleImage { get; set; } = null!;
    public Button screenButton { get; set; } = null!;

    public override Button WayOut => screenButton;

    public override void SetModel(IDialogElementModel? model)
    {
        if (model is not ChapterClearOverlayContentModel { chapter.id: var id })
            return;
        AssetLoader.LoadToSprite(chapterNameImage, $"ADV/chapters/adv_text_chapter_{id}_01", setNativeSize: true);
        AssetLoader.LoadToSprite(chapterTitleImage, $"ADV/chapters/adv_text_chapter_{id}_02", setNativeSize: true);
        SoundManager.PlayJingle(Constants.GameJingles.AreaUnlock);
    }

    protected override void OnStart() => screenButton.Clicked.Add(OnTap_ScreenButton);

    private static void OnTap_ScreenButton() => DialogManager.CloseOverlay_Custom();
}

/// <summary>The title on a band between two gold rules, in a shower of sparkles, over the dimmed map.</summary>
public sealed class ChapterClearOverlayTemplate : Template<ChapterClearOverlayContent>
{
    public override ChapterClearOverlayContent Build()
    {
        var view = new ChapterClearOverlayContent { screenButton = TapArea("Continue") };
        var sparkle = QuestEffects.Celebration(new(480, 170));
        sparkle.Object.SetActive(true);
        var band = Shade(Palette.Panel, Palette.Ground).Named("Band");
        band.Frame.Place(new(0, 0.5f), new(1, 0.5f), default, new(0, 336));
        band.Holding(
            Divider().Tinted(Palette.Gold).Along(Side.Top, 3),
            Divider().Tinted(Palette.Gold).Along(Side.Bottom, 3),
            Glow(Palette.SeaGlass.WithAlpha(0.3f), 330).At(Alignment.MiddleCenter),
            view.chapterNameImage = Picture().At(Alignment.MiddleCenter, 0, 96),
            view.chapterTitleImage = Picture().At(Alignment.MiddleCenter),
            Title("Quest_ChapterClear")
                .Tinted(Palette.SeaGlass)
                .Centered()
                .Along(Side.Bottom, Metrics.ButtonHeight, Space.Huge),
            // Under the band, so that it stays clear of the menu's own buttons at the foot of the screen.
            ResultLayouts.TapHint().Along(Side.Bottom, Space.Huge, -Space.Huge - Space.Medium)
        );
        return Layer("ChapterClear", Veil(), band, sparkle, view.screenButton).Object.Add(view);
    }
}
