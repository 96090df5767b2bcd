namespace Tidewake.Game.Home;

/// <summary>The characters to choose from, and what follows the choice.</summary>
public sealed class HomeCharacterChangeModel : IDialogElementModel
{
    public List<CharacterDataWrapper> characterDataWrapper = [];
    public Action? onTap_ChangeContentClose;
    public Action<int>? onTap_ChangeContentOkClose;
}

/// <summary>The overlay in which the player chooses who stands on the home screen.</summary>
public sealed class HomeCharacterChangeContent : DialogElementView
{
    public override void SetModel(IDialogElementModel? model) => Pending.Feature("Changing the home character");
}
