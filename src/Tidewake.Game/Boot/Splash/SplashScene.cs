/*
 * Lays out the makers' mark on a plain ground and gives its Animator to SplashSceneController.
 * That controller hides the animated layer, shows it once the base scene is loaded, and opens the
 * title when the clip has run through, so the length of the clip decides how long the splash
 * lasts.
 */
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Boot;

/// <summary>The makers' mark, lighting up out of the dark and going out again.</summary>
public sealed class SplashScene : SceneLayout
{
    private const float Seconds = 1.8f;

    public override string Name => "SplashScene";

    public override int? Index => Constants.SplashSceneIndex;

    public override void Build(Scene scene)
    {
        var splash = scene.AddRoot<SplashSceneController>();
        // The mark fades in by 0.4 s, holds until 1.4 s and is gone at 1.8 s, while it grows
        // slightly throughout.
        var show = new AnimationClip("SHOW", Seconds)
            .Alpha("Mark", (0, 0), (0.4f, 1), (1.4f, 1), (Seconds, 0))
            .Scale("Mark", (0, 0.94f), (Seconds, 1.02f))
            .Scale("Mark/Glow", (0, 0), (0.3f, 0), (0.9f, 1));
        // Its alpha of 0 equals the clip's first key.
        var mark = Layer(
                "Mark",
                Glow(Palette.Gold.WithAlpha(0.28f), 560).At(Alignment.MiddleCenter, 0, 40),
                Picture("Logo/mark").Sized(192, 192).At(Alignment.MiddleCenter, 0, 40),
                Heading("Splash_Studio").Centered().At(Alignment.MiddleCenter, 0, -104)
            )
            .With(new CanvasGroup { Alpha = 0 });
        splash.SplashAnimator = Layer("Splash", mark)
            .Object.Add(new Animator { Controller = new AnimatorController(show) });
        scene.AddGroundCamera();
        scene.AddCanvas("Splash", Surface(Palette.Ground, 0).Fill(), splash.SplashAnimator);
    }
}
