namespace Tidewake.Game.Net;

/// <summary>One call in the API manager's queue.</summary>
public sealed record NetApiInfo(string URL, Hashtable? Data, int RequestID, APIRequest.RequestMethod RequestMethod);
