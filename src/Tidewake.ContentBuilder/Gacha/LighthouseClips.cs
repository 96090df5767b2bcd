/*
 * Writes the animation clips of a draw and joins them into one state machine. States starts with
 * the intro, which runs on into a looping wait, and either of them can be cut short by the trigger
 * of a turning. Turning lays out one clip for any number of turns, with all its times counted from
 * the opening, the end of the last turn and the dive. The clips address the objects that
 * Lighthouse builds by name, and their events call GachaAnimEventDispatcher.
 */
using Tidewake.Game.Shop;
using static Tidewake.Game.Core.Constants;
using static Tidewake.Game.Shop.GachaAnimationController;

namespace Tidewake.ContentBuilder.Gacha;

/// <summary>The flight up the tower, the wait at its top, and the wheel's one, three or four turns.</summary>
internal static class LighthouseClips
{
    private const string Waiting = "WAIT";
    private const float IntroSeconds = 2.6f;
    private const float OpeningSeconds = 0.9f;
    private const float TurnSeconds = 1.15f;

    /// <summary>From the last turn's end: the floats show their true colours, then the lens swallows the camera.</summary>
    private const float RevealSeconds = 1.7f;
    private const float DiveSeconds = 0.5f;

    /// <summary>How far the glints on the sea run, in steps of their pattern: in the flight up, and each second of a turning.</summary>
    private const float IntroDrift = 0.35f;
    private const float RacingDrift = 1.2f;

    /// <summary>
    /// The camera's resting place, (0, 13.3, -12.6). The intro ends here, the wait sways round it
    /// and each turning starts from it, so the shots join up.
    /// </summary>
    private static readonly Vector3 Front = Lighthouse.Axle + new Vector3(0, 0.3f, -10.6f);

    public static AnimatorController States()
    {
        AnimationClip[] turnings = [Turning(Trigger_1Turn, 1), Turning(Trigger_3Turns, 3), Turning(Trigger_4Turns, 4)];
        var states = new AnimatorController([Intro(), Wait(), .. turnings]);
        foreach (var turning in turnings)
        {
            // A turning's name serves both as its state and as the trigger that leads to it. The
            // longer fade from the intro covers a camera that may still be in flight.
            states[turning.Name].Tagged(Tag_ROTATION);
            states[AnimState_INTRO].To(turning.Name).When(turning.Name).Fade(0.6f);
            states[Waiting].To(turning.Name).When(turning.Name).Fade(0.3f);
        }

        states[AnimState_INTRO].Then(Waiting);
        return states;
    }

    /// <summary>
    /// The last keys are the first of the wait: camera at Front, wheel at 0, shine at nothing and
    /// tide at IntroDrift. Change one and the other has to follow.
    /// </summary>
    private static AnimationClip Intro() =>
        new AnimationClip(AnimState_INTRO, IntroSeconds)
            .Position("Shot", (0, new(-13, 2.2f, -19)), (IntroSeconds, Front, Ease.InOutCubic))
            .Move("Aim", (0, new(0, -4.5f, 0)), (IntroSeconds, Vector3.Zero, Ease.InOutCubic))
            .Spin("Wheel", (0, 108), (IntroSeconds, 0, Ease.OutCubic))
            .Scale("Shine", (0, 0))
            .Stretch(Lighthouse.TideName, Tide(0), Tide(IntroSeconds, IntroDrift))
            .Sounding(0.1f, GachaSEs.StartUp);

    /// <summary>
    /// Each track ends where it began, so the loop has no jump. The tide goes from 0.35 to 1.35, a
    /// whole step, which looks the same.
    /// </summary>
    private static AnimationClip Wait() =>
        new AnimationClip(Waiting, 6, loops: true)
            .Position("Shot", Sway(Front, new(0.5f, 0.08f, 0)))
            .Spin("Wheel", (0, 0), (1.5f, 2.5f, Ease.OutSine), (4.5f, -2.5f, Ease.InOutSine), (6, 0, Ease.InSine))
            .Scale("Shine", (0, 0))
            .Stretch(Lighthouse.TideName, Tide(0, IntroDrift), Tide(6, IntroDrift + 1));

    // Only the second axis moves the glints, along the moon's path; a whole step brings them back where they were.
    private static Key<Vector3> Tide(float time, float drift = 0, Ease ease = Ease.Linear) =>
        new(time, new(0, drift, 1), ease);

