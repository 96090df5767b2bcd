namespace Tidewake.Game.Shop;

/// <summary>The trading notice that must be within reach wherever paid currency is bought or spent.</summary>
public static class LegalNotice
{
    public static void Open() =>
        DialogManager.OpenDialog_TextDownload(
            GameConfig.URLs.SCTL,
            Localization.Get("Dialog_SCTL_Title"),
            ok_enabled: false,
            no_enabled: true,
            ok_text: null,
            no_text: Localization.Get("Generic_Button_Close"),
            tap_ok: null,
            tap_no: null,
            tap_close: null,
            // It opens over the confirmation of a price, which stays open beneath it.
            forceInFront: true
        );
}
