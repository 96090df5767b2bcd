using System.Globalization;

namespace Tidewake.Game.Tests.Data;

/// <summary>Puts tables, player state and time in place, from the members of a JSON object.</summary>
internal static class Arrange
{
    public static UserData User => UserData.GetInstance;

    /// <summary>Loads a document with these members, and every other table empty.</summary>
    public static void LoadMasters(string members)
    {
        var document = Table(members);
        foreach (var table in MasterData.GetInstance.MasterDatas)
            document[table.DataName] ??= new ArrayList();
        MasterData.GetInstance.Load(document, 1);
    }

    /// <summary>Applies an answer whose user record has these members.</summary>
    public static void Receive(string members) =>
        User.ApplyAPIResponse(new APIUserResponse { user = Record<UserResponseModel>(members) });

    public static T Record<T>(string members)
        where T : new()
    {
        var record = new T();
        HashtableTools.LoadData(record, Table(members));
        return record;
    }

    public static Hashtable Table(string members) =>
        Assert.IsType<Hashtable>(JsonSerializer.Decode("{" + members + "}"));

    /// <summary>Sets the server's wall clock.</summary>
    public static void SetServerTime(string text)
    {
        var seconds = DateTimeOffset.Parse(text + " +09:00", CultureInfo.InvariantCulture).ToUnixTimeSeconds();
        APIManager.UpdateTimeStamp(APIResponse.Parse($$$"""{"meta":{"server_time":{{{seconds}}}}}"""));
    }

    public static void PassSeconds(int seconds)
    {
        for (var second = 0; second < seconds; second++)
            GameLoop.Step(1f);
    }
}
