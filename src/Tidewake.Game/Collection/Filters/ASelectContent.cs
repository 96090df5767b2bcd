namespace Tidewake.Game.Collection;

/// <summary>
/// A dialog row with a toggle for each value of a filter and one for all, which exclude each other. It shows the
/// model's flags without reporting them; from its first frame on it reports every change.
/// </summary>
public abstract class ASelectContent<T> : DialogElementView
    where T : struct, Enum
{
    private ASelectModel<T>? model;

    protected abstract (T Value, Toggle Toggle) All { get; }
    protected abstract (T Value, Toggle Toggle)[] Choices { get; }

    public override void SetModel(IDialogElementModel? iModel)
    {
        model = (ASelectModel<T>)iModel!;
        foreach (var (value, toggle) in Choices.Append(All))
            toggle.IsOn = model.bitFlag.CheckFlagFromType(value);
        model.onTapObserveble_DefaultButton?.Subscribe(_ => All.Toggle.IsOn = true).AddTo(this);
    }

    protected override void OnStart()
    {
        Bind(All, rivals: Choices);
        foreach (var choice in Choices)
            Bind(choice, rivals: [All]);
    }

    private void Bind((T Value, Toggle Toggle) choice, (T Value, Toggle Toggle)[] rivals) =>
        choice.Toggle.ValueChanged.Add(isOn =>
        {
            model?.onValueChanged?.Invoke(choice.Value, isOn);
            if (!isOn)
                return;
            SoundManager.PlaySE(Constants.OutGameSEs.TabTap);
            foreach (var rival in rivals)
                rival.Toggle.IsOn = false;
        });
}
