/*
 * Checks how raw pointer input becomes taps, clicks and drags on widgets. Input is fed through
 * InputFeed or Stroke, which presses at its first point and releases at its last. Handlers write
 * to the shared events list, so its order shows which widget reacted and when.
 */
namespace Tidewake.Engine.Tests;

public sealed class PointerTests : UITest
{
    private readonly List<string> events = [];

    [Fact]
    public void A_press_and_release_within_one_frame_is_a_tap_for_every_reader()
    {
        Patch(0, 0, 100, 100).Add<Button>().Clicked.Add(() => events.Add("click"));
        InputFeed.MovePointer(new(50, 50));
        InputFeed.Press();
        InputFeed.Release();
        // The pointer has left the button before the first step, yet the click must count where
        // the release happened.
        InputFeed.MovePointer(new(900, 50));
        for (var frame = 0; frame < 3; frame++)
        {
            GameLoop.Step();
            events.Add(Input.TouchCount == 0 ? "none" : $"{Input.Touches[0].Phase}");
        }

        // The press and release are spread over two frames, so code that polls touches sees both
        // phases. The click arrives during the second step, before its phase is noted.
        Assert.Equal(["Began", "click", "Ended", "none"], events);
    }

    [Fact]
    public void A_click_needs_its_release_over_the_same_interactable_widget()
    {
        var outer = Patch(0, 0, 300, 100).Add<Button>();
        var inner = Patch(0, 0, 100, 100, outer).Add<Button>();
        outer.Clicked.Add(() => events.Add("outer"));
        inner.Clicked.Add(() => events.Add("inner"));

        Stroke(new(50, 50), new(200, 50));
        // Leaving the button and coming back before the release still clicks it.
        Stroke(new(50, 50), new(200, 50), new(60, 50));
        // A button that is not interactable still swallows the tap, so the outer one hears
        // nothing. Once disabled, it lets the tap through to the outer one.
        inner.Interactable = false;
        Stroke(new Vector2(50));
        inner.Enabled = false;
        Stroke(new Vector2(50));
        Canvas.Add<CanvasGroup>().Interactable = false;
        Stroke(new Vector2(50));

        Assert.Equal(["inner", "outer"], events);
    }

    [Fact]
    public void A_drop_reaches_what_lies_beneath_before_the_drag_ends()
    {
        Patch(200, 0, 100, 100).Add<DragTrigger>().Dropped.Add(_ => events.Add("drop"));
        var card = Patch(0, 0, 100, 100).Add<DragTrigger>();
        var group = card.Add<CanvasGroup>();
        // The card follows the pointer and would be the top hit at the release, so it must stop
        // blocking hits for the target beneath to be found.
        card.Began.Add(_ => group.BlocksHits = false);
        card.Dragged.Add(pointer => card.Transform.Position = (pointer.Position - new Vector2(50)).WithZ());
        card.Ended.Add(_ => events.Add("end"));

        Stroke(new(50, 50), new(150, 50), new(250, 50));

        Assert.Equal(["drop", "end"], events);
    }
}
