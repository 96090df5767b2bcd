/*
 * Tests what stands on a scenario pane: naming, cloning, backgrounds, captions, sprites, repeated
 * animations, and the stacking and shape of the panes' views. Most tests start a change, advance
 * time with Run and compare both the Completions count and the final value. Overlapping changes
 * are the main concern, where the last request decides the outcome while the earlier one still
 * reports. Errors the game logs on purpose are collected with TakeErrors and compared word for
 * word.
 */
using Tidewake.Game.Scenario;

namespace Tidewake.Game.Tests.Scenario;

public sealed class PaneTests : StageTest
{
    [Fact]
    public void A_name_belongs_to_one_entity_until_it_is_renamed_or_deleted()
    {
        var (actor, prop) = (Actor(), Prop());
        // The prop already holds the name "bell", so no background is made and an error is logged.
        // Completion is reported all the same, so a waiting script can go on.
        Pane.OnBGHandle("bg_1", "bell", 0, 0, 0, 1, 1, 1, Done);
        Assert.Equal(1, Completions);
        Assert.Equal([$"Existing Entity: bell / {typeof(SpriteEntity).FullName}"], TakeErrors());

        // Renaming to a name in use changes nothing and logs nothing: the one error taken at the
        // end comes from looking up "bell" after the second, successful rename.
        Pane.RenameEntity("bell", "Maren");
        Assert.Equal([actor, prop], (BaseEntity?[])[Pane.FindEntity("Maren"), Pane.FindEntity("bell")]);

        Pane.DeleteEntity(actor);
        Pane.RenameEntity("bell", "Maren");
        Assert.Empty(Pane.AllEntity<ActorEntity>());
        Assert.Same(prop, Pane.FindEntity("Maren"));
        Assert.Null(Pane.FindEntity("bell"));
        Assert.Equal(["Find Not Found: bell"], TakeErrors());
    }

    [Fact]
    public void A_clone_for_another_pane_stands_on_that_pane_and_has_a_voice()
    {
        var other = NewPane("other");
        // The actor stands on the default pane and the clone on another, so its parent changes
        // while its position within the pane stays 200.
        var clone = (ActorEntity)other.CloneEntity(Actor(x: 200), "twin", "Maren")!;
        Assert.True(clone.Transform.IsUnder(other.Transform));
        Assert.Equal(200, clone.GetPosition().X, 0.01f);
        Assert.NotNull(clone.Voice);
    }

    [Fact]
    public void A_background_keeps_its_picture_s_shape_and_is_gone_when_its_hiding_reports()
    {
        Pane.OnBGHandle("bg_1", "back", 0, 0, 0, 2, 0, 1, null);
        // The scale of 2 applies to the width; the height is 2 × 1.125 = 2.25 to keep the
        // picture's proportions.
        Assert.Equal(new Vector3(2, 2.25f, 1), Pane.currentBG!.Transform.LocalScale);

        // The callback reuses the name "back" at once, so the old background must be gone by then.
        // Name below gives the picture, "bg_2", not the name it was asked for by.
        Pane.OnBGHideHandle("back", 0.2f, () => Pane.OnBGHandle("bg_2", "back", 0, 0, 0, 1, 0, 1, null));
        Run(0.5f);
        Assert.Equal("bg_2", Assert.Single(Pane.AllEntity<BGEntity>()).Name);
    }

    /// <summary>
    /// An entity that is fading out gives up its name, so a new one can take it while the old is
    /// still visible. At 0.6 s both exist, and by 1.6 s the one-second fade is over and the new one
    /// stands alone.
    /// </summary>
    [Theory]
    [InlineData("background")]
    [InlineData("caption")]
    [InlineData("sprite")]
    public void One_asked_for_again_as_it_fades_out_stays_while_the_old_one_fades_beside_it(string kind)
    {
        Show(kind, 0, null);
        var old = Pane.FindEntity("it")!;
        if (kind == "background")
            Pane.OnBGHideHandle("it", 1, Done);
        else if (kind == "caption")
            Pane.OnCaptionHideHandle("it", 1, Done);
        else
            Pane.FadeOutAndDelete(old, 1, 1, Done);
        Run(0.1f);
        Show(kind, 0.2f, Done);
        Run(0.5f);
        var shown = Pane.FindEntity("it")!;
        Assert.NotSame(old, shown);
        Assert.True(old.IsShow(), "the old one still fades out");

        Run(1);
        Assert.Equal((2, 1f), (Completions, Alpha(shown)));
        Assert.Same(shown, Assert.Single(Pane.container.AllEntity()));
        // The variable is never reassigned, so this holds through an equality that treats a
        // destroyed object as null.
        Assert.True(old == null, "the old one is gone once its fade has ended");
    }

