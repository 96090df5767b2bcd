namespace Tidewake.Formats;

/// <summary>A JPEG picture and the second at which it comes up.</summary>
public readonly record struct MovieFrame(double Start, ReadOnlyMemory<byte> Jpeg);

/// <summary>16-bit samples, the channels interleaved.</summary>
public sealed record MovieSound(int SampleRate, int Channels, short[] Samples);

/// <summary>A Motion-JPEG film with PCM sound, as <see cref="Mp4Writer"/> packs it and <see cref="Mp4Reader"/> unpacks it.</summary>
public sealed record Movie(int Width, int Height, double Seconds, IReadOnlyList<MovieFrame> Frames, MovieSound? Sound);
