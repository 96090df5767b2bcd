namespace Tidewake.Engine.Device;

/// <summary>The system's clipboard where a host has connected one, else a text kept in memory.</summary>
public static class Clipboard
{
    private static string kept = "";
    private static Func<string> read = () => kept;
    private static Action<string> write = text => kept = text;

    public static string Text
    {
        get => read();
        set => write(value);
    }

    public static void Connect(Func<string> readSystem, Action<string> writeSystem) =>
        (read, write) = (readSystem, writeSystem);
}