    private void Show(string kind, float duration, Action? shown)
    {
        if (kind == "background")
            Pane.OnBGHandle("bg_1", "it", 0, 0, 0, 1, duration, 1, shown);
        else if (kind == "caption")
            Pane.OnCaptionHandle("it", "Meanwhile", 0, duration, 0, 0, shown);
        else
            Pane.OnSpriteHandle("bell", "it", 0, 0, 0, 1, duration, 1, shown);
    }

    private static float Alpha(BaseEntity entity) =>
        entity switch
        {
            BGEntity background => background.GetColor().A,
            CaptionEntity caption => caption.GetAlpha(),
            SpriteEntity sprite => sprite.GetColor().A,
            _ => throw new ArgumentException(entity.Name),
        };

    [Theory]
    [InlineData("move", 3, -3)]
    [InlineData("scale", 3, 0.5f)]
    [InlineData("tint", 0.75f, 0.25f)]
    [InlineData("prop colour", 0.75f, 0.25f)]
    [InlineData("background fade", 1, 0.5f)]
    public void A_change_asked_for_during_a_longer_one_of_its_sort_is_the_one_that_stays(
        string sort,
        float first,
        float last
    )
    {
        // The first change takes 2 s and the second starts at 0.1 s and takes 0.5 s. At 1.1 s one
        // report is in and the value is the last one asked for; at 3.3 s both are in and the value
        // has not moved, so the longer change did not overwrite it.
        var (actor, prop) = (Actor(), Prop());
        Change(first, 2);
        Run(0.1f);
        Change(last, 0.5f);
        Run(1);
        Assert.Equal((1, last), (Completions, Reading()));
        Run(2.2f);
        Assert.Equal((2, last), (Completions, Reading()));

        // Moves are scaled by 100 here and divided by 100 in Reading, so the rows can use small
        // numbers. Asking for the same background again with another alpha serves as its fade.
        void Change(float to, float seconds)
        {
            if (sort == "move")
                Pane.OnActorMoveHandle("Maren", to * 100, seconds, Done);
            else if (sort == "scale")
                actor.SetScale(to, to, seconds, "linear", Done);
            else if (sort == "tint")
                actor.SetColor(to, 1, 1, 1, seconds, "linear", Done);
            else if (sort == "prop colour")
                prop.SetColor(to, 1, 1, 1, seconds, "linear", Done);
            else
                Pane.OnBGHandle("bg_1", "back", 0, 0, 0, 1, seconds, to, Done);
        }

        float Reading() =>
            sort switch
            {
                "move" => actor.GetPosition().X / 100,
                "scale" => actor.GetScale(),
                "tint" => actor.GetCurrentColor().R,
                "prop colour" => prop.GetColor().R,
                _ => Pane.currentBG!.GetColor().A,
            };
    }

    [Fact]
    public void A_pane_zoomed_moved_or_sized_again_during_a_longer_change_ends_as_asked_last()
    {
        var views = View.RenderViewContainer;
        Pane.SetScale(1.2f, 2);
        views.SetPanePosition(Pane, 300, 100, 2, Done);
        views.SetPaneSize(Pane, 400, 300, 2, Done);
        Run(0.1f);
        Pane.SetScale(1, 0.3f);
        views.SetPanePosition(Pane, 0, 0, 0.3f, Done);
        views.SetPaneSize(Pane, 640, 360, 0, Done);
        // Runs past the first changes' two seconds, when they would pull the pane back if still
        // active. SetScale is called without a callback, so the four reports are from two moves
        // and two resizes, one of them instant.
        Run(2.5f);
        var view = Pane.PaneRenderView.RectTransform;
        Assert.Equal(1, Pane.scalerView.Transform.LocalScale.X, 0.001f);
        Assert.Equal((4, Vector2.Zero, new Vector2(640, 360)), (Completions, view.AnchoredPosition, view.Size));
    }

