/*
 * Stages scripts full of panes, effects and moving actors, and judges them by the colours in a
 * capture of the window. Points are given on the story's design screen and scaled to the window,
 * so the checks do not depend on its size. Most compare one point at two moments or two points at
 * one moment, instead of expecting a fixed colour. The order of reading matters, since a colour
 * can be taken only while the script is at that line.
 */
using Tidewake.Game.Scenario;

namespace Tidewake.Journeys.Story;

/// <summary>What the stage draws, read back from the window.</summary>
public static class StagePictureJourneys
{
    /// <summary>
    /// One point near each side of the stage, so that a wipe running across it reaches one before
    /// the other.
    /// </summary>
    private static readonly Vector2 Left = new(40, 420);
    private static readonly Vector2 Right = new(1240, 420);

    /// <summary>
    /// The colours come from a capture, so there has to be a window to draw in.
    /// </summary>
    [Journey(NeedsWindow = true)]
    public static void Panes_split_wipe_and_take_post_effects(Player player)
    {
        var story = player.Stage(
            """
            open | pier
            enter | Maren | middle | smile
            pane_create | night | 1
            pane_select | night
            bg | storm
            enter | Tobin | middle | surprised
            pane_hide | night
            mes | Maren |  | One pane.
            pane_show | night | Horizontal_lr | 2
            mes | Tobin |  | Wiped in.
            pane_design | night | SplitScreen
            pane_size | night | 640 | 720
            pane_move | night | 320 | 0
            pane_move | __DEFAULT_PANE__ | -320 | 0
            mes | Tobin |  | Side by side, each in a picture of its own.
            pane_move | __DEFAULT_PANE__ | 0 | 0
            pane_design | night | DropShadow
            pane_size | night | 380 | 340
            pane_move | night | 400 | 100
            pane_scale | night | 0.6 | 0
            pane_postfx | __DEFAULT_PANE__ | Greyscale | 0
            pane_postfx | __DEFAULT_PANE__ | Vignette | 0 | true | 1 | 0 | 0
            mes | Tobin |  | Grey first, and then a red rim.
            pane_del | night
            pane_postfx_clear | __DEFAULT_PANE__ | 0
            mes | Maren |  | As it was.
            """
        );
        player.ReadUntil("One pane");
        // The colours with one pane on show, kept for the wipe and for the last line, when that
        // pane is alone again.
        var (dayLeft, dayRight) = (Pixel(player, Left), Pixel(player, Right));

        player.TapAt(StorySteps.StagePoint);
        player.Wait(1);
        player.Picture("story-wipe", settle: 0);
        // Comparing two booleans for inequality asks that exactly one side has changed. Both
        // unchanged would mean that the wipe has not begun, and both changed that it is over.
        Assert.NotEqual(Pixel(player, Left) == dayLeft, Pixel(player, Right) == dayRight);

        player.ReadUntil("Side by side");
        player.Picture("story-split");
        // Cameras without a texture are dropped and shared textures count once, so the two that
        // remain show that each pane is drawn into its own.
        Assert.Equal(2, Camera.All.Select(camera => camera.TargetTexture).OfType<RenderTexture>().Distinct().Count());

        player.ReadUntil("Grey first");
        player.Picture("story-post");
        // Greyscale leaves red and blue equal in the middle, while the vignette, coloured 1, 0, 0,
        // lets red lead in the corner. Red there shows that the rim is laid over the grey and not
        // greyed with it.
        var (middle, corner) = (Pixel(player, new(560, 330)), Pixel(player, new(8, 712)));
        Assert.Equal(middle.R, middle.B, 0.02f);
        Assert.True(corner.R > corner.B + 0.2f, $"the rim is {corner}");

        player.ReadUntil("As it was");
        // The match is exact, so neither the deleted pane nor the cleared effects may leave a tint
        // at this point.
        Assert.Equal(dayRight, Pixel(player, Right));
        Assert.True(story.IsUIActive);
    }

    [Journey(NeedsWindow = true)]
    public static void Actors_act_shake_and_leave_trails(Player player)
    {
        var story = player.Stage(
            """
            open | market
            enter | Isla | far_left | serious
            enter | Bram | middle | smile
            enter | Suki | far_right | smile
            mes | Suki |  | Three of us.
            actor_emotion | Isla | Question
            actor_emotion | Bram | Angry
            actor_emotion | Suki | Music
            mes | Bram |  | Feelings.
            leave | Isla
            leave | Suki
            shake_on | 0 | 40
            mes | Bram |  | Shaking.
            shake_off | 0
            bg | caves
            actor_trail_distance_enable | Bram | 1 | 0.4 | 0.2 | 1 | 0.6 | 0.8
            actor_move | Bram | 2 | 0.6 | false
            mes | Bram |  | Running.
            actor_trail_distance_disable | Bram
            enter | Oriel | -1.5 | serious
            actor_aura_enable | Oriel | 0.4 | 0.8 | 1 | 1 | 0.2
            actor_overcolor | Bram | 0 | 0 | 0.1 | 0.6 | 0.1
            bg_blur_on
            msg_box_change | 3
            msg_box_arrow | 1
            mes | Oriel |  | Glowing.
            actor_aura_disable | Oriel | 0.1
            bg_blur_off
            focus_on | Oriel | 1.6 | 0.2
            fx_launch | fx_rain | 1
            popup | bell | 0 | 380 | 90
            caption | note:Exhibit A | 0 | 0 | 1020 | 640
            msg_box_style | Wide
            mes | Oriel |  | A closer look, in the rain.
            fx_stop | fx_rain
            transform_prefab | adv_transform | 105
            msg_box_hide
            wait | 1.5
            """
        );
        player.ReadUntil("Three of us");
        player.TapAt(StorySteps.StagePoint);
        player.Picture("story-emotions", settle: 0.6f);

        player.ReadUntil("Shaking");
        var background = story.ip.currentPane.bgCanvas.Transform;
        // The script shakes with a strength of 40. Waiting for 25 to each side leaves room for a
        // frame that misses the peak, yet keeps the two captures far apart.
        player.WaitUntil(() => background.LocalPosition.X > 25, what: "the stage swings right");
        var swungRight = Pixel(player, Left);
        player.WaitUntil(() => background.LocalPosition.X < -25, what: "the stage swings left");
        // Any time to settle would let the stage swing on before the colour is read.
        player.Picture("story-shake", settle: 0);
        Assert.NotEqual(swungRight, Pixel(player, Left));

        player.ReadUntil("Running");
        player.Picture("story-trail", settle: 0.15f);
        var wake = new Vector2(640, 500);
        var duringRun = Pixel(player, wake);
        player.Wait(2);
        // The same point is read during the run and two seconds later, when the trail should have
        // faded, so the loss of red is what the after-images had added.
        Assert.True(duringRun.R > Pixel(player, wake).R + 0.1f, "the after-images redden the cave");

        player.ReadUntil("Glowing");
        player.Picture("story-aura", settle: 1);
        player.ReadUntil("A closer look");
        player.Picture("story-focus", settle: 1);
        player.TapAt(StorySteps.StagePoint);
        player.Picture("story-transformation", settle: 1.2f);
    }

    // A point of the story's design screen, in proportion on a window of any size, as the scripts' positions are.
    private static Color Pixel(Player player, Vector2 at) =>
        player.Window.Capture()[at / ScenarioConfig.ScreenSize * Screen.Size];
}
