/*
 * Plays voices in a bank of slots and tells the caller when a voice is over. RegistVoice must load
 * a clip before PlayVoice can use it. The end is reported by a timer of the clip's length or by
 * Release, whichever comes first, and Report clears the callback so that it runs once.
 */
namespace Tidewake.Game.Scenario;

// Auto mode waits for a line's voice, so every way in which a voice can end reports it.
public sealed partial class AudioManager
{
    public const int voiceSlotNum = 5;

    private readonly List<Slot> voiceSlot = [];
    /// <summary>
    /// Leads from a name to the slot that played it last.
    /// </summary>
    private readonly Dictionary<string, Slot> playVoiceList = [];
    private readonly Dictionary<string, AudioClip> resourceVoice = [];

    public void RegistVoice(string filename, Action? onRegistered = null)
    {
        if (DataLoader.LoadVoice(filename) is { } clip)
            resourceVoice.TryAdd(filename, clip);
        // Runs even if nothing was loaded, so a loading step does not hang on a missing voice.
        onRegistered?.Invoke();
    }

    public void UnRegistVoice(string filename)
    {
        if (resourceVoice.Remove(filename))
            voiceSlot.FindAll(slot => slot.name == filename).ForEach(Release);
    }

    public void PlayVoice(
        string name,
        float volume = 1,
        float duration = 0,
        bool loop = false,
        Action<string>? endCallback = null
    )
    {
        // A voice that cannot be played counts as ended at once, or auto mode would wait for it.
        if (!resourceVoice.TryGetValue(name, out var clip) || FreeSlot(voiceSlot) is not { } slot)
        {
            endCallback?.Invoke(name);
            return;
        }
        // A clip may fall silent a frame before its end is reported.
        Release(slot);
        Play(slot, name, clip, loop, SoundManager.GetInstance.VoiceVolume * volume, duration);
        playVoiceList[name] = slot;
        if (endCallback is null)
            return;
        slot.ReportEnd = () => endCallback(name);
        slot.endCheckCB = StartTask(After(clip.Length, () => Report(slot)));
    }

    public float GetCurrentVoiceVolume(string name) =>
        playVoiceList.GetValueOrDefault(name)?.GetCurrentVoiceVolume() ?? 0;

    public void StopVoice(string name, float duration = 0, Action? endCallback = null)
    {
        if (playVoiceList.GetValueOrDefault(name) is not { source.IsPlaying: true } slot)
        {
            endCallback?.Invoke();
            return;
        }
        // Added to the callback from PlayVoice, so both callers hear of the end.
        slot.ReportEnd += endCallback;
        StartFade(name, slot.source, duration, 0, () => Release(slot));
    }

    public void StopAllVoice()
    {
        foreach (var slot in voiceSlot)
        {
            Release(slot);
            UnRegistVoice(slot.name);
        }
    }

    private static void Report(Slot slot)
    {
        var report = slot.ReportEnd;
        // Cleared before the call, so a callback that releases this slot again does not set off a
        // second report.
        slot.ReportEnd = null;
        report?.Invoke();
    }

    private void Release(Slot slot)
    {
        slot.source.Stop();
        // The name may have moved on to a newer slot, whose entry must stay.
        if (playVoiceList.GetValueOrDefault(slot.name) == slot)
            playVoiceList.Remove(slot.name);
        StopTask(slot.endCheckCB);
        Report(slot);
    }
}
