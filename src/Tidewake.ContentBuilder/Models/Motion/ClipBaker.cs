/*
 * Turns a movement into an animation clip with up to three tracks for each joint: position,
 * rotation and scale. Bake first solves the whole skeleton at evenly spaced times through
 * PoseSolver, then goes through those samples joint by joint. AddTrack drops a track that stays at
 * its rest value, and Essential picks the frames of the others that become linear keys.
 */
namespace Tidewake.ContentBuilder.Models;

/// <summary>Samples a movement at the game's frame rate and keeps only the keys that straight lines would miss.</summary>
public static class ClipBaker
{
    private const float BeatSeconds = 1.5f;
    private const float Tolerance = 0.002f;

    public static AnimationClip Bake(Skeleton skeleton, Movement movement)
    {
        var frames = (int)MathF.Ceiling(movement.Length * GameLoop.FramesPerSecond);
        // A whole number of beats brings the sway back to where it began, so that a loop closes. 4
        // seconds are 2.67 beats and get 3, each 1.33 seconds long; 0.5 seconds would round to 0
        // and get 1.
        var beats = Math.Max(1, MathF.Round(movement.Length / BeatSeconds));
        // Both ends are sampled, hence one sample more than there are intervals. Movement.Read
        // demands a length above zero, which keeps the division by frames valid.
        var samples = Enumerable
            .Range(0, frames + 1)
            .Select(frame => frame / (float)frames)
            .Select(share =>
                PoseSolver.Solve(
                    skeleton,
                    movement.At(share * movement.Length),
                    movement.IsStill ? null : share * beats
                )
            )
            .ToList();

        var clip = new AnimationClip(movement.Name, movement.Length, movement.Loops);
        foreach (var (index, joint) in skeleton.Joints.Index())
        {
            AddTrack(
                nameof(Transform.LocalPosition),
                new Vector4(skeleton.Offset(index), 0),
                pose => new Vector4(pose.Position, 0)
            );
            AddTrack(nameof(Transform.LocalRotation), Vector4.UnitW, pose => pose.Rotation.AsVector4());
            AddTrack(nameof(Transform.LocalScale), new Vector4(1, 1, 1, 0), pose => new Vector4(pose.Scale, 0));

            void AddTrack(string member, Vector4 rest, Func<JointPose, Vector4> valueOf)
            {
                var values = samples.ConvertAll(sample => valueOf(sample[index]));
                if (values.TrueForAll(value => Vector4.Distance(value, rest) < Tolerance))
                    return;
                var keys = Essential(values)
                    .Select(frame => new TrackKey(movement.Length * frame / frames, values[frame], Ease.Linear));
                clip.Tracks.Add(
                    new ClipTrack
                    {
                        Path = joint.ObjectName,
                        Component = nameof(Transform),
                        Member = member,
                        Keys = [.. keys],
                    }
                );
            }
        }
        return clip;
    }

    /// <summary>
    /// Stretches a line from the last kept frame for as long as the frames between stay within
    /// Tolerance of it, then keeps the frame before the one that failed. For 0, 1, 2, 1, 0 the line
    /// breaks at frame 3, so frames 0, 2 and 4 are kept.
    /// </summary>
    private static IEnumerable<int> Essential(List<Vector4> values)
    {
        var kept = 0;
        yield return kept;
        for (var end = 2; end < values.Count; end++)
        {
            var isStraight = Enumerable
                .Range(kept, end - kept)
                .All(frame =>
                    Vector4.Distance(
                        values[frame],
                        Vector4.Lerp(values[kept], values[end], (frame - kept) / (float)(end - kept))
                    ) < Tolerance
                );
            if (!isStraight)
                yield return kept = end - 1;
        }
        yield return values.Count - 1;
    }
}
