/*
 * Checks toggles, input fields and scroll views as a player would meet them, on the 1280 by 720
 * canvas that UITest sets up. Each test builds its widgets from Box and Patch, feeds in pointer
 * strokes, keys or direct changes, and runs frames before it looks at the outcome, since input
 * takes effect only as the game loop steps.
 */
namespace Tidewake.Engine.Tests;

public sealed class WidgetTests : UITest
{
    [Fact]
    public void A_copied_group_reports_the_old_toggle_off_before_the_new_one_on_and_only_real_changes()
    {
        var template = RectTransform.Create("Tabs").Add<ToggleGroup>();
        Box(0, 0, 1, 1, template).Object.Add(new Toggle { Group = template, IsOn = true });
        Box(0, 0, 1, 1, template).Object.Add(new Toggle { Group = template });
        // The listeners go on the copies, so "0 False" is reported only if the copied toggles
        // share a group among themselves.
        var toggles = template.Copy(Canvas.Transform).GetAllInChildren<Toggle>();
        List<string> events = [];
        foreach (var (index, toggle) in toggles.Index())
            toggle.ValueChanged.Add(on => events.Add($"{index} {on}"));

        toggles[1].IsOn = true;
        // Setting the value it already has must add no event.
        toggles[1].IsOn = true;

        Assert.Equal(["0 False", "1 True"], events);
    }

    /// <summary>
    /// The limit of 4 counts the shell as one character, though it is two UTF-16 units, so "c"
    /// still fits after it. A field of one line drops the line break, one of several lines turns
    /// "\r\n" into "\n", and the digits field drops the full-width 3.
    /// </summary>
    [Theory]
    [InlineData(InputKind.Any, false, "a\nb🐚cdef", "ab🐚c")]
    [InlineData(InputKind.Any, true, "a\r\nb", "a\nb")]
    [InlineData(InputKind.Digits, false, "1a2３4", "124")]
    public void A_field_filters_and_limits_what_is_pasted(InputKind kind, bool multiLine, string pasted, string kept)
    {
        var patch = Patch(0, 0, 100, 100);
        var field = patch.Object.Add(
            new InputField
            {
                Label = Box(0, 0, 100, 100, patch).Add<Text>(),
                CharacterLimit = 4,
                Kind = kind,
                MultiLine = multiLine,
            }
        );
        Clipboard.Text = pasted;
        // A stroke of one point is a click, here at (50, 50), which puts the field in focus for
        // the paste.
        Stroke(new Vector2(50));
        InputFeed.KeyDown(Key.Control);
        InputFeed.KeyDown(Key.V);
        GameLoop.Step();
        Assert.Equal(kept, field.Value);

        // This patch covers the whole canvas and lies over the field, being added later. A key
        // pressed from then on must leave the text alone.
        Patch(0, 0, 1280, 720);
        InputFeed.KeyDown(Key.Backspace);
        GameLoop.Step();
        Assert.Equal(kept, field.Value);
    }

    [Fact]
    public void A_field_of_several_lines_shows_its_start_until_typed_in_and_then_the_line_with_the_caret()
    {
        // Room for two lines and a half, set in the middle as the game's fields are.
        var patch = Patch(0, 0, 200, 70);
        var label = Box(0, 0, 200, 70, patch).Add<Text>();
        label.Alignment = Alignment.MiddleLeft;
        var field = patch.Object.Add(new InputField { Label = label, MultiLine = true });
        field.Value = string.Join('\n', Enumerable.Range(1, 10).Select(line => $"line {line}"));
        GameLoop.Step();
        Assert.True(InView(label, 0), "the first line is shown before the field is typed in");

        // The click alone may put the caret on any line, so End takes it to the end of the text
        // before typing starts.
        Stroke(new Vector2(100, 35));
        InputFeed.KeyDown(Key.End);
        foreach (var line in (string[])["\n", "eleven", "\n", "twelve"])
        {
            if (line == "\n")
                InputFeed.KeyDown(Key.Enter);
            else
                InputFeed.Type(line);
            GameLoop.Step();
            Assert.True(InView(label, label.CharacterCount - 1), $"the line being typed is shown after \"{line}\"");
        }
        InputFeed.KeyDown(Key.Home);
        GameLoop.Step();
        Assert.True(InView(label, 0), "the caret's line is shown when it goes back to the start");
    }

