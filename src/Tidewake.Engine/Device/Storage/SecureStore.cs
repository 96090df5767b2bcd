using System.Security.Cryptography;
using Microsoft.AspNetCore.DataProtection;
using Microsoft.AspNetCore.DataProtection.KeyManagement;
using Microsoft.Extensions.DependencyInjection;
using Tidewake.Formats;

namespace Tidewake.Engine.Device;

/// <summary>Protects credentials before they are stored, with keys that only the data folder's owner can read.</summary>
public static class SecureStore
{
    private static IDataProtector? protector;

    private static IDataProtector Protector =>
        protector ??= DataProtectionProvider
            .Create(
                new DirectoryInfo(Path.Combine(DeviceStorage.DataFolder, "keys")),
                // Named, so that the keys still serve after the game is moved to another folder.
                options =>
                    options
                        .SetApplicationName(DeviceInfo.AppIdentifier)
                        .Services.Configure<KeyManagementOptions>(keys =>
                            keys.XmlRepository = new KeyRing(Path.Combine(DeviceStorage.DataFolder, "keys"))
                        )
            )
            .CreateProtector(nameof(SecureStore));

    /// <summary>Whether a stored credential could not be read in this run, so that it is lost.</summary>
    public static bool HasLostOne { get; private set; }

    public static string Protect(string secret)
    {
        try
        {
            return Protector.Protect(secret);
        }
        catch (CryptographicException error)
        {
            // A damaged key file spoils the whole ring, and nothing it protected can be read any more.
            Log.Warning($"The keys could not be used and were set aside: {error.Message}");
            SetKeysAside();
            return Protector.Protect(secret);
        }
    }

    /// <summary>Null for an empty text, and for one that was changed or protected by another installation.</summary>
    public static string? Unprotect(string protectedText)
    {
        if (protectedText.Length == 0)
            return null;
        try
        {
            return Protector.Unprotect(protectedText);
        }
        catch (CryptographicException error)
        {
            Log.Warning($"A stored credential could not be read: {error.Message}");
            HasLostOne = true;
            return null;
        }
    }

    internal static void Close() => protector = null;

    private static void SetKeysAside()
    {
        var keys = Path.Combine(DeviceStorage.DataFolder, "keys");
        var aside = keys + ".damaged";
        if (Directory.Exists(aside))
            Directory.Delete(aside, recursive: true);
        if (Directory.Exists(keys))
        {
            Directory.Move(keys, aside);
            AtomicFile.SyncFolder(DeviceStorage.DataFolder);
        }
        protector = null;
    }
}
