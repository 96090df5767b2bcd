/*
 * Keeps the encrypted master text on the device so that a start with an unchanged version needs no
 * download. Initialize_IE reads it with TryLoadMasterFromCache, lets mustDownloadMasterData
 * compare versions, and calls SaveMasterToCache only after a download from which every table
 * loaded. File errors are logged and not thrown, so a failed read simply leads to a download.
 */
using System.Diagnostics.CodeAnalysis;
using Tidewake.Formats.Cipher;

namespace Tidewake.Game.Data;

// The device's copy is the downloaded text with its version put in front, encrypted.
public sealed partial class MasterData
{
    public const string KEY_MasterVersion = "masterversion";

    // No secret: it only gives the file its name.
    private const string MasterCacheFileNameSalt = "Mb3QeWv8LrKa2NpHs6DfUy9GcZt4Jo";

    /// <summary>
    /// The name must come out the same at every start; changing either input would leave existing
    /// copies unfound.
    /// </summary>
    public static string MasterCacheFileName { get; } = SHAEncryptor.ComputeHash("master", MasterCacheFileNameSalt);

    private static bool TryLoadMasterFromCache([NotNullWhen(true)] out Hashtable? document)
    {
        document = null;
        try
        {
            if (FileTools.LoadFileIntoBytes(MasterCacheFileName) is { } bytes)
            {
                // A missing file, or valid JSON whose root is not an object, leaves document null
                // without a log here.
                if (JsonSerializer.TryDecode(GameCrypto.Decode(bytes), out var value, out var refusal))
                    document = value as Hashtable;
                else if (refusal is not null)
                    Debug.LogError(LoggedValue.Line($"The master cache could not be read : {refusal}."));
            }
        }
        catch (Exception error) when (error is CipherException or IOException or UnauthorizedAccessException)
        {
            Debug.LogError("Failed to load master cache : " + error.Message);
        }
        return document != null;
    }

    private static bool mustDownloadMasterData(Hashtable cached, int version)
    {
        if (!cached.ContainsKey(KEY_MasterVersion))
            Debug.LogError("locally loaded master version does not have a version key");
        // Equals on a boxed value needs the same type as well as the same number, so a missing
        // key, read as null, counts as out of date.
        return !version.Equals(cached[KEY_MasterVersion]);
    }

    private static void SaveMasterToCache(string text, Hashtable document, int version)
    {
        document[KEY_MasterVersion] = version;
        // Drops the text's opening brace and writes a new one before the version: with version 7,
        // {"a":[]} becomes {"masterversion":7, "a":[]}. Leading white space has to go first, or
        // [1..] would cut that and leave the brace.
        var cacheText = $"{{\"{KEY_MasterVersion}\":{version}, {text.AsSpan().TrimStart()[1..]}";
        OnDevice("save", () => FileTools.WriteToFile(MasterCacheFileName, GameCrypto.Encode(cacheText)));
    }

    private static void DeleteMasterCache() => OnDevice("delete", () => FileTools.Delete(MasterCacheFileName));

    /// <summary>The game runs as well without the copy, so a full or locked disk does not stop it.</summary>
    private static void OnDevice(string verb, Action change)
    {
        try
        {
            change();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"Failed to {verb} master cache : {error.Message}");
        }
    }
}
