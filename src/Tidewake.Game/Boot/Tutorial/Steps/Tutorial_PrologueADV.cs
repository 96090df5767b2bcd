/*
 * Opens a scenario and holds the coroutine until the session's end callback lowers isInADV; only
 * then is the step reported.
 */
namespace Tidewake.Game.Boot;

/// <summary>Plays the opening story. A player who quits during it meets it again.</summary>
public sealed class Tutorial_PrologueADV : ATutorialController
{
    private const string advID = "SM01_00_00_0_0_0";

    private bool isInADV;

    public override TutorialManager.TutorialSteps TutorialStep => TutorialManager.TutorialSteps.Prologue;

    public override string TutorialScene => "";

    protected override IEnumerator DoTutorial_IE()
    {
        // Raised, and the callback attached, before the launch, so that the wait cannot pass early
        // or miss the end.
        isInADV = true;
        SessionData.GetInstance.ScenarioEndCallback += OnADVEnd;
        LaunchADV(advID);
        yield return Wait.While(() => isInADV);
        yield return TutorialManager.SetCurrentStepFinished();
    }

    private void OnADVEnd(string result) => isInADV = false;
}
