namespace Tidewake.Engine.Animation;

/// <summary>
/// Builds the object tree of a cut scene.
/// <code>
/// var cutscene = Cutscene.Create("Special", length: 3);
/// var director = cutscene.Director();
/// director.Shot(0, 3, "Wide", from: new(0, 1, 4), lookAt: new(0, 1, 0));
/// director.Animate(new AnimationClip("Moves", 3).Move("Wide", (0, Vector3.Zero), (3, new(1, 0, -1))));
/// cutscene.ActorGroup("Subject1", mark: Vector3.Zero).AddTrack&lt;AnimatorTrack&gt;().AddClip&lt;PlayAnimatorTrigger&gt;(0);
/// </code>
/// </summary>
public static class CutsceneAuthoring
{
    extension(Cutscene cutscene)
    {
        public static Cutscene Create(string name, float length)
        {
            var created = new SceneObject(name).Add<Cutscene>();
            created.Length = length;
            return created;
        }

        /// <summary>A new track in the director's group.</summary>
        public CutsceneTrack Director()
        {
            var group = cutscene.FindGroup("Director") ?? Child(cutscene, "Director").Add<CutsceneGroup>();
            group.IsDirector = true;
            return group.AddTrack<CutsceneTrack>();
        }

        /// <summary>A group whose actor stays where it is.</summary>
        public CutsceneGroup ActorGroup(string name) => Child(cutscene, name).Add<CutsceneGroup>();

        /// <summary>A group whose actor stands on the group's own object, which a clip can move by the group's name.</summary>
        public CutsceneGroup ActorGroup(string name, Vector3 mark, float yaw = 0)
        {
            var group = cutscene.ActorGroup(name);
            group.Mark = group.Transform;
            group.Mark.LocalPosition = mark;
            group.Mark.LocalRotation = Quaternion.Euler(0, yaw, 0);
            return group;
        }
    }

    extension(CutsceneGroup group)
    {
        public T AddTrack<T>()
            where T : CutsceneTrack, new()
        {
            var track = Child(group, typeof(T).Name).Add<T>();
            track.Group = group;
            return track;
        }
    }

    extension(CutsceneTrack track)
    {
        /// <summary>Without a length the clip keeps its kind's own.</summary>
        public T AddClip<T>(float start, float? length = null)
            where T : CutsceneClip, new()
        {
            var clip = Child(track, typeof(T).Name).Add<T>();
            clip.Track = track;
            clip.Cutscene = track.Group.Transform.Parent!.Get<Cutscene>()!;
            clip.StartTime = start;
            clip.Length = length ?? clip.Length;
            return clip;
        }

        public PlayAnimationClip Animate(AnimationClip animation, float start = 0)
        {
            var clip = track.AddClip<PlayAnimationClip>(start, animation.Length);
            clip.Clip = animation;
            return clip;
        }

        /// <summary>Adds the objects <paramref name="name"/> (the eye) and <c>name + "Aim"</c>, which a clip can move.</summary>
        public CameraShot Shot(
            float start,
            float length,
            string name,
            Vector3 from,
            Vector3 lookAt,
            float fieldOfView = 40
        )
        {
            var shot = track.AddClip<CameraShot>(start, length);
            var view = shot.View = Child(shot.Cutscene, name).Add<VirtualCamera>();
            view.Enabled = false;
            view.FieldOfView = fieldOfView;
            view.Transform.LocalPosition = from;
            view.LookAt = Child(shot.Cutscene, name + "Aim").Transform;
            view.LookAt.LocalPosition = lookAt;
            return shot;
        }
    }

    private static SceneObject Child(Component parent, string name) => parent.Object.NewChild(name);
}
