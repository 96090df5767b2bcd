/*
 * Routes requests for battle overlays to the controller that plays them. Kinds that show no unit
 * go through PlayCutIn, which looks the controller up in a map filled once in OnCreated; overlays
 * about a unit have their own methods, because their controllers need that unit first. At start a
 * coroutine loads the shared effect bundle and then initialises the controllers, so that their
 * prefabs can be read without waiting. A party member's pictures are loaded separately through
 * PreloadCutIns, which should have finished before an overlay shows that member.
 */
namespace Tidewake.Game.Battle;

/// <summary>Owns the flat overlays that play over the battle at its turning points. Each play answers a handle to wait on, or none.</summary>
public sealed class BattleCutInManager : SimpleSingleton<BattleCutInManager>
{
    /// <summary>
    /// Filled from the properties in OnCreated. A controller assigned to a property after that is
    /// not picked up by PlayCutIn or StopCutIn.
    /// </summary>
    private readonly Dictionary<BattleCutIns, ACutInController> CutInForTypes = [];

    /// <summary>
    /// The values also serve as keys to the effect prefabs. Kinds such as BreakExecutionBG or
    /// SpecialATK are therefore valid as a PrefabType although PlayCutIn has no controller
    /// registered for them.
    /// </summary>
    public enum BattleCutIns
    {
        None = 0,
        WaveStart = 1,
        PreemptiveAttack = 2,
        Win = 3,
        Lose = 4,
        NextTurn = 5,
        ExMode = 10,
        BreakExecution = 20,
        BreakExecutionBG = 21,
        BreakExecutionUI = 22,
        SpecialATK = 30,
        ChainATK = 31,
        ImpulseAction = 32,
    }

    public ACutInController WaveStartCutIn { get; set; } = null!;
    public ACutInController WinCutIn { get; set; } = null!;
    public ACutInController LoseCutIn { get; set; } = null!;
    public ACutInController PreemptiveAttackCutIn { get; set; } = null!;
    public ACutInController NextTurn { get; set; } = null!;
    public ACutInController ExMode { get; set; } = null!;
    public ACutInController BreakExecution { get; set; } = null!;
    public CutInController_SpecialATK SpecialATKCutIn { get; set; } = null!;
    public CutInController_ChainATK ChainATKCutIn { get; set; } = null!;
    public CutInController_ImpulseAction ImpulseActionCutIn { get; set; } = null!;
    public CutInController_BattleCharaIn BattleCharaIn { get; set; } = null!;

    /// <summary>
    /// Used both to fill the canvas and to initialise. The two parts of the EX break and the two
    /// impulse speakers are absent because their owners initialise them and hold them as children.
    /// </summary>
    public IEnumerable<ACutInController> All =>
        [
            WaveStartCutIn,
            WinCutIn,
            LoseCutIn,
            PreemptiveAttackCutIn,
            NextTurn,
            ExMode,
            BreakExecution,
            SpecialATKCutIn,
            ChainATKCutIn,
            ImpulseActionCutIn,
            BattleCharaIn,
        ];

    /// <summary>-1 for an element that has no variant.</summary>
    public static int getTriggerForElement(int element, bool isSecondPair, bool isSolo)
    {
        // Solo is tested first, so isSecondPair has no effect when isSolo is true.
        var place =
            isSolo ? 1
            : isSecondPair ? 3
            : 2;
        // The tens pick the element and the unit digit the place: Thunder as second of a pair
        // gives 10 + 3 = 13, Water alone gives 20 + 1 = 21.
        return (DefineMaster.NAttributeEnum)element switch
        {
            DefineMaster.NAttributeEnum.Fire => place,
            DefineMaster.NAttributeEnum.Thunder => 10 + place,
            DefineMaster.NAttributeEnum.Water => 20 + place,
            _ => -1,
        };
    }

