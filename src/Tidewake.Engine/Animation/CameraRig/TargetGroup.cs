namespace Tidewake.Engine.Animation;

/// <summary>One thing a target group frames.</summary>
public struct TargetGroupMember(Transform? transform, float weight, float radius)
{
    public Transform? Transform = transform;
    public float Weight = weight;
    public float Radius = radius;

    internal readonly bool Counts => Weight > 0 && Transform != null;
}

/// <summary>Keeps its object at the weighted centre of its members, for cameras to follow and look at.</summary>
public sealed class TargetGroup : SteppedComponent
{
    /// <summary>Setting them moves the group at once. With none, it stays where it is.</summary>
    public TargetGroupMember[] Members
    {
        get;
        set
        {
            field = value;
            if (IsActiveAndEnabled)
                StepFrame();
        }
    } = [];

    internal override StepOrder Order => StepOrder.TargetGroups;

    internal override void StepFrame()
    {
        var sum = Vector3.Zero;
        var weight = 0f;
        foreach (var member in Members)
        {
            if (!member.Counts)
                continue;
            sum += member.Transform!.Position * member.Weight;
            weight += member.Weight;
        }
        if (weight > 0)
            Transform.Position = sum / weight;
    }
}
