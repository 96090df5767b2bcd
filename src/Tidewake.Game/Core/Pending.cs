namespace Tidewake.Game.Core;

/// <summary>Stands where a feature is not built yet, so that a player is told and nothing waits in silence.</summary>
public static class Pending
{
    public static void Feature(string what)
    {
        Debug.LogWarning($"Not built yet: {what}");
        if (DialogManager.HasInstance)
            DialogManager.OpenDialog_OK(Localization.Format("Generic_Pending", what), null, forceInFront: true);
    }
}
