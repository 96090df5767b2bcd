using static Tidewake.Game.Battle.BattleCameraTargetController;

namespace Tidewake.Game.Battle;

/// <summary>
/// One way of framing the battle. It owns virtual cameras with a target group each, and hands every new list of
/// targets to the next pair, so that the rig blends to it.
/// </summary>
public class CameraProfile : Component
{
    public const int defaultPriority = 15;
    public const int activePriority = 20;
    public const float DefaultFOV = 40;

    private readonly List<TargetGroupMember> TargetList = [];
    private readonly List<AEntityContainer> DisabledEntities = [];
    private int currCameraIndex;

    public enum CameraTargetTypes
    {
        None,
        All,
        ActionSubjectAndTargets,
        ActionTargetsOnly,
        ActionSubjectAndEnemies,
        SubjectOnly,
    }

    public enum TargetTransformTypes
    {
        RootAndTop,
        RootOnly,
        TopOnly,
    }

    /// <summary>The anchor that the cameras follow.</summary>
    public Transform TargetTransform { get; set; } = null!;

    /// <summary>The anchor that the cameras aim at.</summary>
    public Transform LookAtTarget { get; set; } = null!;

    public float SubjectWeight { get; set; } = 20;
    public float SubjectRadius { get; set; } = 0.25f;
    public float TargetWeight { get; set; } = 10;
    public float TargetRadius { get; set; }
    public bool HideOpponentTeam { get; set; }

    /// <summary>What the zoom effects start from.</summary>
    public float FOV { get; set; } = DefaultFOV;

    public CameraTargetTypes CameraTargetType { get; set; }
    public TargetTransformTypes TargetTransformType { get; set; }
    public IReadOnlyList<VirtualCamera> VirtualCameras { get; private set; } = [];
    public IReadOnlyList<TargetGroup> TargetGroups { get; private set; } = [];

    /// <summary>None when there is nobody to frame, in which case the group keeps its members.</summary>
    public virtual TargetGroupMember[]? GetTargets()
    {
        TargetList.Clear();
        var hasTargets = CameraTargetType switch
        {
            CameraTargetTypes.All => GetAllCameraTargets(),
            CameraTargetTypes.ActionSubjectAndTargets => GetActionSubjectAndTargetsTargets(),
            CameraTargetTypes.ActionTargetsOnly => GetActionTargetsTargets(),
            CameraTargetTypes.ActionSubjectAndEnemies => GetActionSubjectAndEnemyTargets(),
            CameraTargetTypes.SubjectOnly => GetSubjectTargets(),
            _ => false,
        };
        return hasTargets ? [.. TargetList] : null;
    }

    public virtual void SetParameters(object? parameters) { }

    public void RefreshCameraTargets()
    {
        VirtualCameras[currCameraIndex].Priority = defaultPriority;
        currCameraIndex = (currCameraIndex + 1) % VirtualCameras.Count;
        VirtualCameras[currCameraIndex].Priority = activePriority;
        if (TargetGroups.Count > 0 && GetTargets() is { } targets)
            TargetGroups[currCameraIndex].Members = targets;
    }

    /// <summary>An offset whose z runs level along <paramref name="heading"/> and whose x runs to the right of that.</summary>
    protected static Vector3 AlongHeading(Vector3 heading, Vector3 offset)
    {
        var forward = (heading with { Y = 0 }).Normalized;
        return forward * offset.Z + Vector3.Up * offset.Y + Quaternion.Euler(0, 90, 0).Rotate(forward) * offset.X;
    }

    protected override void OnCreated()
    {
        VirtualCameras = GetAllInChildren<VirtualCamera>();
        TargetGroups = GetAllInChildren<TargetGroup>();
    }

    // A group steps only while its profile frames the battle; the others' members are not looked at.
    protected override void OnEnabled()
    {
        foreach (var group in TargetGroups)
            group.Enabled = true;
        RefreshCameraTargets();
        foreach (var camera in VirtualCameras)
            camera.Enabled = true;
        if (!HideOpponentTeam || GetSubject() is not { } subject)
            return;
        // A copy: the list handed out is the party or the wave itself.
        DisabledEntities.AddRange(AlgoConditionHelper.GetEnemiesOf(subject.Entity) ?? []);
        DisabledEntities.ForEach(unit => unit.SetRendererState(false));
    }

    protected override void OnDisabled()
    {
        foreach (var camera in VirtualCameras)
            camera.Enabled = false;
        foreach (var group in TargetGroups)
            group.Enabled = false;
        DisabledEntities.ForEach(unit => unit.OrNone()?.SetRendererState(true));
        DisabledEntities.Clear();
    }

    private bool GetAllCameraTargets()
    {
        for (var index = 0; index < GetALLCameraPlayerTargetCount(); index++)
            addToTargetList(GetALLCameraPlayerTargetAtIndex(index), SubjectWeight, SubjectRadius);
        AddOthers(GetALLCameraEnemyTargetCount(), GetALLCameraEnemyTargetAtIndex);
        return true;
    }

    private bool GetActionSubjectAndTargetsTargets() =>
        GetSubjectTargets() && AddOthers(GetActionTargetCount(), GetActionTargetAtIndex, GetSubjectTarget().Transform);

    private bool GetActionTargetsTargets() =>
        GetActionTargetCount() > 0 && AddOthers(GetActionTargetCount(), GetActionTargetAtIndex);

    private bool GetActionSubjectAndEnemyTargets() =>
        GetSubjectTargets()
        && AddOthers(GetALLCameraEnemyTargetCount(), GetALLCameraEnemyTargetAtIndex, GetSubjectTarget().Transform);

    private bool GetSubjectTargets()
    {
        var subject = GetSubjectTarget();
        addToTargetList(subject, SubjectWeight, SubjectRadius);
        return subject.IsValid;
    }

    private bool AddOthers(int count, Func<int, CameraTarget> targetAt, Transform? except = null)
    {
        foreach (var target in Enumerable.Range(0, count).Select(targetAt).Where(target => target.Transform != except))
            addToTargetList(target, TargetWeight, TargetRadius);
        return true;
    }

    private void addToTargetList(CameraTarget target, float weight, float radius)
    {
        if (!target.IsValid)
            return;
        // A boss is twice as broad as the rest, and a frame made for the rest would cut it.
        radius = MathF.Max(radius, target.Reach);
        if (TargetTransformType != TargetTransformTypes.TopOnly && target.Transform != null)
            TargetList.Add(new TargetGroupMember(target.Transform, weight, radius));
        if (TargetTransformType != TargetTransformTypes.RootOnly && target.TopTransform != null)
            TargetList.Add(new TargetGroupMember(target.TopTransform, weight, radius));
    }
}
