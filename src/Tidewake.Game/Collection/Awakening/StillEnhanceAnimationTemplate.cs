/*
 * Builds the view tree for the still's result, its particle effect and its three animation clips.
 * Build places the picture on the left and the grade panel on the right, then hands the controller
 * what it fills and drives. Rise, Top and Fall become the phases that Phases links by tap and by
 * the MaxLevel flag. They find the layers by the names given to Faded, so a layer renamed in one
 * place must be renamed in the clips too. The effect runs apart from the clips: the controller
 * plays it at the opening and stops it before Fall.
 */
using static Tidewake.Game.Collection.ResultAnimationLayouts;
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Collection;

/// <summary>The still's scene: the picture settles, its grade climbs, and the changed effects are marked.</summary>
public sealed class StillEnhanceAnimationTemplate : Template<StillEnhanceAnimationController>
{
    /// <summary>
    /// The picture is 16 to 9, so a width of 560 gives a height of 315.
    /// </summary>
    private const float StillWidth = 560;

    /// <summary>
    /// It stays near full for the first half of a particle's life, falling only to 0.9, and drops
    /// to nothing in the second half.
    /// </summary>
    private static Curve FadeOut => Curve.Linear((0, 1), (0.5f, 0.9f), (1, 0));

    public override StillEnhanceAnimationController Build()
    {
        // The picture is only a template here. Load_IE copies it into the Still layer.
        var view = new StillEnhanceAnimationController { stillTemplate = StillPicture(StillWidth) };
        var still = Layer("Still")
            .Sized(StillWidth, StillWidth * 9 / 16)
            .At(Alignment.MiddleCenter, -300, 40)
            .Faded("Still");
        view.stillContainer = still.Transform;
        view.gradeUpFx = GradeUp();
        // This has the same size and place as the still, so the two must be moved together, and
        // the glow behind them as well. No clip names it, so it neither fades nor scales with the
        // picture.
        var burst = Layer("Burst", view.gradeUpFx)
            .Sized(StillWidth, StillWidth * 9 / 16)
            .At(Alignment.MiddleCenter, -300, 40);

        // The same two texts go into the Change line below, which styles them, while the
        // controller only sets their content.
        view.FromValueText = Number();
        view.ToValueText = Number();
        view.stillGradeView = StillViews.Grade(withMaximum: true);
        var grade = Panel(
                Title("StillResult_Title").Tinted(Palette.Gold),
                Divider(),
                Change("StillEnhancement_Grade", view.FromValueText, view.ToValueText),
                view.stillGradeView
            )
            .Wide(500)
            .At(Alignment.MiddleCenter, 300, 0)
            .Faded("Grade");
        var top = Banner("StillResult_Max").At(Alignment.MiddleCenter, -300, -170).Faded("Max");

        var container = Layer(
                "Animation",
                Glow(Palette.SeaGlass, 800).At(Alignment.MiddleCenter, -300, 40).Faded("Glow")
            )
            .Holding(still, burst, grade, top);
        view.AnimationContainer = container.Object;
        view.animator = container.Object.Add(new Animator { Controller = Phases(Rise(), Top(), Fall()) });
        // Hidden until the model is loaded; Animation_IE shows it and hides it again at the end.
        container.Hidden();

        // One tweener fills both properties. The base class resets TapScreenVisibility before
        // loading but plays the controller's TapPrompt at each wait, so both must drive the same
        // prompt.
        var (prompt, tween) = TapPrompt();
        (view.TapScreenTweener, view.TapScreenVisibility) = (tween, tween);
        return Layer(
            "StillEnhance",
            Veil().Tinted(Palette.Ground.WithAlpha(0.8f)),
            container,
            prompt,
            view.SkipButton = Skip(view.OnTap_Skip)
        )
            .Object.Add(view);
    }

