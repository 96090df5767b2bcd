namespace Tidewake.Game.Media;

// The one music channel. A jingle is music like any other: what it replaced does not come back by itself.
public sealed partial class SoundManager
{
    public const float DefaultFadeDuration = 0.3f;

    private const int NoMusic = 0;
    private const int NoId = -1;

    private int currentBGMID;
    private int loadingBGMID = NoId;
    private TaskHandle? loadAndPlayBGMCoroutine;

    /// <summary>Stands for the latest fade-out until it ends or newer music overtakes it.</summary>
    private object? pendingStop;

    /// <summary>0 for silence, -1 for a track that was handed in without an id.</summary>
    public static int CurrentBGMID => GetInstance.currentBGMID;

    public static bool IsCurrentBGMID(int ID) => ID == CurrentBGMID;

    /// <summary>The present music goes on while the new one loads, and for good if there is none.</summary>
    public static void PlayBGM(int bgmID, float fadeIn = 0f)
    {
        var manager = GetInstance;
        if (bgmID < 1)
            return;
        manager.CancelPendingStop();
        if (bgmID == manager.currentBGMID || bgmID == manager.loadingBGMID)
            return;
        manager.StopTask(manager.loadAndPlayBGMCoroutine);
        manager.loadAndPlayBGMCoroutine = manager.StartTask(manager.LoadAndPlayBGM_IE(bgmID, fadeIn));
    }

    public static void PlayBGM(MusicTrack track, float fadeIn = 0f) => GetInstance.StartTrack(track, NoId, fadeIn);

    public static void PlayJingle(Constants.GameJingles jingle) => PlayBGM((int)jingle);

    /// <summary>A track that is still loading will start all the same.</summary>
    public static void StopBGM()
    {
        GetInstance.currentBGMID = NoMusic;
        MusicPlayer.Stop();
    }

    public static TaskHandle? FadeOutBGM(float fadeTime = DefaultFadeDuration)
    {
        if (fadeTime > 0f)
            return GetInstance.StartTask(GetInstance.fadeoutBGM(fadeTime, NoMusic));
        StopBGM();
        return null;
    }

    public static TaskHandle? FadeOutFadeInBGM(Constants.GameBGMs bgm, float fadeTime = DefaultFadeDuration) =>
        FadeOutFadeInBGM((int)bgm, fadeTime);

    public static TaskHandle? FadeOutFadeInBGM(int bgmID, float fadeTime = DefaultFadeDuration)
    {
        var manager = GetInstance;
        var isPlaying = bgmID == manager.currentBGMID && manager.pendingStop is null;
        return bgmID < 1 || isPlaying ? null : manager.StartTask(manager.fadeoutBGM(fadeTime, bgmID));
    }

    private IEnumerator LoadAndPlayBGM_IE(int bgmID, float fadeIn)
    {
        loadingBGMID = bgmID;
        var load = AssetLoader.TryLoadAssetAsync<MusicTrack>(Constants.SoundBGMPath.Fmt(bgmID));
        yield return load;
        loadingBGMID = NoId;
        if (load.GetAsset() is { } track)
            StartTrack(track, bgmID, fadeIn);
        loadAndPlayBGMCoroutine = null;
    }

    private IEnumerator fadeoutBGM(float fadeDuration, int nextID)
    {
        var stop = pendingStop = new object();
        MusicPlayer.Stop(fadeDuration);
        yield return Wait.Seconds(fadeDuration);
        if (pendingStop != stop)
            yield break;
        pendingStop = null;
        StopBGM();
        PlayBGM(nextID, fadeDuration);
    }

    // The old music is on its way out, so even its own id counts as new.
    private void CancelPendingStop()
    {
        if (pendingStop is not null)
            (pendingStop, currentBGMID) = (null, NoMusic);
    }

    private void StartTrack(MusicTrack track, int id, float fadeIn)
    {
        if (id == NoId)
            CancelPendingStop();
        currentBGMID = id;
        MusicPlayer.Volume = BGMVolume;
        MusicPlayer.Play(track, fadeIn);
    }
}
