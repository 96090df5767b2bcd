/*
 * Pairs an answer's bytes with their content type; damaging one inverts the middle byte of a copy.
 */
namespace Tidewake.Server;

/// <summary>The body of an HTTP answer.</summary>
internal sealed record Reply(byte[] Body, string ContentType = "application/octet-stream")
{
    public Reply Corrupted()
    {
        byte[] damaged = [.. Body];
        damaged[damaged.Length / 2] ^= 0xFF;
        return this with { Body = damaged };
    }
}
