namespace Orvane;

/// <summary>What a host may do to a process that it is handed.</summary>
public interface IProcess
{
    void Play();

    /// <summary>The process finishes its statement and then stands until it is played again.</summary>
    void Stop();
}

/// <summary>One thread of a script.</summary>
public sealed class Process : IProcess
{
    /// <summary>Its variables are a new scope inside <paramref name="outer"/>, or a root of their own.</summary>
    public Process(int start, string name, Heap? outer = null) =>
        (ptr, this.name, heap) = (start, name, outer?.Push() ?? new Heap());

    /// <summary>The statement being run. One is added after each, so a jump sets it to the line before its goal.</summary>
    public int ptr { get; set; }

    public string name { get; }

    /// <summary>A wait that the current command leaves to be sat out before the next statement.</summary>
    public IEnumerator? coroutine { get; set; }

    public Heap heap { get; set; }

    /// <summary>The lines to return to: calls, and the heads of loops.</summary>
    public Stack<int> ptrStack { get; } = [];

    public bool enable { get; private set; } = true;

    public bool kill { get; set; }

    public void Play() => enable = true;

    public void Stop() => enable = false;
}
