/*
 * Joins texts into one string, each led by its length, and hashes the UTF-8 bytes of the whole.
 */
using System.Text;
using Tidewake.Formats.Cipher;

namespace Tidewake.ContentBuilder;

/// <summary>A SHA-256 over a series of texts.</summary>
internal sealed class Fingerprint
{
    private readonly StringBuilder parts = new();

    public static string Of(byte[] bytes) => Digest.Of(bytes);

    public static string Of(params IEnumerable<string> texts) =>
        texts.Aggregate(new Fingerprint(), (print, text) => print.Add(text)).Finish();

    public Fingerprint Add(string text)
    {
        // The length marks where a text ends: "ab", "c" gives 2:ab1:c, but "a", "bc" gives
        // 1:a2:bc.
        parts.Append(text.Length).Append(':').Append(text);
        return this;
    }

    public string Finish() => Of(Encoding.UTF8.GetBytes(parts.ToString()));
}
