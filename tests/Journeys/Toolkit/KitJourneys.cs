/*
 * Works the widget gallery by pointer, by keyboard and by a real click from outside the process,
 * and checks that an idle screen allocates no memory. The journeys build a gallery, act through
 * the player and compare its Events or widget values with what is expected. WorkEverything holds
 * the pointer steps, shared by two window sizes.
 */
using System.Diagnostics;

namespace Tidewake.Journeys;

/// <summary>The widget kit, worked by pointer and by keyboard.</summary>
public static class KitJourneys
{
    [Journey]
    public static void Every_widget_answers_the_pointer(Player player) => WorkEverything(player, "ui-kit");

    [Journey(Width = 1920, Height = 1080)]
    public static void Every_widget_answers_in_a_larger_window(Player player) => WorkEverything(player, "ui-kit-1080");

    [Journey]
    public static void Every_widget_answers_the_keyboard(Player player)
    {
        var gallery = player.Show(KitGallery.Build);
        // Does nothing if the focus is already there. After 40 presses it gives up, and the
        // assertion then names the widget that was not reached.
        void TabTo(string name, int most = 40)
        {
            while (Focus.Current?.Name != name && most-- > 0)
                player.Press(Key.Tab);
            Assert.Equal(name, Focus.Current?.Name);
        }

        foreach (var name in (string[])["Stills", "Water", "Voices", "Fast", "Set sail"])
        {
            TabTo(name);
            player.Press(Key.Space);
        }
        // Five presses make six events, because turning on "Stills" turns off "Keepers".
        Assert.Equal(["Keepers off", "Stills on", "Water on", "Voices on", "Fast on", "Set sail"], gallery.Events);

        TabTo("Slider");
        player.Press(Key.End);
        player.Press(Key.Left);
        // End goes to 1 and one press of Left takes off 0.05.
        Assert.Equal(0.95f, gallery.Volume.Value, 0.001f);

        TabTo("Picker");
        player.Press(Key.Down);
        player.Sees("1991");

        // "Mren" with an "a" after the M becomes "Maren". Shift+End selects "ren", cutting leaves
        // "Ma", and pasting twice gives "Marenren".
        TabTo("Field");
        player.Type("Mren");
        player.Press(Key.Home);
        player.Press(Key.Right);
        player.Type("a");
        player.Press(Key.End, Key.Shift);
        player.Press(Key.X, Key.Control);
        player.Press(Key.V, Key.Control);
        player.Press(Key.V, Key.Control);
        Assert.Equal("Marenren", gallery.NameField.Value);

        // The focus is on a button that the dialog then covers.
        TabTo("help");
        player.Press(Key.Enter);
        // The focus must move into the dialog and not on to a button behind the veil.
        player.Press(Key.Tab);
        Assert.Equal("Stay", Focus.Current?.Name);
    }

    [Journey(NeedsWindow = true)]
    public static void A_real_click_reaches_a_button(Player player)
    {
        var gallery = player.Show(KitGallery.Build);
        player.Window.Draw();
        var button = player.WaitFor<Button>(candidate => candidate.Name == "Set sail").RectTransform.ScreenRect.Center;

        // The window counts its height from the top and the screen from the bottom, so y is turned
        // over: 100 in a height of 720 becomes 620.
        string[] click =
        [
            "search",
            "--sync",
            "--name",
            "^Tidewake$",
            "mousemove",
            "--window",
            "%1",
            $"{(int)button.X}",
            $"{Screen.Height - (int)button.Y}",
            "click",
            "1",
        ];
        using var xdotool = Process.Start("xdotool", click);
        xdotool.WaitForExit();
        player.WaitUntil(() =>
        {
            // The click arrives through the window system, so the window's input has to be pumped
            // while waiting.
            player.Window.PumpInput();
            return gallery.Events.Count > 0;
        });
        Assert.Equal(["Set sail"], gallery.Events);
    }

    [Journey]
    public static void An_idle_screen_allocates_nothing(Player player)
    {
        var gallery = player.Show(KitGallery.Build);
        var list = new DrawList();
        void Idle()
        {
            for (var frame = 0; frame < 30; frame++)
            {
                GameLoop.Step();
                list.Begin(null);
                Drawables.Fill(list);
            }
        }

        player.Hover(gallery.Voyages);
        // The first round lets one-time allocations happen, such as buffers growing, so the second
        // measures the steady state.
        Idle();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Idle();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static void WorkEverything(Player player, string picture)
    {
        var gallery = player.Show(KitGallery.Build);
        string[] taps = ["Stills", "Water", "Voices", "Slow", "Fast", "Dismantle", "Later", "Receive", "Set sail"];
        Array.ForEach(taps, words => player.Tap(words));
        // Buttons report just their words, so the last four taps are expected back unchanged.
        Assert.Equal(
            ["Keepers off", "Stills on", "Water on", "Voices on", "Slow on", "Slow off", "Fast on", .. taps[5..]],
            gallery.Events
        );

        player.Slide(gallery.Volume, 0.6f);
        Assert.Equal(0.6f, gallery.Volume.Value, 0.01f);

        player.Choose(gallery.Year, "2011");
        Assert.Equal(21, gallery.Year.Value);

        player.Fill(gallery.Password, "barnacle");
        // One dot for each of the eight letters in "barnacle".
        player.Sees("••••••••");
        player.Fill(gallery.NameField, "<b>Maren マレン of Stiltmouth");
        player.Sees("<b>Maren マレン");

        // A drag that starts on a row's button moves the list and is no click.
        gallery.Events.Clear();
        player.Drag(player.WaitFor<Button>(button => button.Name == "Go 3"), new Vector2(0, 150));
        // The list has left its top, at 1, without running far. The check on Events below shows
        // that the drag did not press "Go 3".
        Assert.InRange(gallery.Voyages.VerticalPosition, 0.8f, 0.99f);
        player.ScrollTo("Go 12");
        player.Tap("Go 12");
        Assert.Equal(["Go 12"], gallery.Events);
        player.Picture(picture);

        player.Tap(gallery.Year);
        player.Picture($"{picture}-picker");
        // A tap in the corner closes the picker, which would otherwise be in the way of "help".
        player.TapAt(new Vector2(5));
        player.Tap("help");
        player.Picture($"{picture}-dialog");
        player.Tap("Stay");
        player.SeesNo("Leave the harbour?");
    }
}
