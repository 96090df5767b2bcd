/*
 * Checks that a cut scene runs its clips, pauses, skips and cleans up after itself. Each test
 * fills in the template, and PlayCopy copies it, assigns actors and plays the copy, so later calls
 * and checks go to the copy. Clips report through a Recorder, whose calls are read back from the
 * copy, and endings counts how often the ending callback ran.
 */
namespace Tidewake.Engine.Tests.Animation;

public sealed class CutsceneTests : EngineTest
{
    private readonly Cutscene template = Cutscene.Create("Special", length: 2);
    private int endings;

    [Fact]
    public void A_long_frame_passes_through_every_clip_and_pausing_holds_the_time()
    {
        template.Director().AddClip<Recorder>(0.1f, 0.1f);
        var cutscene = PlayCopy();

        cutscene.Pause();
        // Time must stand still while paused. After resuming, 5 s overshoots both the clip and the
        // 2 s scene, yet the clip still gets its whole sequence and the scene ends once.
        GameLoop.Step(5);
        Assert.Empty(Calls(cutscene));
        cutscene.Resume();
        GameLoop.Step(5);

        Assert.Equal(["enter", "update", "exit"], Calls(cutscene));
        Assert.Equal(1, endings);
    }

    [Fact]
    public void A_skip_restores_the_camera_and_the_actor_and_starts_nothing_new()
    {
        var camera = SceneObject.Spawn("Camera").Add(new Camera { FieldOfView = 50 });
        camera.Object.Tag = Camera.MainTag;
        var actor = SceneObject.Spawn("Maren");
        var director = template.Director();
        director.Shot(0, 2, "Close", from: new(0, 1, -2), lookAt: Vector3.Up, fieldOfView: 20);
        // The skip comes at 1 s, before this clip's start at 1.5 s, so the clip must stay
        // untouched.
        director.AddClip<Recorder>(1.5f, 0.1f);
        template.ActorGroup("Subject1", mark: Vector3.Zero);
        director.Animate(
            new AnimationClip("Run", 2).Move("Subject1", (0, Vector3.Zero), (2, new(4, 0, 0), Ease.Linear))
        );

        var cutscene = PlayCopy(copy => copy.SetGroupActor("Subject1", actor));
        GameLoop.Step(1);
        // Halfway through a linear run of 4 units in 2 s the actor is at 2.
        Assert.Equal(
            (20, new Vector3(0, 1, -2), 2),
            (camera.FieldOfView, camera.Transform.Position, actor.Transform.Position.X)
        );
        cutscene.Skip();
        GameLoop.Step();

        Assert.Equal(
            (50, Vector3.Zero, 0),
            (camera.FieldOfView, camera.Transform.Position, actor.Transform.Position.X)
        );
        Assert.Empty(Calls(cutscene));
        Assert.Equal(1, endings);
    }

    [Fact]
    public void Clips_of_a_group_without_an_actor_do_not_play()
    {
        // The clip starts at 0 and would be due at once if the group had an actor.
        template.ActorGroup("Target1").AddTrack<AnimatorTrack>().AddClip<Recorder>(0);

        Assert.Empty(Calls(PlayCopy()));
    }

    [Fact]
    public void A_sound_fades_in_pauses_and_ends_with_its_cut_scene()
    {
        // 24000 samples at 8000 a second last 3 s, longer than the 2 s scene, so the sound doesn't
        // run out by itself. Half a second into a blend of 1 s the volume is 0.5.
        var sound = template.Director().AddClip<PlayAudio>(0, 2);
        (sound.AudioClip, sound.BlendIn) = (new AudioClip("Bell", new short[24000], 8000), 1);
        var cutscene = PlayCopy();
        GameLoop.Step(0.5f);
        var source = cutscene.GetInChildren<AudioSource>()!;
        Assert.Equal((true, 0.5f), (source.IsPlaying, source.Volume));

        cutscene.Pause();
        Assert.False(source.IsPlaying);
        cutscene.Resume();
        Assert.True(source.IsPlaying);
        cutscene.Skip();
        Assert.False(source.IsPlaying);
    }

    private static List<string> Calls(Cutscene cutscene) => cutscene.GetInChildren<Recorder>()!.Calls;

    private Cutscene PlayCopy(Action<Cutscene>? cast = null)
    {
        var cutscene = template.Object.Copy().Get<Cutscene>()!;
        // Actors are assigned on the copy and before Play, so that their groups are filled when
        // the scene starts.
        cast?.Invoke(cutscene);
        cutscene.Play(() => endings++);
        return cutscene;
    }

    private sealed class Recorder : CutsceneClip
    {
        public List<string> Calls { get; } = [];

        protected override void OnEnter() => Calls.Add("enter");

        protected override void OnClipUpdate(float time, float weight) => Calls.Add("update");

        protected override void OnExit() => Calls.Add("exit");
    }
}
