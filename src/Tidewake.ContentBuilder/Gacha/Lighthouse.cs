using System.Numerics;
using Tidewake.ContentBuilder.Models;
using Tidewake.Engine;
using Tidewake.Engine.Animation;
using Tidewake.Engine.Assets;
using Tidewake.Engine.Audio;
using Tidewake.Engine.Drawing;
using Tidewake.Engine.Tweens;
using Tidewake.Engine.UI;
using Tidewake.Game.Core;
using Tidewake.Game.Media;
using Tidewake.Game.Shop;
using Tidewake.Game.UI;
using static Tidewake.ContentBuilder.Gacha.GachaParts;
using Palette = Tidewake.Game.UI.Palette;

namespace Tidewake.ContentBuilder.Gacha;

/// <summary>The 3D half of a draw: a wheel of glass floats round the shuttered lens, high over the harbour at night.</summary>
internal static class Lighthouse
{
    /// <summary>The middle of the wheel.</summary>
    public static readonly Vector3 Axle = new(0, 13, -2);

    private const float FloatOrbit = 2.5f;
    private const float DoorHinge = 1.14f;
    private const int BeamCount = 6;

    private static readonly Color Lamplight = Color.Hex(0xFFD98A);

    public static void AddTo(GachaAnimationReferenceContainer container)
    {
        var models = container.GachaModelHolder = container.Object.NewChild("Models");
        models.Add<GachaAnimEventDispatcher>();
        container.GachaAnimator = models.Add(new Animator { Controller = LighthouseClips.States() });

        models.NewChild("Harbour").AddMesh("harbour", Lit(0xB4B8F4), new Material(Shaders.Unlit));
        var moon = models.NewChild("Moon");
        moon.Transform.LocalEulerAngles = new(32, 28, 0);
        moon.Add(new Light { Color = Color.Hex(0xDCE6FF) });
        models
            .NewChild("Motes", Axle + new Vector3(0, -2, 0))
            .Add(new ParticleSystem { Loops = true, Emitter = StageAir.EmitterFor(AirKind.Motes, Lamplight) });

        var lamp = models.NewChild("Lamp", Axle);
        container.SwapRenderers =
        [
            Swapped(Wheel(lamp)),
            Swapped(Door(lamp, "RightDoor", 0)),
            Swapped(Door(lamp, "LeftDoor", 180)),
        ];
        AddLights(lamp);
        container.DoorFX = FXController_Nodra.Template("DoorFX", LeakingLight());
        container.DoorFX.Transform.SetParent(lamp.Transform);
        container.DoorFX.Transform.LocalPosition = Vector3.Back * 0.7f;

        var aim = models.NewChild("Aim", Axle);
        models.NewChild("Shot").Add(new VirtualCamera { LookAt = aim.Transform });
        models.AddCanvas("Dazzle", container.GachaCamera, order: 10, Flash());
    }

    private static Material Lit(uint tint) => new Material(Shaders.Lit).With("_BaseColor", Color.Hex(tint));

    // For friends the brass turns to weathered copper.
    private static SwapRenderer Swapped(MeshRenderer renderer) =>
        new()
        {
            Renderer = renderer,
            DefaultMaterial = renderer.SharedMaterial!,
            FriendMaterial = Lit(0x8CE8E0),
        };

    private static MeshRenderer Wheel(SceneObject lamp)
    {
        var wheel = lamp.NewChild("Wheel");
        for (var index = 0; index < GachaAnimationController.SphereCount; index++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * index / GachaAnimationController.SphereCount);
            wheel.NewChild(
                GachaAnimationController.SphereBoneName.Fmt(index + 1),
                new Vector3(sin, cos, 0) * FloatOrbit
            );
        }

        return wheel.AddMesh("wheel", Lit(0xFFFFFF));
    }

    private static MeshRenderer Door(SceneObject lamp, string name, float degrees)
    {
        var side = lamp.NewChild($"{name}Frame");
        side.Transform.LocalEulerAngles = new(0, 0, degrees);
        return side.NewChild(name, new(DoorHinge, 0, -0.22f)).AddMesh("door", Lit(0xFFFFFF));
    }

    // The clips scale these up from nothing as the doors open.
    private static void AddLights(SceneObject lamp)
    {
        var shine = lamp.NewChild("Shine");
        shine.NewChild("Halo", Vector3.Back * 0.5f).AddLight("glow", Lamplight.WithAlpha(0.75f), new(3.6f));
        var beams = shine.NewChild("Beams", Vector3.Forward * 0.3f);
        for (var index = 0; index < BeamCount; index++)
        {
            var arm = beams.NewChild("Arm");
            arm.Transform.LocalEulerAngles = new(0, 0, index * 360f / BeamCount);
            arm.NewChild("Beam", Vector3.Up * 5.1f).AddLight("beam", Lamplight, new(3, 4));
        }
    }

    /// <summary>Light too strong for the shutters: the sign of something rare.</summary>
    private static EffectDefinition LeakingLight()
    {
        var inAndOut = Curve.Smooth((0, 0), (0.3f, 1), (1, 0));
        var stream = new Emitter
        {
            Count = 0,
            Additive = true,
            AlphaOverLife = inAndOut,
        };
        Emitter[] layers =
        [
            stream with
            {
                Shape = ParticleShape.Rays,
                Rate = 2,
                Life = 1.5f,
                Size = 6,
                Spin = 30,
                AngleScatter = 180,
                Color = Color.Hex(0xFF8AD8),
            },
            stream with
            {
                Shape = ParticleShape.Bolt,
                Rate = 9,
                Life = 0.2f,
                Size = 0.9f,
                Scatter = new(0.9f, 0.9f, 0),
                AngleScatter = 180,
                Color = Palette.Gold,
            },
            stream with
            {
                Shape = ParticleShape.Star,
                Rate = 18,
                Life = 0.9f,
                Size = 0.35f,
                Cone = 180,
                Speed = 2.4f,
            },
        ];
        return new() { Parts = [new() { Loops = true, Emitters = [.. layers] }] };
    }
}
