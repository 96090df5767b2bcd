/*
 * Builds the menu controls of a story in the constructor and exposes them as properties. Taps go
 * to the actions of StageControls; the layout itself adds only the concealing of the message box
 * when cinema mode starts and its return when it ends. Root holds all the parts, with the bar last
 * so that it lies over the buttons.
 */
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Scenario;

/// <summary>The menu button in the upper right corner, the bar it opens, and the buttons that end auto and cinema mode.</summary>
internal sealed class MenuBarLayout
{
    public MenuBarLayout(StageControls controls, MessageView box)
    {
        var open = OpenButton = IconButton("menu", controls.OpenMenu)
            .Named("StoryMenu")
            .At(Alignment.UpperRight, Space.Margin, Space.Margin)
            .Clicking();
        // The inset moves this button inwards, leaving the corner to the menu button. The cinema
        // button below has no inset and takes the corner itself.
        var stop = Ending("ADV_Menu_StopAuto", controls.AutoFinish, Metrics.Target + Space.Small);
        DramaFinishButton = Ending("ADV_Menu_StopDrama", controls.DramaFinish, 0);
        // Runs in addition to controls.DramaFinish: it undoes the concealing wired to the drama
        // item below and makes sure the menu button is there again.
        DramaFinishButton.Clicked.Wire(() =>
        {
            box.SetConcealed(false);
            open.Object.SetActive(true);
        });

        var play = Item("ADV_Menu_Auto", "play", controls.AutoStart);
        // Pause starts hidden as the counterpart of play, and both go to MenuButtonsView below. It
        // calls the same AutoFinish as the separate stop button.
        var pause = Item("ADV_Menu_Pause", "pause", controls.AutoFinish).Hidden();
        var drama = Item("ADV_Menu_Drama", "still", controls.DramaStart);
        drama.Clicked.Wire(() => box.SetConcealed(true));
        var strip = Surface(Palette.Panel, Metrics.Corner + Space.Small)
            .Named("Bar")
            .Edged(Palette.Edge)
            .With(new HorizontalLayout { Padding = new(Space.Small), Spacing = Space.Small })
            .Holding(
                play,
                pause,
                drama,
                Item("ADV_Menu_Log", "log", controls.Log),
                Item("ADV_Menu_Hide", "eye-off", controls.Hide),
                Item("ADV_Menu_Settings", "settings", controls.Settings),
                Item("ADV_Menu_Skip", "skip", controls.Skip),
                IconButton("close", controls.CloseMenu).Named("CloseStoryMenu").Clicking()
            )
            .At(Alignment.UpperRight, Space.Medium, Space.Medium);
        (strip.HitTarget, strip.Elevation) = (true, 12);

        Bar = Layer("Menu", strip)
            .Object.Add(
                new MenuButtonsView
                {
                    AutoButton_Play = play.Object,
                    AutoButton_Pause = pause.Object,
                    AutoButton_Stop = stop.Object,
                }
            );
        // The bar opens from an offset of Space.Huge along X, not from its resting place.
        Bar.Opening(new PositionTweener { From = new(Space.Huge, 0, 0) }, Bar);
        Root = Layer("Controls", OpenButton, stop, DramaFinishButton, Bar);
    }

    public RectTransform Root { get; }
    public Button OpenButton { get; }
    public Button DramaFinishButton { get; }
    public MenuButtonsView Bar { get; }

    private static Button Item(string key, string icon, Action onTap) => SmallButton(key, onTap, icon).Clicking();

    /// <summary>
    /// The inset counts from the usual margin, so 0 means the normal corner place. The button
    /// starts hidden, since its mode is not yet running.
    /// </summary>
    private static Button Ending(string key, Action onTap, float inset) =>
        PrimaryButton(key, onTap, "pause")
            .Compact()
            .At(Alignment.UpperRight, Space.Margin + inset, Space.Margin)
            .Clicking()
            .Hidden();
}
