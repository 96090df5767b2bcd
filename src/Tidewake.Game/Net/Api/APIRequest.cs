namespace Tidewake.Game.Net;

/// <summary>One attempt at one call of the web API. It reports once, to one of two handlers.</summary>
public sealed class APIRequest
{
    private readonly int _requestID;
    private readonly HttpExchange? _request;
    private float _requestStartTime;
    private string? _text;
    private Action<APIRequest, int>? onRequestSuccess;
    private Action<APIRequest>? onRequestFail;

    public APIRequest(
        string uri,
        RequestMethod method,
        int requestID,
        Hashtable? clearContent,
        byte[]? contents,
        string token,
        string callId = "",
        Func<byte[], object?>? readAnswer = null
    )
    {
        _requestID = requestID;
        ClearContent = clearContent;
        URL = uri;
        if (HttpMethodOf(method) is not { } verb)
            return;

        _request = new HttpExchange(verb, APIConfig.ApiURL + uri) { Body = contents, ReadOffFrame = readAnswer };
        _request.SetHeader("Content-Type", "application/json");
        _request.SetHeader("Accept", "application/json");
        _request.SetHeader("User-Agent", APIConfig.HEADER_AppliName);
        _request.AddHeader("X_APP_VERSION", VersionHolder.Version);
        _request.AddHeader("X_APP_OS", APIConstants.GetOSVersion());
        _request.AddHeader("X_APP_CODE", APIConfig.HEADER_AppliName);
        _request.AddHeader("X_APP_DEVICE", DeviceInfo.Model);
        _request.AddHeader("X_APP_PLATFORM", APIConstants.ApplicationPlatform);
        if (MasterData.GetInstance.IsInitialized)
            _request.AddHeader("X_MST_VERSION", MasterData.GetInstance.LoadedVersionAsString ?? "");
        if (token.Length > 0)
            _request.AddHeader("Authorization", "Bearer " + token);
        if (callId.Length > 0)
            _request.AddHeader(CallIdHeader, callId);
    }

    /// <summary>Names one call of the manager's queue, the same on each attempt at it.</summary>
    public const string CallIdHeader = "X_CALL_ID";

    public enum RequestMethod
    {
        Method_Get,
        Method_Post,
        Method_Put,
        Method_Patch,

        /// <summary>The web API has no such calls; sending one fails.</summary>
        Method_Delete,
    }

    /// <summary>The parameters before encoding. They may hold the transfer password, so they are never logged.</summary>
    public Hashtable? ClearContent { get; }

    /// <summary>The path below the base address.</summary>
    public string URL { get; }

    /// <summary>The answer's body; there only while the completion handlers run, and only when nothing read it off the frame.</summary>
    public byte[]? Data => _request?.Bytes;

    /// <summary>What the reader given at construction made of the answer; there only while the completion handlers run.</summary>
    public object? Answer => _request?.Read;

    public string Text => _text ??= _request?.Text ?? "";
    public long ResponseCode => _request?.StatusCode ?? 0;
    public float DownloadProgress => _request?.Progress ?? 0;

    public TaskHandle Send(Action<APIRequest, int>? onSuccess = null, Action<APIRequest>? onFail = null)
    {
        onRequestSuccess = onSuccess;
        onRequestFail = onFail;
        _requestStartTime = Clock.UnscaledTime;
        return APIManager.GetInstance.StartTask(Send_IE());
    }

    public void Abort() => _request?.Abort();

    public void LogWarningRequest() =>
        Log.Warning(
            $"Request {_requestID} to {URL}: {_request?.State} after {Clock.UnscaledTime - _requestStartTime:0.0} s"
        );

    private static string? HttpMethodOf(RequestMethod method) =>
        method switch
        {
            RequestMethod.Method_Get => "GET",
            RequestMethod.Method_Post => "POST",
            RequestMethod.Method_Put => "PUT",
            RequestMethod.Method_Patch => "PATCH",
            _ => null,
        };

    private IEnumerator Send_IE()
    {
        using (_request)
        {
            yield return _request?.Send();
            Log.Guard(OnDone);
        }
    }

    /// <remarks>
    /// An answer that came but whose body was refused, as one too long or cut short, was still an answer: it reaches
    /// the success handler without a body, which reads as an answer that could not be read. Only an exchange that got
    /// no answer at all is a failure, which may be a lost connection.
    /// </remarks>
    private void OnDone()
    {
        if (_request?.State == HttpState.Finished)
        {
            onRequestSuccess?.Invoke(this, _requestID);
            return;
        }
        Debug.LogError(
            _request?.Exception is { } failure
                ? $"Request error : {failure.Message} --- state : {_request.State}"
                : "Request error : unknown, exception is null"
        );
        if (_request?.WasAnswered == true)
            onRequestSuccess?.Invoke(this, _requestID);
        else
            onRequestFail?.Invoke(this);
    }
}
