namespace Tidewake.Engine.Drawing;

/// <summary>Sunlight that shines along its transform's forward axis. The last one enabled lights the scene.</summary>
public sealed class Light : Component
{
    private static readonly List<Light> Live = [];

    public static Light? Current => Live.Count > 0 ? Live[^1] : null;

    public Color Color { get; set; } = new(1, 1, 1, 1);
    public float Intensity { get; set; } = 1;

    protected override void OnEnabled() => Live.Add(this);

    protected override void OnDisabled() => Live.Remove(this);
}
