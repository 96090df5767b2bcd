/*
 * Checks single widgets of the interface kit: gauge, held button, badge, text box, scrolled
 * paragraph, written field and pressed button. Those that need layout or input are put in a canvas
 * by Show, which steps two frames before the test goes on. Input is then fed through InputFeed and
 * takes effect only as GameLoop steps, so frames are stepped between an action and the check on
 * it. The gauge and badge tests set values directly and read the result at once.
 */
using Tidewake.Game.Tests.Data;

namespace Tidewake.Game.Tests.UI;

public sealed class WidgetTests : DataTest
{
    /// <summary>
    /// The percentage is cut, not rounded, so 0.556 reads 55%, and it may pass 100 while the bar
    /// stops at 1. The adjustment moves only the bar: 0.84 fills 0.854 but still reads 84%.
    /// </summary>
    [Theory]
    [InlineData(0.556f, false, "55%", 0.556f)]
    [InlineData(1.2f, false, "120%", 1)]
    [InlineData(0.84f, true, "84%", 0.854f)]
    public void A_gauge_cuts_its_percentage_and_clamps_only_its_bar(float value, bool adjusts, string text, float fill)
    {
        var gauge = Kit.Gauge(Palette.Gold, Kit.Label());
        gauge.useGaugeAdjust = adjusts;
        gauge.SetValue(value);
        Assert.Equal(text, gauge.PercentText!.Content);
        Assert.Equal(fill, gauge.GaugeValueImage!.FillAmount, 0.0001);
    }

    /// <summary>
    /// The first press counts at once, the second comes after half a second, and the repeats then
    /// follow quickly. The long press comes after a full second, which only the 33 frames reach.
    /// </summary>
    [Theory]
    [InlineData(9, 1, 0)]
    [InlineData(17, 2, 0)]
    [InlineData(33, 9, 1)]
    public void Holding_repeats_after_half_a_second_and_is_a_long_press_once_after_one(
        int frames,
        int presses,
        int longPresses
    )
    {
        var (repeats, longs) = (0, 0);
        var button = Kit.Veil().Holdable();
        button.onLongPress.Add(() => longs++);
        button.Add<LongPressRepeatTrigger>().onPress.Add(() => repeats++);
        Show(button);

        InputFeed.MovePointer(new(100, 100));
        InputFeed.Press();
        GameLoop.StepFrames(frames);
        InputFeed.Release();
        // Frames go on after the release so that a repeat that failed to stop would push the count
        // over its upper bound.
        GameLoop.StepFrames(60);
        // The slack is a quarter, cut to a whole number: 7 to 9 presses are accepted for nine,
        // while one and two must match exactly.
        Assert.InRange(repeats, presses - presses / 4, presses);
        Assert.Equal(longPresses, longs);
    }

    [Fact]
    public void A_badge_stops_at_its_limit_and_hides_at_nothing()
    {
        var table = new ArrayList { new Hashtable { ["badge_max_count"] = 99 } };
        MasterData
            .GetInstance.MasterDatas.OfType<OutgameConfigDataMaster>()
            .Single()
            .InitializeFromHashtable(new() { ["mst_outgame_configs"] = table });
        using var count = new ReactiveProperty<int>(150);
        var badge = Kit.NoticeBadge();
        badge.SetObservable(count);
        // No frame is stepped since SetObservable, so the badge must take up the current value as
        // it subscribes. 150 is over the limit of 99 and shows as "99" with the plus beside it.
        Assert.True(badge is { Object.ActiveSelf: true, valueText.Content: "99", plusObj.ActiveSelf: true });
        count.Value = 0;
        Assert.False(badge.Object.ActiveSelf);
    }

    [Fact]
    public void The_box_around_characters_skips_tags_and_hangs_from_its_top()
    {
        var text = Kit.Paragraph().Saying("ab\n<color=red>cd</color>").Sized(400, 200).At(Alignment.MiddleCenter, 100);
        Show(text);
        // Indexes count shown characters and the line break but not the tags: a and b are 0 and 1,
        // the break is 2, c and d are 3 and 4. The single & makes both calls run, so that both
        // boxes are assigned.
        Assert.True(text.GetRectBetweenIndexes(0, 1, out var first) & text.GetRectBetweenIndexes(3, 4, out var second));
        Assert.Equal(new Vector2(-100, 100), first.Min);
        // Y is the top edge and the height is negative, so Y plus Height is the bottom of the
        // first line, which the second line may not rise above.
        Assert.True(first.Height < 0);
        Assert.Equal(first.X, second.X);
        Assert.True(second.Y <= first.Y + first.Height);
        // Index 5 is past the last character, and the request is refused rather than shortened.
        Assert.False(text.GetRectBetweenIndexes(3, 5, out _));
    }

