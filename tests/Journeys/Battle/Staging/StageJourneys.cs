/*
 * Starts a battle and checks that six lamp halos hang from attached parents, face along the line
 * from the camera, and carry rays that turn by 8 to 10 degrees during one wait.
 */
using static Tidewake.Journeys.Fight;

namespace Tidewake.Journeys;

public static class StageJourneys
{
    [Journey]
    public static void The_lamps_of_the_night_pier_glow_towards_the_camera_with_turning_rays(Player player)
    {
        player.StartBattle(Quest);
        player.WaitForCommand();
        var halos = Scenes.FindAll<Billboard>();
        Assert.Equal(6, halos.Count);
        Assert.All(halos, halo => Assert.NotNull(halo.Transform.Parent!.Object.Get<AttachController>()));
        player.Picture("battle-lamp-halos");

        var eye = Camera.Main!.Transform;
        Assert.All(
            halos,
            halo =>
                Assert.True(
                    Vector3.Dot(halo.Transform.Forward, (halo.Transform.Position - eye.Position).Normalized) > 0.999f,
                    $"{halo.Object.Name} faces the camera"
                )
        );
        var rays = halos[0].Transform.Find("Rays")!;
        var before = rays.LocalEulerAngles.Z;
        player.Wait(1);
        // Wraps the difference into -180 to 180, so that passing 360 does not spoil it: from 355
        // to 4 gives -351, then 189, then 9.
        var turned = ((rays.LocalEulerAngles.Z - before) % 360 + 540) % 360 - 180;
        Assert.InRange(MathF.Abs(turned), 8, 10);
        Assert.True(rays.Get<SpriteRenderer>()!.Enabled);
    }
}
