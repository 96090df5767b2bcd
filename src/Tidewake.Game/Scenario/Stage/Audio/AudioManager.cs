/*
 * Plays the music, effects and voices of a scene by name. A sound is registered first, which loads
 * it into a dictionary, and is then played from there. Effects and voices share the same
 * machinery: FreeSlot finds a silent slot, Play starts the clip at volume zero and StartFade
 * brings it up. Music goes to SoundManager and MusicPlayer instead. Cleanup stops the lot and
 * forgets the loaded sounds, so they must be registered again.
 */
namespace Tidewake.Game.Scenario;

/// <summary>The story scene's sound: two banks of slots for effects and voices, and the game's music player.</summary>
public sealed partial class AudioManager : TamselSimpleSingleton<AudioManager>, IAudioManager
{
    public const int seSlotNum = 5;

    private readonly List<Slot> seSlot = [];
    /// <summary>
    /// A null entry means that loading was tried and found nothing. It prevents a second attempt,
    /// and PlayBGM then starts no track and logs no error.
    /// </summary>
    private readonly Dictionary<string, MusicTrack?> resourceBGM = [];
    private readonly Dictionary<string, AudioClip> resourceSE = [];
    /// <summary>
    /// Keyed by sound name for both banks, so an effect and a voice of the same name would share
    /// one fade.
    /// </summary>
    private readonly Dictionary<string, TaskHandle> fadeFuncs = [];

    [NotAuthored]
    public float BGMVolume
    {
        get;
        // Stores the value and passes it to the player. The initial 1 goes into the field alone
        // and does not touch the player.
        set => MusicPlayer.Volume = field = value;
    } = 1;

    public void InitializeExt() { }

    public void RegistBGM(string filename, Action? onRegistered = null)
    {
        if (!resourceBGM.ContainsKey(filename))
            resourceBGM[filename] = DataLoader.LoadBGM(filename);
        onRegistered?.Invoke();
    }

    public void PlayBGM(string name, float volume = 1, float fadeIn = 0)
    {
        if (!resourceBGM.TryGetValue(name, out var track))
        {
            Debug.LogError($"Unloaded BGM Resource: {name}");
            return;
        }
        if (track != null)
            SoundManager.PlayBGM(track, fadeIn);
        // The player's setting times the volume asked for: 0.8 and 0.5 give 0.4.
        BGMVolume = SoundManager.GetInstance.BGMVolume * volume;
    }

    public void StopBGM(float duration = 0) => SoundManager.FadeOutBGM(duration);

    public void PauseBGM(float duration = 0) => MusicPlayer.Pause(duration);

    public void ResumeBGM(float duration = 0) => MusicPlayer.Resume(duration);

    public void RegistSE(string filename, Action? onRegistered = null)
    {
        if (DataLoader.LoadSE(filename) is { } clip)
            resourceSE.TryAdd(filename, clip);
        onRegistered?.Invoke();
    }

    public void PlaySE(
        string name,
        float volume = 1,
        float duration = 0,
        bool loop = false,
        Action<string>? endCallback = null
    )
    {
        if (!resourceSE.TryGetValue(name, out var clip))
        {
            Debug.LogError($"Unloaded SE Resource: {name}");
            return;
        }
        // A sixth effect at the same time is dropped, and in that case endCallback does not run.
        // Voices differ: they report at once.
        if (FreeSlot(seSlot) is not { } slot)
        {
            Debug.LogError($"Not Found Empty SE Slot: {name}");
            return;
        }
        Play(slot, name, clip, loop, SoundManager.GetInstance.SEVolume * volume, duration);
        // Timed by the clip's length, not by watching the slot, so a looping effect reports after
        // its first pass.
        if (endCallback is not null)
            StartTask(After(clip.Length, () => endCallback(name)));
    }

    public void StopSE(string name, float duration = 0)
    {
        if (seSlot.Find(slot => slot.name == name) is { source: { IsPlaying: true } source })
            StartFade(name, source, duration, 0, source.Stop);
    }

