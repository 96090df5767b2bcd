/*
 * Holds one voice line and follows it from set-up to its end. Play registers the clip with the
 * shared IAudioManager and starts it from the registration callback; the clip's end, or Stop,
 * leads to End, which unregisters it and closes the flags. Setup and an actual play raise take,
 * and an end carries the number it belongs to, so only the latest one may change the flags.
 */
namespace Tidewake.Game.Scenario;

/// <summary>One voice line: what to play, and whether it has been played and is over.</summary>
public sealed class VoiceData(IAudioManager audio)
{
    private string playingName = "";
    private bool loop;
    private bool lipsync = LipSyncIsOn;

    // Counts the set-ups and plays, so that the late end of an earlier clip says nothing about the present one.
    private int take;

    public string Name { get; private set; } = "";

    public float volume { get; private set; } = 1;

    /// <summary>Of the fade in and out.</summary>
    public float duration { get; private set; }

    public bool Played { get; private set; }

    public bool Playing { get; private set; }

    public bool Finished { get; private set; } = true;

    public bool StopOtherPlay { get; set; } = true;

    public bool LipSync
    {
        get => lipsync && LipSyncIsOn;
        set => lipsync = value;
    }

    private static bool LipSyncIsOn => ScenarioConfig.HasInstance && ScenarioConfig.Instance.lipsync;

    public void Setup(string name, float volume = 1, float duration = 0, bool loop = false)
    {
        // Ends the earlier clip under its own take, before the name and flags are replaced; the
        // Finished that End sets here is overwritten below.
        Stop(0);
        take++;
        (Name, this.volume, this.duration, this.loop) = (name, volume, duration, loop);
        (Played, Playing, Finished) = (false, false, false);
        (StopOtherPlay, lipsync) = (true, LipSyncIsOn);
    }

    public void Play()
    {
        if (StopOtherPlay)
            audio.StopAllVoice();
        if (string.IsNullOrEmpty(Name))
            return;
        // The take rises after StopAllVoice, so an end from before that arrives late carries an
        // older number. If this play is take 4 and a set-up then makes it 5, the late end of 4
        // only unregisters its clip.
        var (name, thisTake) = (playingName = Name, ++take);
        (Played, Playing, Finished) = (true, true, false);
        audio.RegistVoice(name, () => audio.PlayVoice(name, volume, duration, loop, _ => End(name, thisTake)));
    }

    public void LoadAndPlay() => audio.RegistVoice(Name, Play);

    public void Stop() => Stop(duration);

    public void Stop(float duration)
    {
        if (playingName == "")
            return;
        var (name, thisTake) = (playingName, take);
        // Cleared before the fade, so a second Stop does nothing while the first one fades.
        playingName = "";
        if (duration != 0)
            audio.StopVoice(name, duration, () => End(name, thisTake));
        else
            End(name, thisTake);
    }

    public void StopAllVoice() => audio.StopAllVoice();

    public float GetCurrentVolume() => Playing ? audio.GetCurrentVoiceVolume(Name) : 0;

    /// <summary>A silent copy, for the backlog.</summary>
    public VoiceData Clone() =>
        new(audio)
        {
            Name = Name,
            playingName = playingName,
            volume = volume,
            duration = duration,
            Played = Played,
            Finished = Finished,
            StopOtherPlay = StopOtherPlay,
        };

    private void End(string name, int endedTake)
    {
        audio.UnRegistVoice(name);
        if (endedTake == take)
            (Playing, Finished) = (false, true);
    }
}
