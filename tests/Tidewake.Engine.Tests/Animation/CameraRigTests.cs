/*
 * Checks how a CameraBrain steers the camera by the virtual cameras in the scene. The constructor
 * gives it a linear blend of one second, so a blend's position can be worked out from the time
 * stepped. View adds a virtual camera at a given x and priority, and each test steps the loop once
 * to settle on it.
 */
namespace Tidewake.Engine.Tests.Animation;

public sealed class CameraRigTests : EngineTest
{
    private readonly Camera camera;

    public CameraRigTests()
    {
        camera = SceneObject.Spawn("Camera").Add<Camera>();
        camera.Object.Add(new CameraBrain { BlendSeconds = 1, BlendEase = Ease.Linear });
    }

    [Fact]
    public void The_camera_blends_to_the_highest_priority_and_holds_without_one()
    {
        var (low, high) = (View(x: 0, priority: 15), View(x: 10, priority: 10));
        GameLoop.Step();
        // The second view now outranks the first, 20 to 15. A quarter of the one-second blend from
        // 0 to 10 gives 2.5, and with both views off the camera stays there.
        high.Priority = 20;
        GameLoop.Step(0.25f);
        Assert.Equal(2.5f, camera.Transform.Position.X, 3);

        low.Enabled = high.Enabled = false;
        GameLoop.Step(1);
        Assert.Equal(2.5f, camera.Transform.Position.X, 3);
    }

    [Fact]
    public void A_zoom_set_by_code_stands()
    {
        View(x: 0, priority: 10).Damping = 0.3f;
        GameLoop.Step();
        camera.FieldOfView = 35;
        GameLoop.StepFrames(5);

        Assert.Equal(35, camera.FieldOfView);
    }

    [Fact]
    public void A_group_stands_at_its_weighted_centre_and_is_kept_in_view()
    {
        var group = SceneObject.Spawn("Group").Add<TargetGroup>();
        var (left, right) = (SceneObject.Spawn("Left").Transform, SceneObject.Spawn("Right").Transform);
        (left.Position, right.Position) = (new(-6, 0, 2), new(6, 0, 2));
        group.Members = [new(left, 20, 0.5f), new(right, 10, 0.5f)];
        var view = View(x: 0, priority: 10);
        view.LookAt = group.Transform;
        view.KeepInView = group;
        GameLoop.Step();

        // The weights are 20 and 10, so the centre is (-6 * 20 + 6 * 10) / 30 = -2.
        Assert.Equal(-2, group.Transform.Position.X, 3);
        Assert.All([left, right], member => Assert.InRange(camera.WorldToViewportPoint(member.Position).X, 0.1f, 0.9f));
    }

    private static VirtualCamera View(float x, int priority)
    {
        var view = SceneObject.Spawn("View").Add(new VirtualCamera { Priority = priority });
        view.Transform.Position = new(x, 0, 0);
        return view;
    }
}
