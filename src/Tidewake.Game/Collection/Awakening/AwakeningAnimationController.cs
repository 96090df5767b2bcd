namespace Tidewake.Game.Collection;

/// <summary>One card's rise in awakening level.</summary>
public sealed class AwakeningAnimationModel : IDialogElementModel
{
    public long UserCardID { get; set; }
    public int OldAscensionLevel { get; set; }
    public int NewAscensionLevel { get; set; }
    public int OldSkillLevel { get; set; }
    public int NewSkillLevel { get; set; }
}

/// <summary>Shows a card's awakening in the custom overlay, which it closes when it is done.</summary>
public sealed class AwakeningAnimationController : DialogElementView
{
    public override void SetModel(IDialogElementModel? model) => Pending.Feature("The awakening animation");

    protected override void OnStart() => DialogManager.CloseOverlay_Custom();
}

/// <summary>The awakening's scene.</summary>
public sealed class AwakeningAnimationTemplate : Template<AwakeningAnimationController>
{
    public override AwakeningAnimationController Build() => Kit.Node("Awakening", new AwakeningAnimationController());
}
