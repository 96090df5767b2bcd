using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Core;

/// <summary>The harbour at night, shown while the next scene loads.</summary>
public sealed class LoadingScene : SceneLayout
{
    private const float DotSeconds = 0.9f;
    private const string Harbour = "Backgrounds/night";

    public override string Name => BaseConstants.Scene_Loading;

    /// <summary>
    /// Has the harbour's picture decoded on another thread while the screen is covered, which the loading screen's
    /// first frame would otherwise do itself.
    /// </summary>
    public static void PrepareAhead() => BuiltIn.Load<Sprite>(Harbour)?.Texture.Prepare();

    public override void Build(Scene scene)
    {
        scene.AddRoot<LoadingSceneController>();
        scene.AddGroundCamera();
        scene.AddCanvas(
            "Loading",
            Backdrop(Harbour),
            Shade(Palette.Ground.WithAlpha(0), Palette.Ground).Along(Side.Bottom, 240),
            Row(Space.Medium, Picture("Logo/mark").Sized(72, 72), Heading("Loading_Hint"))
                .At(Alignment.LowerLeft, Space.Huge, Space.Huge),
            Row(Space.Small, Enumerable.Range(0, 3).Select(Dot)).At(Alignment.LowerRight, Space.Huge, 68)
        );
    }

    private static Image Dot(int index)
    {
        var lit = DotSeconds * (index + 1) / 4;
        var pulse = new AnimationClip("Pulse", DotSeconds).Alpha("", (0, 0.25f), (lit, 1), (DotSeconds, 0.25f));
        return Picture(Shapes.Disc)
            .Tinted(Palette.Gold)
            .Sized(Space.Medium, Space.Medium)
            .With(new CanvasGroup())
            .Looping(pulse);
    }
}
