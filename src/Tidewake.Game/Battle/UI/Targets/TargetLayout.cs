/*
 * Builds the target markers on the canvas and the actor's ring in the world. Build makes one main
 * marker and a set of smaller ones through Marker, and hands them to a TargetUIManager, which
 * later assigns units to them. ActorRing is independent of these and returns a plain scene object.
 */
using static Tidewake.Game.Battle.HudKit;
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Battle;

/// <summary>The markers over the units that a command would reach, and the ring under the one who is to act.</summary>
public static class TargetLayout
{
    /// <summary>
    /// TargetUIManager pairs markers with units one to one, so this caps the secondary targets
    /// shown: a sixth would get no marker.
    /// </summary>
    private const int Secondaries = 5;

    /// <summary>Across, in world units, whatever size the halo's picture was painted at.</summary>
    private const float RingWidth = 1.536f;

    public static TargetUIManager Build(Canvas canvas)
    {
        var manager = new TargetUIManager
        {
            mainTargetUIController = Marker(canvas, 140),
            subTargetUIControllers = [.. Enumerable.Range(0, Secondaries).Select(_ => Marker(canvas, 100))],
        };
        var markers = Layer("Markers", [.. manager.subTargetUIControllers, manager.mainTargetUIController]);
        Layer("Targets", markers)
            .With(manager)
            .With(new ResonanceVisibilityController { ResonanceContainer = markers.Object });
        return manager;
    }

    public static SceneObject ActorRing()
    {
        var root = new SceneObject("ActorRing");
        var ring = new SceneObject("Ring");
        ring.Transform.SetParent(root.Transform);
        ring.Transform.LocalPosition = Vector3.Up * 0.04f;
        // A quarter turn about the X axis lays the upright sprite flat, and the small lift above
        // keeps it off the root's own plane.
        ring.Transform.LocalRotation = Quaternion.Euler(90, 0, 0);
        var halo = new SpriteRenderer { Sprite = BattleSprite("Command_Ready"), Color = Palette.Gold };
        // Scales the picture to the wanted width: one 3.072 units wide gets 0.5. A picture without
        // width keeps a scale of 1 and avoids a division by zero.
        ring.Transform.LocalScale = new(halo.Size.X > 0 ? RingWidth / halo.Size.X : 1);
        ring.Add(halo).Beating(1.08f);
        return root;
    }

    private static TargetUIController Marker(Canvas canvas, float size)
    {
        var image = Picture().Fill().Turning(-60);
        var lockOn = new ScaleTweener
        {
            From = new(1.8f),
            Duration = Metrics.EaseSeconds,
            Ease = Ease.OutCubic,
        };
        // The picture hangs on a child of its own, since the controller switches this object off
        // while its own must stay active to go on following the unit.
        var visual = Layer("Visual", image).With(lockOn).Hidden();
        return Layer("Marker", visual)
            .Sized(size, size)
            .At(Alignment.MiddleCenter)
            .Object.Add(
                new TargetUIController
                {
                    EnemyTargetSprite = BattleSprite("Target_Enemy"),
                    FriendTargetSprite = BattleSprite("Target_Friend"),
                    TargetImage = image,
                    Canvas = canvas,
                    VisualObj = visual.Object,
                    Tweens = [lockOn],
                }
            );
    }
}
