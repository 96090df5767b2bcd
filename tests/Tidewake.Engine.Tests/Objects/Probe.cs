/*
 * Serves the hook and scene tests as a recorder: each hook adds a word to Seen, and several probes
 * can be given the same list to show the order of hooks across objects.
 */
namespace Tidewake.Engine.Tests;

/// <summary>Writes down its hooks, and does whatever a test asks of it when it is created.</summary>
internal sealed class Probe : Component
{
    public List<string> Seen { get; init; } = [];
    public Action<Probe>? WhenCreated { get; init; }

    public static Probe Spawn(Transform? parent = null) => SceneObject.Spawn("Probe", parent).Add<Probe>();

    protected override void OnCreated()
    {
        // Noted before the test's action, so it is there even if the action throws or destroys the
        // object.
        Seen.Add("created");
        WhenCreated?.Invoke(this);
    }

    protected override void OnEnabled() => Seen.Add("enabled");

    protected override void OnStart() => Seen.Add("start");

    protected override void OnUpdate() => Seen.Add("update");

    protected override void OnLateUpdate() => Seen.Add("late");

    protected override void OnDisabled() => Seen.Add("disabled");

    protected override void OnDestroyed() => Seen.Add("destroyed");
}
