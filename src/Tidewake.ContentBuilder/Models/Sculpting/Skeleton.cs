namespace Tidewake.ContentBuilder.Models;

/// <summary>A bone at rest, where it is not turned. Its position is in the model's space.</summary>
/// <param name="Sway">Degrees by which it rocks of its own accord in every clip, as hair and tentacles do.</param>
/// <param name="Lag">How far its rocking trails the others', in turns.</param>
/// <param name="Spin">Degrees by which it turns in each such beat, as a wheel does.</param>
public sealed record Joint(
    string Name,
    int Parent,
    Vector3 Position,
    Vector3 Sway = default,
    float Lag = 0,
    Vector3 Spin = default
)
{
    /// <summary>The name by which the battle finds it.</summary>
    public string ObjectName => Name.StartsWith("Helper_", StringComparison.Ordinal) ? Name : $"Character_{Name}";
}

/// <summary>A model's joints, every parent before its children.</summary>
public sealed class Skeleton
{
    private readonly List<Joint> joints = [new("Reference", -1, Vector3.Zero)];

    public IReadOnlyList<Joint> Joints => joints;

    public int IndexOf(string name, Statement asker) =>
        joints.FindIndex(joint => joint.Name == name) is >= 0 and var index
            ? index
            : throw asker.Fault($"there is no joint \"{name}\"");

    /// <summary>Adds the joint, or replaces the one of its name.</summary>
    public void Set(Joint joint, Statement source)
    {
        var index = joints.FindIndex(known => known.Name == joint.Name);
        if (index < 0)
            joints.Add(joint);
        else
            joints[index] =
                joint.Parent < index ? joint : throw source.Fault($"{joint.Name} must come after its parent");
    }

    public Vector3 Offset(int index) =>
        joints[index].Position - (joints[index].Parent < 0 ? Vector3.Zero : joints[joints[index].Parent].Position);
}
