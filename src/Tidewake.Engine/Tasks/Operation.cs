namespace Tidewake.Engine;

/// <summary>Something a task can yield to wait for. The task looks once a frame.</summary>
public interface IWaitable
{
    bool IsDone { get; }
}

/// <summary>Work that runs over frames, such as a load or a web request.</summary>
public abstract class Operation : IWaitable
{
    public abstract bool IsDone { get; }

    /// <summary>From 0 to 1.</summary>
    public virtual float Progress => IsDone ? 1f : 0f;
}
