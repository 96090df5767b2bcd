using IdleTypes = Tidewake.Game.Battle.EntityAnimationController.IdleTypes;

namespace Tidewake.Game.Battle;

/// <summary>The hub of a battle model: where its parts are, how far it reaches and how it dies.</summary>
[Bundled]
public sealed class ModelInfos : Component
{
    public enum DirectionTypes
    {
        None,
        LookAtGroupCenter,
        LookAtMainTarget,
    }

    public Animator? Animator { get; set; }
    public CapsuleCollider? DefaultCollider { get; set; }
    public CapsuleCollider? LowHPCollider { get; set; }
    public CapsuleCollider? ExCollider { get; set; }
    public Transform? DefaultTopTransform { get; set; }
    public Transform? LowHPTopTransform { get; set; }
    public Transform? ExTopTransform { get; set; }
    public Transform? DefaultFXReference { get; set; }
    public Transform? LowHPFXReference { get; set; }
    public Transform? ExFXReference { get; set; }
    public BattleFXManager.CommonFXTypes DeathFX { get; set; } = BattleFXManager.CommonFXTypes.GenericDeath;
    public bool RemainOnDeath { get; set; }

    /// <summary>The step clips carry root motion, by which the battle moves the whole unit.</summary>
    public bool UseRootMotionData { get; set; }

    /// <summary>The battle pauses briefly once this model's attacks have landed.</summary>
    public bool UseAttackDelay { get; set; }

    public WeaponType WeaponType { get; set; }
    public EntitySEController.AttackSEPatterns AttackSEPattern { get; set; } = EntitySEController.AttackSEPatterns.None;
    public ModelCameraParameters? DefaultFocusCameraParameters { get; set; }
    public ModelCameraParameters? LowHPFocusCameraParameters { get; set; }
    public AttackData NormalAttackData { get; set; } = new();
    public AttackData ExNormalAttackData { get; set; } = new();
    public AttackData ExAttackData { get; set; } = new();

    [Authored]
    public IdleTypes IdleType { get; private set; }

    // Looked up on use, so that no part depends on another having been created first.
    public AnimatorEventDispatcher? AnimatorEventDispatcher => Animator.OrNone()?.Get<AnimatorEventDispatcher>();
    public ModelBoneAttacher? ModelBoneAttacher => Get<ModelBoneAttacher>();
    public ModelFXAttacher? ModelFXAttacher => Get<ModelFXAttacher>();
    public ModelCutsceneData? ModelCutsceneData => Get<ModelCutsceneData>();
    public ModelIdleData? ModelIdleData => Get<ModelIdleData>();
    public Transform LocalTransform => Transform;

    public CapsuleCollider? CapsuleCollider => ForIdleType(DefaultCollider, LowHPCollider, ExCollider);
    public Transform? TopTransform => ForIdleType(DefaultTopTransform, LowHPTopTransform, ExTopTransform);
    public Transform? FXReference => ForIdleType(DefaultFXReference, LowHPFXReference, ExFXReference);

    public ModelCameraParameters? FocusCameraParams =>
        IdleType == IdleTypes.LowHP ? LowHPFocusCameraParameters : DefaultFocusCameraParameters;

    public float Radius => (CapsuleCollider?.Radius ?? 0) * Transform.WorldScale.X;

    public Vector3 ColliderPosition => CapsuleCollider?.Transform.LocalPosition ?? Vector3.Zero;

    /// <summary>In world space.</summary>
    public float Height => TopTransform?.Position.Y ?? CapsuleTop * Transform.WorldScale.Y;

    private float CapsuleTop => CapsuleCollider is { } capsule ? capsule.Height / 2 + capsule.Center.Y : 0;

    public void Initialize() => ModelFXAttacher?.CreateFXs();

    public void RefreshCollider(IdleTypes idleType)
    {
        IdleType = idleType;
        RefreshTopTransform();
    }

    /// <summary>An authored marker stays where it was put; a model without one gets it at the top of its capsule.</summary>
    public void RefreshTopTransform()
    {
        if (TopTransform == null)
            DefaultTopTransform = Object.NewChild("TopTransform", new Vector3(0, CapsuleTop, 0)).Transform;
    }

    protected override void OnCreated()
    {
        if (UseRootMotionData && Animator != null)
            Animator.Object.AddMissingComponent<AnimatorRootMove>();
        RefreshTopTransform();
    }

    private T? ForIdleType<T>(T? normal, T? lowHP, T? exMode)
        where T : Component =>
        IdleType switch
        {
            IdleTypes.LowHP => lowHP.OrNone(),
            IdleTypes.ExMode => exMode.OrNone(),
            _ => null,
        } ?? normal.OrNone();

    /// <summary>The geometry of one kind of attack.</summary>
    public sealed class AttackData
    {
        /// <summary>The distance kept from the target. From further away the unit steps in.</summary>
        public float AttackRange { get; set; }

        /// <summary>The hits of one attack animation, which share its damage.</summary>
        public int AttackHitCount { get; set; } = 1;

        public DirectionTypes AttackDirectionType { get; set; }
    }
}
