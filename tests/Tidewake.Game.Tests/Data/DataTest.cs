using System.Globalization;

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

    protected static UserData User => UserData.GetInstance;

    public virtual void Dispose()
    {
        GameLoop.Reset();
        Localization.Use(null);
        Log.Written -= Record;
        Assert.Empty(errors);
    }

    /// <summary>Loads a document with these members, and every other table empty.</summary>
    protected static void LoadMasters(string members)
    {
        var document = Table(members);
        foreach (var table in MasterData.GetInstance.MasterDatas)
            document[table.DataName] ??= new ArrayList();
        MasterData.GetInstance.Load(document, 1);
    }

    /// <summary>Applies an answer whose user record has these members.</summary>
    protected static void Receive(string members) =>
        User.ApplyAPIResponse(new APIUserResponse { user = Record<UserResponseModel>(members) });

    protected static T Record<T>(string members)
        where T : new()
    {
        var record = new T();
        HashtableTools.LoadData(record, Table(members));
        return record;
    }

    protected static Hashtable Table(string members) =>
        Assert.IsType<Hashtable>(JsonSerializer.Decode("{" + members + "}"));

    /// <summary>Sets the server's wall clock.</summary>
    protected static void SetServerTime(string text)
    {
        var seconds = DateTimeOffset.Parse(text + " +09:00", CultureInfo.InvariantCulture).ToUnixTimeSeconds();
        APIManager.UpdateTimeStamp(APIResponse.Parse($$$"""{"meta":{"server_time":{{{seconds}}}}}"""));
    }

    protected static void PassSeconds(int seconds)
    {
        for (var second = 0; second < seconds; second++)
            GameLoop.Step(1f);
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
