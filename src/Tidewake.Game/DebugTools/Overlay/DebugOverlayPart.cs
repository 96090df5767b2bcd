/*
 * Builds the debug overlay's root and its frame counter, and styles both. Build makes the counter
 * and its badge, hides their canvas and hands that canvas to DebugMenu with two styles. DebugSkin
 * takes the game's palette to the overlay in two ways: Apply writes into the styles of Gui.Skin,
 * while Title and BigText are given to the menu. FpsCounter updates the badge's text by itself,
 * through the Label it was given.
 */
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.DebugTools;

/// <summary>The overlay lives in the base scene, over every other, with a frame counter at the foot of the screen.</summary>
internal sealed class DebugOverlayPart : ScenePart
{
    public override string SceneName => BaseConstants.Scene_Base;

    public override void Build(Scene scene)
    {
        // The label has to exist first, because the badge is built around the same Text that the
        // counter rewrites.
        var counter = new FpsCounter { Label = Caption().Verbatim() };
        var badge = Badge(counter.Label, Palette.Gold).With(counter).At(Alignment.LowerCenter, 0, Space.Tiny);
        var canvas = scene.AddCanvas(
            "DebugFPS",
            Layer("Debug", badge).OnLayer(CanvasExtensions.SortingLayerTypes.AbovePortal)
        );
        canvas.Object.SetActive(false);
        DebugSkin.Apply();
        scene.AddRoot(
            new DebugMenu
            {
                FPSCounterContainer = canvas.Object,
                TitleStyle = DebugSkin.Title,
                BigTextStyle = DebugSkin.BigText,
            }
        );
    }
}

/// <summary>The overlay's controls in the game's colours.</summary>
internal static class DebugSkin
{
    /// <summary>
    /// Each read makes a new style, so changing one copy leaves the next reader's untouched.
    /// </summary>
    public static GuiStyle Title =>
        new()
        {
            FontSize = TextSize.Heading,
            FontStyle = FontStyle.Bold,
            TextColor = Palette.Gold,
            Padding = new(Space.Small, Space.Tiny),
        };

    public static GuiStyle BigText =>
        new()
        {
            FontSize = TextSize.Heading,
            TextColor = Palette.Text,
            Padding = new(Space.Tiny, Space.Small),
        };

    public static void Apply()
    {
        var skin = Gui.Skin;
        skin.Label.TextColor = Palette.Text;
        skin.Label.FontSize = TextSize.Small;
        // Buttons and toggles share one look; only the toggle's switched-on background is set
        // apart, after the loop.
        foreach (var control in (GuiStyle[])[skin.Button, skin.Toggle])
        {
            control.FontSize = TextSize.Body;
            control.FontStyle = FontStyle.Bold;
            control.TextColor = Palette.Text;
            control.Background = Palette.Control;
            control.HoverBackground = Palette.Selected;
            control.ActiveBackground = Palette.Raised;
            control.Edge = Palette.Edge;
        }
        skin.Toggle.OnBackground = Palette.SeaGlass.WithAlpha(0.8f);
        skin.TextField.TextColor = Palette.Text;
        skin.TextField.Background = Palette.Well;
        skin.TextField.Edge = Palette.Edge;
        skin.ScrollBar.Background = Palette.Muted.WithAlpha(0.6f);
    }
}

/// <summary>Frames a second, measured over the last half second.</summary>
internal sealed class FpsCounter : Component
{
    private const float Window = 0.5f;

    private int frames;
    private float seconds;

    public Text Label { get; set; } = null!;

    protected override void OnUpdate()
    {
        frames++;
        // Unscaled time keeps the figure true when the game is slowed or paused.
        seconds += Clock.UnscaledDeltaTime;
        if (seconds < Window)
            return;
        // Divides by the time really gathered, not by Window: 31 frames in 0.517 seconds give 60
        // fps.
        Label.Content = $"{Maths.RoundToInt(frames / seconds)} fps";
        (frames, seconds) = (0, 0);
    }
}
