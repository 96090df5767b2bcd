using Tidewake.Game.Battle;

namespace Tidewake.Game.DebugTools;

/// <summary>The overlay's switch for the radial blur, centred on the second member of the party.</summary>
public sealed class PostProcessWatcher : ADebugWatcher
{
    private const float BlurWidth = 0.7f;
    private const int BlurredSlot = 1;

    private CustomPostProcess? postProcessBvr;

    public override string Title => "PostProcessWatcher";

    public static bool drawToggleButton(string text, bool value) =>
        GuiLayout.Button("{0} : {1}".Fmt(text, value ? "ON" : "OFF"), GuiLayout.MinHeight(DebugButtonHeight))
            ? !value
            : value;

    /// <summary>
    /// Turns the blur on or off. Outside a battle, or with nobody in the second slot, the blur has no unit to centre
    /// on and keeps its target unset.
    /// </summary>
    public static void Switch(CustomPostProcess blur, bool on)
    {
        if (!on)
        {
            blur.SetBlurValue(0);
            return;
        }
        blur.SetBlurValue(BlurWidth);
        if (BlurredUnit() is { } unit)
            blur.SetBlurTarget(unit.Transform);
    }

    public override void OnDisplayGUI()
    {
        if (postProcessBvr == null)
            postProcessBvr = Scenes.Find<CustomPostProcess>();
        if (postProcessBvr == null)
            return;
        var wanted = drawToggleButton("POST PROCESS", postProcessBvr.IsActive);
        if (wanted != postProcessBvr.IsActive)
            Switch(postProcessBvr, wanted);
    }

    private static EntityController? BlurredUnit() =>
        PlayerManager.HasInstance
        && PlayerManager.GetInstance.Players.ElementAtOrDefault(BlurredSlot).OrNone() is { } container
            ? container.Entity.OrNone()
            : null;
}
