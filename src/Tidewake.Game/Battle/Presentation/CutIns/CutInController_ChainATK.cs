/*
 * Stages two partners over a shared background by starting several copies of one effect prefab,
 * each with its own trigger. Launching builds or reuses the layers, starts them, and only then
 * calls the inherited play, which waits on the first partner's first layer. Layers are kept per
 * unit, so a later launch with the same unit only restarts them.
 */
namespace Tidewake.Game.Battle;

/// <summary>Announces a combination: a background, and over it the two partners in three layers each.</summary>
public sealed class CutInController_ChainATK : CutInController_Nodra
{
    /// <summary>
    /// Must stay clear of the partners' triggers; with the layout's first triggers of 1 and 11
    /// these are 1 to 3 and 11 to 13.
    /// </summary>
    public const int BGTrigger = 21;

    /// <summary>
    /// Keeps the partners interleaved: with texture slots 1 and 2 the priorities are 1, 11, 21 and
    /// 2, 12, 22.
    /// </summary>
    private const int PriorityStep = 10;

    private static readonly int[] IndexesForColor = [0, 2];

    /// <summary>
    /// One cache per side, because texture slot and priority are fixed when a layer is made and
    /// differ between the sides for the same unit.
    /// </summary>
    private readonly Dictionary<AEntityContainer, FXController_Nodra[]> cachedInstancesPairA = [];
    private readonly Dictionary<AEntityContainer, FXController_Nodra[]> cachedInstancesPairB = [];
    private FXController_Nodra[] pairAFXs = [];
    private FXController_Nodra[] pairBFXs = [];
    private FXController_Nodra? BGFX;

    public int PairATextureIndex { get; set; }
    public int PairBTextureIndex { get; set; }

    /// <summary>The trigger of the partner's first layer; the other layers have the next ones.</summary>
    public int PairATrigger { get; set; }

    /// <inheritdoc cref="PairATrigger"/>
    public int PairBTrigger { get; set; }

    /// <summary>
    /// Layers per partner. Read when a unit's layers are first made, so a later change does not
    /// affect cached ones; it must be at least 1, as the launch takes layer 0.
    /// </summary>
    public int triggerCount { get; set; } = 3;

    public TaskHandle? LaunchAnimation(AEntityContainer pairA, AEntityContainer pairB)
    {
        // NewInstance needs the prefab that this loads.
        Initialize();
        PlayVariant(BGFX ??= NewInstance(), BGTrigger);
        pairAFXs = PlayPartner(pairA, cachedInstancesPairA, PairATextureIndex, PairATrigger);
        pairBFXs = PlayPartner(pairB, cachedInstancesPairB, PairBTextureIndex, PairBTrigger);
        // This layer's end decides the cut-in's end. It must already be playing at launch, or the
        // waiting loop would finish at once.
        FXController = pairAFXs[0];
        return LaunchAnimation();
    }

    protected override void OnStopPlaying()
    {
        foreach (var layer in pairAFXs.Concat(pairBFXs))
            layer.Object.SetActive(false);
    }

    private FXController_Nodra[] PlayPartner(
        AEntityContainer partner,
        Dictionary<AEntityContainer, FXController_Nodra[]> cache,
        int textureIndex,
        int firstTrigger
    )
    {
        partner.Entity.VoiceController.LaunchVoice(VoiceBattleDataWrapper.BattleVoices.CombiCutIn);
        if (!cache.TryGetValue(partner, out var layers))
            cache[partner] = layers = InitializeInstances(partner, textureIndex);
        foreach (var (index, layer) in layers.Index())
            PlayVariant(layer, firstTrigger + index);
        return layers;
    }

    private FXController_Nodra[] InitializeInstances(AEntityContainer partner, int textureIndex) =>
        [
            .. Enumerable
                .Range(0, triggerCount)
                .Select(index =>
                    NewLayer(
                        partner,
                        textureIndex,
                        textureIndex + PriorityStep * index,
                        IndexesForColor.Contains(index)
                    )
                ),
        ];
}
