using VoiceType = Tidewake.Game.Data.DefineMaster.VoiceOutgameType;

namespace Tidewake.Game.Media;

/// <summary>Lets a character say a line in the menus. A new line does not wait: the old one fades out under it.</summary>
public sealed class SystemVoiceManager : SimpleSingleton<SystemVoiceManager>
{
    private readonly FadeOutTween fadeOutTween = new(0.5f, Ease.OutQuad);

    /// <summary>Whose voice to use.</summary>
    public enum TargetType
    {
        None,
        Deck,
        SupportDeck,
        FavoriteDeck,
        BestFavorite,

        /// <summary>Any character the player owns.</summary>
        Joined,

        /// <summary>Any character who has joined.</summary>
        Random,
    }

    /// <summary>The source of the last line, which may be over.</summary>
    public AudioSource? CurrentAudioSource { get; private set; }

    /// <summary>The line that is loading or being spoken, so that a screen can show its face and pose.</summary>
    public IVoiceTypedData? CurrentVoiceData { get; private set; }

    /// <summary>0 when the rule finds nobody.</summary>
    public static int GetTargetCharacterId(TargetType target)
    {
        var user = UserData.GetInstance;
        int? CharacterOf(long card) => user.UserCardContainer.GetCardFromCardID(card)?.MasterCharacterID;
        int OrAnyone(long card) => CharacterOf(card) ?? user.UserCharacterContainer.GetRandomCharacter();

        return target switch
        {
            TargetType.Deck => CharacterOf(user.UserDeckContainer.GetRandomMember()) ?? 0,
            TargetType.SupportDeck => OrAnyone(user.UserSupportDeckContainer.GetRandomMember()),
            TargetType.BestFavorite when user.UserFavoriteDeckContainer.GetBestFavoriteID() is > 0 and var best =>
                OrAnyone(best),
            TargetType.FavoriteDeck or TargetType.BestFavorite => OrAnyone(
                user.UserFavoriteDeckContainer.GetRandomMember()
            ),
            TargetType.Joined => user.UserCharacterContainer.GetRandomCharacter(),
            TargetType.Random => user.UserCharacterContainer.GetRandomJoinedCharacter(),
            _ => 0,
        };
    }

    /// <summary>Any of the character's lines for the occasion that the player has unlocked.</summary>
    public static VoiceOutgameDataWrapper? GetSystemVoiceData(VoiceType type, int characterId)
    {
        var unlocked = UserData.GetInstance.UserVoiceContainer.GetUserOutgameVoice();
        return VoiceOutgameDataMaster
            .GetVoiceDataForCharacterID(characterId)
            .FindAll(row =>
                row.voice_type == (int)type && (!row.LockFlag || unlocked.Exists(voice => voice.mst_voice_id == row.id))
            )
            .AnyOrDefault();
    }

    public TaskHandle PlaySystemVoiceFromTarget(VoiceType voiceType, TargetType target) =>
        PlaySystemVoiceFromCharacterID(voiceType, GetTargetCharacterId(target));

    public TaskHandle PlaySystemVoiceFromCharacterID(VoiceType voiceType, int characterId) =>
        StartTask(PlaySystemVoice_IE(voiceType, characterId));

    public TaskHandle PlayNaviVoice(VoiceType voiceType) =>
        PlaySystemVoiceFromCharacterID(voiceType, Constants.CHARA_ID_BattleNaviCharacter);

    public TaskHandle PlaySystemVoice(IVoiceTypedData? voiceData) => StartTask(PlayVoice_IE(voiceData));

    public IEnumerator PlaySystemVoice_IE(VoiceType voiceType, int characterId)
    {
        yield return PlayVoice_IE(GetSystemVoiceData(voiceType, characterId));
    }

    private IEnumerator PlayVoice_IE(IVoiceTypedData? voiceData)
    {
        if (voiceData is null)
            yield break;
        CurrentVoiceData = voiceData;
        AudioClip? clip = null;
        if (!string.IsNullOrEmpty(voiceData.filename))
        {
            var load = AssetLoader.TryLoadAssetAsync<AudioClip>(voiceData.ClipPath);
            yield return load;
            clip = load.GetAsset();
        }

        if (CurrentAudioSource != null)
            StartTask(VoiceFadeOut_IE(CurrentAudioSource));
        if (clip != null)
        {
            CurrentAudioSource = SoundManager.PlayVoice(clip);
            yield return Wait.While(() => CurrentAudioSource != null && CurrentAudioSource.IsPlaying);
        }
        CurrentVoiceData = null;
    }

    private IEnumerator VoiceFadeOut_IE(AudioSource fadeout)
    {
        // A source that has finished is back in its pool, and may be the very one that the next line takes.
        if (!fadeout.IsPlaying)
            yield break;
        var clip = fadeout.Clip;
        var fade = Tween
            .To(() => fadeout.Volume, volume => fadeout.Volume = volume, 0f, fadeOutTween.duration)
            .WithEase(fadeOutTween.ease);
        try
        {
            yield return Wait.While(() =>
                fade.IsActive && fadeout != null && fadeout.IsPlaying && fadeout.Clip == clip
            );
        }
        finally
        {
            fade.Kill();
        }
    }

    private sealed record FadeOutTween(float duration, Ease ease);
}
