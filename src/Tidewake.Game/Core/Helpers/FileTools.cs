using Tidewake.Formats;

namespace Tidewake.Game.Core;

/// <summary>Whole files in the game's data folder.</summary>
public static class FileTools
{
    /// <summary>Empty for an empty name.</summary>
    public static string GetFullPath(string? fileName) =>
        string.IsNullOrEmpty(fileName) ? "" : Path.Combine(DeviceStorage.DataFolder, fileName);

    public static bool FileExists(string? fileName) => File.Exists(GetFullPath(fileName));

    public static void Delete(string? fileName)
    {
        if (FileExists(fileName))
            File.Delete(GetFullPath(fileName));
    }

    public static void WriteToFile(string? fileName, string content) =>
        WriteToFile(fileName, System.Text.Encoding.UTF8.GetBytes(content));

    public static void WriteToFile(string? fileName, byte[] content)
    {
        if (GetFullPath(fileName) is not "" and var path)
            AtomicFile.Write(path, content);
    }

    /// <summary>Empty when the file is missing.</summary>
    public static string LoadFileIntoString(string? fileName) =>
        FileExists(fileName) ? File.ReadAllText(GetFullPath(fileName)) : "";

    /// <summary>None when the file is missing.</summary>
    public static byte[]? LoadFileIntoBytes(string? fileName) =>
        FileExists(fileName) ? File.ReadAllBytes(GetFullPath(fileName)) : null;
}
