using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tidewake.Desktop;

/// <summary>Sends the mixer's signal to the audio device. Without a device the game simply runs in silence.</summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    private static readonly Mixer Mixer = new();

    private readonly Raylib_cs.AudioStream stream;

    private SoundOutput()
    {
        stream = Raylib.LoadAudioStream(Mixer.SampleRate, sizeof(float) * 8, Mixer.Channels);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        GameLoop.On(FramePhase.EndOfFrame, () => Mixer.Follow(Playback.Active));
    }

    /// <summary>None when there is no device.</summary>
    public static SoundOutput? Open()
    {
        QuietenAlsa();
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
            return new SoundOutput();
        Log.Info("There is no audio device; the game runs without sound.");
        return null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) =>
        Mixer.Mix(new Span<float>(buffer, (int)frames * Mixer.Channels));

    // On a machine with no sound card, ALSA fills the terminal with complaints while it is searched.
    private static void QuietenAlsa()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore() { }
    }
}
