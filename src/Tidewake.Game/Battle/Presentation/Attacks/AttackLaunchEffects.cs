/*
 * Reactions to the delivery of an attack, placed as components on the same object as an AAttack.
 * The attack collects them when it is first initialized and calls OnAttackLaunch once per
 * delivery, however many targets there are. For a Projectile_Straight that moment is the arrival
 * at the target, not the shot.
 */
namespace Tidewake.Game.Battle;

/// <summary>Something that happens once when an attack is delivered.</summary>
public abstract class AAttackLaunchEffect : Component
{
    public virtual void Initialize() { }

    public abstract void OnAttackLaunch(EntityController? attacker);
}

/// <summary>Shakes the camera.</summary>
[Bundled]
public sealed class AttackLaunchEffect_CameraShake : AAttackLaunchEffect
{
    public override void OnAttackLaunch(EntityController? attacker) => BattleCameraController.GetInstance.DoShake();
}

/// <summary>Punches the camera's zoom.</summary>
[Bundled]
public sealed class AttackLaunchEffect_CameraZoom : AAttackLaunchEffect
{
    /// <summary>
    /// Added to the profile's field of view, so a negative value zooms in: -5 on a field of 40 aims
    /// for 35.
    /// </summary>
    public float ZoomValue { get; set; }

    public override void OnAttackLaunch(EntityController? attacker) =>
        BattleCameraController.GetInstance.DoZoomEffect(ZoomValue);
}

/// <summary>Plays a cut-in.</summary>
[Bundled]
public sealed class AttackLaunchEffect_CutIn : AAttackLaunchEffect
{
    public BattleCutInManager.BattleCutIns cutIn { get; set; }

    /// <summary>
    /// The cut-in is not waited for; the attack goes on while it plays.
    /// </summary>
    public override void OnAttackLaunch(EntityController? attacker) => BattleCutInManager.GetInstance.PlayCutIn(cutIn);
}

/// <summary>Plays a sound.</summary>
[Bundled]
public sealed class AttackLaunchEffect_PlaySE : AAttackLaunchEffect
{
    public AudioClip? SE { get; set; }

    public override void OnAttackLaunch(EntityController? attacker) => SoundManager.PlaySE(SE);
}

/// <summary>Plays the sound of the attacker's weapon.</summary>
[Bundled]
public sealed class AttackLaunchEffect_PlaySE_DefaultAttack : AAttackLaunchEffect
{
    public SoundManager.SEPlayModes PlayMode { get; set; }

    /// <summary>
    /// Without an attacker there is no weapon, and nothing is played.
    /// </summary>
    public override void OnAttackLaunch(EntityController? attacker) =>
        attacker?.SEController.PlayDefaultAttackSE(PlayMode);
}
