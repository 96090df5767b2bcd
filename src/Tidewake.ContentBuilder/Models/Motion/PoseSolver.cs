namespace Tidewake.ContentBuilder.Models;

/// <summary>A joint's pose relative to its parent.</summary>
public readonly record struct JointPose(Vector3 Position, Quaternion Rotation, Vector3 Scale);

/// <summary>Works a stance out into joint poses, bending arms and legs so that hands and feet are where it wants them.</summary>
public sealed class PoseSolver
{
    private readonly Skeleton skeleton;
    private readonly JointPose[] poses;

    private PoseSolver(Skeleton skeleton, JointPose[] poses) => (this.skeleton, this.poses) = (skeleton, poses);

    private IReadOnlyList<Joint> Joints => skeleton.Joints;

    /// <param name="beats">How many beats of swaying have passed; none for a figure that lies still.</param>
    public static JointPose[] Solve(Skeleton skeleton, Stance stance, float? beats)
    {
        JointPose Direct(Joint joint, int index)
        {
            var own = beats is { } beat
                ? joint.Sway * MathF.Sin(MathF.Tau * (beat - joint.Lag)) + joint.Spin * beat
                : Vector3.Zero;
            return new(
                skeleton.Offset(index) + stance[joint.Name + Stance.Move],
                Quaternion.Euler(stance[joint.Name] + own),
                stance[joint.Name + Stance.Size]
            );
        }

        var solver = new PoseSolver(skeleton, [.. skeleton.Joints.Select(Direct)]);
        solver.PlaceLimbs(stance);
        return solver.poses;
    }

    private static Quaternion Swing(Vector3 from, Vector3 to)
    {
        (from, to) = (Vector3.Normalize(from), Vector3.Normalize(to));
        return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1.0001f + Vector3.Dot(from, to)));
    }

    private void PlaceLimbs(Stance stance)
    {
        int? firstHand = null;
        foreach (var (index, joint) in Joints.Index())
        {
            var turn = Quaternion.Euler(stance[joint.Name]);
            var outwards = MathF.Sign(joint.Position.X);
            if (stance.Has(joint.Name + Stance.Step))
                Bend(
                    index,
                    joint.Position + stance[joint.Name + Stance.Step],
                    new Vector3(outwards * 0.25f, 0, 1),
                    turn
                );
            if (!stance.Has(joint.Name + Stance.Reach))
                continue;

            var target = InBody(Joints[joint.Parent].Parent).Position + stance[joint.Name + Stance.Reach];
            // The second hand takes hold of the first one's weapon: by this much (x), this far along it (y).
            if (firstHand is { } other && stance[joint.Name + Stance.Grip] is { X: > 0 } grip)
                target = Vector3.Lerp(
                    target,
                    InBody(other).Position + InBody(other).Rotation.Rotate(Vector3.UnitZ * grip.Y),
                    grip.X
                );
            Bend(index, target, new Vector3(outwards * 0.8f, -0.5f, -0.6f), turn);
            firstHand ??= index;
        }
    }

    /// <summary>Turns the two bones above <paramref name="end"/>, with the knee or elbow towards <paramref name="pole"/>.</summary>
    private void Bend(int end, Vector3 target, Vector3 pole, Quaternion endTurn)
    {
        var middle = Joints[end].Parent;
        var root = Joints[middle].Parent;
        var (upper, lower) = (skeleton.Offset(middle), skeleton.Offset(end));
        var start = InBody(root).Position;
        var direction = (target - start).Normalized;
        var distance = Math.Clamp(Vector3.Distance(start, target), 0.05f, (upper.Length() + lower.Length()) * 0.999f);
        var along = (upper.LengthSquared() - lower.LengthSquared() + distance * distance) / (2 * distance);
        var aside =
            (pole - direction * Vector3.Dot(pole, direction)).Normalized
            * MathF.Sqrt(Math.Max(0, upper.LengthSquared() - along * along));
        var toMiddle = direction * along + aside;

        var above = InBody(Joints[root].Parent).Rotation;
        var rootTurn = Swing(above.Rotate(upper), toMiddle) * above;
        var middleTurn = Swing(rootTurn.Rotate(lower), direction * distance - toMiddle) * rootTurn;
        poses[root] = poses[root] with { Rotation = Quaternion.Inverse(above) * rootTurn };
        poses[middle] = poses[middle] with { Rotation = Quaternion.Inverse(rootTurn) * middleTurn };
        poses[end] = poses[end] with { Rotation = Quaternion.Inverse(middleTurn) * endTurn };
    }

    // Limbs are placed relative to the joint just under the root, so that they go along when that one jumps or falls.
    private (Vector3 Position, Quaternion Rotation) InBody(int index)
    {
        if (Joints[index].Parent <= 0)
            return (Joints[index].Position, Quaternion.Identity);
        var (position, rotation) = InBody(Joints[index].Parent);
        return (position + rotation.Rotate(poses[index].Position), rotation * poses[index].Rotation);
    }
}
