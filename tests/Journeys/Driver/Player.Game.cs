using Tidewake.Formats;
using Tidewake.Game;
using Tidewake.Game.Boot;
using SavedAccount = Tidewake.Server.Player;

namespace Tidewake.Journeys;

// Starting and stopping what is played.
public sealed partial class Player
{
    /// <summary>Starts the game as the desktop host does, on the local server unless given another's connection file.</summary>
    /// <param name="scene">A test scene to start in, in place of the splash.</param>
    public void StartGame(bool debug = false, string? scene = null, ConnectionFile? connection = null)
    {
        Trail.Step($"start the game{(scene is null ? "" : $" in {scene}")}");
        GameConnection.Use(connection ?? Server.Connection);
        TidewakeGame.Start(debug, scene);
        Frames(2);
    }

    /// <summary>
    /// Signs in to an account that is past the tutorial and has seen every menu's help, and waits for the main scene.
    /// The account is made and arranged on the first launch only.
    /// </summary>
    public void StartAtHome(Action<SavedAccount>? arrange = null, bool debug = false)
    {
        if (IsFirstLaunch)
            SeedAccount(arrange);
        StartGame(debug);
        EnterFromTitle();
        WaitForScene(Constants.Scene_Main);
    }

    /// <summary>Taps the title and accepts the download if there is one. For an account that has a name.</summary>
    public void EnterFromTitle()
    {
        WaitForScene(Constants.Scene_Top);
        Tap("Top_TapToStart");
        WaitUntil(
            () => IsShowing("Bundle_AlertTitle") || Find<TopSceneController>() is null,
            what: "the sign-in is over"
        );
        if (IsShowing("Bundle_AlertTitle"))
            Tap("Generic_Button_OK");
    }

    /// <summary>Waits until the scene is the active one and has been uncovered.</summary>
    public void WaitForScene(string name) =>
        WaitUntil(
            () => SceneHelper.IsCurrentSceneName(name) && WorldManager.GetInstance.IsReady,
            seconds: 180,
            what: $"{name} is ready"
        );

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
        server?.Dispose();
    }

    /// <summary>
    /// Taps through what a new day puts before the menus (the login bonus, the news, its messages and questions) until
    /// the key can be tapped.
    /// </summary>
    public void GreetTheDayUntil(string key)
    {
        string[] ways = ["Skip", "Close", "LoginBonus_Next", "YES", "Generic_Button_OK"];
        for (var taps = 0; !CanTap(key); taps++)
        {
            Assert.True(taps < 60, $"The day's greetings never let \"{key}\" be tapped.");
            Wait(0.5f);
            if (ways.FirstOrDefault(way => CanTap(way)) is { } way)
                Tap(way);
        }
    }
}
