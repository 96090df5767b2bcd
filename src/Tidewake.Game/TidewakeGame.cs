namespace Tidewake.Game;

/// <summary>The way into the game, for the desktop host and the tests alike.</summary>
public static class TidewakeGame
{
    /// <summary>
    /// Asks for the first scene, which the next frame loads. Open the data folder, mount the built-in content and
    /// choose the server before this.
    /// </summary>
    /// <param name="debug">Run as a development build.</param>
    /// <param name="scene">A test scene to start in, in place of the splash.</param>
    public static void Start(bool debug = false, string? scene = null)
    {
        Register();
        Debug.isDebugBuild = debug;
        if (scene is null)
            Scenes.Load(Constants.SplashSceneIndex);
        else
            Scenes.Load(scene);
    }

    /// <summary>Makes the game's scenes and resources known to the engine, without loading any.</summary>
    public static void Register()
    {
        var game = typeof(TidewakeGame).Assembly;
        Scenes.RegisterAll(game);
        BuiltIn.RegisterAll(game);
        foreach (var registration in Discovery.CreateAll<GameRegistration>(game))
            registration.Register();
    }
}