    public void StopAllSE() => seSlot.ForEach(slot => slot.source.Stop());

    public void Cleanup()
    {
        if (SoundManager.HasInstance)
            SoundManager.StopBGM();
        StopAllSE();
        // Comes before the clearing below and sends the reports that voices still owe.
        StopAllVoice();
        resourceBGM.Clear();
        resourceSE.Clear();
        resourceVoice.Clear();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // An instance about to be destroyed gets no audio sources.
        if (IsMarkedForDestroy)
            return;
        // The first five sources go to effects (0 to 4) and the next five to voices (5 to 9).
        for (var i = 0; i < seSlotNum + voiceSlotNum; i++)
            (i < seSlotNum ? seSlot : voiceSlot).Add(new Slot(Add<AudioSource>()));
    }

    /// <summary>
    /// A slot is free as soon as its source is silent; null means that the whole bank is busy.
    /// </summary>
    private static Slot? FreeSlot(List<Slot> bank) => bank.Find(slot => !slot.source.IsPlaying);

    private static IEnumerator After(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    /// <summary>
    /// Going from 0 to 0.8 over 2 seconds, the volume is 0.2 after half a second. A time of zero
    /// skips the loop and sets the target directly. A fade that is stopped or loses its clip does
    /// not run endFunc.
    /// </summary>
    private static IEnumerator Fade(AudioSource source, float time, float toVolume, Action? endFunc)
    {
        var (start, fromVolume, clip) = (Clock.Time, source.Volume, source.Clip);
        while (time > 0 && Clock.Time - start <= time)
        {
            source.Volume = Maths.Lerp(fromVolume, toVolume, (Clock.Time - start) / time);
            yield return null;
            // A clip shorter than its fade has made room for another, which is none of this fade's business.
            if (source.Clip != clip)
                yield break;
        }
        // The last step in the loop usually falls short of the target, so it is set exactly here.
        source.Volume = toVolume;
        endFunc?.Invoke();
    }

    private void Play(Slot slot, string name, AudioClip clip, bool loop, float volume, float fadeIn)
    {
        // Set before the clip starts, because StopSE and Release find a sound by its slot's name.
        slot.name = name;
        (slot.source.Clip, slot.source.Volume, slot.source.Loop) = (clip, 0, loop);
        slot.source.Play();
        StartFade(name, slot.source, fadeIn, volume, null);
    }

    // A name has one fade at a time, so a stop takes over from the volume that a fade-in has reached.
    private void StartFade(string name, AudioSource source, float time, float toVolume, Action? endFunc)
    {
        // Two fades on one source would pull its volume in different directions.
        StopTask(fadeFuncs.GetValueOrDefault(name));
        fadeFuncs[name] = StartTask(Fade(source, time, toVolume, endFunc));
    }

    private sealed class Slot(AudioSource audioSource)
    {
        private const float sensitivity = 10;
        private const float lastVoiceLoudnessInfluence = 0.5f;

        /// <summary>
        /// Kept between calls, so that reading the loudness does not allocate a new array.
        /// </summary>
        private readonly float[] waveData = new float[512];
        private float voiceLoudness;

        public AudioSource source => audioSource;

        /// <summary>What was played last; it stays after the clip has ended.</summary>
        public string name { get; set; } = "";

        public TaskHandle? endCheckCB { get; set; }

        /// <summary>Tells whoever asked for the voice that it is over.</summary>
        public Action? ReportEnd { get; set; }

        public float GetCurrentVoiceVolume()
        {
            if (!source.IsPlaying)
                return 0;
            source.GetOutputSamples(waveData, source.Clip!.Channels);
            var loudness = waveData.Average(MathF.Abs) * sensitivity;
            // Averages the new loudness with the last result to smooth out jumps: samples
            // averaging 0.04 give 0.4, and after a previous 0.8 the result is 0.6. Every call
            // while playing moves the stored value, so the smoothing depends on how often it is
            // called.
            return voiceLoudness = Maths.Clamp01(float.Lerp(loudness, voiceLoudness, lastVoiceLoudnessInfluence));
        }
    }
}
