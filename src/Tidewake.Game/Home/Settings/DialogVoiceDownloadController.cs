using static Tidewake.Game.Data.CacheKeyDefinitions;

namespace Tidewake.Game.Home;

/// <summary>Asks whether a story should be played with its voices, unless the settings answer for this kind of network.</summary>
public sealed class DialogVoiceDownloadController : ADialog
{
    private Action? OnTapCloseButton;
    private Action? OnTapVoiceValidButtonAct;
    private Action? OnTapVoiceInvalidButtonAct;

    public void OpenDialog() => Open();

    /// <summary>Without a network nothing at all happens.</summary>
    public void OpenDialogIfNeeded(Action? onClose, Action? onVoiceOn, Action? onVoiceOff)
    {
        (OnTapCloseButton, OnTapVoiceValidButtonAct, OnTapVoiceInvalidButtonAct) = (onClose, onVoiceOn, onVoiceOff);
        if (DeviceInfo.Network == NetworkReachability.NotReachable)
            return;
        var key =
            DeviceInfo.Network == NetworkReachability.MobileData ? KeyOfInt.VoiceInvalidWifi : KeyOfInt.VoiceValidWifi;
        var setting = (VoiceSettingType)GameCache.GetIntValue(key);
        if (setting == VoiceSettingType.SelectEveryTime)
            OpenDialog();
        else
            Choose(setting == VoiceSettingType.VoiceOn);
    }

    public void OnTapCancelButton() => Answer(Constants.CommonSEs.UIMenu_Back, OnTapCloseButton);

    // A dismissal is no consent: the back key cancels, so that the quest behind the question does not start.
    public override void OnEscape() => OnTapCancelButton();

    public void OnTapVoiceValidButton() => Answer(Constants.CommonSEs.UIMenu_Back, () => Choose(withVoices: true));

    public void OnTapVoiceInvalidButton() => Answer(Constants.CommonSEs.UIMenu_Next, () => Choose(withVoices: false));

    private void Answer(Constants.CommonSEs sound, Action? step)
    {
        SoundManager.PlaySE(sound);
        step?.Invoke();
        Close();
    }

    private void Choose(bool withVoices)
    {
        SessionData.GetInstance.IsADVVoiceValid = withVoices;
        (withVoices ? OnTapVoiceValidButtonAct : OnTapVoiceInvalidButtonAct)?.Invoke();
    }
}