    // A ring and a spray of stars, then a glitter that lasts until it is stopped.
    private static FXController_Nodra GradeUp() =>
        FXController_Nodra.Template(
            "GradeUp",
            new EffectDefinition
            {
                Flat = true,
                Parts =
                [
                    new EffectPart
                    {
                        // This part does not loop, so the ring and the spray come once, at the
                        // opening.
                        Emitters =
                        [
                            new()
                            {
                                // The size curve reaches 0.85 at 0.4 of the life, which is 0.28 of
                                // 0.7 seconds, so the ring bursts outward and then slows.
                                Shape = ParticleShape.Ring,
                                Size = 900,
                                Life = 0.7f,
                                Thickness = 0.06f,
                                Color = Palette.SeaGlass,
                                SizeOverLife = Curve.Smooth((0, 0.1f), (0.4f, 0.85f), (1, 1)),
                                AlphaOverLife = FadeOut,
                            },
                            new()
                            {
                                Shape = ParticleShape.Star,
                                Count = 24,
                                Cone = 180,
                                Speed = 700,
                                Drag = 3,
                                Size = 36,
                                Life = 1,
                                Variety = 0.5f,
                                EndColor = Palette.Gold,
                                AlphaOverLife = FadeOut,
                            },
                        ],
                    },
                    new EffectPart
                    {
                        Loops = true,
                        Emitters =
                        [
                            new()
                            {
                                // The size curve is 0 at both ends, so a star grows in and shrinks
                                // away instead of popping. With a life of 1.2 seconds it is
                                // largest after about 0.48. As this part loops, StopEffect has to
                                // end it.
                                Shape = ParticleShape.Star,
                                Count = 4,
                                Rate = 8,
                                Speed = 20,
                                Size = 24,
                                Life = 1.2f,
                                Scatter = new(300, 170, 0),
                                EndColor = Palette.Gold,
                                SizeOverLife = Curve.Smooth((0, 0), (0.4f, 1), (1, 0)),
                            },
                        ],
                    },
                ],
            }
        );

    /// <summary>
    /// The picture settles by 0.5 and the panel follows from 0.6 to 1.0, so the eye meets the still
    /// first. The glow ends at 0.6, and Max is keyed to 0 to keep the banner out of this phase.
    /// </summary>
    private static AnimationClip Rise() =>
        new AnimationClip(Parameters, 1.3f)
            .Alpha("Still", (0, 0), (0.3f, 1))
            .Scale("Still", (0, 1.3f), (0.5f, 1, Ease.OutBack))
            .Alpha("Glow", (0, 0), (0.4f, 1), (1.3f, 0.6f))
            .Alpha("Grade", (0, 0), (0.6f, 0), (1.0f, 1))
            .Slide("Grade", (0.6f, new(0, -40)), (1.0f, new(0, 0), Ease.OutCubic))
            .Alpha("Max", (0, 0));

    /// <summary>
    /// Played only when MaxLevel is set. The glow takes over at the 0.6 where Rise ends, and the
    /// single keys hold the panel and the still visible while the banner comes in.
    /// </summary>
    private static AnimationClip Top() =>
        new AnimationClip(LevelUp, 0.9f)
            .Alpha("Max", (0, 0), (0.3f, 1))
            .Scale("Max", (0, 1.8f), (0.4f, 1, Ease.OutBack))
            .Scale("Still", (0, 1), (0.3f, 1.06f), (0.7f, 1))
            .Alpha("Glow", (0, 0.6f), (0.3f, 1), (0.9f, 0.7f))
            .Alpha("Grade", (0, 1))
            .Alpha("Still", (0, 1));

    /// <summary>
    /// The glow starts from the 0.7 that Top leaves. The base class waits for the clip's 0.4
    /// seconds before it closes the overlay, unless the player skips.
    /// </summary>
    private static AnimationClip Fall() =>
        new AnimationClip(Hide, 0.4f)
            .Alpha("Still", (0, 1), (0.4f, 0))
            .Alpha("Grade", (0, 1), (0.3f, 0))
            .Alpha("Glow", (0, 0.7f), (0.4f, 0))
            .Alpha("Max", (0, 1), (0.3f, 0));
}
