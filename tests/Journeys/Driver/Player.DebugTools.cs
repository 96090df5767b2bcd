using SavedAccount = Tidewake.Server.Player;

namespace Tidewake.Journeys;

// The developers' tools: test scenes, and immediate controls, which have no objects to aim at and are found by
// their words as last drawn.
public sealed partial class Player
{
    /// <summary>Starts a debug run that signs in to a seeded account and goes to a test scene, and waits for it.</summary>
    public void StartInTestScene(string scene, Action<SavedAccount>? arrange = null)
    {
        if (IsFirstLaunch)
            SeedAccount(arrange);
        StartGame(debug: true, scene: scene);
        WaitForScene(scene);
    }

    /// <summary>Taps the immediate control that shows these words.</summary>
    public void TapGui(string words, int index = 0)
    {
        Trail.Step($"tap the control \"{words}\"");
        WaitUntil(() => GuiControls(words).Count > index, WaitForTarget, $"the control \"{words}\" shows");
        var box = GuiControls(words)[index];
        Click(new Vector2(box.Center.X, Screen.Height - box.Center.Y));
        Frames();
    }

    /// <summary>Whether an immediate control with these words is drawn.</summary>
    public bool SeesGui(string words) => GuiControls(words).Count > 0;

    /// <summary>Holds the top left corner of the screen, where the debug overlay opens and closes.</summary>
    public void HoldCorner(float seconds = 0.8f)
    {
        Trail.Step("hold the top left corner");
        Click(new Vector2(40, Screen.Height - 40), seconds);
    }

    private static List<Rect> GuiControls(string words) =>
        [.. Gui.Controls.Where(control => control.Text == words).Select(control => control.Rect)];
}
