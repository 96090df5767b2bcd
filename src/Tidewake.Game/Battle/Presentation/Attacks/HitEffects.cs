namespace Tidewake.Game.Battle;

/// <summary>Something that happens for each target that an attack reaches.</summary>
public abstract class AHitEffect : Component
{
    public virtual void Initialize() { }

    public void OnHitContact(EntityController? attacker, params IReadOnlyList<EntityController?> targets)
    {
        foreach (var target in targets)
        {
            if (target != null)
                OnTargetContact(attacker, target);
        }
    }

    protected abstract void OnTargetContact(EntityController? attacker, EntityController target);
}

/// <summary>Where an animation's blow becomes damage: one hit, for its share of the whole attack.</summary>
[Bundled]
public sealed class HitEffect_Damage : AHitEffect
{
    public float DamageRatio { get; set; } = 1;

    protected override void OnTargetContact(EntityController? attacker, EntityController target)
    {
        var hitCount = attacker?.CurrentAttackData?.AttackHitCount ?? 1;
        DamageManager.GetInstance.SetIsHpAttackWaiting(false);
        DamageManager.GetInstance.DoDamage(attacker, target, 1f / hitCount * DamageRatio);
    }
}

/// <summary>Plays an effect on the target.</summary>
[Bundled]
public sealed class HitEffect_FXOnTarget : AHitEffect
{
    public AFXController? FXPrefab { get; set; }

    /// <summary>Has the pool made now, and not in the middle of the first blow.</summary>
    public override void Initialize() => TakeEffect();

    protected override void OnTargetContact(EntityController? attacker, EntityController target) =>
        target.FXController.LaunchFX(TakeEffect(), ModelBoneAttacher.Bones.Pivot);

    private AFXController? TakeEffect() =>
        FXPrefab == null ? null : BattleFXManager.GetInstance.GetFXFromPrefab(FXPrefab, generatePoolIfNone: true);
}

/// <summary>Shakes the camera.</summary>
[Bundled]
public sealed class HitEffect_CameraShake : AHitEffect
{
    protected override void OnTargetContact(EntityController? attacker, EntityController target) =>
        BattleCameraController.GetInstance.DoShake();
}

/// <summary>Punches the camera's zoom.</summary>
[Bundled]
public sealed class HitEffect_CameraZoom : AHitEffect
{
    public float ZoomValue { get; set; }

    protected override void OnTargetContact(EntityController? attacker, EntityController target) =>
        BattleCameraController.GetInstance.DoZoomEffect(ZoomValue);
}

/// <summary>Plays a cut-in.</summary>
[Bundled]
public sealed class HitEffect_CutIn : AHitEffect
{
    public BattleCutInManager.BattleCutIns cutIn { get; set; }

    protected override void OnTargetContact(EntityController? attacker, EntityController target) =>
        BattleCutInManager.GetInstance.PlayCutIn(cutIn);
}

/// <summary>Plays a sound.</summary>
[Bundled]
public sealed class HitEffect_PlaySE : AHitEffect
{
    public AudioClip? SE { get; set; }

    protected override void OnTargetContact(EntityController? attacker, EntityController target) =>
        SoundManager.PlaySE(SE);
}

/// <summary>Plays the sound of the attacker's weapon.</summary>
[Bundled]
public sealed class HitEffect_PlaySE_DefaultAttack : AHitEffect
{
    protected override void OnTargetContact(EntityController? attacker, EntityController target) =>
        attacker?.SEController.PlayDefaultAttackSE();
}

/// <summary>Gives the party resonance points.</summary>
[Bundled]
public sealed class HitEffect_AddResonance : AHitEffect
{
    public int ResonanceToAdd { get; set; }

    protected override void OnTargetContact(EntityController? attacker, EntityController target) =>
        PlayerManager.GetInstance.AddResonancePoint(ResonanceToAdd);
}

/// <summary>Gives the attacker SP, without a text or a sound.</summary>
[Bundled]
public sealed class HitEffect_Self_AddSPAbsolute : AHitEffect
{
    public int SP { get; set; } = 1;

    protected override void OnTargetContact(EntityController? attacker, EntityController target) =>
        DamageManager.GetInstance.DoSPHeal(attacker, attacker, SP, displayUI: false);
}
