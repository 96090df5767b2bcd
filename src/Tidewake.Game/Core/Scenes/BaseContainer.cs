namespace Tidewake.Game.Core;

/// <summary>The heart of the base scene: it brings in the dialogs and says when they are there.</summary>
public sealed class BaseContainer : ServiceSingleton<BaseContainer>
{
    public bool IsReady { get; private set; }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (!IsMarkedForDestroy)
            StartTask(LoadDialogScene_IE());
    }

    private IEnumerator LoadDialogScene_IE()
    {
        SceneHelper.AddSceneIfNotLoaded(BaseConstants.Scene_Base_Dialog);
        yield return Wait.Until(() => SceneHelper.IsSceneLoaded(BaseConstants.Scene_Base_Dialog));
        yield return null;
        IsReady = true;
    }
}