    /// <summary>
    /// Looks only at the vertical extent and allows half a unit of rounding at either edge.
    /// </summary>
    private static bool InView(Text text, int character)
    {
        var (box, room) = (text.GetCharacterBox(character), text.RectTransform.Rect);
        return box.Y >= room.Y - 0.5f && box.YMax <= room.YMax + 0.5f;
    }

    [Fact]
    public void A_scroll_view_reports_moves_made_by_code_and_coasts_to_rest_within_its_ends()
    {
        var view = Patch(0, 0, 100, 200).Add<ScrollView>();
        view.Content = Box(0, 0, 0, 0, view).Pin(Alignment.UpperLeft, default, new(100, 1000));
        // Lies outside the range of positions from 0 to 1, so a move that goes unreported can't
        // pass.
        var reported = -1f;
        view.ValueChanged.Add(position => reported = position.Y);
        Assert.Equal(1, view.VerticalPosition);

        view.VerticalPosition = 0.25f;
        GameLoop.Step();
        // Content of 1000 in a view of 200 can scroll by 800. Position 1 is the top, so 0.25
        // stands for (1 - 0.25) * 800 = 600.
        Assert.Equal((0.25f, 600), (reported, view.Content.AnchoredPosition.Y));

        // The drag moves up by 40 a frame, taking the content from 600 towards its end at 800. It
        // lets go while still moving, and the coasting must stop at that end.
        Stroke(new(50, 20), new(50, 60), new(50, 100), new(50, 140));
        Assert.True(view.Velocity.Y > 300);
        GameLoop.StepFrames(90);
        Assert.Equal((800, Vector2.Zero), (view.Content.AnchoredPosition.Y, view.Velocity));

        // Content shorter than the view has no room to scroll, so it goes back to 0.
        view.Content.SetSize(Axis.Vertical, 50);
        GameLoop.StepFrames(30);
        Assert.Equal(0, view.Content.AnchoredPosition.Y, 0.01f);
    }

    [Fact]
    public void A_scroll_view_returns_to_its_place_when_its_viewport_grows_past_it_and_shrinks_again()
    {
        var view = Patch(0, 0, 100, 200).Add<ScrollView>();
        view.Content = Box(0, 0, 0, 0, view).Pin(Alignment.UpperLeft, default, new(100, 1000));
        view.Content.AnchoredPosition = new(0, 500);
        GameLoop.Step();

        // A taller viewport leaves room for 300 of scrolling, then for none, and the content is cut back to them.
        foreach (var (height, cut) in ((float, float)[])[(700, 300), (1200, 0), (200, 500)])
        {
            ((RectTransform)view.Transform).SetSize(Axis.Vertical, height);
            // The room is the content's 1000 less the height: 300 at 700 and none at 1200. Back at
            // 200 there is room for 800, and the 500 from before the first change must return, not
            // the 0 it was cut to.
            GameLoop.StepFrames(2);
            Assert.Equal(cut, view.Content.AnchoredPosition.Y, 0.01f);
        }

        // A move of its own sets the place anew.
        view.VerticalPosition = 1;
        // The frame lets the view take the new position as its place before the height changes, so
        // that 0 and not 500 comes back at the end.
        GameLoop.Step();
        ((RectTransform)view.Transform).SetSize(Axis.Vertical, 700);
        GameLoop.Step();
        ((RectTransform)view.Transform).SetSize(Axis.Vertical, 200);
        GameLoop.StepFrames(2);
        Assert.Equal(0, view.Content.AnchoredPosition.Y, 0.01f);
    }
}
