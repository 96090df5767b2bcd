namespace Tidewake.Game.Scenario;

/// <summary>Plays a story over the battle, between two waves.</summary>
public sealed class BattleADVManager : Component
{
    private bool isWaitingForADVEnd;

    public bool IsInADV { get; private set; }

    /// <summary>The task ends with the story, and without showing anything when there is no such story.</summary>
    public TaskHandle StartADV(string id) => StartTask(PlayADV_IE(id));

    /// <summary>A story fetches what it needs when it starts, so there is nothing to do ahead.</summary>
    public TaskHandle PreloadADVs(IEnumerable<string> ids) => StartTask(Wait.Frames(0));

    private IEnumerator PlayADV_IE(string id)
    {
        IsInADV = true;
        var load = AssetLoader.LoadAssetAsync<TextAsset>(DataLoader.GetScenarioPath(id));
        yield return load;
        if (load.GetAsset() is { Text: { Length: > 0 } script })
        {
            isWaitingForADVEnd = true;
            if (ScenarioLoader.ShowScenario(id, script, null, onScenarioEnd, new GameAssetLoader()))
                yield return Wait.While(() => isWaitingForADVEnd);
        }
        IsInADV = false;
    }

    private void onScenarioEnd(string result) => isWaitingForADVEnd = false;
}
