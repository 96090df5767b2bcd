/*
 * Checks the camera's conversions between world, screen and viewport, and the rays cast from it
 * against capsules. The constructor gives each test a camera at the origin with a 90 degree field
 * of view, so that ten units ahead the view reaches ten units up and down, which most of the
 * expected numbers build on.
 */
namespace Tidewake.Engine.Tests;

public sealed class CameraTests : EngineTest
{
    private readonly Camera camera;

    public CameraTests() => camera = SceneObject.Spawn("Camera").Add(new Camera { FieldOfView = 90 });

    /// <summary>
    /// Turned to face +X, the camera sees the point 10 ahead, 2 up and 1 to the right. In
    /// perspective 360 pixels cover 10 units, 36 a unit, hence +36 and +72 from the viewport's
    /// centre. The flat camera shows 5 units each way, 72 pixels a unit.
    /// </summary>
    [Theory]
    [InlineData(false, 0.5f, 320 + 36, 360 + 72)]
    [InlineData(false, 1, 640 + 36, 360 + 72)]
    [InlineData(true, 1, 640 + 72, 360 + 144)]
    public void World_and_screen_points_convert_both_ways(bool flat, float viewportWidth, float x, float y)
    {
        (camera.Orthographic, camera.Viewport) = (flat, new Rect(0, 0, viewportWidth, 1));
        camera.Transform.EulerAngles = new Vector3(0, 90, 0);
        var world = new Vector3(10, 2, -1);

        Assert.True(Vector3.Distance(new Vector3(x, y, 10), camera.WorldToScreenPoint(world)) < 0.01f);
        Assert.True(Vector3.Distance(world, camera.ScreenToWorldPoint(new Vector3(x, y, 10))) < 0.01f);
    }

    // A 4:3 viewport, and the edges of what a 16:9 one shows ten units away.
    [Theory]
    [InlineData(0, 1.1667f, 1)]
    [InlineData(16f / 9, 1, 0.875f)]
    [InlineData(1, 1.1667f, 1)]
    public void A_viewport_narrower_than_the_shot_keeps_its_width_and_sees_more_height(
        float narrowest,
        float rightEdge,
        float topEdge
    )
    {
        (camera.NarrowestAspect, camera.Viewport) = (narrowest, new Rect(0, 0, 0.75f, 1));

        // At 4:3 the half width is 13.33, so x = 17.78 lands at 0.5 + 0.5 × 1.333 = 1.1667. Held
        // to 16:9, the half width is 17.78 and the half height grows to 13.33, so y = 10 lands at
        // 0.875. A limit of 1 is below 4:3 and changes nothing.
        Assert.Equal(rightEdge, camera.WorldToViewportPoint(new Vector3(160f / 9, 0, 10)).X, 3);
        Assert.Equal(topEdge, camera.WorldToViewportPoint(new Vector3(0, 10, 10)).Y, 3);
    }

    /// <summary>
    /// The radius is 0.5 and the cap's centre is 0.5 up. At x = 0.3 the surface is √(0.25 − 0.09) =
    /// 0.4 nearer than 10, giving 9.6. The point (0.45, 0.95) is inside the bounding box but 0.64
    /// from the cap's centre, a miss. Scale 0 gives no hit.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 9.5f)]
    [InlineData(0.3f, 0.5f, 1, 9.6f)]
    [InlineData(0, 0.9f, 1, 9.7f)]
    [InlineData(0.45f, 0.95f, 1, null)]
    [InlineData(0.6f, 0, 1, null)]
    [InlineData(0.6f, 0, 2, 9.2f)]
    [InlineData(0, 0, 0, null)]
    public void A_ray_meets_a_capsule_on_its_side_or_its_cap(float x, float y, float scale, float? distance)
    {
        var capsule = Capsule(z: 10, layer: 0);
        capsule.Transform.LocalScale = new Vector3(scale);

        var hit = capsule.Intersect(new Ray(new Vector3(x, y, 0), Vector3.UnitZ));

        Assert.Equal(distance, hit is { } met ? MathF.Round(met, 2) : null);
    }

    [Fact]
    public void A_screen_ray_gives_the_nearest_hits_on_its_layers_and_within_reach()
    {
        // The farthest is spawned first, so the expected order cannot come from the order of
        // spawning, and with two slots it must be the one left out. The others are on another
        // layer, behind the camera or disabled.
        Capsule(30, 16);
        var (near, middle) = (Capsule(10, 16), Capsule(20, 16));
        Capsule(5, 15);
        Capsule(-5, 16);
        Capsule(7, 16).Enabled = false;
        var body = SceneObject.Spawn("Enemy").Add<RigidBody>();
        near.Transform.SetParent(body.Transform);
        var (ray, hits) = (camera.ScreenPointToRay(Screen.Size / 2), new RayHit[2]);

        Assert.Equal(2, Physics.Raycast(ray, hits, 300, 1 << 16));
        Assert.Equal([near, middle], hits.Select(hit => hit.Collider));
        Assert.Same(body, hits[0].Body);
        // A reach of 15 takes in the capsule at 10 and not the one at 20.
        Assert.Equal(1, Physics.Raycast(ray, hits, 15, 1 << 16));
    }

    private static CapsuleCollider Capsule(float z, int layer)
    {
        var holder = SceneObject.Spawn("Capsule");
        (holder.Transform.Position, holder.Layer) = (new Vector3(0, 0, z), layer);
        return holder.Add<CapsuleCollider>();
    }
}
