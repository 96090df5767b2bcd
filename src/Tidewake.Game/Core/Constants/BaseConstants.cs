namespace Tidewake.Game.Core;

/// <summary>The frame rate and the scenes that the framework itself loads.</summary>
public static class BaseConstants
{
    public const int DefaultFPS = 30;
    public static readonly int TargetFPS = DefaultFPS;

    public const string Scene_Base = "BaseScene";
    public const string Scene_Base_Dialog = "BaseDialogScene";
    public const string Scene_Loading = "LoadingScene";
    public const string Scene_Reset = "ResetScene";
}
