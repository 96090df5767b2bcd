/*
 * Shows one speaker: the launch picks or creates that unit's effect, fills in the subtitle and
 * starts the play. The coroutine loads the name plate, starts the effect variant matching the
 * line's facial expression, slides the panel in, lets the unit speak, and ends the effect. The
 * target, clip, voice data and position set at launch are what the coroutine works from, so they
 * must be in place before it starts.
 */
namespace Tidewake.Game.Battle;

/// <summary>One speaker of an impulse act: a band with the eyes, a name plate and the line.</summary>
public sealed class CutInController_ImpulseActionElement : CutInController_Nodra
{
    /// <summary>
    /// Moves the second speaker to variants 11 to 17, beside 1 to 7 for the first.
    /// </summary>
    public const int TriggerOffsetForSecond = 10;

    /// <summary>
    /// Face texture and colour are applied only when an effect is created, so the texture slot
    /// stays that of the unit's first use on this panel.
    /// </summary>
    private readonly Dictionary<EntityController, FXController_Nodra> CachedInstancesForEntities = [];
    private EntityController target = null!;
    private AudioClip? audioClip;
    private VoiceBattleDataWrapper? battleVoiceData;
    private bool IsFirst = true;

    /// <summary>
    /// Maps the face number of a voice line to an effect variant.
    /// </summary>
    public static IReadOnlyDictionary<int, int> TriggerForFaceType { get; } =
        new Dictionary<int, int>
        {
            [1] = 1,
            [3] = 2,
            [10] = 3,
            [12] = 4,
            [18] = 5,
            [25] = 6,
            [29] = 7,
        };

    public int FaceATextureIndex { get; set; }
    public int FaceBTextureIndex { get; set; }
    public Animator Animator { get; set; } = null!;
    public new Image Name { get; set; } = null!;
    public Text Text { get; set; } = null!;

    /// <summary>
    /// Missing voice data or an unlisted face gives variant 1. Face 12 gives 4, which becomes 14
    /// for the second speaker.
    /// </summary>
    public static int GetTriggerForVoiceData(VoiceBattleDataWrapper? voiceData) =>
        TriggerForFaceType.GetValueOrDefault(voiceData?.face ?? 0, 1);

    public TaskHandle? LaunchAnimation(
        EntityController entityController,
        AudioClip? voiceClip,
        VoiceBattleDataWrapper? voiceData,
        bool asFirst
    )
    {
        Initialize();
        (target, audioClip, battleVoiceData, IsFirst) = (entityController, voiceClip, voiceData, asFirst);
        // Hides the previous speaker's effect while FXController still points to it; after the
        // swap below it would be out of reach.
        FXController.SetActiveSafe(false);
        if (!CachedInstancesForEntities.TryGetValue(target, out var effect))
        {
            CachedInstancesForEntities[target] = effect = NewInstance();
            var faces = AssetLoader.LoadAsset<Texture>(
                Constants.BattleImpulseFaceTexturePath.Fmt(target.EntityModel.CharacterID)
            );
            effect.NodraInstance!.SetTexture(IsFirst ? FaceATextureIndex : FaceBTextureIndex, faces);
            effect.SetMainColor(target.EntityModel.CharacterColor);
        }
        // RunOut_IE waits on and hides FXController, so it has to be this unit's effect.
        FXController = effect;
        Text.Content = voiceData?.text ?? "";
        return LaunchAnimation();
    }

    protected override IEnumerator OnPlayAnim_IE()
    {
        var namePlate = AssetLoader.LoadAssetAsync<Sprite>(Constants.ADV_NamePath.Fmt(target.EntityModel.CharacterID));
        // Waiting here keeps the panel from appearing with the name of an earlier speaker.
        yield return namePlate;
        Name.Sprite = namePlate.GetAsset();

        PlayVariant(FXController!, GetTriggerForVoiceData(battleVoiceData) + (IsFirst ? 0 : TriggerOffsetForSecond));
        yield return SpeechPanel.Run_IE(Animator, SpeechPanel.state_SHOW);
        yield return SpeechPanel.SpeakAndHide_IE(Animator, target, audioClip);
        // The effect is told to end only after the speech, and RunOut_IE then waits for its
        // closing part.
        FXController!.KickTrigger(KillTrigger);
        yield return RunOut_IE();
    }
}
