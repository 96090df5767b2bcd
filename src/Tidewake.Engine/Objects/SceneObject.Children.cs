namespace Tidewake.Engine;

public sealed partial class SceneObject
{
    /// <summary>A new plain object as the last child, detached or live as this one is.</summary>
    public SceneObject NewChild(string name, Vector3 localPosition = default)
    {
        var child = new SceneObject(name) { Layer = Layer };
        child.Transform.LocalPosition = localPosition;
        child.Transform.SetParent(Transform);
        return child;
    }
}
