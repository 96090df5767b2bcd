namespace Tidewake.Game.DebugTools;

/// <summary>The overlay's page on the bundles. It shows only its title; its switch row is there for a later use.</summary>
public sealed class AssetBundleWatcher : ADebugWatcher
{
    public const float MinLabelWidth = 0;
    public const float BundleURLWidth = 200;
    public const float SwitchButtonWidth = 80;
    public const float SwitchButtonHeight = 50;
    public const float URLTypeMinWidth = 100;
    public const float URLTypeMaxWidth = 100;

    public override string Title => "ASSET BUNDLES";

    public override void OnDisplayGUI() { }

    /// <summary>A switch kept as 1 or 0 under a key of the key-value store.</summary>
    public static void DisplaySwitchButton(string key, ref bool value, string label)
    {
        GuiLayout.BeginHorizontal();
        var shown = PlayerPrefsHelper.GetIntValue(key, value ? 1 : 0) == 1;
        GuiLayout.Label(label, GuiLayout.MinWidth(MinLabelWidth));
        GuiLayout.Label(shown ? "True" : "False");
        if (GuiLayout.Button("SWITCH", GuiLayout.Width(SwitchButtonWidth), GuiLayout.MinHeight(SwitchButtonHeight)))
        {
            value = !shown;
            PlayerPrefsHelper.SetIntValue(key, value ? 1 : 0);
        }
        GuiLayout.EndHorizontal();
    }
}
