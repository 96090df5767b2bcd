/*
 * Builds the resonance lamp from code and places it to the right of the party. Build stacks two
 * rings, the lit picture and the call badge inside one button, and hands the button and an
 * animator to a ResonateButtonController. Ring makes each gauge bind its own points, and Moods
 * supplies the clips and transitions which that controller steers by name.
 */
using static Tidewake.Game.Battle.HudKit;
using static Tidewake.Game.Battle.ResonateButtonController;
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Battle;

/// <summary>The resonance lamp beside the party: a ring that fills, and a button once it is full.</summary>
public static class ResonanceLayout
{
    private const float Size = 92;

    public static RectTransform Build(BattleUIManager hud)
    {
        var controller = new ResonateButtonController();
        // Lit and Call start at alpha 0; only the clips in Moods bring them up, finding them by
        // these names.
        var lit = Layer(
                "Lit",
                Glow(Violet, Size * 2).Named("Halo").At(Alignment.MiddleCenter),
                Picture(BattleSprite("Resonance")).Fill(Space.Tiny)
            )
            .With(new CanvasGroup { Alpha = 0 });
        var call = Badge(Label("BattleUI_Resonate"), Violet)
            .Named("Call")
            .At(Alignment.LowerCenter, 0, -Space.Tiny)
            .With(new CanvasGroup { Alpha = 0 });
        // Listed from back to front, so the violet ring of current points lies over the white ring
        // of previewed ones, and white shows where the preview runs ahead.
        var lamp = Layer(
            "Lamp",
            Picture(Shapes.Disc).Tinted(Palette.Ground.WithAlpha(0.9f)).Fill(),
            Icon("resonance", Size / 2).Tinted(Violet.WithAlpha(0.6f)).At(Alignment.MiddleCenter),
            Picture(BattleSprite("Gauge_Ring")).Tinted(Palette.Raised).Fill(),
            Ring(Color.White, isPreview: true),
            Ring(Violet, isPreview: false),
            lit
        );
        // The controller receives its button and animator before it is attached, because its
        // Refresh uses both. Unscaled time keeps the lamp moving when the battle's time is
        // stopped.
        var button = controller.Button = TapArea("Resonance", controller.OnPressButton)
            .Holding(lamp, call)
            .With(controller.Animator = new Animator { Controller = Moods(), UseUnscaledTime = true })
            .With(controller);

        // The lamp shows by itself whether it can be pressed; greying it would dim the gauge for most of the battle.
        button.Get<KitLook>()!.Enabled = false;
        button.Colors = WidgetColors.None;

        // Skips the whole party row: with a margin of 20, five places 100 wide, a small gap of 8
        // and a medium gap of 16, the lamp starts at 20 + 5 × 108 + 16 = 576.
        var left = Space.Margin + PartyLayout.Places * (PartyLayout.Footprint.X + Space.Small) + Space.Medium;
        var block = Layer("ResonanceGauge", button).Sized(Size, Size).At(Alignment.LowerLeft, left, Space.Margin);
        hud.ResonanceGaugeTransform = block;
        return block;
    }

    private static BattleResonanceGaugeController Ring(Color color, bool isPreview)
    {
        var ring = Picture(BattleSprite("Gauge_Ring")).Tinted(color).Fill();
        (ring.Mode, ring.FillDirection) = (ImageMode.Filled, FillDirection.Clockwise);
        var gauge = ring.Object.Add(new UIGauge { GaugeValueImage = ring, UseColorLerp = false });
        return ring.Object.Add(new BattleResonanceGaugeController { Gauge = gauge, IsPreviewGauge = isPreview });
    }

    /// <summary>
    /// The names in the clips must match those given in Build. The looping Inviting clip starts and
    /// ends on the same scales, so it repeats without a jump.
    /// </summary>
    private static AnimatorController Moods()
    {
        var moods = new AnimatorController(
            new AnimationClip("Charging", 1) { Loops = true },
            new AnimationClip("Full", 1) { Loops = true }.Alpha("Lit", (0, 0.6f)),
            new AnimationClip("Inviting", 1) { Loops = true }
                .Alpha("Lit", (0, 1))
                .Alpha("Call", (0, 1))
                .Scale("Lamp", (0, 1), (0.5f, 1.08f), (1, 1))
                .Scale("Halo", (0, 0.9f), (0.5f, 1.15f), (1, 0.9f)),
            new AnimationClip(STATE_Press, 0.4f)
                .Alpha("Lit", (0, 1))
                .Scale("Lamp", (0, 0.85f), (0.15f, 1.25f), (0.4f, 1))
                .Scale("Halo", (0, 1), (0.4f, 2))
        );
        moods["Charging"].To("Full").When(BOOL_IsResonanceAvailable);
        moods["Full"].To("Charging").Unless(BOOL_IsResonanceAvailable);
        moods["Full"].To("Inviting").When(BOOL_IsInteractable);
        moods["Inviting"].To("Full").Unless(BOOL_IsInteractable);
        // The press clip has no transition of its own, so this reset, sent when the resonance
        // ends, is what leads from it back to Charging.
        moods.FromAnyState("Charging").When(TRIGGER_Reset);
        return moods;
    }
}
