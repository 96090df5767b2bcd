using System.Security.Cryptography;
using Microsoft.AspNetCore.DataProtection;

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
                options => options.SetApplicationName(DeviceInfo.AppIdentifier)
            )
            .CreateProtector(nameof(SecureStore));

    public static string Protect(string secret) => Protector.Protect(secret);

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
            return null;
        }
    }

    internal static void Close() => protector = null;
}
