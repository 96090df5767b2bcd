using Tidewake.Formats;

namespace Tidewake.Engine.Device;

/// <summary>
/// Copies the log to a file in the data folder until disposed. The previous run's file is kept beside it. Lines that
/// the disk will not take, for want of room, are held and written once it does.
/// </summary>
public sealed class LogFile : IDisposable
{
    // An error on every frame must not fill the disk.
    private const long MaxLength = 8_000_000;

    // Enough for what leads up to a full disk; the rest is counted.
    private const int MostHeldLines = 200;
    private const double SecondsBetweenRetries = 5;

    private readonly Queue<string> held = [];
    private StreamWriter? writer;
    private int dropped;
    private double nextTry;

    public LogFile()
    {
        if (File.Exists(FilePath))
            AtomicFile.Move(FilePath, Path.ChangeExtension(FilePath, ".previous.log"), overwrite: true);
        writer = Open();
        Log.Written += Append;
    }

    public string FilePath { get; } = Path.Combine(DeviceStorage.DataFolder, "game.log");

    public void Dispose()
    {
        Log.Written -= Append;
        Close();
    }

    private StreamWriter Open() =>
        new(OwnerOnly.Open(FilePath, FileMode.Append, FileAccess.Write)) { AutoFlush = true };

    private void Append(LogEntry entry)
    {
        var text = $"{Clock.LocalNow:HH:mm:ss} {entry}";
        if (entry.Exception is not null)
            text += $"{Environment.NewLine}         while: {CrashReporter.Describe()}";
        Hold(text);
        if (writer is null && Clock.RealSeconds < nextTry)
            return;
        try
        {
            writer ??= Open();
            if (writer.BaseStream.Position > MaxLength)
            {
                held.Clear();
                return;
            }
            while (held.TryPeek(out var line))
            {
                writer.WriteLine(line);
                held.Dequeue();
            }
            if (dropped > 0)
                writer.WriteLine($"{Clock.LocalNow:HH:mm:ss} [Warning] {dropped} lines of the log were lost.");
            dropped = 0;
        }
        catch (IOException)
        {
            Close();
            nextTry = Clock.RealSeconds + SecondsBetweenRetries;
        }
    }

    private void Hold(string line)
    {
        if (held.Count < MostHeldLines)
            held.Enqueue(line);
        else
            dropped++;
    }

    // A stream that could not write its last bytes may fail to flush them again on closing, and is let go all the same.
    private void Close()
    {
        try
        {
            writer?.BaseStream.Dispose();
        }
        catch (IOException)
        {
            // The handle is released either way.
        }
        writer = null;
    }
}
