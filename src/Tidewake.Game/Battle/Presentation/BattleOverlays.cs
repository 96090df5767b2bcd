using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Battle;

/// <summary>The skip control and the fader. Each has a canvas of its own, because both work while the HUD is hidden and locked.</summary>
public static class BattleOverlays
{
    // A menu that is opened over a cut scene must get its taps before the skip control does.
    private const int UnderTheHud = -1;
    private const int OverTheHud = 50;

    public static void AddTo(Scene scene, BattleUIManager hud)
    {
        hud.CutSceneSkipUIController = AddSkipControl(scene);
        hud.ScreenFader = hud.BattleScreenFader = AddFader(scene);
    }

    private static CutSceneSkipUIController AddSkipControl(Scene scene)
    {
        var skip = new CutSceneSkipUIController
        {
            SkipButtonVisibility = new AlphaTweener { Duration = Metrics.EaseSeconds },
        };
        var button = SecondaryButton("Battle_SkipCutScene", skip.onTap_SkipCutScene, "skip")
            .With(new CanvasGroup())
            .With(skip.SkipButtonVisibility)
            .With(new UIButtonSound());
        var container = Layer(
            "Skip",
            TapArea("ShowSkipButton", skip.onTap_DisplaySkipButton),
            button.At(Alignment.UpperRight, Space.Margin, Space.Margin)
        );
        skip.CutSceneSkipContainer = container.Object;
        scene.AddCanvas("CutSceneSkip", container).With(skip).SortingOrder = UnderTheHud;
        return skip;
    }

    private static BattleScreenFader AddFader(Scene scene)
    {
        var fader = new BattleScreenFader
        {
            FadeImage = Node("Cover", new RawImage { Color = Palette.Ground, Material = new(Shaders.MaskWipe) }).Fill(),
        };
        scene.AddCanvas("ScreenFader", fader.FadeImage).With(fader).SortingOrder = OverTheHud;
        return fader;
    }
}
