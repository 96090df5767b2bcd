using System.Runtime.InteropServices;

namespace Tidewake.Desktop;

/// <summary>
/// Looks through the X server's waiting events for the left button. Raylib only keeps the button's last
/// state, so a tap on a touchpad, pressed and released between two polls, would otherwise be lost.
/// </summary>
internal sealed unsafe partial class X11Clicks(nint display)
{
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const int LeftButton = 1;

    private static readonly List<(Vector2 Position, bool Down)> Found = [];

    /// <summary>None where the window is not an X11 one.</summary>
    public static X11Clicks? Open() =>
        OperatingSystem.IsLinux() && Environment.Is64BitProcess && glXGetCurrentDisplay() is not 0 and var display
            ? new X11Clicks(display)
            : null;

    /// <summary>The presses and releases that the next poll will take, in order. They stay in the queue.</summary>
    public ReadOnlySpan<(Vector2 Position, bool Down)> Peek()
    {
        Found.Clear();
        XButtonEvent unused;
        XCheckIfEvent(display, &unused, &Note, 0);
        return CollectionsMarshal.AsSpan(Found);
    }

    [UnmanagedCallersOnly]
    private static int Note(nint display, XButtonEvent* waiting, nint argument)
    {
        if (waiting->Type is ButtonPress or ButtonRelease && waiting->Button == LeftButton)
            Found.Add((new Vector2(waiting->X, waiting->Y), waiting->Type == ButtonPress));
        return 0;
    }

    [LibraryImport("libGL.so.1")]
    private static partial nint glXGetCurrentDisplay();

    [LibraryImport("libX11.so.6")]
    private static partial int XCheckIfEvent(
        nint display,
        XButtonEvent* match,
        delegate* unmanaged<nint, XButtonEvent*, nint, int> test,
        nint argument
    );

    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct XButtonEvent
    {
        [FieldOffset(0)]
        public int Type;

        [FieldOffset(64)]
        public int X;

        [FieldOffset(68)]
        public int Y;

        [FieldOffset(84)]
        public int Button;
    }
}
