/*
 * Finds a unit's camera cut scene and has BattleCutSceneManager play it at the unit's transform.
 * The model's data is stored when a model loads; until then, lookups go to the manager alone.
 */
using static Tidewake.Game.Battle.BattleCutSceneManager;

namespace Tidewake.Game.Battle;

/// <summary>Plays a unit's camera cut scenes: its model's own, else the battle's common ones.</summary>
public sealed class EntityCutsceneController : EntityPart
{
    private ModelCutsceneData? cutsceneData;

    /// <summary>
    /// Runs the full lookup, so a common cut scene counts too.
    /// </summary>
    public bool ContainsCutscene(CameraCutScene type) => GetCutscene(type) != null;

    public Cutscene? GetCutscene(CameraCutScene type) =>
        cutsceneData?.GetCutscene(type) ?? BattleCutSceneManager.GetInstance.GetCameraCutscene(type);

    /// <summary>
    /// Null when neither source has the cut scene.
    /// </summary>
    public TaskHandle? LaunchCutscene(CameraCutScene type) =>
        GetCutscene(type) is { } cutscene
            ? BattleCutSceneManager.GetInstance.ExecuteCameraCutscene(cutscene, Transform, entityController.Container)
            : null;

    protected override void OnStart() =>
        entityController.ModelLoader.AddModelLoadedEvent(model => cutsceneData = model?.ModelCutsceneData);
}
