/*
 * Checks the immediate-mode GUI by giving it a drawer whose Draw delegate each test replaces. The
 * loop must step once before a test looks up a control, because Gui.Controls is filled by drawing.
 * Tests then feed pointer and key input, step again and read the rectangles or the locals that the
 * delegate writes. GUI rectangles have y down and the pointer has y up, so OnScreen converts
 * between them.
 */
namespace Tidewake.Engine.Tests;

public sealed class GuiTests : UITest
{
    private readonly Drawer drawer = new();

    public GuiTests() => Gui.Add(drawer);

    [Fact]
    public void A_row_shares_its_area_and_a_button_clicks_on_the_release_over_it()
    {
        List<string> clicks = [];
        drawer.Draw = () =>
        {
            GuiLayout.BeginArea(new Rect(0, 0, 400, 300));
            GuiLayout.BeginHorizontal();
            if (GuiLayout.Button("PREV"))
                clicks.Add("PREV");
            if (GuiLayout.Button("NEXT"))
                clicks.Add("NEXT");
            GuiLayout.EndHorizontal();
            GuiLayout.EndArea();
        };
        GameLoop.Step();
        var (prev, next) = (Control("PREV"), Control("NEXT"));
        Assert.Equal((0, 0), (prev.X, prev.Y));
        Assert.Equal(prev.Width, next.Width, 1);
        Assert.Equal(400, next.XMax, 1);

        // Pointer positions have y up; the controls' have y down.
        Stroke(OnScreen(next.Center));
        // This press begins on one button and ends on the other, so neither reports a click.
        Stroke(OnScreen(prev.Center), OnScreen(next.Center));
        Assert.Equal(["NEXT"], clicks);
        Assert.True(Gui.Covers(OnScreen(prev.Center)));
        Assert.False(Gui.Covers(new Vector2(600, 100)));
    }

    [Fact]
    public void The_ui_beneath_the_controls_takes_no_taps()
    {
        var clicked = 0;
        // The button fills the top left of a screen 720 high, from x 0 to 200. The GUI area drawn
        // later covers its left half only.
        Patch(0, 620, 200, 100).Add<Button>().Clicked.Add(() => clicked++);
        drawer.Draw = () =>
        {
            GuiLayout.BeginArea(new Rect(0, 0, 100, 100));
            GuiLayout.Label("over the button");
            GuiLayout.EndArea();
        };
        // The area must have been drawn once before the taps, or nothing would cover the button
        // yet.
        GameLoop.Step();

        Stroke(new Vector2(50, 670));
        Stroke(new Vector2(150, 670));

        // The tap at x 50 falls on the GUI area and is kept from the button; the one at x 150 is
        // beside it and clicks.
        Assert.Equal(1, clicked);
    }

    [Fact]
    public void A_repeat_button_reports_every_pass_while_held_and_a_field_takes_typed_text()
    {
        var (held, text) = (0, "4");
        drawer.Draw = () =>
        {
            // The drawer runs for more than one kind of event, so counting the input passes alone
            // gives one count a frame: five frames held, five counts.
            if (GuiLayout.RepeatButton("+") && Gui.EventType == GuiEventType.Input)
                held++;
            // The field keeps no text of its own for the caller: what it returns has to be passed
            // in again at the next pass.
            text = GuiLayout.TextField(text);
        };
        GameLoop.Step();
        var plus = OnScreen(Control("+").Center);
        InputFeed.MovePointer(plus);
        InputFeed.Press();
        GameLoop.StepFrames(5);
        InputFeed.Release();
        GameLoop.StepFrames(2);
        Assert.Equal(5, held);

        // The field is found by its present text, and the tap gives it the focus that typing
        // needs.
        Stroke(OnScreen(Control("4").Center));
        InputFeed.Type("2");
        // Enter ends the editing, so the "9" typed afterwards is dropped.
        InputFeed.KeyDown(Key.Enter);
        GameLoop.Step();
        InputFeed.Type("9");
        GameLoop.Step();
        Assert.Equal("42", text);
    }

    [Fact]
    public void A_scroll_view_shows_part_of_a_taller_column_and_stops_at_its_ends()
    {
        var position = Vector2.Zero;
        drawer.Draw = () =>
        {
            GuiLayout.BeginArea(new Rect(0, 0, 300, 200));
            position = GuiLayout.BeginScrollView(position);
            for (var row = 0; row < 30; row++)
                GuiLayout.Label($"row {row}");
            GuiLayout.EndScrollView();
            GuiLayout.EndArea();
        };
        GameLoop.Step();
        var first = Control("row 0");
        Assert.Equal(0, first.Y, 1);

        // Screen y 620 is 100 below the top, in the middle of the view; the wheel acts on what
        // lies under the pointer.
        InputFeed.MovePointer(new Vector2(100, 620));
        InputFeed.Wheel(new Vector2(0, -2));
        GameLoop.Step();
        GameLoop.Step();
        // Two wheel units scroll by 80, and the second step, with no new wheel input, adds
        // nothing.
        Assert.Equal(80, position.Y, 1);
        Assert.Equal(-80, Control("row 0").Y, 1);

        // Far more than the column's length, so the position is held where the last row's bottom
        // meets the view's at 200.
        InputFeed.Wheel(new Vector2(0, -1000));
        GameLoop.Step();
        var last = Control("row 29");
        Assert.Equal(200, last.YMax, 1);
    }

    [Fact]
    public void A_scroll_view_in_a_column_takes_the_room_that_its_neighbours_leave()
    {
        drawer.Draw = () =>
        {
            GuiLayout.BeginArea(new Rect(0, 0, 300, 400));
            GuiLayout.Button("TOP", GuiLayout.MinHeight(50));
            // The name makes the group findable among the controls, and zero padding lets its
            // edges be compared directly.
            GuiLayout.BeginVertical("BOX", new GuiStyle { Padding = new(0) });
            GuiLayout.Label("heading");
            GuiLayout.BeginScrollView(Vector2.Zero);
            for (var row = 0; row < 100; row++)
                GuiLayout.Label($"row {row}");
            GuiLayout.EndScrollView();
            GuiLayout.EndVertical();
            GuiLayout.EndArea();
        };
        GameLoop.Step();

        var (top, box, heading) = (Control("TOP"), Control("BOX"), Control("heading"));
        // The hundred rows do not stretch the box: it starts one spacing below the button and ends
        // with the area at 400.
        Assert.Equal((top.YMax + Gui.Skin.Spacing, 400), (box.Y, box.YMax));
        Assert.Equal(heading.Height, Gui.Skin.Label.CalcSize("heading").Y, 1);
        Assert.Equal(heading.YMax + Gui.Skin.Spacing, Control("row 0").Y, 1);
    }

    private static Vector2 OnScreen(Vector2 guiPoint) => new(guiPoint.X, Screen.Height - guiPoint.Y);

    /// <summary>
    /// Single throws when a text is missing or drawn twice, so the controls that a test looks up
    /// need distinct texts.
    /// </summary>
    private static Rect Control(string text) => Gui.Controls.Single(control => control.Text == text).Rect;

    private sealed class Drawer : IGuiDrawer
    {
        public Action Draw { get; set; } = () => { };

        public void OnGUI() => Draw();
    }
}
