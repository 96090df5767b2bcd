namespace Tidewake.Engine;

/// <summary>The game's way of asking its host to end the program.</summary>
public static class Application
{
    static Application() => GameLoop.Resetting += () => QuitRequested = false;

    public static bool QuitRequested { get; private set; }

    /// <summary>The host finishes the frame, saves and exits.</summary>
    public static void Quit() => QuitRequested = true;
}
