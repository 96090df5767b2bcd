namespace Tidewake.Engine.Tests;

/// <summary>Gives each test an empty world, and fails it for any error in the log that it did not take out.</summary>
public abstract class EngineTest : IDisposable
{
    private readonly List<string> errors = [];

    protected EngineTest()
    {
        GameLoop.Reset();
        Log.Written += Record;
    }

    public void Dispose()
    {
        GameLoop.Reset();
        Log.Written -= Record;
        Assert.Empty(errors);
    }

    /// <summary>The errors logged so far, which then no longer fail the test.</summary>
    protected List<string> TakeErrors()
    {
        List<string> taken = [.. errors];
        errors.Clear();
        return taken;
    }

    private void Record(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
            errors.Add(entry.ToString());
    }
}
