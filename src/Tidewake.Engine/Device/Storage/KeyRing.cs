using System.Xml.Linq;
using Microsoft.AspNetCore.DataProtection.Repositories;
using Tidewake.Formats;

namespace Tidewake.Engine.Device;

/// <summary>
/// The folder of keys that protect the stored credentials. A key is written in one step and synced with its folder
/// before it protects anything, so that a power cut cannot keep a credential and lose the key that reads it.
/// </summary>
internal sealed class KeyRing(string folder) : IXmlRepository
{
    public IReadOnlyCollection<XElement> GetAllElements() =>
        Directory.Exists(folder) ? [.. Directory.EnumerateFiles(folder, "*.xml").Select(XElement.Load)] : [];

    public void StoreElement(XElement element, string friendlyName) =>
        AtomicFile.Write(Path.Combine(folder, FileName(friendlyName)), stream => element.Save(stream));

    // The key's own name where it can stand as a file name, as the keys written before were named.
    private static string FileName(string friendlyName) =>
        friendlyName.Length > 0 && friendlyName.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_')
            ? friendlyName + ".xml"
            : Guid.NewGuid().ToString() + ".xml";
}
