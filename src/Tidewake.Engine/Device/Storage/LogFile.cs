using System.Text;
using Tidewake.Formats;

namespace Tidewake.Engine.Device;

/// <summary>
/// Copies the log to a file in the data folder until disposed. The previous run's file is kept beside it. Lines that
/// the disk will not take, for want of room, are held and written once it does: at the next line, at the next try
/// between frames, or on closing, whichever comes first. Past what the hold keeps, each new line tries the disk before
/// it is counted lost.
/// </summary>
public sealed class LogFile : IDisposable
{
    // An error on every frame must not fill the disk.
    private const long MaxLength = 8_000_000;

    // Enough for what leads up to a full disk; the rest is counted.
    private const int MostHeldLines = 200;
    private const double SecondsBetweenRetries = 5;

    private static LogFile? current;

    private readonly Queue<string> held = [];
    private readonly Lock gate = new();
    private FileStream? file;
    private int dropped;
    private double nextTry;

    static LogFile() => GameLoop.On(FramePhase.Destruction, () => current?.WriteHeld(whenDue: true));

    public LogFile()
    {
        if (File.Exists(FilePath))
            AtomicFile.Move(FilePath, Path.ChangeExtension(FilePath, ".previous.log"), overwrite: true);
        file = Open();
        current = this;
        Log.Written += Append;
    }

    public string FilePath { get; } = Path.Combine(DeviceStorage.DataFolder, "game.log");

    public void Dispose()
    {
        Log.Written -= Append;
        if (current == this)
            current = null;
        WriteHeld(whenDue: false);
        lock (gate)
            Close();
    }

    private FileStream Open()
    {
        // Unbuffered, so that a line the disk would not take can be cut off without first being written again.
        var opened = OwnerOnly.Open(FilePath, FileMode.OpenOrCreate, FileAccess.Write, bufferSize: 0);
        opened.Seek(0, SeekOrigin.End);
        return opened;
    }

    private void Append(LogEntry entry)
    {
        var text = $"{Clock.LocalNow:HH:mm:ss} {entry}";
        if (entry.Exception is not null)
            text += $"{Environment.NewLine}         while: {CrashReporter.Describe()}";
        lock (gate)
        {
            // What waits goes first, so that a line finding room again is written after them and not counted lost. A
            // line that the hold has no place for tries the disk at once: it is lost only if the disk truly refuses it.
            var isHoldFull = held.Count >= MostHeldLines;
            Write(whenDue: !isHoldFull);
            Hold(text);
            Write(whenDue: true);
        }
    }

    private void WriteHeld(bool whenDue)
    {
        lock (gate)
        {
            if (held.Count > 0 || dropped > 0)
                Write(whenDue);
        }
    }

    private void Write(bool whenDue)
    {
        if (file is null && whenDue && Clock.RealSeconds < nextTry)
            return;
        try
        {
            file ??= Open();
            if (file.Length > MaxLength)
            {
                held.Clear();
                return;
            }
            while (held.TryPeek(out var line))
            {
                WriteLine(file, line);
                held.Dequeue();
            }
            if (dropped > 0)
                WriteLine(file, $"{Clock.LocalNow:HH:mm:ss} [Warning] {dropped} lines of the log were lost.");
            dropped = 0;
        }
        catch (IOException)
        {
            Close();
            nextTry = Clock.RealSeconds + SecondsBetweenRetries;
        }
    }

    // A line goes in whole or not at all: what a full disk took of it is cut off again, to be written whole later.
    private static void WriteLine(FileStream to, string line)
    {
        var start = to.Length;
        try
        {
            to.Write(Encoding.UTF8.GetBytes(line + Environment.NewLine));
            to.Flush();
        }
        catch (IOException)
        {
            to.SetLength(start);
            throw;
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
            file?.Dispose();
        }
        catch (IOException)
        {
            // The handle is released either way.
        }
        file = null;
    }
}
