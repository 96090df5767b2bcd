namespace Tidewake.Engine;

/// <summary>What work away from the frame logged, kept in order until the frame writes it (see <see cref="Log.Hold"/>).</summary>
public sealed class HeldLines
{
    private readonly List<Action> writes = [];

    /// <summary>Writes what is held, oldest first, to the listeners of this moment, and forgets it.</summary>
    public void Write()
    {
        Action[] due = [.. writes];
        writes.Clear();
        foreach (var write in due)
            write();
    }

    internal void Add(Action write) => writes.Add(write);
}
