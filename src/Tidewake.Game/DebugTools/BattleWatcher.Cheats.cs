using Tidewake.Game.Battle;

namespace Tidewake.Game.DebugTools;

/// <summary>The debug overlay's battle page, and the cheat mode that the battle reads.</summary>
public sealed partial class BattleWatcher
{
    public static PauseUIController.CheatModes CheatMode { get; set; }

    public static bool IsInCheatMode => CheatMode != PauseUIController.CheatModes.None;
}
