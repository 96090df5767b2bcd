using System.Linq.Expressions;

namespace Tidewake.Engine.Animation;

/// <summary>
/// Fills a clip one track a line. A path is the name of a descendant of the animator's object, or "" for that object.
/// <code>
/// new AnimationClip("SHOW", 0.25f)
///     .Alpha("Panel", (0, 0), (0.2f, 1))
///     .Slide("Panel", (0, new(0, -24)), (0.25f, Vector2.Zero, Ease.OutCubic))
///     .Event(0.1f, nameof(Panel.OnShown));
/// </code>
/// </summary>
public static class ClipAuthoring
{
    extension(AnimationClip clip)
    {
        /// <summary>The alpha of the object's canvas group.</summary>
        public AnimationClip Alpha(string path, params Key<float>[] keys) =>
            clip.Track(path, "CanvasGroup", "Alpha", keys);

        /// <summary>The colour of the object's image or text.</summary>
        public AnimationClip Tint(string path, params Key<Color>[] keys) => clip.Track(path, "Graphic", "Color", keys);

        /// <summary>Moves a widget by these offsets from its authored anchored position.</summary>
        public AnimationClip Slide(string path, params Key<Vector2>[] keys) =>
            clip.Track(path, "RectTransform", "AnchoredPosition", keys, TrackMode.Offset);

        /// <summary>Moves an object by these offsets from its authored local position.</summary>
        public AnimationClip Move(string path, params Key<Vector3>[] keys) =>
            clip.Track(path, nameof(Transform), nameof(Transform.LocalPosition), keys, TrackMode.Offset);

        /// <summary>The local position itself.</summary>
        public AnimationClip Position(string path, params Key<Vector3>[] keys) =>
            clip.Track(path, nameof(Transform), nameof(Transform.LocalPosition), keys);

        /// <summary>The local rotation as Euler angles.</summary>
        public AnimationClip Rotate(string path, params Key<Vector3>[] keys) =>
            clip.Track(path, nameof(Transform), nameof(Transform.LocalRotation), keys, TrackMode.Angles);

        /// <summary>Turns in the plane of the screen, in degrees anticlockwise.</summary>
        public AnimationClip Spin(string path, params Key<float>[] keys) =>
            clip.Rotate(path, [.. keys.Select(key => new Key<Vector3>(key.Time, new(0, 0, key.Value), key.Ease))]);

        /// <summary>Multiplies the authored scale evenly.</summary>
        public AnimationClip Scale(string path, params Key<float>[] keys) =>
            clip.Stretch(path, [.. keys.Select(key => new Key<Vector3>(key.Time, new(key.Value), key.Ease))]);

        /// <summary>Multiplies the authored scale axis by axis.</summary>
        public AnimationClip Stretch(string path, params Key<Vector3>[] keys) =>
            clip.Track(path, nameof(Transform), nameof(Transform.LocalScale), keys, TrackMode.Factor);

        /// <summary>Shows and hides a descendant.</summary>
        public AnimationClip Shown(string path, params Key<bool>[] keys) =>
            clip.Track(path, "", ClipTrack.Active, keys);

        /// <summary>Any public number, vector, colour or flag: <c>Field("Bar", (Image bar) => bar.FillAmount, (0, 0), (1, 1))</c>.</summary>
        public AnimationClip Field<TComponent, TValue>(
            string path,
            Expression<Func<TComponent, TValue>> member,
            params Key<TValue>[] keys
        )
            where TComponent : Component =>
            clip.Track(path, typeof(TComponent).Name, ((MemberExpression)member.Body).Member.Name, keys);

        /// <summary>
        /// Calls a public method of a component beside the animator. The method takes nothing, the
        /// <see cref="AnimationEvent"/>, or the event's int, float or string.
        /// </summary>
        public AnimationClip Event(float time, string functionName, int number = 0, EngineObject? reference = null) =>
            clip.Event(
                new AnimationEvent
                {
                    Time = time,
                    FunctionName = functionName,
                    IntParameter = number,
                    ObjectParameter = reference,
                }
            );

        public AnimationClip Event(AnimationEvent clipEvent)
        {
            clip.Events.Insert(clip.Events.Count(earlier => earlier.Time <= clipEvent.Time), clipEvent);
            return clip;
        }

        public AnimationClip Track<T>(
            string path,
            string component,
            string member,
            IEnumerable<Key<T>> keys,
            TrackMode mode = TrackMode.Absolute
        )
        {
            var packed = keys.OrderBy(key => key.Time)
                .Select(key => new TrackKey(key.Time, PackedValue.Pack(key.Value), key.Ease));
            clip.Tracks.Add(
                new ClipTrack
                {
                    Path = path,
                    Component = component,
                    Member = member,
                    Mode = mode,
                    Keys = [.. packed],
                }
            );
            return clip;
        }
    }
}
