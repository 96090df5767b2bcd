namespace Tidewake.Game.Scenario;

/// <summary>Lets an animation clip drive the tint of the model below it.</summary>
public sealed class StaticModelAnimator : Component
{
    public Color Color { get; set; } = Color.White;

    public StaticModelData? Target =>
        field = field.OrNone() is { IsActiveAndEnabled: true } ? field : GetInChildren<StaticModelData>();

    protected override void OnUpdate() => Target?.SetColor(Color);
}
