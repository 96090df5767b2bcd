/*
 * Two decoders read the same WAV bytes through WaveFile and differ in what they keep: a plain
 * clip, or a tune with its loop.
 */
using Tidewake.Formats;

namespace Tidewake.Engine.Audio;

/// <summary>Loads a sound as a clip.</summary>
internal sealed class AudioClipDecoder : AssetDecoder<AudioClip>
{
    public override string Kind => AssetKind.Sound;

    protected override AudioClip Decode(AssetSource source) =>
        WaveFile.Read(Path.GetFileName(source.Path), source.Bytes).Clip;
}

/// <summary>Loads a sound as a tune.</summary>
internal sealed class MusicTrackDecoder : AssetDecoder<MusicTrack>
{
    public override string Kind => AssetKind.Sound;

    protected override MusicTrack Decode(AssetSource source)
    {
        // The loop start is null when the file has no usable one, and the tune then plays once.
        var (clip, loopStart) = WaveFile.Read(Path.GetFileName(source.Path), source.Bytes);
        return new MusicTrack(clip, loopStart);
    }
}
