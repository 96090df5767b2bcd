using System.Globalization;
using Orvane;

namespace Tidewake.Game.DebugTools;

/// <summary>Shows what the test script does on the test interpreter, and runs it again on request.</summary>
public sealed class ScriptTestSceneController : ASceneController
{
    private float startedAt;

    public InterpreterExtTest Interpreter { get; set; } = null!;
    public Text StatusText { get; set; } = null!;

    public string? Result { get; private set; }

    public void OnTap_Run()
    {
        Interpreter.Init();
        Began();
        Interpreter.Run();
    }

    public void OnTap_Exit() =>
        DialogManager.OpenDialog_YESNO(
            Localization.Get("BattlePause_ConfirmExit"),
            ResetSceneController.ResetGame,
            null
        );

    protected override void OnCreated()
    {
        base.OnCreated();
        Interpreter.onFinish += Finished;
        Interpreter.onError += Failed;
        Began();
    }

    // The test registers its type for good; a story played later registers it again and would be refused.
    protected override void OnDestroyed() => TypeFactory.ClearTypes();

    private void Began()
    {
        (Result, startedAt) = (null, Clock.Time);
        StatusText.Content = "Running...";
    }

    private void Finished(string result)
    {
        Result = result;
        StatusText.Content = "Finished after {0} s with \"{1}\"".Fmt(
            (Clock.Time - startedAt).ToString("0.0", CultureInfo.InvariantCulture),
            result
        );
    }

    private void Failed(string error) => StatusText.Content = $"Stopped: {error}";
}
