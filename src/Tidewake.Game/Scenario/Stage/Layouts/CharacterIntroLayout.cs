/*
 * Builds the character introduction as a hidden tree: a ground layer with veil, glow and bands, a
 * layer of words, and a figure with its shadow. Build fills an AnimatorAnimation_CharacterIntro
 * with the parts it has to reach later and returns it attached to the root. Motions animates the
 * same tree by path, so node names and clip paths must change together.
 */
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Scenario;

/// <summary>The introduction: the figure and its shadow on the left, the name on a slanting band to the right.</summary>
internal static class CharacterIntroLayout
{
    private const float FigureScale = 1.15f;
    private const float NameSize = 80;
    /// <summary>
    /// Leads from the root to the node that AddFigure makes; renaming Figure, Lift or Model there
    /// breaks the colour fade of the end clip unless this follows.
    /// </summary>
    private const string ModelPath = "Figure/Lift/Model";

    public static AnimatorAnimation_CharacterIntro Build(int order)
    {
        var intro = new AnimatorAnimation_CharacterIntro
        {
            AutoDeactivate = false,
            PositionCurve = Curve.Smooth((0, 0), (1, 1)),
            ScaleCurve = Curve.Smooth((0, 0), (0.7f, 1), (1, 1)),
            NameText = Title().OfSize(NameSize).Outlined(4).Sized(540, 120).At(Alignment.MiddleCenter, 310, 92),
            NameImage = Picture().Sized(320, 80).At(Alignment.UpperRight, Space.Margin, Space.Margin),
            DescriptionText = Paragraph()
                .OfSize(TextSize.Heading)
                .Sized(540, 180)
                .At(Alignment.MiddleCenter, 310, -130),
        };
        // The list is filled before the Bands layer is made from it, so the bands that are drawn
        // are the same ones that can be recoloured. With the 32 that Band takes off, their centres
        // lie at 78, 172 and -16.
        intro.ColorTargetImages.AddRange(Band(150, 110), Band(8, 204), Band(4, 16));
        var ground = Layer(
            "Ground",
            Node("Veil", new Image { Color = Palette.Ground.WithAlpha(0.97f) }).Fill(),
            Glow(Color.White.WithAlpha(0.2f), 1000).At(Alignment.MiddleCenter, -320, 40),
            Layer("Bands", intro.ColorTargetImages)
        );
        var words = Layer(
            "Words",
            intro.NameImage,
            intro.NameText,
            intro.DescriptionText,
            Caption("ADV_Intro_Continue").At(Alignment.LowerRight, Space.Huge, Space.Margin)
        );
        // A canvas group each lets the clips fade ground and words at different times.
        var root = Layer("Character Intro", ground.With(new CanvasGroup()), words.With(new CanvasGroup())).Hidden();
        AddFigure(intro, root.Object, order);
        intro.Animator = root.Object.Add(new Animator { Controller = Motions() });
        return root.Object.Add(intro);
    }

    private static Image Band(float height, float y)
    {
        var band = Node(
                "Band",
                new Plate { Corner = 4, Gradient = new(new(0.2f, 0.25f, 0.45f), Color.White, Axis.Horizontal) }
            )
            .Sized(2800, height)
            .At(Alignment.MiddleCenter, 0, y - 32);
        band.Transform.LocalRotation = Quaternion.Euler(0, 0, 4);
        return band;
    }

    // From here down the units are the models' own.
    private static void AddFigure(AnimatorAnimation_CharacterIntro intro, SceneObject root, int order)
    {
        var figure = root.NewChild("Figure", new(-320, 0, 0));
        // This one scale lets everything below be placed in model units. The figure's own offset
        // of -320 is still in canvas units and matches the centre of the glow.
        figure.Transform.LocalScale = new Vector3(Sprite.DefaultPixelsPerUnit * FigureScale);
        intro.FaceTarget = figure.NewChild("Face Target", Vector3.Up * 0.85f).Transform;
        // Model and shadow both hang from this node, so a height offset moves them together.
        var lift = figure.NewChild("Lift");
        intro.HeightOffsetTransform = lift.Transform;
        intro.ActorTransform = lift.NewChild("Model").Add<StaticModelAnimator>().Transform;

        var shadow = lift.NewChild("Shadow", new(-0.22f, -0.1f, 0));
        intro.CharacterMask = shadow.NewChild("Mask").Add<SpriteMask>();
        intro.ShadowRenderer = shadow
            .NewChild("Fill")
            .Add(
                new SpriteRenderer
                {
                    Sprite = Sprite.White,
                    MaskInteraction = MaskInteraction.VisibleInsideMask,
                    SortingOrder = order + 1,
                }
            );
        // The fill is a white sprite stretched wide and shown only inside the mask, so the mask
        // alone gives the shadow its outline.
        intro.ShadowRenderer.Transform.LocalScale = new Vector3(30 * Sprite.DefaultPixelsPerUnit);
    }

    /// <summary>
    /// The bands slide in along their own slant: 154 / 2200 = 0.07, the tangent of the 4 degrees
    /// that Band turns them by, so a new angle needs a new start point. On the way out the words go
    /// first and the ground last. The shadow is switched off at 0 because the colour fade reaches
    /// only the model.
    /// </summary>
    private static AnimatorController Motions() =>
        new(
            new AnimationClip(AnimatorAnimation.PlayState, 1.1f)
                .Alpha("Ground", (0, 0), (0.35f, 1))
                .Slide("Ground/Bands", (0.1f, new(2200, 154)), (0.7f, Vector2.Zero, Ease.OutCubic))
                .Alpha("Words", (0.5f, 0), (0.9f, 1))
                .Slide("Words", (0.5f, new(80, 0)), (1.1f, Vector2.Zero, Ease.OutCubic))
                .Shown("Figure/Lift/Shadow", (0, false), (0.2f, true)),
            new AnimationClip(AnimatorAnimation_CharacterIntro.EndState, 1)
                .Alpha("Ground", (0.3f, 1), (1, 0))
                .Alpha("Words", (0, 1), (0.5f, 0))
                .Shown("Figure/Lift/Shadow", (0, false))
                .Field(
                    ModelPath,
                    (StaticModelAnimator model) => model.Color,
                    (0, Color.White),
                    (0.6f, Color.White.WithAlpha(0))
                )
        );
}
