/*
 * Plays the two debug viewers through the driver's pointer and checks the controllers' state after
 * the acts. Each journey starts its own test scene, finds its controller there, and then runs as
 * one unbroken session, so a step depends on the model, clip, profile or stage that earlier steps
 * left. Taps, drags and holds advance frames themselves, while raw input and loads need frames or
 * a wait before their result is read. The map journey hands over to a helper that needs a stage
 * with a sea to be up.
 */
using Tidewake.Game.Battle;
using Tidewake.Game.DebugTools;
using Tidewake.Game.DebugTools.BattleMapWatcher;
using static Tidewake.Game.Battle.BattleCameraProfileData;

namespace Tidewake.Journeys.DebugTools;

/// <summary>The model viewer and the map viewer, reached from the command line of a debug run.</summary>
public static class ViewerJourneys
{
    [Journey(Tour = true)]
    public static void The_model_viewer_plays_each_clip_of_a_model_and_orbits_it(Player player)
    {
        player.StartInTestScene(TestScenes.ModelViewer);
        var viewer = player.Find<ModelWatcherController>()!;
        var first = viewer.AnimationClips![0].Name;
        Assert.Equal(("101000000", first), (viewer.ModelNameText.Content, viewer.AnimNameText.Content));
        player.Picture("debug-model-viewer");

        // The table wraps round; a model the world lacks leaves the one on show.
        player.Tap("PREV MODEL");
        // One step back from index 0 gives 117, the last entry, so a longer or shorter table
        // changes this number. The index moves even when the shown model does not, hence both are
        // checked.
        Assert.Equal((117, "101000000"), (viewer.currentModelIndex, viewer.ModelNameText.Content));
        player.Tap("NEXT MODEL");
        Assert.Equal(0, viewer.currentModelIndex);

        var clips = viewer.getMaxAnimClipCount();
        Assert.True(clips > 5);
        HashSet<string> shown = [];
        // The name is read before the tap, so the first clip counts too and the last tap wraps
        // back to it. A repeated name would leave the set smaller than the clip count.
        for (var clip = 0; clip < clips; clip++)
        {
            shown.Add(viewer.AnimNameText.Content);
            player.Tap("NEXT CLIP");
        }
        Assert.Equal(clips, shown.Count);
        Assert.Equal(first, viewer.AnimNameText.Content);
        player.Tap("PREV CLIP");
        Assert.Equal(viewer.AnimationClips![^1].Name, viewer.AnimNameText.Content);

        // A stand-in pose plays once and holds, whatever the loop switch says.
        Assert.Contains(viewer.AnimationClips!, clip => clip.Name == "DUMMY_Stand");
        // The check above lets this loop end: stepping forward comes round to every clip.
        while (viewer.AnimNameText.Content != "DUMMY_Stand")
            player.Tap("NEXT CLIP");
        player.Wait(2);
        Assert.True(viewer.CurrentAnimator!.CurrentState.NormalizedTime > 1.5f);

        // A drag orbits the camera round the model; the wheel zooms.
        var camera = Camera.Main!;
        var (from, fieldOfView) = (camera.Transform.Position, camera.FieldOfView);
        // From the model in the middle, where no panel lies at any window size.
        var (middle, unit) = (
            Screen.Size / 2,
            MathF.Min(Screen.Width / (float)Screen.DesignWidth, Screen.Height / (float)Screen.DesignHeight)
        );
        // The unit is the smaller of the two window-to-design ratios: at twice the design size the
        // drag covers 200 pixels.
        player.DragAlong(middle, middle + new Vector2(100, 0) * unit);
        Assert.True(Vector3.Distance(from, camera.Transform.Position) > 0.5f);
        InputFeed.MovePointer(middle + new Vector2(0, 60) * unit);
        InputFeed.Wheel(new Vector2(0, 3));
        // Fed input takes effect only as frames run.
        player.Frames(2);
        Assert.True(camera.FieldOfView < fieldOfView);
        player.Picture("debug-model-viewer-orbit");

        // Raising the target tilts the camera after it.
        var target = player.Find<ModelWatcher3DInputController>()!.CameraTarget;
        var height = target.Position.Y;
        player.Hold("UP", 0.5f);
        player.Frames(1);
        Assert.True(target.Position.Y > height + 0.2f);
        var toTarget = Vector3.Normalize(target.Position - camera.Transform.Position);
        // The dot product of two unit vectors is 1 when they point the same way; three decimals
        // allow about 1.8 degrees between them.
        Assert.Equal(1, Vector3.Dot(camera.Transform.Forward, toTarget), 3);

        // One tap moves one step, so the order here matters.
        foreach (var speed in (string[])["x 0.0", "x 0.3", "x 0.5", "x 1.0"])
        {
            player.Tap("SPEED");
            Assert.Equal(speed, viewer.SpeedText.Content);
        }

        player.Tap("LIST");
        player.Picture("debug-model-list");
        // A row outside the visible part of the list cannot be tapped.
        player.ScrollTo("401001001");
        player.Tap("401001001");
        player.WaitUntil(() => viewer.ModelNameText.Content == "401001001", what: "the machine shows");
        player.Tap("PREV MODEL");
        // The machine stands at 50. Entry 49 has no model to show, so the machine's name stays.
        Assert.Equal(49, viewer.currentModelIndex);
        Assert.Equal("401001001", viewer.ModelNameText.Content);
        player.Picture("debug-model-viewer-machine");
    }

