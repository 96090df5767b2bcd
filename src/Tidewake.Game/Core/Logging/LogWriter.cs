using Tidewake.Formats;

namespace Tidewake.Game.Core;

/// <summary>Appends lines to a file in the data folder, apart from the game's own log.</summary>
public static class LogWriter
{
    public const string LogFileName = "output.log";

    public static void Log(string message)
    {
        using var file = new StreamWriter(
            OwnerOnly.Open(FileTools.GetFullPath(LogFileName), FileMode.Append, FileAccess.Write)
        );
        file.WriteLine(message);
    }
}
