namespace Tidewake.Game.Tests.Data;

/// <summary>An empty world and an empty device for each test. An error that the test does not take out fails it.</summary>
public abstract class DataTest : IDisposable
{
    private readonly List<string> errors = [];

    protected DataTest()
    {
        GameLoop.Reset();
        DeviceStorage.Close();
        Dice.Seed(1);
        Log.Written += Record;
    }

    public void Dispose()
    {
        GameLoop.Reset();
        Localization.Use(null);
        Log.Written -= Record;
        Assert.Empty(errors);
    }

    protected List<string> TakeErrors()
    {
        List<string> taken = [.. errors];
        errors.Clear();
        return taken;
    }

    private void Record(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
            errors.Add(entry.Message);
    }
}
