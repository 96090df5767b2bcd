using System.Text;
using System.Text.Unicode;
using Tidewake.Formats.Cipher;
using static Tidewake.Game.Net.APIConstants;

namespace Tidewake.Game.Net;

public sealed partial class APIManager
{
    // A failure that the player may still retry. The caller hears of it only when they decline.
    private (APIErrors Code, APIResponse Response)? heldResult;

    /// <remarks>
    /// Runs off the frame, so it logs through the engine's log alone, which holds the lines for the frame. The body is
    /// decrypted where it lies and read as the UTF-8 it is, so that a large answer is held once as bytes and once as its
    /// table, never as its ciphertext, its plain bytes or a text of it besides.
    /// </remarks>
    public static APIResponse Decode(byte[]? body)
    {
        if (body is null)
            return APIResponse.Parse(null);
        ArraySegment<byte> plain;
        try
        {
            // A plain refusal (see below) is not coded at all, so it fails on its header and is left as it came.
            plain = IsEncrypting ? GameCrypto.DecodeRequestInPlace(body) : body;
            RequireText(plain);
        }
        catch (Exception error) when (error is CipherException or DecoderFallbackException)
        {
            if (PlainRefusal(body) is { } refusal)
                return refusal;
            Debug.LogError("APIMAnager : request decode : " + error.Message);
            return new APIResponse(null);
        }
        return APIResponse.Parse(plain, body.Length);
    }

    // The server escapes all but ASCII, so a damaged byte never leaves valid text. Read loosely, an answer damaged inside
    // a string would still parse, and a broken address would pass for the right one.
    private static void RequireText(ReadOnlySpan<byte> bytes)
    {
        if (!Utf8.IsValid(bytes))
            throw new DecoderFallbackException("The answer holds bytes that are not UTF-8.");
    }

    // The server cannot encode for a token that it no longer knows, as after the account has moved to another device,
    // so it refuses such a call in plain JSON. A plain answer is taken only as a refusal: it can never pass for success.
    private static APIResponse? PlainRefusal(byte[] body)
    {
        if (!IsEncrypting || !Utf8.IsValid(body))
            return null;
        var response = APIResponse.Parse(body, body.Length);
        return response.meta is { code: not (int)APIErrors.NO_ERROR } ? response : null;
    }

    /// <summary>
    /// The exchange finished. Its HTTP status does not matter: the body alone decides. A success counts only once the
    /// caller has read it whole; an answer that the reading cannot take, as a number too large for its sum or a list
    /// of the wrong kind, is as unreadable as a torn one, and nothing of it is used.
    /// </summary>
    public void OnSuccess(APIRequest finishedRequest, int reqID)
    {
        var (response, isReadable) =
            finishedRequest.Answer as TakenAnswer ?? TakeAnswer(finishedRequest.Data, CurrentTask?.Read);
        var code = UpdateTimeStamp(response) ? CheckResult(response) : APIErrors.NO_JSON_DATA;
        if (code == APIErrors.NO_ERROR && !isReadable)
            code = APIErrors.NO_JSON_DATA;
        DoResultEvent(reqID, code, response);
    }

    /// <summary>
    /// Decodes the answer and, when it tells of a success, lets the caller read it. The exchange does this on its own
    /// thread, as an answer of many thousand records takes longer than a frame, so what the caller reads must be the
    /// answer alone.
    /// </summary>
    private static TakenAnswer TakeAnswer(byte[]? body, Action<APIResponse>? read)
    {
        var response = Decode(body);
        return new TakenAnswer(response, response.meta is not { code: 0 } || CanRead(response, read));
    }

    /// <param name="IsReadable">False when the answer tells of a success that its caller could not read.</param>
    private sealed record TakenAnswer(APIResponse Response, bool IsReadable);

    private static bool CanRead(APIResponse response, Action<APIResponse>? read)
    {
        try
        {
            read?.Invoke(response);
            return true;
        }
        // The answer comes from outside, so anything that reading it throws is a fault of the answer.
        catch (Exception error)
        {
            Debug.LogError(
                LoggedValue.Line(
                    $"APIManager : the answer could not be read : {error.GetType().Name} : {error.Message}"
                )
            );
            return false;
        }
    }

    public void OnFail(APIRequest finishedRequest)
    {
        WaitingForDialog = true;
        GameErrors.LaunchAPIRetryDialog(OnTap_Retry, OnTap_Cancel);
    }

    public void OnTap_Retry()
    {
        RequestApiRepeat = true;
        WaitingForDialog = false;
    }

    public void OnTap_Cancel()
    {
        WaitingForDialog = false;
        ResetSceneController.ResetGame();
    }

    public void OnTap_CancelToHome()
    {
        WaitingForDialog = false;
        SessionData.GetInstance.OpenMenu = UIMenuDefinitions.Menu.Home;
        WorldManager.LoadLevel(Constants.Scene_Main, true);
    }

    private void DoResultEvent(int requestID, APIErrors code, APIResponse response)
    {
        if (code == APIErrors.MAINTENANCE)
        {
            SessionData.GetInstance.LastMaintenanceResponse = response;
            WorldManager.ForceLoadLevel(Constants.Scene_Maintenance, true);
            return;
        }

        var isOwn = CurrentTask is { } task && task.RequestID == requestID && task.OwnErrors?.Contains(code) == true;
        if (code != APIErrors.NO_ERROR && !isOwn)
            SwitchingErrorDialog(code);
        if (WaitingForDialog)
            heldResult = (code, response);
        else
            OnApiResultEvent?.Invoke(requestID, code, response);
    }

    private void SwitchingErrorDialog(APIErrors code)
    {
        var reset = !NonResetErrors.Contains(code);
        if (!RetryErrors.Contains(code))
        {
            GameErrors.LaunchErrorDialog(code, reset);
            return;
        }

        // The reset is left to the cancel handler, because the queue must hear of either answer.
        WaitingForDialog = true;
        Action cancel = !reset && ReturnErrors.Contains(code) ? OnTap_CancelToHome : OnTap_Cancel;
        GameErrors.LaunchAPIRetryDialog(code, OnTap_Retry, cancel, resetGame: false);
    }
}
