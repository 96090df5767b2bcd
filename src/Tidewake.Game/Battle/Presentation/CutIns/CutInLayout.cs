/*
 * Builds the scene objects for the battle overlays: a camera of their own, one hidden object per
 * cut-in, and the manager that plays them. The manager is first filled with finished controllers,
 * then its list supplies the canvas's children, and last it is added to the canvas itself. Small
 * helpers create the slots, and the speech panels share one subtitle builder whose animation
 * states are run by name from the controllers.
 */
using static Tidewake.Game.Battle.BattleCutInManager;
using static Tidewake.Game.Core.Constants;
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Battle;

/// <summary>The cut-ins, on a canvas over the HUD. What most of them show is in content/effects/cut-ins.</summary>
public sealed class CutInLayout : ScenePart
{
    private const float CameraOrder = 52;

    public override string SceneName => Scene_Battle;

    public override void Build(Scene scene)
    {
        // An empty layer mask and a depth-only clear leave the picture of earlier cameras
        // standing, so the overlays appear on top of it.
        scene
            .AddRoot(
                new Camera
                {
                    Order = CameraOrder,
                    LayerMask = 0,
                    Clear = CameraClear.Depth,
                    Orthographic = true,
                    SmoothEdges = false,
                }
            )
            .Object.Tag = TAG_UICutInCamera;
        // The controllers are set in the initialiser because the manager copies them into its map
        // as soon as it is created on an object.
        var manager = new BattleCutInManager
        {
            WaveStartCutIn = WaveStart(),
            WinCutIn = Effect(
                BattleCutIns.Win,
                new CutInController_BattleEnd { JingleOnAnimStart = GameJingles.BattleWin },
                TapPrompt()
            ),
            LoseCutIn = Effect(
                BattleCutIns.Lose,
                new CutInController_BattleEnd { JingleOnAnimStart = GameJingles.BattleLose }
            ),
            PreemptiveAttackCutIn = Effect(
                BattleCutIns.PreemptiveAttack,
                new CutInController_Nodra { BattleSEOnAnimStart = BattleEffectSEs.EnemyFirstStrike_1 }
            ),
            NextTurn = Effect(BattleCutIns.NextTurn, new CutInController_Nodra()),
            ExMode = Effect(
                BattleCutIns.ExMode,
                new CutInController_NodraTrigger { Trigger1 = 1, CutInSE = BattleCutInSEs.AttackAttackNameDisplay }
            ),
            BreakExecution = Break(),
            SpecialATKCutIn = Effect(
                BattleCutIns.SpecialATK,
                new CutInController_SpecialATK { CutInSEOnAnimStart = BattleCutInSEs.SpecialAttackCutIn }
            ),
            ChainATKCutIn = Effect(
                BattleCutIns.ChainATK,
                new CutInController_ChainATK
                {
                    CutInSEOnAnimStart = BattleCutInSEs.CombiAttackCutIn,
                    PairATextureIndex = 1,
                    PairBTextureIndex = 2,
                    PairATrigger = 1,
                    PairBTrigger = 11,
                }
            ),
            ImpulseActionCutIn = Impulse(),
            BattleCharaIn = Entry(),
        };
        // The manager goes onto the canvas object, with the cut-ins as children taken from its own
        // list. A cut-in missing from that list would be neither placed here nor initialised.
        scene.Add(
            RootCanvas(
                    "CutIns",
                    CanvasExtensions.SortingLayerTypes.Default,
                    UICanvasHelper.CanvasCameras.UICutInCamera,
                    manager.All
                )
                .With(manager)
                .Object
        );
    }

    /// <summary>
    /// Puts the cut-in on a named layer that starts hidden, and returns the cut-in so that it can
    /// be assigned directly to the manager.
    /// </summary>
    private static T Slot<T>(string name, T cutIn, params IEnumerable<Component> children)
        where T : ACutInController => Layer(name, children).Hidden().Object.Add(cutIn);

    /// <summary>
    /// One kind gives both the object's name and the prefab to load. It has to be set before
    /// Initialize, which reads it only once.
    /// </summary>
    private static T Effect<T>(BattleCutIns kind, T cutIn, params IEnumerable<Component> children)
        where T : CutInController_Nodra
    {
        cutIn.PrefabType = kind;
        return Slot(kind.ToString(), cutIn, children);
    }

    private static CutInController_WaveStart WaveStart()
    {
        // Used twice: as a child of the cut-in, and as the target the effect flies to. Its
        // position is set at play time from the HUD's image for the current wave.
        var marker = RectTransform.Create("WaveMarker");
        return Effect(
            BattleCutIns.WaveStart,
            new CutInController_WaveStart
            {
                WaveBindTarget = marker,
                BattleSEOnAnimStart = BattleEffectSEs.WaveNormalEnemy_1,
            },
            marker
        );
    }

