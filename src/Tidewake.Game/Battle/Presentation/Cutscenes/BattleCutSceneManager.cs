namespace Tidewake.Game.Battle;

/// <summary>Loads and plays the battle's cut scenes.</summary>
public sealed partial class BattleCutSceneManager : SimpleSingleton<BattleCutSceneManager>
{
    public enum CameraCutScene
    {
        None = 0,
        BattleIntro = 1,
        EnemySpawn = 50,
        EnterExMode = 51,
        BreakExMode = 52,
        EnemyDeath = 53,
        Win = 100,
    }

    public Cutscene? InstantiateCutscene(Cutscene? template)
    {
        Pending.Feature("battle cut scenes");
        return null;
    }
}
