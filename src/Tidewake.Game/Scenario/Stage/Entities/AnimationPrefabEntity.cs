/*
 * Shows a built-in animation by copying it: Setup loads the template, and SetShow places a fresh
 * copy under anim once Prepare has had its chance to change it. TransAnimationEntity uses that
 * hook to dress the copy for the character given to SetupTransCharacter. Fades and colours do not
 * act on the copies, so those calls at most report that they are done.
 */
namespace Tidewake.Game.Scenario;

/// <summary>Places copies of a built-in animation that runs by itself. They go when the entity does.</summary>
public class AnimationPrefabEntity : BaseEntity
{
    private SceneObject? template;

    public Transform anim { get; set; } = null!;

    public override Type Type => typeof(AnimationPrefabEntity);

    public override void Setup(string name)
    {
        if (string.IsNullOrEmpty(name))
            return;
        // A name that cannot be loaded leaves template null, so SetShow then places nothing, while
        // Name keeps its earlier value.
        template = BuiltIn.Load<SceneObject>(name);
        if (template != null)
            Name = name;
    }

    /// <summary>Every showing places one more copy; hiding does nothing.</summary>
    public override void SetShow(bool flg, float duration = 0, Action? onFinish = null)
    {
        if (!flg || template == null)
            return;
        Object.SetActive(true);
        var copy = template.CopyDetached();
        copy.SetLayerRecursively(Object.Layer);
        Prepare(copy);
        copy.Transform.SetParent(anim);
        copy.Transform.LocalPosition = anim.LocalPosition with { Z = 0 };
    }

    public Color GetColor() => Color.White;

    public override void DoFade(float startValue, float endValue, float duration, Action? onFinish) =>
        onFinish?.Invoke();

    public override void DoCrossFade(BaseEntity? after, float duration, Action? onFinish) => onFinish?.Invoke();

    public override void SetColor(float r, float g, float b, float a) { }

    public override void SetColor(float r, float g, float b, float a, float duration, string ease, Action? onFinish) =>
        onFinish?.Invoke();

    protected virtual void Prepare(SceneObject copy) { }
}

/// <summary>The animation of one character's transformation.</summary>
public sealed class TransAnimationEntity : AnimationPrefabEntity
{
    private int characterId;

    public override Type Type => typeof(TransAnimationEntity);

    /// <summary>
    /// Must come before SetShow: the id is read as a copy is made, and copies already placed keep
    /// theirs.
    /// </summary>
    public void SetupTransCharacter(int id) => characterId = id;

    /// <summary>
    /// A copy without the controller is shown as it is.
    /// </summary>
    protected override void Prepare(SceneObject copy) => copy.Get<CharacterTransformController>()?.Setup(characterId);
}
