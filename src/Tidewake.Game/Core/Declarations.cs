// What the network code calls of the dialogs and the scene loader, until they are written.

namespace Tidewake.Game.Core
{
    /// <summary>
    /// Both methods take the same arguments and pass Pending the same feature name, so its report
    /// does not tell a forced load from a plain one.
    /// </summary>
    public static class WorldManager
    {
        public static void LoadLevel(string scene, bool useLoadingScene) => Pending.Feature("changing scenes");

        public static void ForceLoadLevel(string scene, bool useLoadingScene) => Pending.Feature("changing scenes");
    }

    public static class ResetSceneController
    {
        public static void ResetGame() => Pending.Feature("restarting the game");
    }
}

namespace Tidewake.Game.UI
{
    public sealed class DialogManager : ServiceSingleton<DialogManager>
    {
        /// <summary>
        /// Created once with the manager, so callers share one gauge. It is reached through the
        /// manager's instance, whereas the dialog methods are static and need none.
        /// </summary>
        public DialogDownloadGaugeController DialogDownloadGaugeController { get; } = new();

        public static void OpenDialog_LoadingIcon() => Pending.Feature("the loading icon");

        public static void CloseDialog_LoadingIcon() => Pending.Feature("the loading icon");

        public static void OpenDialog_OK(
            string title,
            string content,
            string button,
            Action? onTapOK,
            bool forceInFront
        ) => Pending.Feature("dialogs");

        public static void OpenDialog_YESNO(string title, string content, Action? onTapYES, Action? onTapNO) =>
            Pending.Feature("dialogs");

        public static void OpenDialog_Custom(DialogCustomConfig config) => Pending.Feature("dialogs");
    }

    /// <summary>
    /// The three methods report under one feature name, whichever of them is called.
    /// </summary>
    public sealed class DialogDownloadGaugeController
    {
        public void Open() => Pending.Feature("the download gauge");

        public void Close() => Pending.Feature("the download gauge");

        public void SetValue(float value) => Pending.Feature("the download gauge");
    }

    /// <summary>
    /// Each step returns the same object so that calls can be chained from CreateCustomDialog to
    /// Setup, and the result handed to DialogManager.OpenDialog_Custom. The steps keep none of
    /// their arguments.
    /// </summary>
    public sealed class DialogCustomConfig
    {
        public enum PaddingType
        {
            Default,
        }

        /// <summary>
        /// Every call makes a new object, so two chains never share one.
        /// </summary>
        public static DialogCustomConfig CreateCustomDialog() => new();

        public DialogCustomConfig TitleNameWithLocalize(string key) => this;

        public DialogCustomConfig ContentPaddingType(PaddingType type) => this;

        public DialogCustomConfig TextContent(string text, int size) => this;

        public DialogCustomConfig OKButton(string label, Action action) => this;

        public DialogCustomConfig CloseButtonAction(bool isEnabled, Action action) => this;

        public DialogCustomConfig Setup() => this;
    }
}
