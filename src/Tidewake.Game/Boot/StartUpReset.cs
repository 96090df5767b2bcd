namespace Tidewake.Game.Boot;

/// <summary>Brings the client to a clean, signed-out state, whatever it was doing before.</summary>
internal static class StartUpReset
{
    public static void Run()
    {
        DialogManager.CloseAllDialogs();
        AssetBundleDownloader.ResetInstance();
        AssetBundleManager.Reset();
        MasterData.GetInstance.Clear();
        SessionData.GetInstance.Clear();
        UserData.GetInstance.UserAccount.ReloadAccountInfos();
    }
}
