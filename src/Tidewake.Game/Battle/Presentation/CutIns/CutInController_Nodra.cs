using static Tidewake.Game.Battle.BattleCutInManager;

namespace Tidewake.Game.Battle;

/// <summary>A cut-in that is an authored effect. It is over when the effect has run out or a stop was asked for.</summary>
public class CutInController_Nodra : ACutInController
{
    public const int KillTrigger = FXController_Nodra.TRIGGER_Stop;

    public static IReadOnlyDictionary<BattleCutIns, string> PrefabForCutInTypes { get; } =
        new Dictionary<BattleCutIns, string>
        {
            [BattleCutIns.Lose] = Constants.FX_BattleCutInPath + "eff_ui_lose",
            [BattleCutIns.Win] = Constants.FX_BattleCutInPath + "eff_ui_cutin_battle_finish",
            [BattleCutIns.WaveStart] = Constants.FX_BattleCutInPath + "eff_ui_cutin_wave_start",
            [BattleCutIns.ExMode] = Constants.FX_BattleCutInPath + "eff_ui_execution_mode",
            [BattleCutIns.BreakExecutionBG] = Constants.FX_BattleCutInPath + "eff_ui_ex_break",
            [BattleCutIns.BreakExecutionUI] = Constants.FX_BattleCutInPath + "eff_ui_cutin_breakexecusion",
            [BattleCutIns.PreemptiveAttack] = Constants.FX_BattleCutInPath + "eff_ui_enemy_first_strike01",
            [BattleCutIns.NextTurn] = Constants.FX_BattleCutInPath + "eff_ui_next_turn",
            [BattleCutIns.SpecialATK] = Constants.FX_BattleCutInPath + "eff_ui_cutin_specialatk",
            [BattleCutIns.ChainATK] = Constants.FX_BattleCutInPath + "eff_ui_cutin_chainatk",
            [BattleCutIns.ImpulseAction] = Constants.FX_BattleCutInPath + "ui_eff_cutin_impulse_act",
        };

    public BattleCutIns PrefabType { get; set; }

    /// <summary>The parent of the effect; without one it is the cut-in itself.</summary>
    public Transform? FXHolder { get; set; }

    /// <summary>Lets the effect fade out instead of hiding it at once.</summary>
    public bool SoftDeactivate { get; set; } = true;

    public FXController_Nodra? FXPrefab { get; private set; }

    /// <summary>The instance whose end is the cut-in's.</summary>
    public FXController_Nodra? FXController { get; protected set; }

    public bool isInitialized { get; private set; }

    private bool IsEffectPlaying => FXController != null && FXController.IsPlaying;

    public override void Initialize()
    {
        if (isInitialized)
            return;
        isInitialized = true;
        FXPrefab = AssetLoader
            .LoadAsset<SceneObject>(PrefabForCutInTypes.GetValueOrDefault(PrefabType))
            ?.Get<FXController_Nodra>();
        if (FXPrefab != null)
            FXController = NewInstance();
    }

    public override TaskHandle? LaunchAnimation()
    {
        Initialize();
        return base.LaunchAnimation();
    }

    protected static void PlayVariant(FXController_Nodra effect, int trigger)
    {
        effect.Play();
        effect.KickTrigger(trigger);
    }

    protected FXController_Nodra NewInstance() =>
        FXPrefab!.Object.Copy(FXHolder ?? Transform).Get<FXController_Nodra>()!;

    /// <summary>One layer of a cut-in that shows a unit: it has the card's picture, and may be tinted in the unit's colour.</summary>
    protected FXController_Nodra NewLayer(AEntityContainer unit, int textureSlot, int priority, bool isTinted)
    {
        var (layer, model) = (NewInstance(), unit.Entity.EntityModel);
        layer.NodraInstance!.DrawPriority = priority;
        layer.NodraInstance.SetTexture(textureSlot, AssetLoader.LoadAsset<Texture>(model.CardStandImagePath));
        if (isTinted)
            layer.SetMainColor(model.CharacterColor);
        return layer;
    }

    protected virtual void OnStartPlaying() { }

    protected virtual void OnStopPlaying() { }

    protected override IEnumerator OnPlayAnim_IE()
    {
        FXController.SetActiveSafe(true);
        OnStartPlaying();
        while (IsEffectPlaying && !AskedToStop)
            yield return null;
        OnStopPlaying();
        if (AutoDeactivate)
            yield return EndEffect_IE();
    }

    protected IEnumerator EndEffect_IE()
    {
        if (SoftDeactivate && FXController?.KickTrigger(KillTrigger) == true)
            yield return RunOut_IE();
        FXController.SetActiveSafe(false);
    }

    /// <summary>Waits for the effect's end, and hides it.</summary>
    protected IEnumerator RunOut_IE()
    {
        while (IsEffectPlaying)
            yield return null;
        FXController.SetActiveSafe(false);
    }
}
