namespace Tidewake.Engine.Drawing;

public enum BlendMode
{
    /// <summary>Drawn first, hiding what lies behind it whatever the order.</summary>
    Opaque,
    Alpha,
    Additive,
    Multiply,
}

/// <summary>What a shader reads, and the values it uses for whatever a material leaves unset.</summary>
public sealed class ShaderInfo(string name, BlendMode blend = BlendMode.Alpha)
{
    public string Name => name;
    public BlendMode Blend => blend;
    public Dictionary<string, float> Floats { get; } = [];
    public Dictionary<string, Color> Colors { get; } = new() { [Material.Tint] = new Color(1, 1, 1, 1) };
}
