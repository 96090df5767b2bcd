using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Quest;

/// <summary>What the screens that are tapped away have in common.</summary>
internal static class ResultLayouts
{
    /// <summary>A button over the whole screen that holds the content, so that any tap which nothing else wants is its.</summary>
    public static Button Screen(params IEnumerable<Component> content) =>
        Veil()
            .Named("Continue")
            .Tinted(Palette.Ground.WithAlpha(0.55f))
            .Holding(content)
            .Holding(TapHint())
            .Object.Add(new Button { Colors = WidgetColors.None });

    public static Text TapHint() =>
        Label("Quest_TapToContinue")
            .Bold()
            .Outlined()
            .Centered()
            .Along(Side.Bottom, Space.Huge, Space.Medium)
            .With(new CanvasGroup())
            .With(new HiddenUnderDialogs())
            .Looping(new AnimationClip("Blink", 2).Alpha("", (0, 1), (1, 0.55f), (2, 1)));

    public static RawImage Downloaded(string path, float width, float height) =>
        LoadedPicture().Sized(width, height).With(new BundledPicture { Path = path });
}

/// <summary>The rank-up dialog's headline.</summary>
public sealed class RankUpTitleTemplate : Template<RankUpTitleContent>
{
    private static readonly Vector2 HeadlineSize = new(480, 96);

    public override RankUpTitleContent Build()
    {
        var view = new RankUpTitleContent { rankUpFxController = QuestEffects.Headline(HeadlineSize) };
        var headline = Title("BattleResult_RankUp").OfSize(64).Tinted(Palette.Gold).Outlined(3).Centered();
        // The sparkle stands in the middle of the words, and keeps off the figures in the rows under them.
        headline
            .Sized(HeadlineSize)
            .At(Alignment.LowerCenter, 0, Space.Small)
            .Holding(Layer("Sparkle", view.rankUpFxController));
        return RectTransform.Create("RankUp").High(Metrics.Target).Holding(headline).Object.Add(view);
    }
}

/// <summary>A value's name, and its two figures with an arrow between.</summary>
public sealed class RankUpStatusTemplate : Template<RankUpStatusContent>
{
    public override RankUpStatusContent Build()
    {
        var view = new RankUpStatusContent();
        return Row(
                Space.Medium,
                view.title = Label().Wide(200),
                view.before = Number().Tinted(Palette.Muted).Wide(Metrics.Target),
                Icon("chevron-right", Space.Large).Tinted(Palette.Muted),
                view.after = Heading().Tinted(Palette.Gold).Wide(Metrics.Target)
            )
            .Centered()
            .High(Space.Huge)
            .Object.Add(view);
    }
}
