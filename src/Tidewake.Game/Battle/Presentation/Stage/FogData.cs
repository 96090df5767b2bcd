namespace Tidewake.Game.Battle;

/// <summary>A stage's fog, which thickens evenly from the start distance to the end one.</summary>
[Bundled]
public sealed class FogData : Component
{
    public Color Color { get; set; } = Color.Grey;
    public float StartValue { get; set; }
    public float EndValue { get; set; } = 10;
}
