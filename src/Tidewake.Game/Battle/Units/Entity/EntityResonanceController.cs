namespace Tidewake.Game.Battle;

/// <summary>Shows a keeper's other form while the party resonates.</summary>
public sealed class EntityResonanceController : EntityPart
{
    public bool IsInResonance { get; private set; }

    public void LaunchResonanceEffect()
    {
        entityController.ModelLoader.SetAltModel();
        IsInResonance = true;
    }

    public void StopResonanceEffect()
    {
        entityController.ModelLoader.SetPrimaryModel();
        IsInResonance = false;
    }
}
