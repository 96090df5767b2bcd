namespace Tidewake.Game.UI;

/// <summary>
/// The click of a window opening. A screen that opens a dialog asks for it, and so does the dialog as it opens: heard
/// twice in one frame it would only be one click, louder, so it sounds at most once a frame.
/// </summary>
public static class WindowOpenSound
{
    private static int heardAtFrame = -1;

    static WindowOpenSound() => GameLoop.Resetting += () => heardAtFrame = -1;

    public static void Play()
    {
        if (heardAtFrame == Clock.Frame)
            return;
        heardAtFrame = Clock.Frame;
        SoundManager.PlaySE(Constants.CommonSEs.Window_Open);
    }
}
