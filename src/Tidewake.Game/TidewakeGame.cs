using Tidewake.Game.DebugTools;

namespace Tidewake.Game;

/// <summary>The way into the game, for the desktop host and the tests alike.</summary>
public static class TidewakeGame
{
    /// <summary>
    /// Asks for the first scene, which the next frame loads. Open the data folder, mount the built-in content and
    /// choose the server before this.
    /// </summary>
    /// <param name="debug">Run as a development build.</param>
    /// <param name="scene">A test scene to go to once signed in, in place of the menus.</param>
    public static void Start(bool debug = false, string? scene = null)
    {
        Register();
        UnsavedOnDeviceNotice.Install();
        Debug.isDebugBuild = debug;
        // The news shows a page soon after sign-in, and effects are everywhere.
        _ = WebView.WarmUp();
        ParticleSystem.PaintShapesAhead();
        // A test scene needs the server, the master data and the bundles, so the way there still runs through sign-in.
        TestScenes.Requested = scene;
        Scenes.Load(Constants.SplashSceneIndex);
    }

    /// <summary>Makes the game's scenes and resources known to the engine, without loading any.</summary>
    public static void Register()
    {
        var game = typeof(TidewakeGame).Assembly;
        Scenes.RegisterAll(game);
        BuiltIn.RegisterAll(game);
    }
}
