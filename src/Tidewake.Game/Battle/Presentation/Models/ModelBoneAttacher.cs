/*
 * Resolves named points in a model's hierarchy and copies props onto them. GetTransformForBone is
 * the central lookup: it handles two special points itself and finds the rest by name, caching
 * what it finds. On creation the component caches the default bones, then attaches the three prop
 * lists and finally the shadow, so those lists must be filled beforehand. Props hung by bone are
 * also recorded, which lets SetPropVisibleForBone show or hide them later.
 */
namespace Tidewake.Game.Battle;

/// <summary>Finds a model's attachment points, and hangs its props and shadow on them.</summary>
[Bundled]
public sealed class ModelBoneAttacher : Component
{
    /// <summary>
    /// None, Parent and Helper_FXReference have no entry: the last two are resolved in
    /// GetTransformForBone, and None resolves to null. A new bone needs a name here, or a case
    /// there, to be found.
    /// </summary>
    public static readonly IReadOnlyDictionary<Bones, string> BoneNameForType = new Dictionary<Bones, string>
    {
        [Bones.Pivot] = "Character_Reference",
        [Bones.Hips] = "Character_Hips",
        [Bones.LeftHand] = "Character_LeftHand",
        [Bones.RightHand] = "Character_RightHand",
        [Bones.Head] = "Character_Head",
        [Bones.LeftArm] = "Character_LeftArm",
        [Bones.RightArm] = "Character_RightArm",
        [Bones.LeftFoot] = "Character_LeftFoot",
        [Bones.RightFoot] = "Character_RightFoot",
        [Bones.LeftForeArm] = "Character_LeftForeArm",
        [Bones.RightForeArm] = "Character_RightForeArm",
        [Bones.LeftLeg] = "Character_LeftLeg",
        [Bones.RightLeg] = "Character_RightLeg",
        [Bones.Helper_Generic1] = "Helper_Generic1",
        [Bones.Helper_Generic2] = "Helper_Generic2",
        [Bones.Helper_Generic3] = "Helper_Generic3",
        [Bones.Helper_Weapon1] = "Helper_Weapon1",
        [Bones.Helper_Weapon2] = "Helper_Weapon2",
        [Bones.Helper_Shadow] = "Helper_Shadow",
        [Bones.Helper_UIGauges] = "Helper_UI1",
        [Bones.Helper_UITarget] = "Helper_UI2",
        [Bones.HeadUp] = "Character_HeadUp",
    };

    private readonly Dictionary<Bones, Transform> cachedBones = [];
    /// <summary>
    /// Holds only props attached by bone. Those attached by transform or by name are not recorded,
    /// so SetPropVisibleForBone does not reach them.
    /// </summary>
    private readonly Dictionary<Bones, List<SceneObject>> propsForBones = [];

    public enum Bones
    {
        None = -1,
        Pivot = 0,
        Hips = 1,
        LeftHand = 2,
        RightHand = 3,
        Head = 4,
        LeftArm = 5,
        RightArm = 6,
        LeftFoot = 7,
        RightFoot = 8,
        LeftForeArm = 9,
        RightForeArm = 10,
        LeftLeg = 11,
        RightLeg = 12,
        Helper_Generic1 = 201,
        Helper_Generic2 = 202,
        Helper_Generic3 = 203,
        Helper_Weapon1 = 301,
        Helper_Weapon2 = 302,
        Helper_Shadow = 401,
        Helper_UIGauges = 411,
        Helper_UITarget = 412,
        HeadUp = 450,

        /// <summary>What holds the unit: two steps above the model.</summary>
        Parent = 500,

        /// <summary>The model's effect point for its current idle state.</summary>
        Helper_FXReference = 510,
    }

    public FollowTransform? ShadowObject { get; set; }
    public List<BoneAttacher> Props { get; } = [];
    public List<TransformAttacher> TransformProps { get; } = [];
    public List<TransformNameAttacher> TransformNameProps { get; } = [];

    /// <summary>The template's own offset becomes its offset from the target.</summary>
    public static SceneObject? AttachProp(Transform? target, SceneObject? template) =>
        target != null && template != null ? template.Copy(target) : null;

    /// <summary>
    /// With the bone or the template missing, no copy is made and nothing is recorded. Several
    /// props may share a bone, and they are then shown and hidden together.
    /// </summary>
    public void AttachProp(Bones bone, SceneObject? template)
    {
        if (AttachProp(GetTransformForBone(bone), template) is not { } prop)
            return;
        propsForBones.TryAdd(bone, []);
        propsForBones[bone].Add(prop);
    }

    public void AttachProp(BoneAttacher prop) => AttachProp(prop.BoneTarget, prop.Prefab);

    public void AttachProp(TransformAttacher prop) => AttachProp(prop.Target, prop.Prefab);

    public void AttachProp(TransformNameAttacher prop) =>
        AttachProp(GetTransformForBoneName(prop.TargetName), prop.Prefab);

    /// <summary>
    /// Each call makes new copies, so a second call would double the props.
    /// </summary>
    public void AttachProps()
    {
        Props.ForEach(AttachProp);
        TransformProps.ForEach(AttachProp);
        TransformNameProps.ForEach(AttachProp);
    }

    public void AttachShadow() => ShadowObject.OrNone()?.SetTarget(GetTransformForBone(Bones.Helper_Shadow));

    public void CacheDefaultBones()
    {
        GetTransformForBone(Bones.Pivot);
        GetTransformForBone(Bones.Hips);
    }

    public void SetPropVisibleForBone(Bones bone, bool visible) =>
        propsForBones.GetValueOrDefault(bone)?.ForEach(prop => prop.SetActiveSafe(visible));

    public Transform? GetTransformForBone(Bones bone)
    {
        // Read afresh each time, because the reference changes with the idle state and a cached
        // one would go stale.
        if (bone == Bones.Helper_FXReference)
            return Get<ModelInfos>()?.FXReference;
        if (bone == Bones.Parent)
            return Transform.Parent?.Parent;
        // Only a successful search is cached. A bone that is missing is searched for through the
        // whole hierarchy at each request, and null is returned each time.
        if (
            !cachedBones.TryGetValue(bone, out var found)
            && (found = GetTransformForBoneName(BoneNameForType.GetValueOrDefault(bone))) != null
        )
            cachedBones[bone] = found;
        return found;
    }

    public Transform? GetTransformForBoneName(string? name) =>
        string.IsNullOrEmpty(name) ? null : Transform.FindChildRecursively(name);

    protected override void OnCreated()
    {
        // Pivot and hips are looked up before any prop is hung, so a transform of the same name
        // inside a prop cannot be found in their place.
        CacheDefaultBones();
        AttachProps();
        AttachShadow();
    }

    public sealed record BoneAttacher(Bones BoneTarget, SceneObject? Prefab);

    public sealed record TransformAttacher(Transform? Target, SceneObject? Prefab);

    public sealed record TransformNameAttacher(string TargetName, SceneObject? Prefab);
}
