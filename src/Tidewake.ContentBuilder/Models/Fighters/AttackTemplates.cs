namespace Tidewake.ContentBuilder.Models;

/// <summary>The attack objects that a model's hits launch.</summary>
public sealed class AttackTemplates(Description description, Color accent)
{
    public Component Blow { get; } = MotionEffects.Impact(accent).Transform;

    public Component FinalBlow { get; } =
        description.Find("set", "shot") != null
            ? MotionEffects.Shot(accent).Transform
            : MotionEffects.Impact(accent).Transform;
}
