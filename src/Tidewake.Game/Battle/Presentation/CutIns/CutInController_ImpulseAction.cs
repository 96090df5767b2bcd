/*
 * Directs a short scene in which one unit speaks and a partner may reply, each on a panel of its
 * own. Both launch methods store who acts and then start the same coroutine; the entry variant
 * supplies a clip and has no partner. The coroutine hides the HUD, shows the speakers one after
 * the other with camera and subject following, and finally gives HUD, subject and camera back.
 */
using static Tidewake.Game.Battle.BattleCameraProfileData;

namespace Tidewake.Game.Battle;

/// <summary>A party member acts on impulse: the camera turns to it and it says a line, which a partner may answer.</summary>
public sealed class CutInController_ImpulseAction : ACutInController
{
    private AEntityContainer PairA = null!;
    /// <summary>
    /// Set by the entry launch and cleared by the ordinary one, so that an old clip cannot carry
    /// over into the next act.
    /// </summary>
    private AudioClip? PairAOverrideAudioClip;
    private SituationPairResult? SituationPairResult;

    public CutInController_ImpulseActionElement CutInPairA { get; set; } = null!;
    public CutInController_ImpulseActionElement CutInPairB { get; set; } = null!;

    public override void Initialize()
    {
        CutInPairA.Initialize();
        CutInPairB.Initialize();
    }

    /// <summary>Every act is shown alike.</summary>
    public TaskHandle? LaunchAnimation(
        AEntityContainer pairA,
        SituationPairResult? situationPairResult,
        ImpulseActDataWrapper? situationAct
    )
    {
        (PairA, PairAOverrideAudioClip, SituationPairResult) = (pairA, null, situationPairResult);
        return LaunchAnimation();
    }

    public TaskHandle? LaunchEnterBattleAnimation(AEntityContainer pairA)
    {
        (PairA, SituationPairResult) = (pairA, null);
        PairAOverrideAudioClip = pairA.Entity.VoiceController.GetRandomClip(
            VoiceBattleDataWrapper.BattleVoices.EnterBattle
        );
        return LaunchAnimation();
    }

    protected override IEnumerator OnPlayAnim_IE()
    {
        BattleUIManager.GetInstance.SetUIVisible(false);
        var (first, partner) = (PairA.Entity, SituationPairResult?.PairEntity);
        // Null without a partner, and also when the unit has no line for this partner. In both
        // cases the unit falls back to its solo line and nobody answers.
        var call =
            partner != null ? first.VoiceController.GetImpulsePair1Audioclip(partner.EntityModel.CharacterID) : null;

        // Clip order: the entry override, then the call to the partner, then the solo line.
        yield return Show_IE(
            CutInPairA,
            first,
            PairAOverrideAudioClip ?? call ?? first.VoiceController.GetImpulseSoloAudioclip(),
            isFirst: true
        );
        // A call exists only if there is a partner, which is what makes the null-forgiving marks
        // below valid.
        if (call != null)
            yield return Show_IE(
                CutInPairB,
                partner!,
                partner!.VoiceController.GetImpulsePair2Audioclip(first.EntityModel.CharacterID),
                isFirst: false
            );

        // Undoes the changes to HUD, subject and camera made above. An early exit added before
        // this point would have to restore them too.
        BattleStateManager.GetInstance.SetSubject(null);
        BattleCameraController.GetInstance.SetBVR(CameraProfilesEnum.Free);
        BattleUIManager.GetInstance.SetUIVisible(true);
    }

    private static IEnumerator Show_IE(
        CutInController_ImpulseActionElement panel,
        EntityController unit,
        AudioClip? clip,
        bool isFirst
    )
    {
        // Subject and camera move before the clip is checked, so a unit without a usable line is
        // still looked at.
        BattleStateManager.GetInstance.SetSubject(unit.Container);
        BattleCameraController.GetInstance.SetBVR(CameraProfilesEnum.Impulse, unit.Container, force: true);
        // The panel needs both a clip and its voice data, found by the clip's file name; lacking
        // either, sound and panel are skipped.
        if (clip == null || VoiceBattleDataMaster.GetVoiceDataForFilename(clip.Name) is not { } line)
            yield break;
        SoundManager.PlaySE(
            isFirst ? Constants.BattleEffectSEs.ImpulseActCutin_1 : Constants.BattleEffectSEs.ImpulseActCutin_2
        );
        yield return panel.LaunchAnimation(unit, clip, line, isFirst);
    }
}
