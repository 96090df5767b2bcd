namespace Tidewake.Formats;

/// <summary>How long a text may be in anything the game is sent: an answer, the master data, the bundle lists.</summary>
public static class ReceivedText
{
    /// <summary>
    /// The most UTF-16 units of one text, once decoded: what the text weighs, two bytes each, where a character outside
    /// the basic plane (an emoji, a rare ideograph) takes two. Our world's longest is under a hundred and the server
    /// keeps what a player writes far shorter, while a text of a few megabytes costs the game many times that to read
    /// and to lay out where it scrolls, so a longer one is refused as it is read.
    /// </summary>
    public const int Longest = 64 * 1024;
}
