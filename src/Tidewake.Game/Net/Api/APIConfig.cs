namespace Tidewake.Game.Net;

/// <summary>Where requests go.</summary>
public static class APIConfig
{
    public const int Response_HTTP_OK = 200;
    public const int Response_HTTP_NOTMODIFIED = 304;
    public const string HEADER_AppliName = "Tidewake";
    public const int UTCOffsetHours = 9;

    public static string DefaultAPI_URL => GameConnection.Address;

    /// <summary>The version check may send the client to another server, or, with an empty address, to none.</summary>
    public static string ApiURL => GameConfig.VersionCheckResponse is { } answer ? answer.url ?? "" : DefaultAPI_URL;

    public static string MasterURL => GameConfig.InitResponse?.version?.master_data_url ?? "";
}
