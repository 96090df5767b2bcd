using Tidewake.Game;

namespace Tidewake.Journeys;

// Starting and stopping what is played.
public sealed partial class Player
{
    /// <summary>Starts the game as the desktop host does.</summary>
    /// <param name="scene">A test scene to start in, in place of the splash.</param>
    public void StartGame(bool debug = false, string? scene = null)
    {
        Trail.Step($"start the game{(scene is null ? "" : $" in {scene}")}");
        TidewakeGame.Start(debug, scene);
        Frames(2);
    }

    /// <summary>Shows some UI by itself on the game's ground colour, with no scene and no server.</summary>
    public T Show<T>(Func<T> build)
        where T : Component
    {
        TidewakeGame.Register();
        var content = build();
        var ground = Kit.Node("Ground", new Image { Color = Palette.Ground }).Fill();
        Scenes.Active.Add(Kit.Node("Canvas", new Canvas()).With(new CanvasScaler()).Holding(ground, content).Object);
        Frames(2);
        return content;
    }

    private void StopGame()
    {
        GameLoop.Reset();
        DeviceStorage.Close();
    }
}
