/*
 * Answers the camera profiles' questions about who is acting, who is targeted and who stands on
 * the field. Each answer comes from an override if one is set, and otherwise from the battle's
 * managers, which are looked up anew on every call. Without a manager the counts are 0 and the
 * targets invalid, so callers need no check of their own that a battle is running.
 */
namespace Tidewake.Game.Battle;

/// <summary>Turns the battle's units into things a camera can frame. A test tool may put fixed ones in their place.</summary>
public static class BattleCameraTargetController
{
    public static CameraTarget Override_Subject { get; set; }
    /// <summary>
    /// One entry is enough to replace the real list entirely; the two are not mixed. The lists are
    /// static, so entries stay in force until they are removed.
    /// </summary>
    public static List<CameraTarget> Override_Targets { get; } = [];
    public static List<CameraTarget> Override_ALL_PlayerTargets { get; } = [];
    public static List<CameraTarget> Override_ALL_EnemyTargets { get; } = [];

    private static BattleStateManager? State => BattleStateManager.TryFindInstance();

    private static List<AEntityContainer>? Enemies => EnemyManager.TryFindInstance()?.WaveEntities;

    /// <summary>
    /// A unit without model data gives the default target, whose IsValid is false, and
    /// CameraProfile leaves such targets out of its group.
    /// </summary>
    public static CameraTarget GetCameraTargetForEntity(EntityController entity)
    {
        if (entity.ModelLoader.ModelInfos is { } model && model != null)
            return new CameraTarget(true, entity.LocalTransform, model.TopTransform, model.Radius);
        Debug.Log("entity.ModelLoader.ModelInfos is null. " + entity.EntityModel?.ModelID);
        return default;
    }

    public static AEntityContainer? GetSubject() => State?.Subject.OrNone();

    public static CameraTarget GetSubjectTarget() =>
        Override_Subject.IsValid ? Override_Subject : TargetOf(GetSubject());

    public static int GetActionTargetCount() => Count(Override_Targets, State?.Targets);

    public static CameraTarget GetActionTargetAtIndex(int index) => At(Override_Targets, State?.Targets, index);

    public static CameraTarget GetMainActionTarget() =>
        Override_Targets is [var first, ..] ? first : TargetOf(State?.Target);

    public static int GetALLCameraTargetCount() => GetALLCameraPlayerTargetCount() + GetALLCameraEnemyTargetCount();

    public static int GetALLCameraPlayerTargetCount() => Count(Override_ALL_PlayerTargets, Players());

    /// <summary>
    /// The index counts only players that have a spawn point. If the second of four has none, index
    /// 1 is the third player.
    /// </summary>
    public static CameraTarget GetALLCameraPlayerTargetAtIndex(int index) =>
        At(Override_ALL_PlayerTargets, Players(), index);

    public static int GetALLCameraEnemyTargetCount() => Count(Override_ALL_EnemyTargets, Enemies);

    public static CameraTarget GetALLCameraEnemyTargetAtIndex(int index) =>
        At(Override_ALL_EnemyTargets, Enemies, index);

    /// <summary>
    /// The place in the wave's list, or -1 when there is no target, no wave, or the target is not
    /// part of it.
    /// </summary>
    public static int GetTargettedEnemyTargetIndex() =>
        State?.Target is { } target ? Enemies?.IndexOf(target) ?? -1 : -1;

    /// <summary>The front row; reserves stand nowhere.</summary>
    public static List<AEntityContainer>? Players() =>
        PlayerManager.TryFindInstance()?.Players.FindAll(player => player.Loader.HasSpawnPoint());

    /// <summary>
    /// Must be given the same two lists as At, or an index below this count could point at nothing.
    /// </summary>
    private static int Count(List<CameraTarget> overrides, List<AEntityContainer>? units) =>
        overrides.Count > 0 ? overrides.Count : units?.Count ?? 0;

    /// <summary>
    /// An index out of range gives an invalid target instead of an exception.
    /// </summary>
    private static CameraTarget At(List<CameraTarget> overrides, List<AEntityContainer>? units, int index) =>
        overrides.Count > 0 ? overrides.ElementAtOrDefault(index) : TargetOf(units?.ElementAtOrDefault(index));

    private static CameraTarget TargetOf(AEntityContainer? unit) =>
        unit != null ? GetCameraTargetForEntity(unit.Entity) : default;

    /// <summary>A unit's feet and the top of its model, and how far its body reaches out from them.</summary>
    public readonly record struct CameraTarget(
        bool IsValid,
        Transform? Transform,
        Transform? TopTransform,
        float Reach = 0
    );
}
