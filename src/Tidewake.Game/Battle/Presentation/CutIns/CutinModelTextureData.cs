using static Tidewake.Game.Scenario.StaticModelData;

namespace Tidewake.Game.Battle;

/// <summary>The pictures and poses of a layered figure that is made for cut-ins.</summary>
[Bundled]
public sealed class CutinModelTextureData : Component
{
    public Texture? NamePlate { get; set; }
    public Texture? RampUiEff { get; set; }
    public StaticModelPose ModelPose_Neutral { get; set; } = new();
    public StaticModelPose ModelPose_Alternative { get; set; } = new();
    public StaticModelPose ModelPose_Aggressive { get; set; } = new();
    public Color CurrentColor { get; set; }
}
