namespace Tidewake.Game.Net;

/// <summary>The id a player gives on a new device.</summary>
public sealed class APIPublicUserIDResponse
{
    public int statusCode;
    public string? publicUserId;
}

/// <summary>The account that an id and a password lead to.</summary>
public sealed class APIDeviceChangeIdLinkResponse
{
    public long userId;
}

/// <summary>The token of the account taken over.</summary>
public sealed class APIDeviceChangeCompleteResponse
{
    public string? token;
}
