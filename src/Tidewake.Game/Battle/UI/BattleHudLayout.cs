/*
 * Builds the HUD of the battle scene and wires its pieces to BattleUIManager. The managers are
 * created first, since the layouts are handed the hud, the pause controller or the canvas. The
 * widgets are then nested in layers: "Whole" holds "Container", which holds "OnField" and
 * "Controls". Each of these layers can be hidden separately, so where a widget is nested decides
 * what hides it.
 */
using Tidewake.Game.Boot;
using static Tidewake.Game.Battle.HudKit;
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Battle;

/// <summary>
/// The HUD's part of the battle scene. The party and its commands lie along the bottom, the wave and the switches
/// along the top, and the field stays clear between them.
/// </summary>
public sealed class BattleHudLayout : ScenePart
{
    private const float SwitchWidth = 96;

    public override string SceneName => Constants.Scene_Battle;

    public override void Build(Scene scene)
    {
        scene.AddRoot(BattleResourcesLayout.Build());
        scene.AddRoot<BattleSystemMessageManager>();
        scene.AddRoot<InputManager>();
        scene.AddRoot<Input3D>();
        var hud = scene.AddRoot<BattleUIManager>();
        var pause = scene.AddRoot<PauseUIController>();
        var canvas = hud.UICanvas = scene.AddCanvas("HUD");

        var onField = Layer(
            "OnField",
            TargetLayout.Build(canvas),
            hud.BattleEntityUIManager = EnemyWidgetLayout.Build()
        );
        var controls = Layer(
            "Controls",
            hud.BattleInfosController = InfosLayout.Wave(),
            DropLayout.ForHud(hud),
            Switches(pause),
            hud.PlayerUIManager = PartyLayout.Build(),
            ResonanceLayout.Build(hud),
            CommandLayout.Build()
        );
        var container = Layer("Container", InfosLayout.Border(), onField, controls);
        // The button that clears the view sits beside the container, not in it, so it stays on
        // screen to bring the container back. Its offset from the right skips one target and one
        // gap, which puts it over the spacer that Switches leaves next to the pause button.
        var whole = Layer(
            "Whole",
            container,
            IconButton("eye", hud.OnTap_Menu)
                .Named("ClearView")
                .With(new UITutorialDisableButton())
                .At(Alignment.UpperRight, Space.Margin + Metrics.Target + Space.Small, Space.Margin),
            hud.BattleTextManager = FloatingTextLayout.Build(),
            hud.ActionNameUIController = InfosLayout.ActionBanner(),
            hud.BattleLogController = InfosLayout.Log(),
            StatusWindowLayout.Build()
        );
        // OnTap_Menu toggles the alpha of this group, while the fades below answer the counted
        // hide requests.
        hud.UIContainer = container.Add<CanvasGroup>();
        hud.CanvasVisibility = [FadeOut(whole)];
        hud.Canvas2DUIVisibility = [FadeOut(controls)];
        hud.Canvas3DUIVisibility = [FadeOut(onField)];
        // The system messages stand next to "Whole", so fading the HUD out does not take them
        // along.
        canvas.Holding(whole, hud.SystemMessageController = NavigatorLayout.Build());

        BattleOverlays.AddTo(scene, hud);
        BattleMenusLayout.AddTo(scene, pause, hud.ContinueController = scene.AddRoot<ContinueUIController>());
    }

    private static HorizontalLayout Switches(PauseUIController pause)
    {
        // Each controller gets both of its pictures here, before the row below uses the first one
        // as the starting face of its switch.
        var auto = new AutoButtonController { _manual = BattleSprite("Auto_Off"), _auto = BattleSprite("Auto_On") };
        var speed = new GameSpeedButtonController
        {
            _speed01 = BattleSprite("Speed_1"),
            _speed02 = BattleSprite("Speed_2"),
        };
        // The button must exist before the row is put together, as the row adds it through this
        // property.
        pause.PauseButton = IconButton("pause", pause.OnTap_Pause).Named("Pause");
        return Row(
                Space.Small,
                Switch("Auto", auto._manual).With(auto).With(new UITutorialDisableButton()),
                Switch("Speed", speed._speed01).With(speed),
                // The button that clears the view stands here, outside of what it hides.
                Spacer().Wide(Metrics.Target),
                pause.PauseButton.With(new UITutorialDisableButton()).With(new UIButtonSound())
            )
            .At(Alignment.UpperRight, Space.Margin, Space.Margin);
    }

    private static Button Switch(string name, Sprite? face) =>
        Picture(face).Named(name).Sized(SwitchWidth, Metrics.Target).Tappable().With(new UIButtonSound());
}
