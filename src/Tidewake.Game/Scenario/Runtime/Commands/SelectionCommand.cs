/*
 * Offers the player a choice and holds the script until an answer comes back through OnChosen,
 * which logs it, sets its flag and resumes the process.
 */
using Orvane;

namespace Tidewake.Game.Scenario;

/// <summary>One "label:flag" a cell: asks the player. The chosen answer's flag becomes 1, the others 0.</summary>
internal sealed class SelectionCommand(IScenarioInterpreterAccessor accessor) : ScenarioBaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args)
    {
        var offer = new SelectionParam(args);
        foreach (var answer in offer.SelectionPairs)
            ResetValue(process, answer.Value);

        process.Stop();
        // With no answers the view is not even asked; either failure falls through to Play, so the
        // script goes on.
        if (offer.SelectionPairs.Count > 0 && _intep.uiCtrl.ShowSelection(offer, answer => OnChosen(process, answer)))
            return;
        Debug.LogError("A choice cannot be shown without answers and a selection view.");
        process.Play();
    }

    private static void ResetValue(Process process, string valueName) => SetValue(process, valueName, 0);

    private static void SetValue(Process process, string valueName, int value)
    {
        // Runs an assignment such as "flag=1" as a "set" statement on the process's heap. An
        // answer without a flag is skipped.
        if (valueName.Length > 0)
            new ArgsStack("set", process.heap, [new Argument($"{valueName}={value}")]).Calc(0);
    }

    private void OnChosen(Process process, SelectionPair answer)
    {
        Messages.AddMessageLog(
            new MessageLog("", $"@c({ScenarioConfig.logSelectionColor}){{{answer.Text}}}", "", null)
        );
        // Set before Play, so the statements that follow can already test the flag.
        SetValue(process, answer.Value, 1);
        process.Play();
    }
}
