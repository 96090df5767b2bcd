using Tidewake.Formats;
using static Tidewake.Game.Net.APIConstants;

namespace Tidewake.Game.Net;

/// <summary>Tells the player of a failure by its text and number, and resets the game or hands control back.</summary>
public static partial class GameErrors
{
    public const string ErrorFormatString = "{0} \n(e{1})";

    private const string TitleKey = "Generic_Dialog_Error";

    /// <summary>What OK does for a server code whose dialog does not reset the game.</summary>
    public static readonly IReadOnlyDictionary<APIErrors, Action> CutsomActionForErrors = new Dictionary<
        APIErrors,
        Action
    >
    {
        [APIErrors.VERSION_CHECK_ERROR] = OnConfirm_VersionInvalid,
    };

    // Not a flag, because a reset destroys the dialogs without anyone answering them.
    private static DialogManager? askedIn;

    /// <summary>One of these dialogs waits for the player.</summary>
    public static bool IsOpen => askedIn != null;

    public static void LaunchErrorDialog(ClientErrors error, bool resetGame = true) =>
        OpenError(
            Report(ClientErrorLocKeys.GetValueOrDefault(error, GenericErrorMessageKey), (int)error),
            resetGame,
            null
        );

    /// <summary>For a message of the device that names what it speaks of: <paramref name="message"/> is its text.</summary>
    public static void LaunchErrorDialog(ClientErrors error, string message, bool resetGame) =>
        OpenError(Reported(message, (int)error), resetGame, null);

    public static void LaunchErrorDialog(APIErrors error) => LaunchErrorDialog(error, !NonResetErrors.Contains(error));

    public static void LaunchErrorDialog(APIErrors error, bool resetGame) =>
        OpenError(Report(error), resetGame, CutsomActionForErrors.GetValueOrDefault(error));

    public static void LaunchAPIRetryDialog(APIErrors error, Action? onAskForRetry, Action? onCancel) =>
        LaunchAPIRetryDialog(error, onAskForRetry, onCancel, !NonResetErrors.Contains(error));

    /// <summary>With <paramref name="resetGame"/>, "no" resets the game instead of running <paramref name="onCancel"/>.</summary>
    public static void LaunchAPIRetryDialog(APIErrors error, Action? onAskForRetry, Action? onCancel, bool resetGame) =>
        OpenQuestion(Report(error), onAskForRetry, resetGame ? ResetSceneController.ResetGame : onCancel);

    /// <summary>For an exchange that got no answer, and so has no code.</summary>
    public static void LaunchAPIRetryDialog(Action? onAskForRetry, Action? onCancel) =>
        OpenQuestion(Localization.Get("ERROR_MSG_REQUEST_FAILED"), onAskForRetry, onCancel);

    public static void OnConfirm_VersionInvalid() => Browser.Open(GameConfig.AppMarketURL);

    private static string Report(APIErrors error) =>
        Reported(WordingOf(error, APIErrorLocKeys.GetValueOrDefault(error, GenericAPIErrorMessageKey)), (int)error);

    // A message that states a rule's figure takes it from where the rule has it.
    private static string WordingOf(APIErrors error, string key) =>
        error switch
        {
            APIErrors.AUTH_TRANSFER_PAUSED => Localization.Format(key, (int)TransferRules.Pause.TotalMinutes),
            _ => Localization.Get(key),
        };

    private static string Report(string key, int code) => Reported(Localization.Get(key), code);

    private static string Reported(string text, int code)
    {
        var message = ErrorFormatString.Fmt(text, code);
        Debug.LogError(message);
        return message;
    }

    private static void OpenError(string message, bool resetGame, Action? followUp)
    {
        askedIn = DialogManager.TryFindInstance();
        DialogManager.OpenDialog_OK(
            Localization.Get(TitleKey),
            message,
            Localization.Get("Generic_Button_OK"),
            Answer(resetGame ? ResetSceneController.ResetGame : followUp),
            forceInFront: true
        );
    }

    private static void OpenQuestion(string message, Action? onYes, Action? onNo)
    {
        askedIn = DialogManager.TryFindInstance();
        // In front, because the call that failed still holds the loading icon, which would take the taps.
        DialogManager.OpenDialog_YESNO(
            Localization.Get(TitleKey),
            message,
            Localization.Get("Generic_Button_YES"),
            Localization.Get("Generic_Button_NO"),
            Answer(onYes),
            Answer(onNo),
            forceInFront: true
        );
    }

    private static Action Answer(Action? then) =>
        () =>
        {
            askedIn = null;
            then?.Invoke();
        };
}
