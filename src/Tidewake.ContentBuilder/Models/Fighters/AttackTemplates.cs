/*
 * Builds two inactive attack objects for a model, one for ordinary hits and one for the last hit.
 * Both take the same impact effect, and the last adds a camera shake and zoom. Whether the model
 * has a "shot" setting decides if the result strikes directly or launches a projectile.
 */
using Tidewake.Game.Battle;
using Tidewake.Game.Media;

namespace Tidewake.ContentBuilder.Models;

/// <summary>The attack objects that a model's hits launch: blows, or shots for a model that has a <c>shot</c> speed.</summary>
public sealed class AttackTemplates
{
    private readonly Description description;
    private readonly Color accent;
    private readonly AFXController impact;

    public AttackTemplates(Description description, Color accent)
    {
        (this.description, this.accent) = (description, accent);
        // Must be set before the two Build calls, which put it into the hit effect.
        impact = MotionEffects.Impact(accent).Get<AFXController>()!;
        Blow = Build("Blow", isFinal: false);
        FinalBlow = Build("FinalBlow", isFinal: true);
    }

    public AAttack Blow { get; }

    /// <summary>The last hit of an attack, which also jolts the camera.</summary>
    public AAttack FinalBlow { get; }

    private static SceneObject Hidden(string name)
    {
        var template = new SceneObject(name);
        template.SetActive(false);
        return template;
    }

    private AAttack Build(string name, bool isFinal)
    {
        var carrier = Hidden(name);
        carrier.Add<AttackLaunchEffect_PlaySE_DefaultAttack>();
        carrier.Add<HitEffect_Damage>();
        carrier.Add(new HitEffect_FXOnTarget { FXPrefab = impact });
        if (isFinal)
        {
            carrier.Add<AttackLaunchEffect_CameraShake>();
            carrier.Add(new AttackLaunchEffect_CameraZoom { ZoomValue = -2 });
        }
        // Without a shot, the object with the effects is itself the attack.
        if (description.Find("set", "shot") is not { } shot)
            return carrier.Add<AttackGeneric>();

        // With a shot, that object becomes the projectile and a second hidden object launches it.
        // In "set shot 12 Hand", word 2 is the speed and word 3 the bone it leaves from, which
        // must name a member of Bones.
        var projectile = carrier.Add(
            new Projectile_Straight { Speed = shot.Number(2), BulletModelPrefab = MotionEffects.Shot(accent) }
        );
        return Hidden(name + "Launcher")
            .Add(
                new AttackProjectile
                {
                    ProjectilePrefab = projectile,
                    BoneFROM = shot.ToChoice<ModelBoneAttacher.Bones>(shot.Word(3)),
                }
            );
    }
}
