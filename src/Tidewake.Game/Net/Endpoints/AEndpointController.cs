namespace Tidewake.Game.Net;

/// <summary>
/// The controller of one call. A feature launches it, waits on the task, and reads <see cref="IsSuccess"/> before
/// any output: outputs keep the last successful answer. A launch gives no task while the previous one is in flight.
/// </summary>
public abstract class AEndpointController : APIBehaviour
{
    public bool IsSuccess { get; set; }

    protected static string GetAPICell(string path, long id) => $"{path}/{id}";

    protected static string GetAPICell(string path, long id, string subPath) => $"{path}/{id}/{subPath}";

    /// <summary>For an id that a player may have typed. It stays one segment of the path, whatever it holds.</summary>
    protected static string GetAPICell(string path, string id) =>
        $"{path}/{Uri.EscapeDataString(id is "." or ".." ? id.Replace(".", "%2E") : id)}";

    protected static int Flag(bool value) => value ? 1 : 0;

    protected static void Merge(APIUserResponse? answer)
    {
        if (answer is not null)
            UserData.GetInstance.ApplyAPIResponse(answer);
    }

    protected TaskHandle? Launch(APIRequest.RequestMethod method, string path, Hashtable? body = null)
    {
        IsSuccess = false;
        return DoAPI(path, body, method);
    }

    protected override void OnApiSuccess(APIResponse response) => IsSuccess = true;
}

/// <summary>A call whose only outcome is a change to the user data.</summary>
public abstract class AMergingController : AEndpointController
{
    /// <summary>Whether the answer is the whole user record, so that one without it cannot be read.</summary>
    protected virtual bool IsWholeRecord => false;

    /// <summary>The answer read last, which a success merges into the user data.</summary>
    protected APIUserResponse? Answer { get; private set; }

    protected override void ReadAnswer(APIResponse response)
    {
        var read = response.DecodeAs<APIUserResponse>();
        if (IsWholeRecord && read?.user is null)
            throw new InvalidDataException("The answer holds no user record.");
        Answer = read;
    }

    protected override void OnApiSuccess(APIResponse response)
    {
        base.OnApiSuccess(response);
        Merge(Answer);
    }
}

/// <summary>A call whose answer is kept, and decoded afresh for each reader.</summary>
public abstract class AKeepingController<T> : AEndpointController
    where T : class, new()
{
    private APIResponse? kept;
    private T? unread;

    /// <summary>Whether the answer's user record also goes into the user data.</summary>
    protected virtual bool MergesUser => false;

    /// <summary>Only after a success.</summary>
    /// <remarks>
    /// The first reader after a success is given the record decoded away from the frame, as a list of thousands takes
    /// longer than a frame to decode; any later reader gets a record of its own.
    /// </remarks>
    public T GetResponse()
    {
        if (unread is { } first)
        {
            unread = null;
            return first;
        }
        return kept?.DecodeAs<T>() ?? throw new InvalidOperationException($"{this} has had no answer yet.");
    }

    /// <summary>
    /// Lets go of the kept answer, as a screen that asks for the same list again does first, so that a long list is
    /// not held twice while the next is read. Until the next success there is nothing to read.
    /// </summary>
    /// <remarks>The room of a large answer is given back before the next answer is read, away from the frame.</remarks>
    public void Forget()
    {
        var length = kept?.Length ?? 0;
        (kept, unread) = (null, null);
        IsSuccess = false;
        HeldMemory.GiveBackBeforeNextAnswer(length);
    }

    // Decoded here, so that a reader never meets an answer that will not decode. What it gives rides on the answer, so
    // that a call given up or failed holds nothing of it once the answer is let go.
    protected override void ReadAnswer(APIResponse response) =>
        response.Read = new Read(response.DecodeAs<T>(), MergesUser ? response.DecodeAs<APIUserResponse>() : null);

    protected override void OnApiSuccess(APIResponse response)
    {
        base.OnApiSuccess(response);
        var answer = response.Read as Read;
        response.Read = null;
        (kept, unread) = (response, answer?.Record);
        Merge(answer?.User);
    }

    private sealed record Read(T? Record, APIUserResponse? User);
}
