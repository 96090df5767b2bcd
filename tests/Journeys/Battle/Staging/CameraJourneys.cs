/*
 * Stages a battle with three enemies and drives the camera rig through its profiles, its lock, its
 * zoom and its shake. The journey first lets a real order show that a first strike is filmed as
 * the party's, and then sets the modes directly on the rig. AssertClearOfTheHud measures where a
 * unit lies on the screen, and LargestJolt how far the camera moves between frames. The steps
 * share one running battle, so each waits for the last camera movement to settle before it
 * measures.
 */
using Tidewake.Game.Battle;
using static Tidewake.Game.Battle.BattleCameraProfileData;
using static Tidewake.Game.Battle.BattleCommandModel;
using static Tidewake.Journeys.Fight;

namespace Tidewake.Journeys;

public static class CameraJourneys
{
    private static BattleCameraController Rig => BattleCameraController.GetInstance;

    [Journey]
    public static void Every_profile_blends_in_and_frames_its_units_and_hits_zoom_and_shake(Player player)
    {
        player.StartBattle(
            Quest,
            beforeBattle: () => UseWaves(Wave(Crab, Dredger, Angler, wave => wave.player_preemptive = 10000))
        );
        player.WaitForCommand();
        // The strike below must not kill anyone, because all three enemies are counted again after
        // the profiles.
        StageState.MakeAllImmortal();
        Assert.Equal(BattleWaveManager.States.PreemptiveAttack, Waves.CurrentState);
        player.Picture("battle-field", 3);
        Assert.All(StageState.Units, AssertClearOfTheHud);

        var attack = player.BeginOrder(0, CommandTypes.Normal, enemy: 1);
        player.WaitUntil(
            () => Rig.CurrentCameraMode == CameraProfilesEnum.PlayerExecuteAction,
            2,
            "a first strike is filmed as the party's"
        );
        player.WaitUntil(() => attack.IsDone);
        var subject = player.WaitForCommand();

        // The loop takes in the whole enum except these, so a newly added mode is tested unless it
        // is listed here.
        CameraProfilesEnum[] withoutProfile =
        [
            CameraProfilesEnum.None,
            CameraProfilesEnum.BossSpawn,
            CameraProfilesEnum.EnterExMode,
            CameraProfilesEnum.BossDeath,
            CameraProfilesEnum.EnterExModeBreak,
        ];
        foreach (var mode in Enum.GetValues<CameraProfilesEnum>().Except(withoutProfile))
        {
            Rig.SetBVR(mode, subject, force: true);
            // Two frames in, the blend must still be under way, and the live camera must already
            // belong to the new behaviour. The longer wait after it lets the blend end before the
            // framing is measured.
            player.Frames(2);
            Assert.True(
                Rig.Brain!.IsBlending && Rig.Brain.LiveCamera!.Transform.IsUnder(Rig.CurrentBehaviour!.Transform)
            );
            player.Wait(1.2f);
            if (mode != CameraProfilesEnum.Impulse)
                AssertClearOfTheHud(subject.Entity);
            // The enemy's mesh is drawn exactly when the profile does not hide the opposing team.
            Assert.Equal(
                !Rig.CurrentBehaviour.HideOpponentTeam,
                Enemy(0).GetInChildren<SkinnedMeshRenderer>()!.Enabled
            );
        }
        Assert.Equal(3, Enemies.WaveEntities.Count);

        Rig.LockCameraToBVR(CameraProfilesEnum.Free);
        // A mode set while the camera is locked changes nothing yet, but it is kept and takes
        // effect on unlocking.
        Rig.SetBVR(CameraProfilesEnum.SelectTarget);
        Assert.Equal(CameraProfilesEnum.Free, Rig.CurrentCameraMode);
        Rig.UnlockCamera();
        Assert.Equal(CameraProfilesEnum.SelectTarget, Rig.CurrentCameraMode);
        // The blend to SelectTarget has to be over, or the field of view read next would not be
        // the resting one.
        player.Wait(2);

        var resting = Rig.Camera.FieldOfView;
        Rig.DoZoomEffect();
        player.Frames();
        // The zoom narrows the view by 3 to 5 degrees at once, and 0.3 seconds later it is exactly
        // back.
        Assert.InRange(Rig.Camera.FieldOfView, resting - 5, resting - 3);
        player.Wait(0.3f);
        Assert.Equal(resting, Rig.Camera.FieldOfView);

        // A still camera is measured first, so that the jolt after DoShake can only come from the
        // shake.
        Assert.InRange(LargestJolt(player), 0, 0.01f);
        Rig.DoShake();
        Assert.InRange(LargestJolt(player), 0.03f, 0.4f);
        player.Wait(0.2f);
        Assert.InRange(LargestJolt(player), 0, 0.01f);
    }

    private static void AssertClearOfTheHud(EntityController unit)
    {
        // Both points must lie inside the screen with margins. Viewport coordinates run from 0 to
        // 1, so a point at X 0.97 fails, as does one at Y 0.15, in the lowest part of the screen.
        foreach (var point in (Transform[])[unit.LocalTransform, unit.ModelLoader.ModelInfos!.TopTransform!])
        {
            var seen = Rig.Camera.WorldToViewportPoint(point.Position);
            Assert.InRange(seen.X, 0.05f, 0.95f);
            Assert.InRange(seen.Y, 0.18f, 0.9f);
        }
    }

    /// <summary>
    /// Takes the largest single step of five, not the distance from start to end, since a shake may
    /// come back to where it began.
    /// </summary>
    private static float LargestJolt(Player player) =>
        Enumerable
            .Range(0, 5)
            .Max(_ =>
            {
                var before = Rig.CameraTransform.Position;
                player.Frames();
                return Vector3.Distance(before, Rig.CameraTransform.Position);
            });
}
