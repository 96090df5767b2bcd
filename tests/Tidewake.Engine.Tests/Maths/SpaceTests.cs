/*
 * Pins down the conventions of the maths: which way a yaw turns, the range of Euler angles, and
 * how a transform's local and world poses follow from its parent.
 */
namespace Tidewake.Engine.Tests;

public sealed class SpaceTests
{
    [Fact]
    public void A_quarter_turn_of_yaw_takes_forward_to_right()
    {
        AssertNear(Vector3.Right, Quaternion.Euler(0, 90, 0).Rotate(Vector3.Forward));
        AssertNear(new(0, 90, 0), Quaternion.LookRotation(Vector3.Right).EulerAngles);
        // Angles come back between 0 and 360, so -50 is read as 310.
        AssertNear(new(30, 200, 310), Quaternion.Euler(30, 200, -50).EulerAngles);
    }

    [Fact]
    public void Re_parenting_can_keep_the_world_pose_and_scale_zero_throws_nothing()
    {
        var parent = new SceneObject("Parent").Transform;
        (parent.LocalPosition, parent.LocalEulerAngles, parent.LocalScale) = (new(10, 0, 0), new(0, 90, 0), new(2));
        var child = new SceneObject("Child").Transform;
        child.LocalPosition = new(14, 0, 0);

        // The child is 4 along the world's X from the parent. That is the turned parent's forward,
        // and its scale of 2 halves it, hence (0, 0, 2).
        child.SetParent(parent, keepWorldPose: true);
        AssertNear(new(0, 0, 2), child.LocalPosition);
        AssertNear(new(14, 0, 0), child.LocalToWorld.Translation);
        AssertNear(Vector3.Forward, child.Forward);

        // A scale of zero cannot be undone, so the position asked for is out of reach and the
        // child sits at the parent's own.
        parent.LocalScale = Vector3.Zero;
        child.Position = Vector3.One;
        AssertNear(new(10, 0, 0), child.Position);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, got {actual}.");
}
