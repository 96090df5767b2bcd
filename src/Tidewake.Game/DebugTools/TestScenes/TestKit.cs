using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.DebugTools;

/// <summary>The widget kit with the fixed English words of the developers' scenes in place of text keys.</summary>
internal static class TestKit
{
    public static Button Action(string words, Action onTap) => Worded(SecondaryButton(null, onTap), words);

    public static Button MainAction(string words, Action onTap) => Worded(PrimaryButton(null, onTap), words);

    public static Button Small(string words, Action onTap) => Worded(SmallButton(null, onTap), words);

    public static Toggle Check(string words, Action<bool>? onChange = null) => Worded(CheckBox(null, onChange), words);

    public static Toggle TabOf(string words, Action<bool>? onChange = null) => Worded(Tab(null, onChange), words);

    public static Text Words(string words, float size = TextSize.Body) => Label().Saying(words).OfSize(size).Verbatim();

    /// <summary>A heading that the controller fills.</summary>
    public static Text Value(float size = TextSize.Heading) => Label().OfSize(size).Bold().Verbatim();

    /// <summary>A viewer's corner panel: a caption over what is shown, over a row of controls.</summary>
    public static Plate CornerPanel(
        Text caption,
        Text shown,
        Alignment corner,
        params IEnumerable<Component> controls
    ) =>
        Panel(caption, shown, Row(Space.Small, controls))
            .Padded(Space.Medium)
            .Spaced(Space.Small)
            .At(corner, Space.Margin, Space.Margin);

    private static T Worded<T>(T widget, string words)
        where T : Widget
    {
        widget.Label.Saying(words).Verbatim();
        widget.Object.Name = words;
        return widget;
    }
}
