using System.ComponentModel;
using System.Diagnostics;

namespace Tidewake.Engine.Device;

/// <summary>Opens web addresses outside the game.</summary>
public static class Browser
{
    /// <summary>What opens an address. A host sets <see cref="LaunchSystemBrowser"/>; tests look at what arrives.</summary>
    public static Action<Uri>? Launcher { get; set; }

    /// <summary>Only http and https are opened: any other scheme would let a page start a program or open a file.</summary>
    public static bool Open(string address)
    {
        if (!Http.TryParseAddress(address, out var uri))
        {
            Log.Warning($"Not a web address, so not opened: {address}");
            return false;
        }
        Launcher?.Invoke(uri);
        return true;
    }

    public static void LaunchSystemBrowser(Uri address)
    {
        try
        {
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception error)
        {
            Log.Warning($"No browser could open {address}: {error.Message}");
        }
    }
}
