namespace Tidewake.Game.DebugTools;

/// <summary>The clipboard, for moving scripts in and out of a test.</summary>
internal static class EditorBoard
{
    public static void SetText(string text) => Clipboard.Text = text;

    public static string GetText() => Clipboard.Text;
}
