using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Collection;

/// <summary>What the two result animations share: their phases, the tap prompt and the way to skip.</summary>
internal static class ResultAnimationLayouts
{
    public const string Parameters = "Parameters";
    public const string LevelUp = "LevelUp";
    public const string Hide = "Hide";

    /// <summary>Each phase holds its last pose until a tap; a tap after the first goes to the top only at the top.</summary>
    public static AnimatorController Phases(AnimationClip parameters, AnimationClip levelUp, AnimationClip hide)
    {
        var phases = new AnimatorController(parameters, levelUp, hide);
        phases[Parameters].Tagged("PARAMETERS").To(LevelUp).When("Tap").When("MaxLevel");
        phases[Parameters].To(Hide).When("Tap").Unless("MaxLevel");
        phases[LevelUp].Tagged("LVL_UP").To(Hide).When("Tap");
        phases[Hide].Tagged("HIDE");
        return phases;
    }

    /// <summary>Fades in and out with its tweener, which starts clear.</summary>
    public static (Text Prompt, AlphaTweener Tween) TapPrompt()
    {
        var prompt = Label("ResultAnimation_Tap").Bold().Outlined().Centered().At(Alignment.LowerCenter, 0, Space.Huge);
        var tween = new AlphaTweener
        {
            From = 0,
            To = 1,
            Duration = Metrics.EaseSeconds,
        };
        prompt.With(new CanvasGroup { Alpha = 0 }).With(tween);
        return (prompt, tween);
    }

    /// <summary>A gold band that announces the top.</summary>
    public static Plate Banner(string key) =>
        Surface(Palette.Gold, Metrics.Round)
            .Named("Banner")
            .With(
                new HorizontalLayout
                {
                    Padding = new(Space.Large, Space.Small),
                    Spacing = Space.Small,
                    Alignment = Alignment.MiddleCenter,
                }
            )
            .Holding(Icon("crown").Tinted(Palette.Ink), Heading(key).Tinted(Palette.Ink));

    public static Button Skip(Action onTap) =>
        SmallButton("ResultAnimation_Skip", onTap, "skip").At(Alignment.LowerRight, Space.Margin, Space.Margin);

    /// <summary>A part that the clips fade, starting clear.</summary>
    public static T Faded<T>(this T node, string name)
        where T : Component => node.Named(name).With(new CanvasGroup { Alpha = 0 });

    /// <summary>A before-and-after line: the name, the old value, an arrow and the new value.</summary>
    public static HorizontalLayout Change(string key, Text before, Text after) =>
        Row(
            Space.Medium,
            Caption(key).GrowWide(),
            before.OfSize(TextSize.Heading).Bold().Tinted(Palette.Muted),
            Icon("chevron-right").Tinted(Palette.SeaGlass),
            after.OfSize(TextSize.Title).Bold().Tinted(Palette.Gold)
        );
}
