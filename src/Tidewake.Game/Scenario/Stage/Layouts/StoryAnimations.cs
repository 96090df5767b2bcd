/*
 * Makes particle and sprite animations in code and offers them under fixed path names. List pairs
 * each path with a maker, and a call to that maker builds a new scene tree. Speed lines and the
 * bell are single looping particle systems from Looping, while the transformation adds stacked
 * sprite sheets, an animator and a controller to one.
 */
namespace Tidewake.Game.Scenario;

/// <summary>The built-in animations that scripts place by name. They are measured in canvas units.</summary>
public sealed class StoryAnimations : BuiltInAssets
{
    /// <summary>
    /// Up in the first fifth of a particle's life and down over the rest. For a bell ring that
    /// lives 2 s, the peak comes at 0.4 s.
    /// </summary>
    private static readonly Curve Flash = Curve.Smooth((0, 0), (0.2f, 1), (1, 0));

    /// <summary>
    /// The makers are listed as delegates, so listing the paths builds nothing.
    /// </summary>
    public override IEnumerable<(string Path, Func<EngineObject> Make)> List() =>
        [("adv_speed_lines", SpeedLines), ("adv_bell_toll", BellToll), ("adv_transform", Transformation)];

    /// <summary>
    /// The negative speed draws the streaks from the radius of 780 towards the middle. In a life of
    /// 0.3 s they cover 700 × 0.3 = 210 units, so the centre of the screen stays free.
    /// </summary>
    private static SceneObject SpeedLines() =>
        Looping(
            "Speed Lines",
            new Emitter
            {
                Shape = ParticleShape.Streak,
                Facing = ParticleFacing.Path,
                Cone = 180,
                Rate = 160,
                Radius = 780,
                Speed = -700,
                Life = 0.3f,
                Size = 460,
                Aspect = 0.05f,
                AlphaOverLife = Flash,
            }
        ).Object;

    /// <summary>
    /// At 1.4 rings a second that live 2 s, about three overlap. Each grows from 0.05 × 1500 = 75
    /// to the full 1500.
    /// </summary>
    private static SceneObject BellToll() =>
        Looping(
            "Bell Toll",
            new Emitter
            {
                Shape = ParticleShape.Ring,
                Color = Palette.Gold,
                Rate = 1.4f,
                Life = 2,
                Size = 1500,
                Thickness = 0.03f,
                SizeOverLife = Curve.Linear((0, 0.05f), (1, 1)),
                AlphaOverLife = Flash,
            }
        ).Object;

    /// <summary>
    /// Returns the particle system and not its object, so that a caller can still set its sorting
    /// order.
    /// </summary>
    private static ParticleSystem Looping(string name, Emitter emitter) =>
        new SceneObject(name).Add(
            new ParticleSystem
            {
                Emitter = emitter,
                Loops = true,
                Flat = true,
            }
        );

    private static SceneObject Transformation()
    {
        // Over the canvas of the overlays, under the fade.
        const int order = 11;
        var root = new SceneObject("Transformation");
        var sparks = Looping(
            "Sparks",
            new Emitter
            {
                Shape = ParticleShape.Star,
                Additive = true,
                Rate = 60,
                Scatter = new(620, 360, 0),
                Speed = 260,
                Life = 1,
                Size = 70,
                Variety = 0.6f,
                AlphaOverLife = Flash,
            }
        );
        sparks.SortingOrder = 4;
        root.Transform.Holding(sparks);
        var controller = new CharacterTransformController
        {
            colorChangeParticle = sparks,
            colorChangeBg = Sheet("Colour", Sprite.White, 4000, order),
            characterImage = Sheet("Character", null, 0.86f, order + 2),
        };
        // Drawn between the colour sheet at 11 and the character at 13, with the flash at 16 over
        // them. The controller gets no reference to the light or the flash; the clip reaches them
        // by name.
        Sheet("Light", Shapes.Glow, 24, order + 1).Color = Color.White.WithAlpha(0.8f);
        Sheet("Flash", Sprite.White, 4000, order + 5);
        // The colours are copied from the table each time the animation is built, so the
        // controller can look one up by character id.
        foreach (var character in CharacterDataMaster.Rows)
            controller.effectColors[character.id] = character.Color;

        // The flash is gone after 0.5 s, the light reaches full size at 0.8 s, and the character
        // climbs 170 units over the whole 2 s. The tracks find the sheets by name, so these
        // strings must match those given to Sheet.
        var clip = new AnimationClip("Rise", 2)
            .Field("Flash", (SpriteRenderer flash) => flash.Color, (0, Color.White), (0.5f, Color.White.WithAlpha(0)))
            .Move("Character", (0, new(0, -260, 0)), (2, new(0, -90, 0), Ease.OutQuart))
            .Scale("Light", (0, 0.3f), (0.8f, 1, Ease.OutCubic));
        root.Add(new Animator { Controller = new(clip) });
        return root.Add(controller).Object;

        // Scaling by DefaultPixelsPerUnit cancels the sprite's own division by it, so scale counts
        // canvas units for each sprite pixel. At 0.86, a character 1000 pixels tall stands 860
        // units high.
        SpriteRenderer Sheet(string name, Sprite? sprite, float scale, int sortingOrder)
        {
            var sheet = root.NewChild(name).Add(new SpriteRenderer { Sprite = sprite, SortingOrder = sortingOrder });
            sheet.Transform.LocalScale = new Vector3(scale * Sprite.DefaultPixelsPerUnit);
            return sheet;
        }
    }
}
