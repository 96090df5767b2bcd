namespace Tidewake.Game.Core;

/// <summary>Loads the bundles that every battle needs.</summary>
public sealed class BattleSceneController : ASceneController
{
    protected override void OnCreated()
    {
        base.OnCreated();
        LoadBundles(AssetBundleManager.BundlePack_Battle);
    }
}
