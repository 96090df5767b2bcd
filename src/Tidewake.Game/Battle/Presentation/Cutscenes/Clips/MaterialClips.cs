namespace Tidewake.Game.Battle;

/// <summary>Blends one property of all the actor's materials towards a value, and puts back what it found.</summary>
public abstract class BaseAnimateMaterials<T> : ActorActionClipDeep<Renderer>
    where T : struct
{
    private readonly Dictionary<Material, T> defaultValues = [];

    protected BaseAnimateMaterials() => (Length, BlendIn, BlendOut) = (1, 0.2f, 0.2f);

    public T value { get; set; }
    public Ease interpolation { get; set; } = Ease.InOutQuad;

    protected abstract string propertyName { get; }

    protected abstract T Read(Material material);

    protected abstract void Write(Material material, T found, float blend);

    protected override void OnEnter()
    {
        defaultValues.Clear();
        foreach (var material in ActorComponents.SelectMany(renderer => renderer.GetMaterials()))
        {
            if (material.HasProperty(propertyName))
                defaultValues[material] = Read(material);
        }
    }

    protected override void OnClipUpdate(float time, float weight) => Blend(interpolation.Evaluate(weight));

    protected override void OnExit() => Blend(0);

    private void Blend(float blend)
    {
        foreach (var (material, found) in defaultValues)
            Write(material, found, blend);
    }
}

/// <summary>For a property that is a number.</summary>
public abstract class BaseAnimateMaterialsFloat : BaseAnimateMaterials<float>
{
    protected override float Read(Material material) => material.GetFloat(propertyName);

    protected override void Write(Material material, float found, float blend) =>
        material.SetFloat(propertyName, Maths.Lerp(found, value, blend));
}

/// <summary>For a property that is a colour.</summary>
public abstract class BaseAnimateMaterialsColor : BaseAnimateMaterials<Color>
{
    protected override Color Read(Material material) => material.GetColor(propertyName);

    protected override void Write(Material material, Color found, float blend) =>
        material.SetColor(propertyName, Color.Lerp(found, value, blend));
}

/// <summary>Any number, by its name.</summary>
public sealed class AnimateMaterialsFloat : BaseAnimateMaterialsFloat
{
    public string PropertyName { get; set; } = "";

    protected override string propertyName => PropertyName;
}

/// <summary>The width of the outline.</summary>
public sealed class AnimateMaterialsOutlineWidth : BaseAnimateMaterialsFloat
{
    protected override string propertyName => "_Outline_Width";
}

/// <summary>How much of the figure lies in shade.</summary>
public sealed class AnimateMaterialsRampValue : BaseAnimateMaterialsFloat
{
    protected override string propertyName => "_RampValue";
}

/// <summary>How narrow the rim light is.</summary>
public sealed class AnimateMaterialsRimSharpness : BaseAnimateMaterialsFloat
{
    protected override string propertyName => "_Rim_Sharpness";
}

/// <summary>The size of the highlights.</summary>
public sealed class AnimateMaterialsSpecRampValue : BaseAnimateMaterialsFloat
{
    protected override string propertyName => "_SpecularRampValue";
}

/// <summary>The tint of the whole figure.</summary>
public sealed class AnimateMaterialsBaseColor : BaseAnimateMaterialsColor
{
    protected override string propertyName => "_BaseColor";
}

/// <summary>The colour of the rim light.</summary>
public sealed class AnimateMaterialsRimColor : BaseAnimateMaterialsColor
{
    protected override string propertyName => "_Rim_Color";
}

/// <summary>A flat colour laid over the figure, as far as its alpha says.</summary>
public sealed class AnimateMaterialsOverrideColor : BaseAnimateMaterialsColor
{
    protected override string propertyName => "_OverrideColorLerpValue";
}
