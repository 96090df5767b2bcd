/*
 * Runs the first-use questions as nested coroutines: ask for the data, have it confirmed, then
 * send it. An iterator cannot return a result, so each level leaves its outcome in a bool field
 * that its caller reads right after the yield. One model serves both dialogs and survives a failed
 * send, so the player's entries are still there on the next round.
 */
namespace Tidewake.Game.Boot;

// Asking a player whose profile has no name for their name and birthday.
public sealed partial class TopSceneController
{
    private BirthdayContentModel birthdayModel = new();
    private bool isFirstUseProcessSuccess;
    private bool isUserDialogSuccess;
    private bool isProfileSendSuccess;

    public EnterBirthdayContent enterBirthdayContent { get; set; } = null!;
    public BirthdayConfirmationContent birthdayConfirmationContent { get; set; } = null!;
    public UserProfileAPIController userProfileController { get; set; } = null!;

    private IEnumerator FirstUseProcess_IE()
    {
        isFirstUseProcessSuccess = false;
        yield return UserCreationProcess_IE();
        isFirstUseProcessSuccess = isProfileSendSuccess;
    }

    private IEnumerator UserCreationProcess_IE()
    {
        // Starts at 1 January because 0 would fail the month and day checks and keep OK disabled.
        // Only cancelling needs a callback here, as Ask_IE assumes success beforehand.
        birthdayModel = new()
        {
            month = 1,
            day = 1,
            onTap_CancelButton = () => isUserDialogSuccess = false,
        };
        isProfileSendSuccess = false;
        // A failed send leads back to the entry dialog with the same model. Cancelling there is
        // the other way out.
        while (!isProfileSendSuccess)
        {
            yield return UserInformationDialog_IE();
            if (!isUserDialogSuccess)
                yield break;
            yield return SendProfileInformations_IE();
        }
    }

    private IEnumerator UserInformationDialog_IE()
    {
        while (true)
        {
            yield return Ask_IE(enterBirthdayContent);
            if (!isUserDialogSuccess)
                yield break;

            // The cut name is already in the model, so the form reopens with it. With a limit of
            // 10, a name of 12 code units becomes 10, or 9 if the cut would split a surrogate
            // pair.
            if (birthdayModel.ShortenName(OutgameConfigDataMaster.Config!.username_max))
            {
                DialogManager.OpenDialog_OK(Localization.Get("MyProfile_UserNameChangeError"), null);
                while (DialogManager.HasAnyDialogOpen())
                    yield return null;
                continue;
            }
            // Said here, and not by a button that will not press, so that the player learns which letters to take out.
            if (WrittenRefusal.Of(birthdayModel.name ?? "") is { } refusal)
            {
                DialogManager.OpenDialog_OK(refusal, null);
                while (DialogManager.HasAnyDialogOpen())
                    yield return null;
                continue;
            }

            // Going back clears the flag, and the loop then returns to the entry form instead of
            // ending.
            yield return Ask_IE(birthdayConfirmationContent);
            if (isUserDialogSuccess)
                yield break;
        }
    }

    private IEnumerator Ask_IE(DialogElementView content)
    {
        var config = DialogCustomConfig
            .CreateCustomDialog()
            .CloseButton(true)
            .ContentFrame(DialogCustomConfig.ContentFrameType.NoFrame)
            .TitleNameWithLocalize("BirthdayDialog_Title")
            .CreateElementContent(content, birthdayModel);
        config.Setup();

        // Set before the dialog opens, so that the cancel callback can overrule it.
        isUserDialogSuccess = true;
        DialogManager.OpenDialog_Custom(config);
        while (DialogManager.GetInstance.CustomDialogController.IsOpen)
            yield return null;
    }

    private IEnumerator SendProfileInformations_IE()
    {
        var profile = UserData.GetInstance.UserProfileContainer.GetProfileClone();
        profile.name = birthdayModel.name;
        // No year is asked for, so CheckYear fills the place: month 2 and day 9 give 2012/02/09.
        profile.SetBirthday($"{EnterBirthdayContent.CheckYear}/{birthdayModel.month:00}/{birthdayModel.day:00}");
        yield return userProfileController.LaunchAPI(profile);
        isProfileSendSuccess = userProfileController.IsSuccess;
    }
}
