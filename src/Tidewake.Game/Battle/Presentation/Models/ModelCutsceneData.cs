/*
 * Instantiates a model's own cut scenes once, on creation, and hands them out by camera cut scene
 * type. The templates must be set before then, as later changes are not picked up.
 */
using static Tidewake.Game.Battle.BattleCutSceneManager;

namespace Tidewake.Game.Battle;

/// <summary>A model's own camera cut scenes, which take the place of the battle's common ones.</summary>
[Bundled]
public sealed class ModelCutsceneData : Component
{
    private readonly Dictionary<CameraCutScene, Cutscene?> cutsceneForTypes = [];

    public enum CutsceneTypes
    {
        Spawn,
        EnterExMode,
        BreakExMode,
        Death,
    }

    public Cutscene? PrefabSpawn { get; set; }
    public Cutscene? PrefabDeath { get; set; }
    public Cutscene? PrefabEnterExMode { get; set; }
    public Cutscene? PrefabBreakExMode { get; set; }

    /// <summary>
    /// False for a type without a template, so the caller can tell when to use the common scene.
    /// </summary>
    public bool HasCutscene(CameraCutScene type) => GetCutscene(type) != null;

    public Cutscene? GetCutscene(CameraCutScene type) => cutsceneForTypes.GetValueOrDefault(type);

    protected override void OnCreated()
    {
        Prepare(CameraCutScene.EnemySpawn, PrefabSpawn);
        Prepare(CameraCutScene.EnemyDeath, PrefabDeath);
        Prepare(CameraCutScene.EnterExMode, PrefabEnterExMode);
        Prepare(CameraCutScene.BreakExMode, PrefabBreakExMode);
    }

    private void Prepare(CameraCutScene type, Cutscene? template)
    {
        // Without a cut scene manager nothing is prepared, and each lookup gives null.
        if (template != null && BattleCutSceneManager.HasInstance)
            cutsceneForTypes[type] = BattleCutSceneManager.GetInstance.InstantiateCutscene(template);
    }
}