    [Fact]
    public void Animation_templates_report_once_they_are_shown()
    {
        BuiltIn.Register("flourish", () => new SceneObject("Flourish"));
        Pane.OnAnimationPrefabHandle("flourish", "a", 0, 0, 1, Done);
        Pane.OnAnimationPrefabHandle("flourish", "a", 0, 0, 1, Done);
        Pane.OnTransAnimationHandle("unknown", "b", 101, Done);
        // No time is run, so all three calls must report immediately, the unknown template
        // included. The second "flourish" joins the first under the same entity, hence two
        // children.
        Assert.Equal((3, 2), (Completions, Pane.container.FindEntity<AnimationPrefabEntity>("a")!.anim.ChildCount));
    }

    /// <summary>
    /// The seconds are the passes at 1 s each: one way is 1, a rebound adds the way back for 2, and
    /// loop 2 means two repeats after the first for 3.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 1)]
    [InlineData(true, 0, 2)]
    [InlineData(false, 2, 3)]
    public void A_repeated_move_reports_after_all_its_passes_and_glides_home(bool rebound, int loop, float seconds)
    {
        var prop = Prop();
        prop.MovePositionAnimation(new(100, 0), 1, "linear", rebound, loop, Done);
        Run(0.5f);
        Assert.Equal(50, prop.GetPosition().X, 0.1f);
        // Together with the half second already run, this stops 0.1 s before the expected end,
        // where nothing may have been reported.
        Run(seconds - 0.6f);
        Assert.Equal(0, Completions);
        // Leaves 1.1 s after the report for the glide back to 0.
        Run(1.2f);
        Assert.Equal((1, 0), (Completions, prop.GetPosition().X));
    }

    [Fact]
    public void A_stopped_animation_glides_home_without_reporting()
    {
        var prop = Prop();
        // A loop of -1 repeats until stopped, so at 3.5 s it is in the middle of its fourth pass.
        prop.SetScaleAnimation(2, 2, 1, "linear", false, -1, Done);
        Run(3.5f);
        prop.StopScaleAnimation();
        Run(1.1f);
        Assert.Equal((0, 1), (Completions, prop.GetScale()));
    }

    [Fact]
    public void Views_stack_by_layer_also_when_raised_and_that_of_a_deleted_pane_draws_nothing()
    {
        var (top, middle) = (NewPane("top"), NewPane("middle"));
        View.RenderViewContainer.SetPaneLayer(top, 2);
        View.RenderViewContainer.SetPaneLayer(middle, 1);
        // Sibling order decides what is drawn over what, so it has to follow the layers and not
        // the order in which the panes were made.
        Assert.Equal([0, 1, 2], new[] { Pane, middle, top }.Select(pane => pane.PaneRenderView.Transform.SiblingIndex));

        // Raised past a pane, it still stays below the panes of higher layers.
        var high = NewPane("high");
        View.RenderViewContainer.SetPaneLayer(high, 5);
        View.RenderViewContainer.SetPaneLayer(middle, 3);
        Assert.Equal(
            [0, 1, 2, 3],
            new[] { Pane, top, middle, high }.Select(pane => pane.PaneRenderView.Transform.SiblingIndex)
        );

        top.Delete();
        // The deleted pane's view is switched off as frames pass, so some time has to run first.
        Run(0.1f);
        Assert.False(top.PaneRenderView.Object.ActiveSelf);
        // A pane made after a deletion must not be placed where a living one stands, or the two
        // would share a spot in the scene.
        Assert.NotEqual(middle.Transform.Position, NewPane("late").Transform.Position);
    }

    /// <summary>
    /// The point 640, 360 has the ratio 16:9. In a wider window the height is kept and x becomes
    /// 360 × 2400 / 1080 = 800; in a narrower one the width is kept and y becomes 640 × 1080 / 1440
    /// = 480.
    /// </summary>
    [Theory]
    [InlineData(2400, 1080, 800, 360)]
    [InlineData(1440, 1080, 640, 480)]
    public void Positions_and_panes_follow_the_window_s_shape(int width, int height, int x, int y)
    {
        Screen.Resize(width, height);
        Run(0.1f);
        Assert.Equal(new Vector2(x, y), PositionHelper.TransformTargetPixelPosToActualPixelPos(640, 360));
        Assert.Equal(Screen.Size, Pane.PaneRenderView.Image.Texture!.Size);
        // The screen size is static, so the design size is put back for later tests.
        Screen.Resize(Screen.DesignWidth, Screen.DesignHeight);
    }
}
