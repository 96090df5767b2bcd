/*
 * Lays out one dialog with a title, an icon, the message and a button that restarts the game. The
 * paragraph is created empty and handed to the controller, which fills it in when it starts.
 */
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Core;

/// <summary>The maintenance notice, in the lamp room.</summary>
public sealed class MaintenanceScene : SceneLayout
{
    public override string Name => Constants.Scene_Maintenance;

    public override void Build(Scene scene)
    {
        // The controller has to exist before the frame, because building the frame stores the
        // paragraph in it and binds the button to its method.
        var notice = scene.AddRoot<MaintenanceSceneController>();
        scene.AddGroundCamera();
        var frame = DialogFrame(
            Heading("Maintenance_Title"),
            Column(
                    Space.Medium,
                    Icon("lighthouse", 72).Tinted(Palette.Gold),
                    notice.MaintenanceText = Paragraph().Centered()
                )
                .Centered()
                .Padded(Space.Medium),
            PrimaryButton("Maintenance_BackToStart", notice.OnTap_BackToStart).With(new UIButtonSound())
        );
        scene.AddCanvas("Maintenance", Backdrop("Backgrounds/lamp-room"), frame.Wide(720).At(Alignment.MiddleCenter));
    }
}
