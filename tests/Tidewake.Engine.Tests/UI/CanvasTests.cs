/*
 * Checks where canvas rectangles end up on screen and which graphic the pointer finds there. Box
 * and Patch place rectangles by lower left corner and size, with y up. Layout tests compare
 * ScreenRect or the canvas size, while hit tests ask HitTest.Top for a point and change one
 * condition at a time between questions.
 */
namespace Tidewake.Engine.Tests;

public sealed class CanvasTests : UITest
{
    private static readonly Vector2 Spot = new(50, 50);

    [Fact]
    public void A_stretched_rectangle_follows_its_parent_and_keeps_its_place_on_screen_when_moved()
    {
        var parent = Box(100, 100, 400, 200);
        // The padding reads left, right, top, bottom: in a parent of 500 by 300 at (100, 100) the
        // child starts at (110, 140) and measures 470 by 230.
        var child = RectTransform.Create("Child", parent).Stretch(new Padding(10, 20, 30, 40));
        parent.Size = new(500, 300);
        Assert.Equal(new Rect(110, 140, 470, 230), child.ScreenRect);

        var pinned = Box(5, 5, 50, 50, parent);
        pinned.SetParent(Box(600, 0, 100, 100), keepWorldPose: true);
        Assert.Equal(new Rect(105, 105, 50, 50), pinned.ScreenRect);
    }

    /// <summary>
    /// The design size is 1280 by 720. With no match the smaller ratio sets the scale, so the whole
    /// design fits: 2160 × 1080 gives min(1.6875, 1.5) = 1.5 and 1440 units across. A match of 1
    /// goes by height alone.
    /// </summary>
    [Theory]
    [InlineData(2160, 1080, null, 1440, 720)]
    [InlineData(1024, 768, null, 1280, 960)]
    [InlineData(1024, 768, 1f, 960, 720)]
    public void The_scaler_keeps_the_design_size(int width, int height, float? match, float unitsWide, float unitsHigh)
    {
        Canvas.Add<CanvasScaler>().Match = match;
        Screen.Resize(width, height);
        GameLoop.Step();

        Assert.True(Vector2.Distance(new(unitsWide, unitsHigh), Canvas.RectTransform.Size) < 0.01f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_camera_draws_its_canvas_where_the_pointer_finds_it(bool orthographic)
    {
        var camera = SceneObject.Spawn("Camera").Add(new Camera { Orthographic = orthographic });
        (camera.Transform.Position, camera.Transform.EulerAngles) = (new(3, 4, 5), new(20, 50, 0));
        Canvas.Camera = camera;
        var patch = Patch(200, 100, 10, 10);

        // The camera is moved and turned so that a mix-up of world and screen space would show.
        // The tolerance is in pixels.
        Assert.True(Vector2.Distance(new(200, 100), camera.WorldToScreenPoint(patch.Transform.Position).XY) < 0.1f);
        Assert.Same(patch, HitTest.Top(new(205, 105)));
    }

    [Fact]
    public void Hits_go_by_sibling_order_unless_a_nested_canvas_overrides_it()
    {
        var (first, second) = (Patch(0, 0, 100, 100), Patch(0, 0, 100, 100));
        // A fully transparent graphic still takes hits.
        second.Color = Color.Clear;
        Assert.Same(second, HitTest.Top(Spot));

        var lifted = first.Object.Add(new Canvas { OverrideSorting = true, SortingOrder = 100_000 });
        Assert.Same(first, HitTest.Top(Spot));

        // With its raycaster disabled, the nested canvas drops out of hit testing, and the patch
        // below is found again.
        lifted.Add<Raycaster>().Enabled = false;
        Assert.Same(second, HitTest.Top(Spot));
    }

    [Fact]
    public void Clips_groups_and_a_scale_of_nothing_let_the_pointer_through()
    {
        // The holder ends at 40 and the patch at 100, so the spot at 50 lies on the patch but
        // outside the clip.
        var holder = Box(0, 0, 40, 40);
        var patch = Patch(0, 0, 100, 100, holder);
        var clip = holder.Add<RectClip>();
        Assert.Null(HitTest.Top(Spot));

        clip.Enabled = false;
        // Zero alpha hides the group without letting the pointer through; only BlocksHits does
        // that.
        var group = holder.Object.Add(new CanvasGroup { Alpha = 0 });
        Assert.Same(patch, HitTest.Top(Spot));

        group.BlocksHits = false;
        Assert.Null(HitTest.Top(Spot));

        (group.BlocksHits, holder.LocalScale) = (true, Vector3.Zero);
        Assert.Null(HitTest.Top(Spot));
    }
}
