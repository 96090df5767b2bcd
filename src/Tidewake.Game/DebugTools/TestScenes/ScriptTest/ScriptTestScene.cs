using static Tidewake.Game.DebugTools.TestKit;
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.DebugTools;

/// <summary>A script of the test words on the test interpreter: it makes a test object, waits a second and ends.</summary>
public sealed class ScriptTestScene : SceneLayout
{
    /// <summary>Every test word, then an object of the test type, whose text the script ends with.</summary>
    public const string Script = "test\nhogea\nhogeb\nhogec\nset\tmade=testclass\ncoroutine_test\nend\tmade.hage";

    public override string Name => TestScenes.ScriptTest;

    public override void Build(Scene scene)
    {
        var host = scene.Add(new SceneObject("ScriptHost"));
        var interpreter = host.Add(new InterpreterExtTest());
        var controller = scene.AddRoot(
            new ScriptTestSceneController { Interpreter = interpreter, StatusText = Value().Tinted(Palette.SeaGlass) }
        );
        host.Add(new orvane_test { ip = interpreter, text = new TextAsset(Script) });
        scene.AddGroundCamera();
        scene.AddCanvas(
            "ScriptTest",
            Backdrop("Backgrounds/lamp-room"),
            Veil(),
            Panel(
                    Words("SCRIPT TEST", TextSize.Title).Bold(),
                    Words("The script, one statement a line:", TextSize.Small).Tinted(Palette.Muted),
                    Well(Paragraph().Saying(Script.Replace('\t', ' ')).Verbatim()).Padded(Space.Medium),
                    controller.StatusText,
                    Row(
                        Space.Medium,
                        Spacer(),
                        Action("EXIT", controller.OnTap_Exit),
                        MainAction("RUN AGAIN", controller.OnTap_Run)
                    )
                )
                .Padded(Space.Large)
                .Spaced(Space.Medium)
                .Wide(720)
                .At(Alignment.MiddleCenter)
        );
    }
}
