namespace Tidewake.Game.Scenario;

/// <summary>
/// A story's music, sounds and voices, by file name. A volume is a factor on the player's own; a duration is that of
/// the fade in or out.
/// </summary>
public interface IAudioManager
{
    void InitializeExt();

    void PlayBGM(string name, float volume = 1, float fadeIn = 0);

    void StopBGM(float duration = 0);

    void PauseBGM(float duration = 0);

    void ResumeBGM(float duration = 0);

    void PlaySE(
        string name,
        float volume = 1,
        float duration = 0,
        bool loop = false,
        Action<string>? endCallback = null
    );

    void StopSE(string name, float duration = 0);

    void StopAllSE();

    /// <summary>The callback runs once, however the voice ends, and also when it cannot be played.</summary>
    void PlayVoice(
        string name,
        float volume = 1,
        float duration = 0,
        bool loop = false,
        Action<string>? endCallback = null
    );

    float GetCurrentVoiceVolume(string name);

    void StopVoice(string name, float duration = 0, Action? endCallback = null);

    void StopAllVoice();

    void RegistBGM(string filename, Action? onRegistered = null);

    void RegistSE(string filename, Action? onRegistered = null);

    void RegistVoice(string filename, Action? onRegistered = null);

    /// <summary>Also silences the clip.</summary>
    void UnRegistVoice(string filename);

    void Cleanup();
}
