using static Tidewake.Game.Net.APIConstants;

namespace Tidewake.Game.Net;

/// <summary>
/// Turns one call at a time into a task that a feature can wait on. Put it on an object that stays shown:
/// a controller that is hidden or disabled gives up its call, and never hears the result.
/// </summary>
public abstract class APIBehaviour : Component
{
    private int currRequestID = -1;

    public bool IsProcessingRequest { get; private set; }
    public bool IsLastRequestSuccess { get; private set; }

    /// <summary>The code of the last result; 0 until one has come.</summary>
    public APIErrors LastResultCode { get; private set; }

    /// <summary>None, and nothing is sent, while this controller's previous call is in flight.</summary>
    public TaskHandle? DoAPI(
        string APICall,
        Hashtable? param,
        APIRequest.RequestMethod method = POST_API,
        bool useLoading = true
    ) => IsProcessingRequest ? null : StartTask(DoAPI_IE(APICall, param, method, useLoading));

    protected override void OnDisabled() => StopListening();

    /// <summary>Codes that this controller answers itself: the manager shows no dialog for them and resets nothing.</summary>
    protected virtual IReadOnlyCollection<APIErrors> OwnErrors => [];

    /// <summary>
    /// Decodes a successful answer into this controller's own fields, before the call counts as a success. It runs away
    /// from the frames, as a large answer takes a while, so it reads nothing but the answer and changes nothing else:
    /// whatever it throws makes the answer unreadable, and the call then fails with its dialog.
    /// </summary>
    protected virtual void ReadAnswer(APIResponse response) { }

    /// <summary>Runs after <see cref="OnApiResult(APIErrors, APIResponse)"/> when the code is 0, once the answer has been read.</summary>
    protected virtual void OnApiSuccess(APIResponse response) { }

    /// <summary>Runs for every result. The dialog of a failure is already on screen.</summary>
    protected virtual void OnApiResult(APIErrors requestError, APIResponse response) { }

    private IEnumerator DoAPI_IE(string APICall, Hashtable? param, APIRequest.RequestMethod method, bool useLoading)
    {
        APIManager.GetInstance.OnApiResultEvent += OnApiResult;
        IsLastRequestSuccess = false;
        if (useLoading)
            DialogManager.OpenDialog_LoadingIcon();
        try
        {
            var id = currRequestID = APIManager.GetInstance.PushAPI(APICall, param, method, OwnErrors, ReadAnswer);
            IsProcessingRequest = true;
            while (IsProcessingRequest && currRequestID == id)
                yield return null;
        }
        finally
        {
            if (useLoading)
                DialogManager.CloseDialog_LoadingIcon();
        }
    }

    private void OnApiResult(int requestID, APIErrors requestError, APIResponse response)
    {
        if (requestID != currRequestID)
            return;
        StopListening();
        LastResultCode = requestError;
        OnApiResult(requestError, response);
        if (requestError != APIErrors.NO_ERROR)
            return;
        IsLastRequestSuccess = true;
        OnApiSuccess(response);
    }

    private void StopListening()
    {
        if (IsProcessingRequest && APIManager.HasInstance)
            APIManager.GetInstance.OnApiResultEvent -= OnApiResult;
        IsProcessingRequest = false;
    }
}
