/*
 * Fills a given actor entity with a hidden scene tree that serves as its template. Below the root
 * is a container with the animator, and below that a body that carries the models, the colour
 * overlay, the aura and the trails. The clips from Motions move only the body, so its parts travel
 * together while the actor's own position stays free. One-off motions play over an idle blend and
 * then return to it.
 */
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Scenario;

/// <summary>The template of a layered actor, with its motions, trails and aura.</summary>
public static class StaticActorLayout
{
    /// <summary>
    /// Names the node and also the target of the clips. The animator finds it relative to the
    /// container, so the body has to stay that object's direct child.
    /// </summary>
    private const string Body = "Body";

    /// <summary>A hidden template. A model's eyes stand about 4.9 units above its origin, and its feet just below.</summary>
    public static T Build<T>(T actor)
        where T : StaticActorEntity
    {
        var root = new SceneObject("Actor");
        var container = root.NewChild("Container");
        var body = container.NewChild(Body);
        (actor.ActorContainer, actor.PositionOffset) = (container.Transform, Vector3.Down);
        actor.ModelContainer = body.NewChild("Models").Transform;
        actor.ActorAnimator = container.Add(new Animator { Controller = Motions() });
        actor.EmotionIconTemplate = EmotionIconLayout.Build();

        // Stands 0.2 off the models in depth so that it does not share their plane, and starts
        // both transparent and hidden.
        var overColor = body.NewChild("Over Colour", Vector3.Back * 0.2f)
            .Add(new SpriteRenderer { Color = Color.Clear });
        overColor.SetMaterials(new Material(Shaders.Silhouette));
        (actor.OverColorRenderer, actor.PoseRenderers) = (overColor.Hidden(), [overColor]);

        actor.Aura = body.NewChild("Aura").Add(Aura()).Hidden();
        actor.TrailCanvas = Node("Trails", new Canvas { WorldSpace = true })
            .Holding(
                actor.TrailImg_Time = Trail(new ImageFX_TrailTime { useWorldSpace = false }),
                actor.TrailImg_Distance = Trail(new ImageFX_TrailDistance())
            );
        // Turns canvas units into world units: a picture as many units wide as
        // DefaultPixelsPerUnit comes out one world unit wide.
        actor.TrailCanvas.Transform.LocalScale = new Vector3(1 / Sprite.DefaultPixelsPerUnit);
        body.Transform.Holding(actor.TrailCanvas);
        // The entity joins the tree last, when its references are filled in.
        return root.Add(actor).Hidden();
    }

    private static T Trail<T>(T trail)
        where T : AImageFX_Trail
    {
        trail.ImageFXTemplate = Picture().Named("After-image");
        // A new material for each call, so the time trail and the distance trail can be coloured
        // apart.
        trail.ImageFXTemplate.Material = new Material(Shaders.Silhouette);
        // After-images are placed by the middle of their lower edge, so scaling one keeps its foot
        // in place.
        trail.ImageFXTemplate.Frame.Pivot = Alignment.LowerCenter.Point;
        // An after-image starts at 0.55 and fades evenly, passing 0.275 halfway through.
        trail.AlphaCurve = Curve.Linear((0, 0.55f), (1, 0));
        return Node(typeof(T).Name, trail).Hidden();
    }

    /// <summary>
    /// There is no initial burst. At 45 a second and a life of 1.2 s, roughly 45 × 1.2 = 54 stars
    /// are alive at a time, before the variety is counted.
    /// </summary>
    private static ParticleSystem Aura() =>
        new()
        {
            Loops = true,
            Emitter = new()
            {
                Shape = ParticleShape.Star,
                Additive = true,
                Count = 0,
                Rate = 45,
                Life = 1.2f,
                Variety = 0.5f,
                Speed = 1.2f,
                Size = 0.5f,
                AlphaOverLife = Curve.Smooth((0, 0), (0.3f, 1), (1, 0)),
            },
        };

    private static AnimatorController Motions()
    {
        // Path adds a rest key before and after the given places. JUMP has three places, hence
        // five keys 0.45 / 4 = 0.1125 s apart, and the default in its middle is a touch of the
        // ground between two hops. SHIVER alternates between −0.05 and 0.05 over eleven places,
        // about 0.067 s apart. A repeated place, as in SINK, is a pause.
        AnimationClip[] motions =
        [
            Path("JUMP", 0.45f, new(0, 0.55f), default, new(0, 0.12f)),
            Path("NOD", 0.6f, new(0, -0.16f), default, new(0, -0.12f)),
            Path("SHAKE", 0.5f, new(-0.2f, 0), new(0.2f, 0), new(-0.14f, 0), new(0.1f, 0)),
            Path("SHIVER", 0.8f, [.. Enumerable.Range(0, 11).Select(step => new Vector2(step % 2 * 0.1f - 0.05f, 0))]),
            Path("BOW", 1, new(0, -0.45f), new(0, -0.5f)),
            Path("SINK", 1.4f, new(0, -0.5f), new(0, -0.7f), new(0, -0.7f)),
            new AnimationClip("STEP", 0.7f).Scale(Body, (0, 1), (0.2f, 1.06f), (0.45f, 1.06f), (0.7f, 1)),
            new AnimationClip("SWAY", 1.4f).Spin(Body, (0, 0), (0.35f, 2.5f), (1.05f, -2.5f), (1.4f, 0)),
        ];
        var controller = new AnimatorController();
        // The parameter picks between the loops: 0 breathes with a rise of 0.03 and 1 hovers with
        // 0.3. Both last 3.6 s and peak at 1.8 s, so a value in between mixes them without their
        // drifting apart.
        controller.AddBlend(
            StaticActorEntity.DefaultAnimationName,
            StaticActorEntity.AnimParam_IsFlying,
            (
                0,
                new AnimationClip("Breathe", 3.6f, loops: true).Move(
                    Body,
                    (0, Vector3.Zero),
                    (1.8f, Vector3.Up * 0.03f),
                    (3.6f, Vector3.Zero)
                )
            ),
            (
                1,
                new AnimationClip("Hover", 3.6f, loops: true).Move(
                    Body,
                    (0, Vector3.Zero),
                    (1.8f, Vector3.Up * 0.3f),
                    (3.6f, Vector3.Zero)
                )
            )
        );
        // Each motion leads back to the idle blend by the name it was added under, so the actor
        // does not stop on a last frame.
        foreach (var motion in motions)
            controller.Add(motion).Then(StaticActorEntity.DefaultAnimationName);
        return controller;
    }

    /// <summary>From rest through evenly spaced places, and back to rest.</summary>
    private static AnimationClip Path(string name, float seconds, params Vector2[] places) =>
        new AnimationClip(name, seconds).Move(
            Body,
            [
                .. places
                    .Prepend(default)
                    .Append(default)
                    .Select((place, index) => new Key<Vector3>(seconds * index / (places.Length + 1), place.WithZ())),
            ]
        );
}
