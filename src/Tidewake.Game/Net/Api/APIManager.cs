using System.Text;
using static Tidewake.Game.Net.APIConstants;

namespace Tidewake.Game.Net;

/// <summary>Sends every call of the web API, one at a time and in order, and routes each failure to its dialog or scene.</summary>
public sealed partial class APIManager : ServiceSingleton<APIManager>
{
    public const int MaxRequestID = 2000;

    private static int _requestID;

    private readonly Queue<NetApiInfo> Tasks = [];

    /// <summary>Every handler sees every result, and keeps the one whose request id it waits for.</summary>
    public event Action<int, APIErrors, APIResponse>? OnApiResultEvent;

    public NetApiInfo? CurrentTask { get; private set; }
    public APIRequest? CurrentAPIRequest { get; private set; }
    public bool IsRuning { get; private set; }
    public bool RequestApiRepeat { get; private set; } = true;
    public bool WaitingForDialog { get; private set; }

    /// <param name="read">
    /// Reads a successful answer before it counts as one, on the exchange's own thread: it must touch nothing but the
    /// answer and its caller's own fields. Whatever it throws makes the answer unreadable.
    /// </param>
    /// <returns>The request id under which the result will be raised.</returns>
    public int PushAPI(
        string url,
        Hashtable? data,
        APIRequest.RequestMethod method,
        IReadOnlyCollection<APIErrors>? ownErrors = null,
        Action<APIResponse>? read = null
    )
    {
        var id = NextRequestID();
        Tasks.Enqueue(new NetApiInfo(url, data, id, method, Guid.NewGuid().ToString("N"), ownErrors, read));
        if (!IsRuning)
            StartTask(ProcessTasks_IE());
        return id;
    }

    public int GetRemainTaskCount() => Tasks.Count;

    public new void StopAllTasks()
    {
        Tasks.Clear();
        base.StopAllTasks();
        (CurrentTask, CurrentAPIRequest, heldResult) = (null, null, null);
        IsRuning = WaitingForDialog = false;
    }

    public static string GetSessionString() =>
        UserData.GetInstance.UserAccount is { IsCreated: true } account ? account.Token : "";

    /// <summary>Calls made before a sign-in has given a request key travel as plain JSON.</summary>
    public static byte[]? Encode(Hashtable? contents)
    {
        if (contents is null)
            return null;
        var bytes = Encoding.UTF8.GetBytes(JsonSerializer.Encode(contents) ?? "");
        return IsEncrypting ? GameCrypto.EncodeRequest(bytes) : bytes;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        StopAllTasks();
    }

    private static bool IsEncrypting => UseEncryption && GameCrypto.IsRequestKeySet();

    private static int NextRequestID() => _requestID = (_requestID + 1) % MaxRequestID;

    private IEnumerator ProcessTasks_IE()
    {
        IsRuning = true;
        while (Tasks.TryDequeue(out var next))
            yield return DoTask_IE(next);
        IsRuning = false;
    }

    private IEnumerator DoTask_IE(NetApiInfo info)
    {
        CurrentTask = info;

        // A task of its own, so that a call which throws does not take the queue with it.
        yield return StartTask(RequestApi_IE(info));
        CurrentTask = null;
    }

    private IEnumerator RequestApi_IE(NetApiInfo info)
    {
        if (APIConfig.ApiURL.Length == 0)
        {
            GameErrors.LaunchErrorDialog(GameErrors.ClientErrors.API_URL_INVALID);
            yield break;
        }

        do
        {
            RequestApiRepeat = WaitingForDialog = false;
            heldResult = null;
            CurrentAPIRequest = new APIRequest(
                info.URL,
                info.RequestMethod,
                info.RequestID,
                info.Data,
                Encode(info.Data),
                GetSessionString(),
                info.CallId,
                body => TakeAnswer(body, info.Read)
            );
            yield return CurrentAPIRequest.Send(OnSuccess, OnFail);
            CurrentAPIRequest = null;
            while (WaitingForDialog)
                yield return null;
        } while (RequestApiRepeat);

        if (heldResult is var (code, response))
            OnApiResultEvent?.Invoke(info.RequestID, code, response);
    }
}
