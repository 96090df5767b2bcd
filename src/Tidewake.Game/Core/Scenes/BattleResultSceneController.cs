namespace Tidewake.Game.Core;

/// <summary>
/// Where a won battle goes when no quest took it over, such as a battle of the test scene. Without a quest the server
/// reported nothing to show, so it goes straight on to the menus, under the cover that is still up.
/// </summary>
public sealed class BattleResultSceneController : Component
{
    protected override void OnStart() => WorldManager.ForceLoadLevel(Constants.Scene_Main);
}
