/*
 * Gives each question a family of overloads in which the shorter ones fill in the usual title and
 * captions and call a longer one. Only the longest of each family reaches the controller on
 * Dialogs, so a change to what is passed on belongs there. Overloads are told apart by the number
 * of strings before the actions, and the meaning of a string shifts with that number.
 */
using static Tidewake.Game.UI.DialogInputFieldController;

namespace Tidewake.Game.UI;

// The message, the yes/no question and the text question, with the usual title and captions where none are given.
public sealed partial class DialogManager
{
    /// <summary>
    /// These four are looked up at each use and not kept, so a dialog gets the text that
    /// Localization returns at the moment it opens.
    /// </summary>
    private static string UsualTitle => Localization.Get("Generic_Dialog_Title");
    private static string UsualOK => Localization.Get("Generic_Button_OK");
    private static string UsualYES => Localization.Get("Generic_Button_YES");
    private static string UsualNO => Localization.Get("Generic_Button_NO");

    public static void OpenDialog_OK(string content, Action? onTapButton, bool forceInFront = false) =>
        OpenDialog_OK(UsualTitle, content, UsualOK, onTapButton, forceInFront);

    /// <summary>
    /// Two strings mean content and button here, not title and content as in OpenDialog_YESNO:
    /// ("Saved", "Fine", null) shows "Saved" under the usual title, with "Fine" on the button. To
    /// set the title, pass all three strings.
    /// </summary>
    public static void OpenDialog_OK(
        string content,
        string buttonText,
        Action? onTapButton,
        bool forceInFront = false
    ) => OpenDialog_OK(UsualTitle, content, buttonText, onTapButton, forceInFront);

    public static void OpenDialog_OK(
        string title,
        string content,
        string buttonText,
        Action? onTapOK,
        bool forceInFront = false
    ) => Dialogs.OKController.OpenDialog(title, content, buttonText, onTapOK, forceInFront);

    public static void OpenDialog_OKWithLocalize(string titleKey, string contentKey, Action? onTapButton) =>
        OpenDialog_OK(Localization.Get(titleKey), Localization.Get(contentKey), UsualOK, onTapButton);

    public static void CloseDialog_OK() => Dialogs.OKController.Close();

    public static void OpenDialog_YESNO(string content, Action? onTapYES, Action? onTapNO) =>
        OpenDialog_YESNO(UsualTitle, content, onTapYES, onTapNO);

    /// <summary>
    /// Two strings mean title and content here. Both actions have the same type, so the compiler
    /// does not notice when they are swapped: yes comes first, as with the captions.
    /// </summary>
    public static void OpenDialog_YESNO(string title, string content, Action? onTapYES, Action? onTapNO) =>
        OpenDialog_YESNO(title, content, UsualYES, UsualNO, onTapYES, onTapNO);

    public static void OpenDialog_YESNO(
        string title,
        string content,
        string YESbutton,
        string NOButton,
        Action? onTapYES,
        Action? onTapNO,
        bool forceInFront = false
    ) => Dialogs.YESNOController.OpenDialog(title, content, YESbutton, NOButton, onTapYES, onTapNO, forceInFront);

    public static void CloseDialog_YESNO() => Dialogs.YESNOController.Close();

    public static void OpenDialog_InputField(
        string content,
        string annotation,
        Action<string>? onTapYES,
        Action? onTapNO,
        InputFiledConfig? config = null
    ) => OpenDialog_InputField(UsualTitle, content, annotation, onTapYES, onTapNO, config);

    public static void OpenDialog_InputField(
        string title,
        string content,
        string annotation,
        Action<string>? onTapYES,
        Action? onTapNO,
        InputFiledConfig? config = null
    ) => OpenDialog_InputField(title, content, annotation, UsualYES, UsualNO, onTapYES, onTapNO, config);

    /// <summary>
    /// The limit only goes into the annotation that the player reads. The dialog itself gets no
    /// number from here, only what the caller puts into config.
    /// </summary>
    public static void OpenDialog_InputFieldWithKey(
        string titleKey,
        string contentKey,
        int limitValue,
        Action<string>? onTapYES,
        Action? onTapNO,
        InputFiledConfig? config = null
    )
    {
        // The limit fills the placeholder of the localized text, so the translation decides where
        // the number stands.
        var annotation = Localization.Get("Deck_Dialog_InputField_Limit").Fmt(limitValue);
        OpenDialog_InputField(
            Localization.Get(titleKey),
            Localization.Get(contentKey),
            annotation,
            onTapYES,
            onTapNO,
            config
        );
    }

    public static void OpenDialog_InputField(
        string title,
        string content,
        string annotation,
        string YESbutton,
        string NOButton,
        Action<string>? onTapYES,
        Action? onTapNO,
        InputFiledConfig? config = null
    ) => OpenDialog_InputField(title, content, annotation, YESbutton, NOButton, onTapYES, onTapNO, false, config);

    /// <summary>
    /// forceInFront has no default, unlike in the other questions. If it had one, a call that
    /// leaves out both it and config would fit this overload and the one above equally well, and
    /// would not compile.
    /// </summary>
    public static void OpenDialog_InputField(
        string title,
        string content,
        string annotation,
        string YESbutton,
        string NOButton,
        Action<string>? onTapYES,
        Action? onTapNO,
        bool forceInFront,
        InputFiledConfig? config = null
    ) =>
        Dialogs.InputFieldController.OpenDialog(
            title,
            content,
            annotation,
            YESbutton,
            NOButton,
            onTapYES,
            onTapNO,
            forceInFront,
            config
        );

    public static void CloseDialog_InputField() => Dialogs.InputFieldController.Close();
}
