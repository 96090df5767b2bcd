namespace Tidewake.Game.UI;

/// <summary>What the reset row does when it is tapped.</summary>
public sealed class DefaultModel : IDialogElementModel
{
    public Action? onTap_DefaultButton;
}

/// <summary>The row of a sort or filter dialog that puts its choices back to their defaults.</summary>
public sealed class DefaultContent : DialogElementView
{
    private DefaultModel? model;

    public Button OnTapDefaultButton { get; set; } = null!;

    public override void SetModel(IDialogElementModel? model) => this.model = model as DefaultModel;

    public void OnTap_DefaultButton()
    {
        SoundManager.PlaySE(Constants.CommonSEs.UIMenu_Next);
        model?.onTap_DefaultButton?.Invoke();
    }

    protected override void OnStart() => OnTapDefaultButton.Clicked.Add(OnTap_DefaultButton);
}
