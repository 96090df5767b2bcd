namespace Tidewake.Game.Battle;

/// <summary>Has a cut scene's own UI drawn over the battle camera's picture and under the HUD.</summary>
[Bundled]
public sealed class CutSceneUIContainer : Component
{
    public const float CutsceneUICameraDepth = 7;

    public Camera? Camera { get; set; }

    protected override void OnEnabled() => Camera?.Order = CutsceneUICameraDepth;
}
