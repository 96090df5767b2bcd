/*
 * Builds the view tree for the awakening result and the three clips that move it. Build wires the
 * controller's texts, containers, animator and skip button, while Rise, Top and Fall supply the
 * phases that Phases links by tap and by the MaxLevel flag. The clips reach their targets by name,
 * so each name given to Faded must match the string used in the clips. The container stays hidden
 * until the controller has loaded its model.
 */
using static Tidewake.Game.Collection.ResultAnimationLayouts;
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Collection;

/// <summary>The awakening's scene: the keeper's cut-in sweeps across, the card rises, and its levels climb.</summary>
public sealed class AwakeningAnimationTemplate : Template<AwakeningAnimationController>
{
    private const float CardWidth = 300;

    public override AwakeningAnimationController Build()
    {
        var view = new AwakeningAnimationController();
        // The template is not placed in the tree. Load_IE copies it into the Card layer, which is
        // 300 by 400.
        view.cardTemplate = CardPicture(CardWidth);
        view.AscensionImage = TextureView().Named("CutInPicture").Fill();
        var cutIn = Layer("CutIn", view.AscensionImage).Faded("CutIn");
        var card = Layer("Card").Sized(CardWidth, CardWidth * 4 / 3).At(Alignment.MiddleCenter, -250, 10).Faded("Card");
        view.CardContainer = card.Transform;

        view.PreParamTexts = new() { ALevel = Number(), SkillLevel = Number() };
        view.PostParamTexts = new() { ALevel = Number(), SkillLevel = Number() };
        var parameters = Panel(
                Title("Awakening_Title").Tinted(Palette.Gold),
                Divider(),
                Change("Awakening_AscensionLevel", view.PreParamTexts.ALevel, view.PostParamTexts.ALevel),
                Change("Awakening_SpecialLevel", view.PreParamTexts.SkillLevel, view.PostParamTexts.SkillLevel)
            )
            .Wide(440)
            .At(Alignment.MiddleCenter, 230, 0)
            .Faded("Params");
        var top = Banner("Awakening_Max").At(Alignment.MiddleCenter, -250, -230).Faded("Max");
        var holder = Layer("FX");
        view.FXHolder = holder.Transform;

        var container = Layer("Animation", Glow(Palette.Gold, 900).At(Alignment.MiddleCenter, -250, 10).Faded("Glow"))
            .Holding(cutIn, card, parameters, top, holder);
        view.AnimationContainer = container.Object;
        // The order of the arguments matters only to the reader's eye: Phases finds the clips by
        // the names they carry, which are Parameters, LevelUp and Hide.
        view.animator = container.Object.Add(new Animator { Controller = Phases(Rise(), Top(), Fall()) });
        container.Hidden();

        var (prompt, tween) = TapPrompt();
        view.TapScreenVisibility = tween;
        return Layer(
            "Awakening",
            Veil().Tinted(Palette.Ground.WithAlpha(0.8f)),
            container,
            prompt,
            view.SkipButton = Skip(view.OnTap_Skip)
        )
            .Object.Add(view);
    }

    /// <summary>
    /// The cut-in holds the screen until 1.0 and then dims to 0.25 as a backdrop, while the card
    /// enters from 0.9 and the levels from 1.1. Max is keyed to 0 so the banner stays unseen here.
    /// The tap prompt waits for the full 1.6 seconds.
    /// </summary>
    private static AnimationClip Rise() =>
        new AnimationClip(Parameters, 1.6f)
            .Alpha("CutIn", (0, 0), (0.2f, 1), (1.0f, 1), (1.3f, 0.25f))
            .Slide("CutIn", (0, new(900, 0)), (0.35f, new(0, 0), Ease.OutCubic), (1.0f, new(-60, 0)))
            .Alpha("Glow", (0, 0), (0.9f, 0), (1.3f, 0.8f))
            .Alpha("Card", (0, 0), (0.9f, 0), (1.2f, 1))
            .Scale("Card", (0.9f, 0.6f), (1.2f, 1.08f, Ease.OutBack), (1.4f, 1))
            .Alpha("Params", (0, 0), (1.1f, 0), (1.5f, 1))
            .Slide("Params", (1.1f, new(0, -40)), (1.5f, new(0, 0), Ease.OutCubic))
            .Alpha("Max", (0, 0));

    /// <summary>
    /// The glow starts at 0.8, where Rise leaves it, and returns there for Fall. The single keys
    /// hold the card and the levels fully visible.
    /// </summary>
    private static AnimationClip Top() =>
        new AnimationClip(LevelUp, 0.9f)
            .Alpha("Max", (0, 0), (0.3f, 1))
            .Scale("Max", (0, 1.8f), (0.4f, 1, Ease.OutBack))
            .Scale("Card", (0, 1), (0.3f, 1.12f), (0.7f, 1))
            .Alpha("Glow", (0, 0.8f), (0.3f, 1), (0.9f, 0.8f))
            .Alpha("Params", (0, 1))
            .Alpha("Card", (0, 1));

    /// <summary>
    /// The cut-in starts from the 0.25 that Rise left. The overlay closes once these 0.4 seconds
    /// have run, or at once on a skip.
    /// </summary>
    private static AnimationClip Fall() =>
        new AnimationClip(Hide, 0.4f)
            .Alpha("Card", (0, 1), (0.4f, 0))
            .Alpha("Params", (0, 1), (0.3f, 0))
            .Alpha("Glow", (0, 0.8f), (0.4f, 0))
            .Alpha("Max", (0, 1), (0.3f, 0))
            .Alpha("CutIn", (0, 0.25f), (0.2f, 0));
}