    // Each line is as long as the whole box holds, so that beside the bar its last word would drop to a line of its own;
    // the paragraph is set long first, so that a short one after it must give the bar's room back.
    [Theory]
    [InlineData(1, false)]
    [InlineData(3, false)]
    [InlineData(12, true)]
    public void A_scrolled_paragraph_wraps_to_its_whole_box_and_makes_room_for_its_bar_only_when_it_scrolls(
        int lines,
        bool scrolls
    )
    {
        const float Width = 400;
        var paragraph = Kit.Paragraph();
        var scroll = Kit.ScrolledParagraph(paragraph, 4);
        Show(Kit.Column(0, scroll).Sized(Width, 600).At(Alignment.MiddleCenter));
        var line = paragraph.Content = "Keepers and supplies";
        // Adds a letter at a time until the line wraps at the width left beside the bar but still
        // fits the full width. The content is set on each pass because HeightAt measures what the
        // paragraph currently holds.
        while (paragraph.HeightAt(Width - Space.Medium) == paragraph.HeightAt(Width))
            line = paragraph.Content = line + "s";
        paragraph.Content = string.Join("\n", Enumerable.Repeat(line, 20));
        GameLoop.StepFrames(4);
        paragraph.Content = string.Join("\n", Enumerable.Repeat(line, lines));
        GameLoop.StepFrames(4);

        var (content, box) = (paragraph.RectTransform, scroll.RectTransform);
        Assert.Equal(scrolls, scroll.VerticalBar!.Object.ActiveSelf);
        Assert.Equal(scrolls ? Width - Space.Medium : Width, content.Size.X);
        Assert.Equal(paragraph.HeightAt(content.Size.X), content.Size.Y);
        // The box grows with its text up to four lines and stays there. Twelve lines scroll, and
        // beside the bar each breaks in two, which makes the 24 counted below.
        Assert.Equal(scrolls ? 4 * Metrics.ParagraphLine : content.Size.Y, box.Size.Y);
        Assert.Equal(scrolls ? 2 * lines : lines, paragraph.LineCount);
    }

    // Typed a stroke at a time, as a keyboard or a paste gives them; the value set first stands for a name kept from
    // before the rule, which may still be mended.
    [Theory]
    [InlineData("", "Ann", "Ann", false)]
    [InlineData("Ann", " مرحبا", "Ann", true)]
    [InlineData("Ann", "\U0001F1EF\U0001F1F5", "Ann", true)]
    [InlineData("Ann", " \U0001F30A", "Ann \U0001F30A", false)]
    [InlineData("مرحبا", "!", "مرحبا!", false)]
    public void A_written_field_refuses_as_it_is_typed_what_the_game_cannot_show_and_says_why(
        string before,
        string typed,
        string kept,
        bool refused
    )
    {
        Localization.Use(OurTexts.All);
        var refusal = Kit.Refusal();
        var field = Kit.WrittenField(refusal);
        Show(Kit.Column(0, field, refusal).Sized(600, 300).At(Alignment.MiddleCenter));
        // Setting Value is not held to the rule for typing, which is how the last row starts with
        // text that would be refused if typed.
        field.Value = before;
        InputFeed.MovePointer(field.RectTransform.ScreenRect.Center);
        InputFeed.Press();
        InputFeed.Release();
        GameLoop.StepFrames(2);
        // The click gives the field focus but may leave the caret inside the text; End moves it so
        // that the typed text is appended.
        InputFeed.KeyDown(Key.End);
        InputFeed.Type(typed);
        GameLoop.StepFrames(2);

        // A refusal drops the typed text whole: in the second row the leading space goes too, and
        // "Ann" is kept without it.
        Assert.Equal(kept, field.Value);
        Assert.Equal(refused, refusal.Object.ActiveSelf);
        if (refused)
            Assert.Equal(WrittenRefusal.Of(before + typed), refusal.Content);
        // The next accepted letter must both arrive and take the refusal away.
        InputFeed.Type("s");
        GameLoop.StepFrames(2);
        Assert.Equal(kept + "s", field.Value);
        Assert.False(refusal.Object.ActiveSelf);
    }

    [Fact]
    public void A_held_button_darkens_what_it_holds_and_dips_and_one_hidden_while_held_comes_back_up()
    {
        var button = Kit.PrimaryButton("Go").At(Alignment.LowerLeft);
        Show(button);
        // Read before the press, as the resting state that later checks compare with.
        var (words, colour, place) = (button.Label, button.Label.Color, button.Transform.LocalPosition);

        InputFeed.MovePointer(new(20, 20));
        InputFeed.Press();
        GameLoop.StepFrames(10);
        // The darkening must go into the words' colour alone; a tint other than white would darken
        // them a second time.
        Assert.Equal((colour * button.Colors.Pressed, Color.White), (words.Color, words.Tint));
        Assert.Equal(place - Vector3.UnitY, button.Transform.LocalPosition);
        InputFeed.Release();
        GameLoop.StepFrames(10);
        Assert.Equal((colour, place), (words.Color, button.Transform.LocalPosition));

        // The release happens while the button is hidden, so it cannot count on seeing that
        // release to rise again and regain its colour.
        InputFeed.Press();
        GameLoop.StepFrames(2);
        button.Object.SetActive(false);
        InputFeed.Release();
        GameLoop.StepFrames(2);
        button.Object.SetActive(true);
        GameLoop.StepFrames(10);
        Assert.Equal((colour, place), (words.Color, button.Transform.LocalPosition));

        button.Interactable = false;
        GameLoop.StepFrames(10);
        Assert.Equal(colour * button.Colors.Disabled, words.Color);
    }

    private static void Show(Component content)
    {
        Scenes.Active.Add(Kit.Node("Canvas", new Canvas()).Holding(content).Object);
        GameLoop.StepFrames(2);
    }
}
