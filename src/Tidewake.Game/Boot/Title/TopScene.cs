/*
 * Assembles the title scene around one TopSceneController. The request controllers and the bundle
 * initializer are added beside it and assigned to its properties, since its sign-in sequence calls
 * them through those. The canvas then receives the pictures, the tap area that starts the
 * sequence, and two lines of small text. Nothing here starts the sign-in; the controller does that
 * on a tap, or by itself when a test scene is requested.
 */
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Boot;

/// <summary>The title screen: the logo over the harbour, the crew, and one tap area over it all.</summary>
public sealed class TopScene : SceneLayout
{
    public override string Name => Constants.Scene_Top;

    public override void Build(Scene scene)
    {
        // Created before the canvas, because the tap area binds to its OnTap_Start and the text
        // lines are stored in its properties.
        var title = scene.AddRoot<TopSceneController>();
        title.versionCheckAPIController = title.Add<VersionCheckAPIController>();
        title.initController = title.Add<InitController>();
        title.registerController = title.Add<RegisterController>();
        title.loginController = title.Add<LoginController>();
        title.userController = title.Add<UserAPIController>();
        title.userProfileController = title.Add<UserProfileAPIController>();
        title.bundleInitializer = title.Add<AssetBundleInitializer>();
        // Neither birthday content goes on the canvas below. The controller puts them into a
        // custom dialog when the loaded profile has no name.
        title.enterBirthdayContent = BirthdayLayouts.Entry();
        title.birthdayConfirmationContent = BirthdayLayouts.Confirmation();

        var prompt = Prompt();
        // Disabled here, so the prompt stays at its initial alpha of 0 until the controller plays
        // this tweener forward. Sign-in plays it in reverse to take the prompt away.
        title.PressStartTweener = prompt.Object.Add(new AlphaTweener { Duration = 0.4f, Enabled = false });
        scene.AddGroundCamera();
        scene.AddCanvas(
            "Title",
            Backdrop("Backgrounds/title"),
            Picture("Title/crew").Sized(1280, 480).At(Alignment.LowerCenter),
            Shade(Palette.Ground.WithAlpha(0), Palette.Ground.WithAlpha(0.92f)).Along(Side.Bottom, 136),
            Picture("Logo/title").Sized(720, 270).At(Alignment.UpperCenter, 0, Space.Margin),
            TapArea("Start", title.OnTap_Start).Holding(prompt),
            Column(Space.None, title.UserIDText = Footnote(), title.VersionText = Footnote())
                .At(Alignment.LowerLeft, Space.Margin, Space.Medium)
        );
        ScenePart.BuildAll(scene);
    }

    /// <summary>
    /// Both lines start without text. RefreshText fills in the version, and either fills in the
    /// user ID or hides that line when no account exists.
    /// </summary>
    private static Text Footnote() => Caption().Tinted(Palette.Text).Outlined();

    // The outer group comes and goes with the sign-in; the words inside it breathe all the time.
    private static RectTransform Prompt() =>
        Layer(
                "Prompt",
                Surface(Palette.Ground.WithAlpha(0.88f), Metrics.Round)
                    .Edged(Palette.SeaGlass, bold: true)
                    .Sized(320, Metrics.ButtonHeight)
                    .At(Alignment.LowerCenter, 0, Space.Huge)
                    .Holding(
                        Heading("Top_TapToStart")
                            .Centered()
                            .Fill()
                            .With(new CanvasGroup())
                            .With(
                                new AlphaTweener
                                {
                                    From = 1,
                                    To = 0.55f,
                                    Style = TweenStyle.PingPong,
                                    Ease = Ease.InOutSine,
                                }
                            )
                    )
            )
            .With(new CanvasGroup { Alpha = 0 });
}
