namespace Tidewake.Game.Media;

/// <summary>Hangs a copy of each of its templates under its object.</summary>
[Bundled]
public sealed class AttachController : Component
{
    public List<SceneObject?> ToAttach { get; } = [];

    protected override void OnCreated()
    {
        foreach (var template in ToAttach)
            template.OrNone()?.Copy(Transform);
    }
}
