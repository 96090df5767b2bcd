namespace Tidewake.Game.UI;

/// <summary>
/// A dialog row of toggles, one for each value of its model. It shows the model's choice without reporting it; from
/// its first frame on it reports every toggle that turns on, also those that the reset button turns on.
/// </summary>
public abstract class AChoiceContent<TModel> : DialogElementView
    where TModel : AChoiceModel
{
    protected TModel model { get; private set; } = null!;

    /// <summary>In the order of their values.</summary>
    protected abstract Toggle[] Toggles { get; }

    public override void SetModel(IDialogElementModel? iModel)
    {
        model = (TModel)iModel!;
        Toggles.ElementAtOrDefault(model.value)?.IsOn = true;
        model.onTapObserveble_DefaultButton?.Subscribe(_ => ApplyDefault()).AddTo(this);
    }

    protected abstract void ApplyDefault();

    protected abstract void Report(int value);

    protected override void OnStart()
    {
        foreach (var (value, toggle) in Toggles.Index())
        {
            toggle.ValueChanged.Add(isOn =>
            {
                if (isOn)
                    Report(value);
            });
        }
    }
}
