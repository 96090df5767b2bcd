namespace Tidewake.Game.Media;

/// <summary>The one hub for music, sound effects and voices, with the player's three volumes.</summary>
public sealed partial class SoundManager : ServiceSingleton<SoundManager>
{
    public const float MaxBGMVolume = 0.5f;
    public const float MaxSEVolume = 0.5f;
    public const float MaxVoiceVolume = 1f;
    public const int SourcePoolCount = 5;

    private readonly PoolSystem<AudioSource> SEPool = new();
    private readonly PoolSystem<AudioSource> VoicePool = new();
    private float bgmVolume = MaxBGMVolume;
    private float seVolume = MaxSEVolume;
    private float voiceVolume = MaxVoiceVolume;

    /// <summary>Heard at once. The other two volumes hold for sounds that start afterwards.</summary>
    public float BGMVolume
    {
        get => bgmVolume;
        set => PlayerPrefsHelper.SetBGMVolume(MusicPlayer.Volume = bgmVolume = value);
    }

    public float SEVolume
    {
        get => seVolume;
        set => PlayerPrefsHelper.SetSEVolume(seVolume = value);
    }

    public float VoiceVolume
    {
        get => voiceVolume;
        set => PlayerPrefsHelper.SetVOICEVolume(voiceVolume = value);
    }

    /// <summary>From 0 to 1, as a slider shows it.</summary>
    public float ScaledBGMVolume
    {
        get => BGMVolume / MaxBGMVolume;
        set => BGMVolume = value * MaxBGMVolume;
    }

    /// <inheritdoc cref="ScaledBGMVolume"/>
    public float ScaledSEVolume
    {
        get => SEVolume / MaxSEVolume;
        set => SEVolume = value * MaxSEVolume;
    }

    /// <inheritdoc cref="ScaledBGMVolume"/>
    public float ScaledVoiceVolume
    {
        get => VoiceVolume / MaxVoiceVolume;
        set => VoiceVolume = value * MaxVoiceVolume;
    }

    /// <summary>Voices never cut each other off. The source may be watched or stopped, and returns to its pool by itself.</summary>
    public static AudioSource? PlayVoice(AudioClip? playclip) =>
        playclip == null || TryFindInstance() is not { } manager
            ? null
            : SetData(manager.VoicePool.Get()!, playclip, manager.VoiceVolume);

    public static void StopVoice(string name) => ReleaseAll(GetInstance.VoicePool, clip => clip.Name == name);

    public static void StopAllVoice() => ReleaseAll(GetInstance.VoicePool, _ => true);

    public static bool IsAnyVoicePlaying() => GetInstance.VoicePool.GetCurrentlyUsed() != null;

    /// <summary>A task that reports a voice clip's length in seconds, or 0 when there is none.</summary>
    public static IEnumerator GetVoiceLength(int modelID, string voiceID, Action<float> callback)
    {
        var load = AssetLoader.TryLoadAssetAsync<AudioClip>(Constants.SoundVOICEPath.Fmt(modelID, voiceID));
        yield return load;
        callback(load.GetAsset()?.Length ?? 0f);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (IsMarkedForDestroy)
            return;
        MusicPlayer.Volume = bgmVolume = PlayerPrefsHelper.GetBGMVolume(MaxBGMVolume);
        seVolume = PlayerPrefsHelper.GetSEVolume(MaxSEVolume);
        voiceVolume = PlayerPrefsHelper.GetVOICEVolume(MaxVoiceVolume);
        GenerateSourcePool(SEPool, "SEAudioSource");
        GenerateSourcePool(VoicePool, "VoiceAudioSource");
    }

    private static AudioSource SetData(AudioSource source, AudioClip clip, float volume)
    {
        (source.Volume, source.Clip, source.Time) = (volume, clip, 0f);
        source.Object.SetActive(true);
        source.Play();
        source.Get<AutoDisable>()!.SetTimedDisable(clip.Length);
        return source;
    }

    private static void Release(AudioSource source)
    {
        source.Stop();
        source.Object.SetActive(false);
    }

    private static void ReleaseAll(PoolSystem<AudioSource> pool, Func<AudioClip, bool> matches)
    {
        foreach (var source in pool.GetAllCurrentlyUsed().Where(source => source.Clip is { } clip && matches(clip)))
            Release(source);
    }

    private void GenerateSourcePool(PoolSystem<AudioSource> pool, string name)
    {
        var template = SceneObject.Spawn(name, Transform);
        template.SetActive(false);
        // A clip is heard in real time, so a battle at double speed must not free its source halfway through.
        template.Add(new AutoDisable { UseUnscaledTime = true });
        pool.GeneratePoolFromPrefab(template.Add<AudioSource>(), SourcePoolCount, Transform);
    }
}
