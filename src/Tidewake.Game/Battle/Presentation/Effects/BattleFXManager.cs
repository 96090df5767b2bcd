/*
 * Loads the effect templates of each kind when the battle starts, and hands out instances of them
 * from pools. A request goes from kind to template, from template to pool, and from there to an
 * instance; a gap at any step gives null. Initialize_IE fills the dictionaries over several
 * frames, so a kind asked for before its template has loaded also gives null. The launchers build
 * on the same lookup and then place and play the effect.
 */
namespace Tidewake.Game.Battle;

/// <summary>Pools of the effects that the whole battle shares. An instance comes hidden; playing it takes it from its pool.</summary>
public sealed partial class BattleFXManager : SimpleSingleton<BattleFXManager>
{
    /// <summary>
    /// Applies to the templates loaded by kind; those in FXPrefabs start with one instance.
    /// </summary>
    private const int ReadyInstances = 3;

    private readonly Dictionary<CommonFXTypes, AFXController> PrefabForTypes = [];
    private readonly Dictionary<UIFXTypes, AFXController> UIPrefabForTypes = [];
    /// <summary>
    /// Keyed by template and not by kind, so two kinds with the same template share a pool.
    /// </summary>
    private readonly Dictionary<AFXController, PoolSystem<AFXController>> PoolForFXPrefabs = [];

    public Transform? FXHolder { get; set; }

    /// <summary>Further templates that get a pool at the start.</summary>
    public List<AFXController> FXPrefabs { get; } = [];

    private static BattleUIManager Hud => BattleUIManager.GetInstance;

    public AFXController? GetFXForType(CommonFXTypes fxType) => GetFXFromPrefab(GetPrefabForType(fxType));

    public AFXController? GetFXForType(UIFXTypes fxType) => GetFXFromPrefab(GetPrefabForType(fxType));

    public AFXController? GetPrefabForType(CommonFXTypes fxType) => PrefabForTypes.GetValueOrDefault(fxType);

    public AFXController? GetPrefabForType(UIFXTypes fxType) => UIPrefabForTypes.GetValueOrDefault(fxType);

    /// <summary>
    /// An unknown template gives null unless the caller allows a new pool, which then starts with
    /// one instance. A null template gives null either way.
    /// </summary>
    public AFXController? GetFXFromPrefab(AFXController? fxPrefab, bool generatePoolIfNone = false) =>
        (GetPoolFromPrefab(fxPrefab) ?? (generatePoolIfNone ? GeneratePoolFromPrefab(fxPrefab, 1) : null))?.Get();

    public PoolSystem<AFXController>? GetPoolFromPrefab(AFXController? fxPrefab) =>
        fxPrefab != null ? PoolForFXPrefabs.GetValueOrDefault(fxPrefab) : null;

    /// <summary>Makes the template's pool, or grows it to at least <paramref name="count"/>.</summary>
    public PoolSystem<AFXController>? GeneratePoolFromPrefab(AFXController? fxPrefab, int count)
    {
        if (fxPrefab == null)
            return null;
        // A template listed under a kind and again in FXPrefabs comes here twice, with 3 and then
        // 1. It keeps its one pool, since a second would replace the first in the dictionary and
        // orphan its instances.
        if (PoolForFXPrefabs.TryGetValue(fxPrefab, out var pool))
            pool.SetPoolCount(count);
        else
            (PoolForFXPrefabs[fxPrefab] = pool = new()).GeneratePoolFromPrefab(fxPrefab, count, FXHolder);
        return pool;
    }

    public AFXController? LaunchCoinDropFX(Vector3 from) =>
        LaunchDrop(CommonFXTypes.Drop_Coin, from, Hud.Drop_CoinIconTransform);

    public AFXController? LaunchCommonDropFX(Vector3 from) =>
        LaunchDrop(CommonFXTypes.Drop_Common, from, Hud.Drop_CommonIconTransform);

    public AFXController? LaunchRareDropFX(Vector3 from) =>
        LaunchDrop(CommonFXTypes.Drop_Rare, from, Hud.Drop_RareIconTransform);

    public AFXController? LaunchLegendaryDropFX(Vector3 from) =>
        LaunchDrop(CommonFXTypes.Drop_Legendary, from, Hud.Drop_LegendaryIconTransform);

    public AFXController? LaunchSpHealFX(Vector3 from)
    {
        // Played at the world position as given, unlike the drops, which are moved into the HUD
        // camera's view.
        var effect = GetFXForType(CommonFXTypes.SpRecovery);
        effect?.Play(from, Vector3.Forward);
        return effect;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // An instance marked for destruction must not load templates or fill pools of its own.
        if (!IsMarkedForDestroy)
            StartTask(Initialize_IE());
    }

    private IEnumerator Initialize_IE()
    {
        // Held across all the yields below and released when the routine ends, so the lock covers
        // the last pool too.
        using var loading = new LoadingLock(this);
        yield return LoadTemplates_IE(PathForCommonFXTypes, Constants.FX_CommonPath, PrefabForTypes);
        yield return LoadTemplates_IE(PathForUIFXTypes, Constants.FX_UIPath, UIPrefabForTypes);
        foreach (var template in FXPrefabs)
            GeneratePoolFromPrefab(template, 1);
    }

    private IEnumerator LoadTemplates_IE<TKind>(
        IReadOnlyDictionary<TKind, string> names,
        string pathFormat,
        Dictionary<TKind, AFXController> templates
    )
        where TKind : notnull
    {
        foreach (var (kind, name) in names)
        {
            var load = AssetLoader.TryLoadAssetAsync<SceneObject>(pathFormat.Fmt(name));
            // All but the first of a bundle are there at once, and a frame for each would hold up every battle.
            if (load is { IsDone: false })
                yield return load;
            // A kind whose asset or controller is missing gets no entry, so asking for it later
            // gives null instead of failing.
            if (load.GetAsset()?.Get<AFXController>() is { } template)
                GeneratePoolFromPrefab(templates[kind] = template, ReadyInstances);
        }
    }

    // The drop is drawn by the HUD's camera, from the spot of the screen where the battle camera sees it fall.
    private AFXController? LaunchDrop(CommonFXTypes kind, Vector3 from, Transform? counter)
    {
        if (GetFXForType(kind) is not { } effect)
            return null;
        // Viewport coordinates are relative to each camera's picture, so a drop in the middle of
        // the battle view starts in the middle of the HUD's. Z is the distance from the battle
        // camera and means nothing to the other, hence 0. If either camera is missing, the effect
        // stays where it was.
        if (Camera.Main is { } battleCamera && Hud.UICanvas?.Camera is { } hudCamera)
            effect.LocalTransform.Position = hudCamera.ViewportToWorldPoint(
                battleCamera.WorldToViewportPoint(from) with
                {
                    Z = 0,
                }
            );
        (effect as FXController_Nodra)?.SetBindTarget(counter);
        // Comes after the target is bound, so the effect knows its counter from the start.
        effect.Play();
        return effect;
    }
}
