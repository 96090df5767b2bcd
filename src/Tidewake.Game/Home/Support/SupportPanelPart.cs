/*
 * Builds the support canvas of the scene named by Scene_Top: a small button in the corner and,
 * hidden at first, a panel with the support actions. A single SupportMenuController is created
 * first, so that the buttons can be bound to its methods, then receives the close button, the
 * panel and two API components, and is attached to the canvas last.
 */
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Home;

/// <summary>The support panel, behind a button in the title's upper right corner, where it works before any sign-in.</summary>
internal sealed class SupportPanelPart : ScenePart
{
    private const float PanelWidth = 560;

    public override string SceneName => Constants.Scene_Top;

    public override void Build(Scene scene)
    {
        var support = new SupportMenuController();
        var window = Panel(
                Heading("Support_Title").Centered(),
                Paragraph("Support_Hint").Tinted(Palette.Muted).Centered(),
                SecondaryButton("Support_Button_ClearCache", support.OnTap_ClearCache, "refresh"),
                SecondaryButton("Support_Button_ClearMaster", support.OnTap_ClearMaster, "log"),
                DangerButton("Support_Button_ClearProfile", support.OnTap_ClearProfile, "trash"),
                PrimaryButton("Support_Button_DeviceChange", support.OnTap_DeviceChange, "swap")
            )
            .Wide(PanelWidth)
            .Holding(support.closeButton = CloseButton(support.OnTap_Close))
            .At(Alignment.MiddleCenter);
        // The veil and the window share one layer, so the controller shows or hides both by
        // switching this one object.
        var panel = Layer("SupportPanel", Veil(), window).Hidden();
        support.panel = panel.Object;

        var canvas = scene.AddCanvas(
            "Support",
            Layer(
                    "Support",
                    SmallButton("Support_Button", support.OnTap_Open, "info")
                        .At(Alignment.UpperRight, Space.Margin, Space.Margin),
                    panel
                )
                .OnLayer(CanvasExtensions.SortingLayerTypes.AbovePortal)
        );
        support.registerAPI = canvas.Add<RegisterController>();
        support.completeAPI = canvas.Add<DeviceChangeCompleteAPIController>();
        // Attached only once its properties are filled, because its OnUpdate reads the panel
        // without a null check and the device change relies on both API components.
        canvas.Object.Add(support);
    }
}