    private static CutInController_ExBreak Break()
    {
        // The two parts are made first because they are also the children of the outer cut-in.
        // BreakExecution itself has no entry in the prefab table; the outer cut-in only starts,
        // stops and waits for its parts.
        var cutIn = new CutInController_ExBreak
        {
            ExBreakBG = Effect(BattleCutIns.BreakExecutionBG, new CutInController_Nodra()),
            ExBreakUI = Effect(
                BattleCutIns.BreakExecutionUI,
                new CutInController_Nodra { CutInSEOnAnimStart = BattleCutInSEs.SpecialAttackName }
            ),
        };
        return Effect(BattleCutIns.BreakExecution, cutIn, cutIn.ExBreakBG, cutIn.ExBreakUI);
    }

    private static CutInController_ImpulseAction Impulse()
    {
        // The crew rallies to a blessing; the act gives the wave its music back when it is over.
        var cutIn = new CutInController_ImpulseAction
        {
            JingleOnAnimStart = GameJingles.Blessing,
            CutInSEOnAnimStart = BattleCutInSEs.Impulse,
            CutInPairA = Speaker(),
            CutInPairB = Speaker(),
        };
        // Uses Slot because this cut-in has no effect of its own; the speakers inside it bring
        // theirs.
        return Slot("ImpulseActions", cutIn, cutIn.CutInPairA, cutIn.CutInPairB);
    }

    private static CutInController_ImpulseActionElement Speaker()
    {
        // FaceATextureIndex stays 0, so the first speaker's face goes to slot 0 and the second's
        // to slot 1.
        var panel = new CutInController_ImpulseActionElement
        {
            FaceBTextureIndex = 1,
            Name = Picture().Sized(200, 56),
            Text = Paragraph().OfSize(TextSize.Heading),
        };
        // Both speakers use the ImpulseAction prefab. The assignment inside the call stores the
        // animator on the panel and passes the same object on as its child.
        return Effect(
            BattleCutIns.ImpulseAction,
            panel,
            panel.Animator = Subtitle(panel.Name, panel.Text).Wide(960).At(Alignment.LowerCenter, 0, Space.Huge)
        );
    }

    private static CutInController_BattleCharaIn Entry()
    {
        var panel = new CutInController_BattleCharaIn
        {
            BattleSEOnAnimStart = BattleEffectSEs.CharacterEnter,
            Name = Title().Tinted(Palette.Gold),
            Text = Paragraph().OfSize(TextSize.Heading),
        };
        // An entry line is spoken over the field, so it keeps above the party and beside the commands.
        var above = new Padding(
            Space.Margin,
            Space.Margin + CommandLayout.Width + Space.Medium,
            0,
            PartyLayout.Reach + Space.Medium
        );
        // Slot is used because this cut-in is a plain panel without an effect prefab.
        return Slot("BattleCharaIn", panel, panel.Animator = Subtitle(panel.Name, panel.Text).AcrossBottom(above));
    }

    /// <summary>
    /// Builds the panel that SpeechPanel drives: hidden while waiting, then faded in while sliding
    /// up by Space.Large, and faded out when done. The show and hide clips must keep the names
    /// SpeechPanel uses, since the controllers start them by those names.
    /// </summary>
    private static Animator Subtitle(Component name, Text line)
    {
        const float seconds = Metrics.EaseSeconds;
        var states = new AnimatorController(
            new AnimationClip("Waiting", seconds).Alpha("", (0, 0)),
            new AnimationClip(SpeechPanel.state_SHOW, seconds)
                .Alpha("", (0, 0), (seconds, 1))
                .Slide("", (0, new(0, -Space.Large)), (seconds, Vector2.Zero, Ease.OutCubic)),
            new AnimationClip(SpeechPanel.state_HIDE, seconds).Alpha("", (0, 1), (seconds, 0))
        );
        var panel = Panel(Row(Space.Large, name, line.GrowWide()));
        // The group starts transparent, matching the waiting state, so the panel is not seen
        // before it is shown.
        return panel.With(new CanvasGroup { Alpha = 0 }).Object.Add(new Animator { Controller = states });
    }

    // It comes up when the banner starts to listen.
    private static Plate TapPrompt()
    {
        // Stays invisible for 1.2 seconds and is fully visible at 1.6. The banner ignores touches
        // for its first second, so the prompt does not invite one too early; a change to either
        // time should keep that order.
        var states = new AnimatorController(new AnimationClip("Appear", 1.6f).Alpha("", (0, 0), (1.2f, 0), (1.6f, 1)));
        return Panel(Label("Battle_TapToContinue").Bold().Centered())
            .Padded(new Padding(Space.Huge, Space.Huge, Space.Small, Space.Small))
            .At(Alignment.LowerCenter, 0, Space.Margin)
            .With(new CanvasGroup { Alpha = 0 })
            .With(new Animator { Controller = states });
    }
}
