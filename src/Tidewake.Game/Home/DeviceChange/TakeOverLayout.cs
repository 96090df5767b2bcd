/*
 * Builds the transfer menu. It adds the menu's controller and the two request controllers it uses,
 * creates the texts and buttons, and registers the whole as a centred panel under Menu.TakeOver.
 * The controller and the panel share the same text and button instances, so whatever the
 * controller writes shows up in the panel.
 */
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Home;

/// <summary>The transfer menu: one panel with the id to copy and the password to set.</summary>
public sealed class TakeOverLayout() : MenuLayout(Menu.TakeOver)
{
    private const float PanelWidth = 720;

    protected override void Build(MenuScene scene)
    {
        var takeOver = scene.AddController<MainUI_TakeOverController>();
        // The controller's Initialize launches this request, so it must be assigned before the
        // menu is initialised.
        takeOver.publicUserIdAPI = scene.AddController<PublicUserIDAPIController>();
        takeOver.passwordAPI = scene.AddController<DevicechangePasswordAPIController>();
        takeOver.userID = Title().Verbatim().Tinted(Palette.Gold).GrowWide();
        takeOver.password = Heading().GrowWide();
        // Both buttons have to be set by the time the controller's OnCreated runs, as it adds its
        // click handlers to them.
        takeOver.copyButton = SecondaryButton("DeviceChange_Copy", icon: "copy").With(new UIButtonSound());
        takeOver.passwordSettingButton = PrimaryButton("TakeOver_Dialog_PasswordSetting", icon: "lock")
            .With(new UIButtonSound());
        scene.AddMenu(
            Menu.TakeOver,
            takeOver,
            Panel(
                    Row(
                        Space.Medium,
                        Icon("swap", Metrics.Target).Tinted(Palette.SeaGlass),
                        Heading("DeviceChange_Title")
                    ),
                    Paragraph("DeviceChange_IdHint"),
                    Well(Caption("DeviceChange_IdLabel"), Row(Space.Medium, takeOver.userID, takeOver.copyButton)),
                    Well(
                        Caption("DeviceChange_PasswordLabel"),
                        Row(Space.Medium, takeOver.password, takeOver.passwordSettingButton)
                    )
                )
                .Wide(PanelWidth)
                .At(Alignment.MiddleCenter)
        );
    }
}