    /// <summary>
    /// The key times are written for the six seconds of the wait, and a different length needs new
    /// ones.
    /// </summary>
    private static Key<Vector3>[] Sway(Vector3 middle, Vector3 reach) =>
        [
            (0, middle),
            (1.5f, middle + reach, Ease.OutSine),
            (4.5f, middle - reach, Ease.InOutSine),
            (6, middle, Ease.InSine),
        ];

    private static AnimationClip Turning(string name, int turns)
    {
        // One turn stops at 2.05 seconds, dives at 3.75 and ends at 4.25; four turns stop at 5.5,
        // dive at 7.2 and end at 7.7.
        var stop = OpeningSeconds + turns * TurnSeconds;
        var (dive, end) = (stop + RevealSeconds, stop + RevealSeconds + DiveSeconds);
        var clip = new AnimationClip(name, end)
            .Sounding(0, GachaSEs.UnLock)
            .Sounding(0.25f, GachaSEs.OpenDoor)
            .Spin("Beams", (0, 0), (end, end * 40))
            .Event(OpeningSeconds, nameof(GachaAnimEventDispatcher.SystemCharaTrigger))
            .Event(stop + 0.15f, nameof(GachaAnimEventDispatcher.RotationLevelMax), GlassFloat.SlowFlash)
            .Sounding(stop + 0.4f, GachaSEs.Spark)
            .Sounding(dive - 0.3f, turns > 3 ? GachaSEs.startFiveMovie : GachaSEs.StarFourMovie)
            .Alpha("Flash", (dive + 0.15f, 0), (end, 1, Ease.InQuad));
        foreach (var door in (string[])["RightDoor", "LeftDoor"])
        {
            // Left standing open, the doors would hide floats from the side.
            clip.Rotate(door, (0.2f, Vector3.Zero), (OpeningSeconds, new(0, -95, 0), Ease.OutBack))
                .Scale(door, (OpeningSeconds - 0.1f, 1), (OpeningSeconds + 0.35f, 0, Ease.InCubic));
        }

        // The wheel first swings back 14 degrees, then turns the other way. These three lists gain
        // their keys in order of time, here, in the loop and after it.
        List<Key<float>> wheel = [(0.3f, 0), (OpeningSeconds, 14, Ease.InOutSine)];
        List<Key<float>> shine = [(0.25f, 0), (OpeningSeconds, 0.7f, Ease.OutCubic)];
        List<Key<Vector3>> shot = [(0, Front), (OpeningSeconds, Front + Vector3.Forward, Ease.OutCubic)];
        for (var turn = 1; turn <= turns; turn++)
        {
            var done = OpeningSeconds + turn * TurnSeconds;
            clip.Sounding(done - TurnSeconds, GachaSEs.Rolling)
                .Event(done - 0.3f, nameof(GachaAnimEventDispatcher.RotationLevelUp), GlassFloat.QuickFlash);
            // Whole multiples of -360 bring each float back to its own place at the end of every
            // turn.
            wheel.Add((done, -360 * turn, Ease.InOutCubic));
            // The light swells with each turn: the first goes from 0.7 to 1.1, the fourth from 1
            // to 1.4. It starts together with the level event, 0.3 seconds before the turn is
            // done.
            shine.AddRange((done - 0.3f, 0.6f + turn * 0.1f), (done - 0.15f, 1 + turn * 0.1f, Ease.OutCubic));

            // Each turn is seen from the other side, and the last from the front again.
            var aside =
                turn == turns ? new Vector3(0, 0, 1.2f) : new(turn % 2 == 0 ? -4.6f : 4.6f, turn * 1.6f - 2.6f, 1.6f);
            // Of four turns, the first ends at (4.6, -1, 1.6) from Front, the second at (-4.6,
            // 0.6, 1.6), the third at (4.6, 2.2, 1.6) and the last at (0, 0, 1.2).
            shot.Add((done, Front + aside, Ease.InOutSine));
        }

        shine.AddRange((stop + 0.3f, 0.85f), (dive, 1), (end, 2.4f, Ease.InCubic));
        shot.AddRange(
            (dive, Front + Vector3.Forward * 0.6f, Ease.InOutSine),
            (end, Lighthouse.Axle + Vector3.Back * 2, Ease.InCubic)
        );
        return clip.Spin("Wheel", [.. wheel])
            .Scale("Shine", [.. shine])
            .Position("Shot", [.. shot])
            .Stretch(Lighthouse.TideName, Tide(0), Tide(end, end * RacingDrift, Ease.InQuad));
    }
}
