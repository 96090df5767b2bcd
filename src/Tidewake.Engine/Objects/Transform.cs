namespace Tidewake.Engine;

/// <summary>An object's place in its tree and its pose in space.</summary>
public partial class Transform : Component
{
    private readonly List<Transform> children = [];

    public Transform? Parent { get; private set; }

    public Transform Root => Parent is null ? this : Parent.Root;

    /// <summary>The live list: copy it before a loop that re-parents or destroys at once.</summary>
    public IReadOnlyList<Transform> Children => children;

    public int ChildCount => children.Count;

    /// <summary>The names from the root down, joined by "/".</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the parent's children; values beyond either end mean that end.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Maths.Clamp(value, 0, Parent.children.Count), this);
            Parent.OnChildrenChanged();
            SceneObject.NoteHierarchyChange();
        }
    }

    public Transform GetChild(int index) => children[index];

    public void MoveToFirst() => SiblingIndex = 0;

    public void MoveToLast() => SiblingIndex = int.MaxValue;

    /// <summary>A child by name, or a descendant by a path of names joined by "/". Hidden ones count.</summary>
    public Transform? Find(string path)
    {
        Transform? current = this;
        foreach (var range in path.AsSpan().Split('/'))
            current = current?.FindChild(path.AsSpan()[range]);
        return current;
    }

    /// <summary>True also for the transform itself.</summary>
    public bool IsUnder(Transform ancestor) => ReferenceEquals(this, ancestor) || Parent?.IsUnder(ancestor) == true;

    /// <summary>Becomes the parent's last child. With none it becomes a root of the scene it is in.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = false)
    {
        parent = parent.OrNone();
        if (ReferenceEquals(parent, Parent) || Object.IsTearingDown)
            return;
        if (parent?.IsUnder(this) == true)
            throw new ArgumentException($"{Name} cannot be put under itself.", nameof(parent));

        var scene = Object.Scene;
        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Unlink();
        Parent = parent;
        parent?.children.Add(this);
        parent?.OnChildrenChanged();
        OnParentChanged();
        if (keepWorldPose)
        {
            Position = position;
            Rotation = rotation;
            LocalScale = parent is null ? scale : Divide(scale, parent.WorldScale);
        }

        // What was left behind by a lasting object does not last by itself.
        if (parent is null && scene is not null)
            (scene == Scenes.Lasting ? Scenes.Active : scene).Add(Object);
        else
            Object.RefreshActivity();
    }

    protected virtual void OnParentChanged() { }

    protected virtual void OnChildrenChanged() { }

    internal void Unlink()
    {
        Object.RootOf?.Remove(Object);
        Parent?.children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = null;
        SceneObject.NoteHierarchyChange();
    }

    private Transform? FindChild(ReadOnlySpan<char> name)
    {
        foreach (var child in children)
        {
            if (name.SequenceEqual(child.Name))
                return child;
        }
        return null;
    }
}
