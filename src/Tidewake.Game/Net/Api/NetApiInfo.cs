namespace Tidewake.Game.Net;

/// <summary>One call in the API manager's queue.</summary>
/// <param name="CallId">Sent with every attempt, so that the server answers a retry of a call it has done without doing it again.</param>
/// <param name="OwnErrors">Codes that the caller answers itself: they open no dialog and reset nothing.</param>
/// <param name="Read">Reads a successful answer for the caller before it counts as one; see <see cref="APIManager.OnSuccess"/>.</param>
public sealed record NetApiInfo(
    string URL,
    Hashtable? Data,
    int RequestID,
    APIRequest.RequestMethod RequestMethod,
    string CallId,
    IReadOnlyCollection<APIConstants.APIErrors>? OwnErrors = null,
    Action<APIResponse>? Read = null
);
