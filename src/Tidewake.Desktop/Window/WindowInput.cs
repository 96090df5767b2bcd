/*
 * Turns the window library's polled state into engine events, sending only what changed. Each Pump
 * first replays left clicks still waiting in the X11 queue, then polls, then compares focus,
 * pointer, button and keys with what the fields remember from earlier. The click replay and the
 * polled state share MoveTo and SetPressed, so a change already replayed is not sent twice.
 */
using System.Collections.Frozen;
using KeyboardKey = Raylib_cs.KeyboardKey;

namespace Tidewake.Desktop;

/// <summary>Reports the window's mouse, keyboard and focus to the engine.</summary>
internal sealed class WindowInput
{
    private static readonly FrozenDictionary<KeyboardKey, Key> Keys = MapKeys();

    private readonly X11Clicks? clicks = X11Clicks.Open();
    private readonly List<KeyboardKey> held = [];
    private Vector2? pointer;
    private bool pressed;
    private bool focused = true;

    public void Pump()
    {
        // This must come before the poll, which empties that queue. A tap gives Press then Release
        // here, and the polled "up" below then changes nothing.
        foreach (var (position, down) in clicks is null ? [] : clicks.Peek())
        {
            MoveTo(position);
            SetPressed(down);
        }
        Raylib.PollInputEvents();

        PumpFocus();
        MoveTo(Raylib.GetMousePosition());
        SetPressed(Raylib.IsMouseButtonDown(Raylib_cs.MouseButton.Left));
        if (Raylib.GetMouseWheelMoveV() is var wheel && wheel != Vector2.Zero)
            InputFeed.Wheel(wheel);
        PumpKeys();
    }

    private static FrozenDictionary<KeyboardKey, Key> MapKeys()
    {
        var keys = new Dictionary<KeyboardKey, Key>
        {
            [KeyboardKey.KpEnter] = Key.Enter,
            [KeyboardKey.LeftShift] = Key.Shift,
            [KeyboardKey.RightShift] = Key.Shift,
            [OperatingSystem.IsMacOS() ? KeyboardKey.LeftSuper : KeyboardKey.LeftControl] = Key.Control,
            [OperatingSystem.IsMacOS() ? KeyboardKey.RightSuper : KeyboardKey.RightControl] = Key.Control,
        };
        foreach (var key in Enum.GetValues<Key>())
        {
            // Keys whose names match in both enums pair up by themselves; only differing names
            // need an entry above.
            if (Enum.TryParse<KeyboardKey>(key.ToString(), out var sameName))
                keys[sameName] = key;
        }
        return keys.ToFrozenDictionary();
    }

    private void PumpFocus()
    {
        if (focused == Raylib.IsWindowFocused())
            return;
        focused = !focused;
        if (focused)
        {
            GameLoop.RegainFocus();
        }
        else if (pressed)
        {
            // Clearing this first keeps the later button-up from sending a Release after the
            // Cancel.
            pressed = false;
            InputFeed.Cancel();
        }
    }

    private void MoveTo(Vector2 inWindow)
    {
        if (pointer == inWindow)
            return;
        pointer = inWindow;
        // Window units become render pixels and y is flipped: in a 1280-wide window rendered at
        // 2560 by 1440, (100, 50) becomes (200, 1339).
        var pixels = inWindow * Screen.Width / Math.Max(Raylib.GetScreenWidth(), 1);
        InputFeed.MovePointer(new Vector2(pixels.X, Screen.Height - 1 - pixels.Y));
    }

    private void SetPressed(bool down)
    {
        if (pressed == down)
            return;
        pressed = down;
        if (down)
            InputFeed.Press();
        else
            InputFeed.Release();
    }

    private void PumpKeys()
    {
        while (Raylib.GetCharPressed() is not 0 and var character)
            InputFeed.Type(char.ConvertFromUtf32(character));

        // Repeats run before new presses are added, so a fresh key gets one KeyDown. Only mapped
        // keys enter the list, so the lookup cannot fail.
        foreach (var key in held)
        {
            if (Raylib.IsKeyPressedRepeat(key))
                InputFeed.KeyDown(Keys[key]);
        }

        // The queue also has the keys that were let go again before this poll.
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var key)
        {
            if (!Keys.TryGetValue(key, out var known))
                continue;
            InputFeed.KeyDown(known);
            if (!held.Contains(key))
                held.Add(key);
        }

        // A key tapped between polls is already up here, so its KeyUp follows in the same call.
        // Going backwards keeps RemoveAt from skipping entries.
        for (var i = held.Count - 1; i >= 0; i--)
        {
            if (Raylib.IsKeyDown(held[i]))
                continue;
            InputFeed.KeyUp(Keys[held[i]]);
            held.RemoveAt(i);
        }
    }
}
