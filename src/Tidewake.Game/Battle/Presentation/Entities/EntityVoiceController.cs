/*
 * Plays voice lines for a unit and tracks the one being spoken in CurrentVoice. Initialize must
 * finish before the bank can supply clips; until then the bank lookups return null and PlayVoice
 * ignores them. Requests by voice kind, by pair or by animation event all end in PlayVoice, which
 * stops the old line and starts a coroutine that watches the new one. Damage and animation events
 * are hooked up in OnStart.
 */
using static Tidewake.Game.Battle.AnimatorEventDispatcher;
using static Tidewake.Game.Data.VoiceBattleDataWrapper;

namespace Tidewake.Game.Battle;

/// <summary>Speaks for a unit, one line at a time. Only keepers have a voice bank.</summary>
public sealed class EntityVoiceController : EntityPart
{
    public IBattleVoiceBank? VoiceBank { get; private set; }
    public AudioSource? CurrentVoice { get; private set; }
    public bool IsInitialized { get; private set; }

    public bool IsPlayingVoice => CurrentVoice != null;
    public int CharacterID => entityController.EntityModel?.CharacterID ?? 0;

    /// <summary>
    /// Returns null when there is nothing to start: the unit is initialised already, or it has no
    /// character number above zero.
    /// </summary>
    public TaskHandle? Initialize() => IsInitialized || CharacterID < 1 ? null : StartTask(Initialize_IE());

    /// <summary>Cuts the unit's current line short. Without a clip, that line goes on.</summary>
    public TaskHandle? PlayVoice(AudioClip? clip)
    {
        // This test must come before StopVoices, or a missing clip would silence the line in
        // progress.
        if (clip == null || !IsActiveAndEnabled)
            return null;
        StopVoices();
        return StartTask(PlayVoice_IE(clip));
    }

    public TaskHandle? LaunchVoice(BattleVoices battleVoice) => PlayVoice(GetRandomClip(battleVoice));

    public TaskHandle? LaunchVoice(BattleVoices battleVoice, out IVoiceData? voiceData) =>
        LaunchVoice(battleVoice, out _, out voiceData);

    public TaskHandle? LaunchVoice(BattleVoices battleVoice, out AudioClip? clip) =>
        LaunchVoice(battleVoice, out clip, out _);

    public TaskHandle? LaunchVoice(BattleVoices battleVoice, out AudioClip? clip, out IVoiceData? voiceData)
    {
        // The clip is drawn once and used for both the data lookup and playback; a second draw
        // could give data for another line. Both out values are filled even when the unit is
        // inactive and nothing plays.
        clip = GetRandomClip(battleVoice);
        voiceData = VoiceBank?.GetVoiceDataForClip(clip);
        return PlayVoice(clip);
    }

    public TaskHandle? LaunchCombiVoice(int pairCharacterID) => PlayVoice(GetCombiPairAudioClip(pairCharacterID));

    public AudioClip? GetRandomClip(BattleVoices battleVoice) => VoiceBank?.GetRandomClip(battleVoice);

    /// <summary>
    /// A registered pair uses only its own clip, and gets null if the bank has none. The general
    /// Combi lines serve pairs that are not registered.
    /// </summary>
    public AudioClip? GetCombiPairAudioClip(int pairCharacterID) =>
        CombiPairDataMaster.Exists(CharacterID, pairCharacterID)
            ? VoiceBank?.GetCombiClip(pairCharacterID)
            : GetRandomClip(BattleVoices.Combi);

    public AudioClip? GetImpulseSoloAudioclip() => VoiceBank?.GetImpulseSoloClip();

    public AudioClip? GetImpulsePair1Audioclip(int pairCharacterID) => VoiceBank?.GetImpulsePair1Clip(pairCharacterID);

    public AudioClip? GetImpulsePair2Audioclip(int pairCharacterID) => VoiceBank?.GetImpulsePair2Clip(pairCharacterID);

    public void StopVoices()
    {
        CurrentVoice.OrNone()?.Stop();
        CurrentVoice = null;
    }

    protected override void OnStart()
    {
        if (!entityController.IsPlayer)
            entityController.DeathController.OnDeath += () => LaunchVoice(BattleVoices.KO);
        Characteristics.OnHPDamagePreview += (_, hit) =>
            LaunchVoice(hit.isCritical ? BattleVoices.DamageBig : BattleVoices.Damage);
        entityController.AnimationController.OnAnimationEvent += OnAnimationEvent;
    }

    /// <summary>The source goes back to a pool that everyone shares, and nothing watches it while the unit sleeps.</summary>
    protected override void OnDisabled() => CurrentVoice = null;

    private void OnAnimationEvent(AnimEvents kind, AnimationEvent clipEvent)
    {
        if (kind == AnimEvents.PlayVoiceTrigger)
            LaunchVoice((BattleVoices)clipEvent.IntParameter);
        else if (kind == AnimEvents.PlayVoice)
            PlayVoice(clipEvent.ObjectParameter as AudioClip);
    }

    private IEnumerator Initialize_IE()
    {
        using var loading = new LoadingLock(this);
        if (entityController.IsPlayer)
        {
            var bank = new BattlePlayerVoiceBank();
            yield return bank.Initialize(this, CharacterID);
            VoiceBank = bank;
        }
        // Set for enemies too, whose VoiceBank stays null, so a true value does not promise a
        // bank.
        IsInitialized = true;
    }

    private IEnumerator PlayVoice_IE(AudioClip clip)
    {
        CurrentVoice = SoundManager.PlayVoice(clip);
        // The loop reads the shared field, not a local copy. A line that was cut therefore ends on
        // finding null, or waits on the line that took its place.
        while (CurrentVoice != null && CurrentVoice.IsPlaying)
            yield return null;
        CurrentVoice = null;
    }
}
