/*
 * Keeps a pool of effect instances for each effect number and plays or stops them on request or
 * from clip events. The pools for FXList are built on the first PlayFX, or earlier if CreateFXs is
 * called, with ModelBoneAttacher supplying the transforms. PlayFX then takes an instance from the
 * pool, sets its scale and, where needed, its place and follow target, and starts it. Effects
 * given directly as a prefab go through BattleFXManager instead and have no entry here.
 */
using static Tidewake.Game.Battle.AnimatorEventDispatcher;
using static Tidewake.Game.Battle.ModelBoneAttacher;

namespace Tidewake.Game.Battle;

/// <summary>A model's own effects, pooled by number and played by the events of its clips.</summary>
[Bundled]
public sealed partial class ModelFXAttacher : Component
{
    /// <summary>
    /// Keyed by the number of the FXIds value, which is also what clip events carry as their
    /// integer. Registering a number again replaces its entry, so stop calls no longer reach
    /// effects from the earlier pool.
    /// </summary>
    private readonly Dictionary<int, FXStuff> fxForIDs = [];
    private bool isFXCreated;

    public List<FXAttach> FXList { get; } = [];

    /// <summary>Effects placed by the name of a transform. None of them is pooled until it is handed to <see cref="CreateFX(FXNameAttach)"/>.</summary>
    public List<FXNameAttach> FXNameList { get; } = [];

    private ModelBoneAttacher? BoneAttacher => Get<ModelBoneAttacher>();

    public void CreateFXs()
    {
        if (isFXCreated)
            return;
        // The list is read only once; entries added to FXList after this are not pooled.
        isFXCreated = true;
        foreach (var attach in FXList.Where(attach => attach.FXPrefab != null))
        {
            // Both bones are resolved here, once, and not at each play. A bone of None gives null:
            // no follow target, or no parent for the pool.
            var stuff = new FXStuff(attach.BoneTarget, BoneAttacher?.GetTransformForBone(attach.FollowTarget));
            AddFX(
                attach.ID,
                stuff,
                attach.FXPrefab,
                attach.DefaultInstanceCount,
                BoneAttacher?.GetTransformForBone(attach.BoneTarget)
            );
        }
    }

    public void CreateFX(FXNameAttach attach) =>
        AddFX(
            attach.ID,
            new FXStuff(Bones.None, null),
            attach.FXPrefab,
            attach.DefaultInstanceCount,
            BoneAttacher?.GetTransformForBoneName(attach.TargetName)
        );

    public void PlayFX(FXIds id) => PlayFX((int)id);

    public void StopFX(FXIds id) => StopFX((int)id);

    public void StopAllFX(FXIds id) => StopAllFX((int)id);

    public void PlayFX(int id)
    {
        CreateFXs();
        // An unknown number, or a pool that yields no instance, plays nothing.
        if (!fxForIDs.TryGetValue(id, out var stuff) || stuff.FXPool.Get() is not { } effect)
            return;

        if (Get<ModelInfos>()?.Animator is { } animator)
            effect.Transform.LocalScale = animator.Transform.LocalScale;
        // These instances hang from the unit's holder and not from the model, so position and
        // facing are taken from the model at each play. The template's offset is turned with the
        // model: an offset straight ahead stays ahead whichever way the model faces.
        if (stuff.BoneTarget == Bones.Parent)
        {
            effect.Transform.Position = Transform.Position + Transform.TransformDirection(stuff.PosOffset);
            effect.Transform.Rotation = Quaternion.LookRotation(Transform.Forward);
        }
        if (stuff.FollowTarget != null)
        {
            // Pooled instances are reused, so the follower is added only if it is missing. It
            // leaves scale alone, which keeps the scale copied from the animator above.
            var follower = effect.Object.AddMissingComponent<FollowTransform>()!;
            follower.FollowScale = false;
            follower.SetTarget(stuff.FollowTarget);
        }
        effect.Play();
    }

    /// <summary>
    /// Stops the one instance the pool reports as current, while StopAllFX stops all those in use.
    /// Before the pools exist, both do nothing.
    /// </summary>
    public void StopFX(int id) => fxForIDs.GetValueOrDefault(id)?.FXPool.GetCurrentlyUsed()?.Stop();

    public void StopAllFX(int id) =>
        fxForIDs.GetValueOrDefault(id)?.FXPool.GetAllCurrentlyUsed().ForEach(effect => effect.Stop());

    /// <summary>
    /// Plays at the model's position and facing. The instance is not in fxForIDs, so StopFX cannot
    /// end it.
    /// </summary>
    public void PlayFXFromPrefab(AFXController? template)
    {
        if (template != null)
            BattleFXManager
                .TryFindInstance()
                ?.GetFXFromPrefab(template, true)
                ?.Play(Transform.Position, Transform.Forward);
    }

    public void OnAnimationEvent(AnimEvents kind, AnimationEvent animationEvent)
    {
        if (kind == AnimEvents.PlayFX)
            PlayFX(animationEvent.IntParameter);
        else if (kind == AnimEvents.StopFX)
            StopFX(animationEvent.IntParameter);
        else if (kind == AnimEvents.PlaySpecificFX)
            PlayFXFromPrefab(animationEvent.ObjectParameter as AFXController);
    }

    // Not left to the start hook: a model shown in mid-frame plays the first events of its clip before that runs.
    protected override void OnCreated() =>
        Get<ModelInfos>()?.AnimatorEventDispatcher?.OnAnimationEvent += OnAnimationEvent;

    private void AddFX(FXIds id, FXStuff stuff, AFXController? template, int count, Transform? parent)
    {
        stuff.FXPool.GeneratePoolFromPrefab(template, count, parent);
        // Kept because PlayFX overwrites the position of effects placed on Parent and needs the
        // template's own offset to work it out.
        stuff.PosOffset = template.OrNone()?.Transform.LocalPosition ?? Vector3.Zero;
        fxForIDs[(int)id] = stuff;
    }

    public sealed class FXAttach
    {
        public FXIds ID { get; set; } = FXIds.None;
        public Bones BoneTarget { get; set; } = Bones.None;
        public Bones FollowTarget { get; set; } = Bones.None;
        public AFXController? FXPrefab { get; set; }
        public int DefaultInstanceCount { get; set; } = 1;
    }

    public sealed class FXNameAttach
    {
        public FXIds ID { get; set; } = FXIds.None;
        public string TargetName { get; set; } = "";
        public string FollowTargetName { get; set; } = "";
        public AFXController? FXPrefab { get; set; }
        public int DefaultInstanceCount { get; set; } = 1;
    }

    private sealed record FXStuff(Bones BoneTarget, Transform? FollowTarget)
    {
        public PoolSystem<AFXController> FXPool { get; } = new();
        public Vector3 PosOffset { get; set; }
    }
}
