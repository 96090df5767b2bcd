/*
 * Builds the 3D scene of a draw and stores its parts in the container that is passed in. AddTo
 * creates a Models object with the animator on it, then hangs the harbour, moon, lamp, sea glints
 * and camera below it. LighthouseClips drives these objects by name, so "Wheel", "Shine", "Beams",
 * "Shot", "Aim", the two doors and Tide must be spelled the same in both classes. Wheel, doors,
 * lights and leaking light are all children of the lamp, which sits on Axle, so their positions
 * are measured from the middle of the wheel.
 */
using Tidewake.ContentBuilder.Models;
using Tidewake.Game.Core;
using Tidewake.Game.Media;
using Tidewake.Game.Shop;
using static Tidewake.ContentBuilder.Gacha.GachaParts;
using Palette = Tidewake.Game.UI.Palette;

namespace Tidewake.ContentBuilder.Gacha;

/// <summary>The 3D half of a draw: a wheel of glass floats round the shuttered lens, high over the harbour at night.</summary>
internal static class Lighthouse
{
    /// <summary>The middle of the wheel.</summary>
    public static readonly Vector3 Axle = new(0, 13, -2);

    private const float FloatOrbit = 2.5f;
    /// <summary>
    /// Distance from the axle to each door's hinge, along the x axis of the door's own frame.
    /// </summary>
    private const float DoorHinge = 1.14f;
    private const int BeamCount = 6;

    /// <summary>The control whose scale the clips animate to run the glints along the moon's path.</summary>
    public const string TideName = "Tide";

    private const float PathWidth = 14;
    private const int GlintPixels = 64;

    private static readonly Color Moonlight = Color.Hex(0xDCE6FF);

    private static readonly Color Lamplight = Color.Hex(0xFFD98A);

