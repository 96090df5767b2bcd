/*
 * Forwards each call to the matching controller on the loaded manager, and throws through Dialogs
 * when the dialog scene is not there. The web view and the movie have no closing method here:
 * their controllers close themselves, on an event of the page or at the end of the movie.
 */
namespace Tidewake.Game.UI;

// The dialogs that show an item, a document, a page, help pictures or a movie.
public sealed partial class DialogManager
{
    public DialogItemDetailesController ItemDetailesController { get; set; } = null!;
    public DialogWebViewController DialogWebViewController { get; set; } = null!;
    public DialogTextDownloadController DialogTextDownloadController { get; set; } = null!;
    public DialogSceneHelpController DialogSceneHelpController { get; set; } = null!;
    public DialogVideoController DialogVideoController { get; set; } = null!;

    public static void OpenDialog_ItemDetailes(ItemDataWrapper item, bool forceInFront = false) =>
        Dialogs.ItemDetailesController.OpenDialog(item, forceInFront);

    public static void CloseDialog_ItemDetailes() => Dialogs.ItemDetailesController.Close();

    /// <summary>
    /// An empty or null address opens no page, though the title is already set by then; an empty
    /// title falls back to a localized one.
    /// </summary>
    public static void OpenDialog_WebView(string? url, string? title) =>
        Dialogs.DialogWebViewController.Open(url, title);

    public static void OpenDialog_TextDownload(
        string url,
        string title,
        bool ok_enabled,
        bool no_enabled,
        string? ok_text,
        string? no_text,
        Action? tap_ok,
        Action? tap_no,
        Action? tap_close,
        bool forceInFront = false
    ) =>
        Dialogs.DialogTextDownloadController.OpenDialog(
            url,
            title,
            ok_enabled,
            no_enabled,
            ok_text,
            no_text,
            tap_ok,
            tap_no,
            tap_close,
            forceInFront
        );

    public static void CloseDialog_TextDownload() => Dialogs.DialogTextDownloadController.Close();

    /// <param name="helpIDList">The ids of the help pictures, separated by commas.</param>
    public static void OpenDialog_SceneHelp(string? helpIDList) =>
        Dialogs.DialogSceneHelpController.OpenDialog(helpIDList);

    /// <summary>
    /// Needs an https address. With any other, the controller logs an error, brings the music back
    /// and closes again.
    /// </summary>
    public static void OpenDialog_Video(string url) => Dialogs.DialogVideoController.Open(url);
}