    [Journey(Tour = true)]
    public static void The_map_viewer_shows_the_stages_under_every_camera_profile(Player player)
    {
        player.AllowError("No camera mode set for");
        player.StartInTestScene(TestScenes.MapViewer);
        var viewer = player.Find<BattleMapWatcherSceneController>()!;
        Assert.Equal(CameraProfilesEnum.None, viewer.CurrentProfile);
        Assert.True(viewer.ModelWatcherInputController.Enabled);

        player.Tap("NEXT MAP");
        player.WaitUntil(() => viewer.LoadedMap == "st_101010", what: "the first stage is up");
        player.Picture("debug-map-viewer");

        // Stepping back from None wraps to Impulse; two steps forward then pass None and reach
        // Free.
        player.Tap("PREV CAMERA");
        Assert.Equal(CameraProfilesEnum.Impulse, viewer.CurrentProfile);
        // The profile's rig steers the camera, so it stops turning to the free camera's target.
        var aim = viewer.ModelWatcherInputController.CameraAim!;
        Assert.False(viewer.ModelWatcherInputController.Enabled || aim.Enabled);
        player.Tap("NEXT CAMERA");
        Assert.True(viewer.ModelWatcherInputController.Enabled && aim.Enabled);
        player.Tap("NEXT CAMERA");
        Assert.Equal(CameraProfilesEnum.Free, viewer.CurrentProfile);
        player.Wait(1);
        player.Picture("debug-map-viewer-free");
        The_sea_drifts(player);

        var post = Camera.Main!.Get<PostProcessing>()!;
        player.Tap("POST FX");
        Assert.False(post.Enabled);
        player.Tap("POST FX");
        Assert.True(post.Enabled);

        player.Tap("TARGETS");
        player.Tap("SUBJECT");
        // Indexes start at 0 in reading order, so this is the fourth. Tap matches whole words, so
        // TARGETS is not counted.
        player.Tap("TARGET", index: 3);
        Assert.True(BattleCameraTargetController.Override_Subject.IsValid);
        Assert.Single(BattleCameraTargetController.Override_Targets);
        player.Picture("debug-map-viewer-targets");
        player.Tap("TARGETS");

        // A tap during a load stops it; its stage goes and its hold on the loading icon is given back.
        player.Tap("PREV MAP");
        player.WaitUntil(() => viewer.IsLoading && BattleMapLoader.GetInstance is { IsLoaded: false });
        // Called directly because Tap first waits for its button to hold still over several
        // frames, and the load could end meanwhile. The first tap wrapped from the first stage to
        // the last; this one goes to the last but one.
        viewer.OnTap_PrevMap();
        player.WaitUntil(() => viewer.LoadedMap == "st_105021", what: "the last stage but one is up");
        player.Wait(1);
        Assert.Equal(0, DialogManager.GetInstance.LoadingIconController.LockCount);
        // Only one stage's scene may remain: neither the first stage nor the stopped one.
        Assert.Equal(
            ["st_105021"],
            BattleMapWatcherDataHolder.BattleMaps.Where(stage => Scenes.Named(stage) is not null)
        );
        player.Picture("debug-map-viewer-last");

        player.Tap("EXIT");
        player.Tap("Generic_Button_YES");
        player.WaitForScene(Constants.Scene_Top);
        // The overrides are static, so leaving the scene does not by itself clear them.
        Assert.False(BattleCameraTargetController.Override_Subject.IsValid);
        Assert.Empty(BattleCameraTargetController.Override_ALL_PlayerTargets);
    }

    private static void The_sea_drifts(Player player)
    {
        var swell = Scenes.Find<UVAnimator>()!.Get<SpriteRenderer>()!;
        // Taken before the wait, to compare with the offset a second later.
        var offset = swell.GetMaterial(0)!.MainTextureOffset;
        player.Wait(1);
        Assert.NotEqual(offset, swell.GetMaterial(0)!.MainTextureOffset);
        Assert.Equal(-2, swell.SortingOrder);
    }
}
