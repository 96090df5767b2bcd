namespace Tidewake.Server.Tests;

/// <summary>
/// A test of who may read a file by its mode bits, which only systems with Unix modes have: Windows keeps others out
/// of a user's folders by their access lists.
/// </summary>
public sealed class UnixModesFactAttribute : FactAttribute
{
    public UnixModesFactAttribute()
    {
        if (OperatingSystem.IsWindows())
            Skip = "Windows has no Unix modes.";
    }
}
