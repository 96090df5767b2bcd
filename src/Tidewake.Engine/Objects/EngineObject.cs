using System.Diagnostics.CodeAnalysis;

namespace Tidewake.Engine;

/// <summary>
/// Anything the engine can destroy: scene objects, components and assets. A destroyed one equals null, so
/// <c>== null</c> and <c>!= null</c> are the way to test for none. Patterns, <c>?.</c> and <c>??</c> see only the
/// reference: put <see cref="EngineObjectExtensions.OrNone"/> before them.
/// </summary>
public abstract class EngineObject
{
    private static readonly List<EngineObject> Doomed = [];
    private static int lastInstanceId;

    public int InstanceId { get; } = Interlocked.Increment(ref lastInstanceId);

    public virtual string Name { get; set; } = "";

    public bool IsDestroyed { get; internal set; }

    /// <summary>Set while the teardown hooks run, during which the object still tests as present.</summary>
    internal bool IsTearingDown { get; set; }

    /// <summary>The test for none where only an interface or an <see cref="object"/> is at hand.</summary>
    public static bool IsNone([NotNullWhen(false)] object? value) =>
        value is null or EngineObject { IsDestroyed: true };

    /// <summary>Destroys this at the end of the frame. Twice is harmless.</summary>
    public void Destroy() => Doomed.Add(this);

    public void DestroyNow()
    {
        if (IsDestroyed || IsTearingDown)
            return;
        IsTearingDown = true;
        TearDown();
        IsDestroyed = true;
    }

    public static bool operator ==(EngineObject? a, EngineObject? b) =>
        a is null ? IsNone(b)
        : b is null ? a.IsDestroyed
        : ReferenceEquals(a, b);

    public static bool operator !=(EngineObject? a, EngineObject? b) => !(a == b);

    public sealed override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public sealed override int GetHashCode() => InstanceId;

    public override string ToString() => $"{Name} ({GetType().Name})";

    /// <summary>Lets go of whatever this holds. Runs once.</summary>
    protected virtual void TearDown() { }

    internal static void DestroyDoomed()
    {
        for (var i = 0; i < Doomed.Count; i++)
            Doomed[i].DestroyNow();
        Doomed.Clear();
    }
}