    /// <summary>
    /// Expects a container whose Object and GachaCamera are already set, since the models and the
    /// dazzle canvas are built on them.
    /// </summary>
    public static void AddTo(GachaAnimationReferenceContainer container)
    {
        var models = container.GachaModelHolder = container.Object.NewChild("Models");
        // The dispatcher shares its object with the animator below, because the clips name its
        // methods in their events.
        models.Add<GachaAnimEventDispatcher>();
        container.GachaAnimator = models.Add(new Animator { Controller = LighthouseClips.States() });

        models.NewChild("Harbour").AddMesh("harbour", Lit(0xB4B8F4), new Material(Shaders.Unlit));
        var moon = models.NewChild("Moon");
        moon.Transform.LocalEulerAngles = new(32, 28, 0);
        moon.Add(new Light { Color = Moonlight });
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
        // The parent is set before the local position, which is meant as an offset from the lamp:
        // 0.7 towards the camera's side.
        container.DoorFX.Transform.SetParent(lamp.Transform);
        container.DoorFX.Transform.LocalPosition = Vector3.Back * 0.7f;

        Moonpath(models);

        // The camera looks at this object rather than at the lamp, so the intro can move the gaze
        // without moving the wheel.
        var aim = models.NewChild("Aim", Axle);
        models.NewChild("Shot").Add(new VirtualCamera { LookAt = aim.Transform });
        // Order 10 is lower than the 30 of the prompts' canvas, which keeps the flash beneath the
        // prompts.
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

    /// <summary>
    /// Places one empty child for each float at even angles, from the top and clockwise as the
    /// camera sees it. Index 0 gives sin 0 and cos 1, so the first sits 2.5 straight above the
    /// axle. Their names count from 1, hence index + 1, and come from the controller's own format.
    /// </summary>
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

    /// <summary>
    /// The frame carries the fixed rotation and the door inside it is what the clips turn. With the
    /// frame at 180 degrees the hinge lands at x = -1.14 and the door's y axis points down, so one
    /// and the same turn of -95 degrees opens both doors to opposite sides.
    /// </summary>
    private static MeshRenderer Door(SceneObject lamp, string name, float degrees)
    {
        var side = lamp.NewChild($"{name}Frame");
        side.Transform.LocalEulerAngles = new(0, 0, degrees);
        return side.NewChild(name, new(DoorHinge, 0, -0.22f)).AddMesh("door", Lit(0xFFFFFF));
    }

    // The clips scale these up from nothing as the doors open.
    private static void AddLights(SceneObject lamp)
    {
        // Halo and beams share this parent, so one scale grows both, while the beams below it can
        // still spin on their own.
        var shine = lamp.NewChild("Shine");
        shine.NewChild("Halo", Vector3.Back * 0.5f).AddLight("glow", Lamplight.WithAlpha(0.75f), new(3.6f));
        var beams = shine.NewChild("Beams", Vector3.Forward * 0.3f);
        for (var index = 0; index < BeamCount; index++)
        {
            var arm = beams.NewChild("Arm");
            // Six arms stand 60 degrees apart. Each beam is shifted 5.1 up its own arm, so turning
            // the arm swings the beam round the middle.
            arm.Transform.LocalEulerAngles = new(0, 0, index * 360f / BeamCount);
            arm.NewChild("Beam", Vector3.Up * 5.1f).AddLight("beam", Lamplight, new(3, 4));
        }
    }

    /// <summary>
    /// Glints on the sea from the pier to below the moon. The clips set them running by the scale of
    /// <see cref="TideName"/>: at a stroll while the lamp waits, and racing as the wheel turns.
    /// </summary>
    private static void Moonpath(SceneObject models)
    {
        // The two points lie 43 apart in x and 102 in z, which makes a path about 110.7 long,
        // turned about 22.9 degrees from straight ahead.
        var (near, far) = (new Vector3(5, -1.05f, 10), new Vector3(48, -1.05f, 112));
        var length = Vector3.Distance(near, far);
        var glints = Texture.Paint("Glints", GlintPixels, GlintPixels, (x, y) => Moonlight with { A = Glint(x, y) });
        glints.Wrap = TextureWrap.Repeat;
        // The sheet is about 7.9 times as long as it is wide. Half as many repeats, about 3.95,
        // stretch each tile to 14 wide and 28 long.
        var material = new Material(Shaders.Additive)
        {
            Name = "Moonpath",
            MainTextureScale = new(1, length / PathWidth / 2),
        };
        var sheet = models.NewChild("Moonpath", (near + far) / 2);
        // The 90 degrees lay the upright sprite flat on the sea, and the second angle turns its
        // length from near to far.
        sheet.Transform.LocalEulerAngles = new(
            90,
            float.RadiansToDegrees(MathF.Atan2(far.X - near.X, far.Z - near.Z)),
            0
        );
        // At GlintPixels / PathWidth pixels per unit the sprite is 14 units square, so only its
        // length needs scaling. Change PathWidth and all three figures follow.
        sheet.Transform.LocalScale = new(1, length / PathWidth, 1);
        var renderer = sheet.Add(
            new SpriteRenderer { Sprite = new Sprite(glints) { PixelsPerUnit = GlintPixels / PathWidth } }
        );
        renderer.SetMaterials(material);
        var tide = models.NewChild(TideName);
        sheet.Add(
            new FollowUV
            {
                CtrlUV = tide.Transform,
                TargetMaterial = material,
                RendererTarget = renderer,
            }
        );
    }

    // Short dashes across the path, staggered row by row so that they tile along it, and fading towards its sides.
    private static float Glint(int x, int y)
    {
        // Rows come in bands of four: a bright one, one at 0.6, and two empty ones.
        var row = y % 4;
        if (row > 1)
            return 0;
        // The half samples the middle of the pixel. The squared sine is 1 in the middle of the
        // path and close to 0 at both edges, so the sheet shows no hard border.
        var across = (x + 0.5f) / GlintPixels;
        var side = MathF.Pow(MathF.Sin(across * MathF.PI), 2);
        // Dashes repeat every 16 pixels and each band shifts them by 11, so band 0 starts one at x
        // = 0 and band 1 at x = 5. The 16 bands shift by 176 in all, a multiple of 16, so the last
        // row meets the first without a seam. A new step or texture size must keep this true.
        var along = (x + (y / 4) * 11) % 16 / 16f;
        // A dash fades in over the first fifth of its 16 pixels, is full until 0.5 and is gone
        // from 0.7 on.
        var dash = Maths.SmoothStep(0, 1, along / 0.2f) * Maths.SmoothStep(0, 1, (0.7f - along) / 0.2f);
        return side * dash * (row == 0 ? 1 : 0.6f);
    }

    /// <summary>Light too strong for the shutters: the sign of something rare.</summary>
    private static EffectDefinition LeakingLight()
    {
        var inAndOut = Curve.Smooth((0, 0), (0.3f, 1), (1, 0));
        // The shared base of the three layers: no burst, only a steady rate, and an alpha that
        // starts and ends at 0 so that no particle pops in or out.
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