    /// <summary>For the kinds that show no unit; the others have operations of their own.</summary>
    public TaskHandle? PlayCutIn(BattleCutIns cutInType) =>
        cutInType == BattleCutIns.None ? null : Registered(cutInType)?.LaunchAnimation();

    public void StopCutIn(BattleCutIns cutInType) => Registered(cutInType)?.Stop();

    public TaskHandle? PlaySpecialAtkCutIn(AEntityContainer subject) => SpecialATKCutIn.LaunchAnimation(subject);

    public TaskHandle? PlayChainAtkCutIn(AEntityContainer pairA, AEntityContainer pairB) =>
        ChainATKCutIn.LaunchAnimation(pairA, pairB);

    public TaskHandle? PlayImpulseActionCutIn(
        AEntityContainer pairA,
        SituationPairResult? pairResult,
        ImpulseActDataWrapper? situationAct
    ) => ImpulseActionCutIn.LaunchAnimation(pairA, pairResult, situationAct);

    public TaskHandle? PlayEnterBattleCutIn(AEntityContainer pairA) =>
        ImpulseActionCutIn.LaunchEnterBattleAnimation(pairA);

    public TaskHandle? PlayBattleCutIn(AEntityContainer aEntityContainer) =>
        BattleCharaIn.LaunchAnimation(aEntityContainer.Entity);

    /// <summary>The cut-ins take a party member's pictures without waiting, so their bundles must be in by then.</summary>
    public void PreloadCutIns(EntityController? entityController)
    {
        // Null and units of other factions are ignored, so callers need not check first.
        if (entityController != null && entityController.Container.Faction == AEntityContainer.Factions.Players)
            StartTask(PreloadCutIns_IE(entityController.EntityModel));
    }

    public void InitializeCutIns() => StartTask(InitializeCutIns_IE());

    /// <summary>
    /// Runs when the manager is added to its object, so the controller properties must be set
    /// before that.
    /// </summary>
    protected override void OnCreated()
    {
        base.OnCreated();
        CutInForTypes[BattleCutIns.WaveStart] = WaveStartCutIn;
        CutInForTypes[BattleCutIns.Win] = WinCutIn;
        CutInForTypes[BattleCutIns.Lose] = LoseCutIn;
        CutInForTypes[BattleCutIns.PreemptiveAttack] = PreemptiveAttackCutIn;
        CutInForTypes[BattleCutIns.NextTurn] = NextTurn;
        CutInForTypes[BattleCutIns.ExMode] = ExMode;
        CutInForTypes[BattleCutIns.BreakExecution] = BreakExecution;
    }

    protected override void OnStart() => InitializeCutIns();

    /// <summary>
    /// Logs an error and returns null for a kind without a controller; callers pass the null on, so
    /// a play then yields no handle.
    /// </summary>
    private ACutInController? Registered(BattleCutIns cutInType)
    {
        if (!CutInForTypes.TryGetValue(cutInType, out var cutIn))
            Debug.LogError("No cut in for type " + cutInType);
        return cutIn;
    }

    private IEnumerator InitializeCutIns_IE()
    {
        // Held until the coroutine ends, so it covers both the bundle load and the initialising.
        using var loading = new LoadingLock(this);
        // Must come before Initialize: an effect cut-in looks for its prefab once and marks itself
        // initialised even when it finds none, so a try made too early is not repeated.
        yield return AssetLoader.TryLoadBundleAsync(Constants.FX_BattleCutInBundle);
        foreach (var cutIn in All)
            cutIn.Initialize();
    }

    private IEnumerator PreloadCutIns_IE(BattleEntityModel model)
    {
        using var loading = new LoadingLock(this);
        yield return AssetLoader.LoadBundleAsync(Constants.BattleCharacterTextureBundle.Fmt(model.CharacterID));
        // The special and chain attack layers later read this same path with a plain LoadAsset.
        yield return AssetLoader.LoadBundleOfAssetAtPathAsync(model.CardStandImagePath);
    }
}
