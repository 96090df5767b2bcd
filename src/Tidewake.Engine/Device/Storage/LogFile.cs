using Tidewake.Formats;

namespace Tidewake.Engine.Device;

/// <summary>Copies the log to a file in the data folder until disposed. The previous run's file is kept beside it.</summary>
public sealed class LogFile : IDisposable
{
    // An error on every frame must not fill the disk.
    private const long MaxLength = 8_000_000;

    private readonly StreamWriter writer;

    public LogFile()
    {
        if (File.Exists(FilePath))
            AtomicFile.Move(FilePath, Path.ChangeExtension(FilePath, ".previous.log"), overwrite: true);
        writer = new StreamWriter(OwnerOnly.Open(FilePath, FileMode.Append, FileAccess.Write)) { AutoFlush = true };
        Log.Written += Append;
    }

    public string FilePath { get; } = Path.Combine(DeviceStorage.DataFolder, "game.log");

    public void Dispose()
    {
        Log.Written -= Append;
        writer.BaseStream.Dispose();
    }

    private void Append(LogEntry entry)
    {
        if (writer.BaseStream.Position > MaxLength)
            return;
        try
        {
            writer.WriteLine($"{Clock.LocalNow:HH:mm:ss} {entry}");
            if (entry.Exception is not null)
                writer.WriteLine($"         while: {CrashReporter.Describe()}");
        }
        catch (IOException error)
        {
            Log.Written -= Append;
            Log.Warning($"The log file ends here: {error.Message}");
        }
    }
}
