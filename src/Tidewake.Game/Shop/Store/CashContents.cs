using System.Globalization;

namespace Tidewake.Game.Shop;

/// <summary>The birth-month picker's text.</summary>
public sealed class SelectYearMonthModel : IDialogElementModel
{
    public string infoString = "";
}

/// <summary>Picks a birth year and month; every change goes straight to the shop.</summary>
public sealed class SelectYearMonthContent : DialogElementView
{
    public Text infoText { get; set; } = null!;
    public Dropdown dropDownYear { get; set; } = null!;
    public Dropdown dropDownMonth { get; set; } = null!;

    public SelectYearMonthModel? model { get; private set; }

    public override void SetModel(IDialogElementModel? model)
    {
        this.model = (SelectYearMonthModel)model!;
        infoText.Content = this.model.infoString;
    }

    /// <summary>The listeners come first, so that the choices made here reach the shop too.</summary>
    public void Init()
    {
        dropDownYear.ValueChanged.Add(_ => OnYearValueChanged(dropDownYear));
        dropDownMonth.ValueChanged.Add(_ => OnMonthValueChanged(dropDownMonth));
        var thisYear = Clock.Calendar.GetLocalNow().Year;
        dropDownYear.ClearOptions();
        dropDownYear.AddOptions(Enumerable.Range(1900, thisYear - 1900 + 1).Select(Decimal));
        dropDownYear.Value = thisYear - 1915;
        dropDownMonth.ClearOptions();
        dropDownMonth.AddOptions(Enumerable.Range(1, 12).Select(Decimal));
        dropDownMonth.Value = (int)Math.Round(12 * 0.5) - 1;
    }

    public void OnYearValueChanged(Dropdown year) => CashManager.GetInstance.SetBirthYearTemp(year);

    public void OnMonthValueChanged(Dropdown month) => CashManager.GetInstance.SetBirthMonthTemp(month);

    protected override void OnStart() => Init();

    private static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);
}

/// <summary>The chosen birth month, as the player is asked to confirm it.</summary>
public sealed class AgeConfirmModel : IDialogElementModel
{
    public string birthDateString = "";
}

/// <inheritdoc cref="AgeConfirmModel"/>
public sealed class AgeConfirmContent : DialogElementView
{
    public Text birthDateText { get; set; } = null!;

    public AgeConfirmModel? model { get; private set; }

    public override void SetModel(IDialogElementModel? model)
    {
        this.model = (AgeConfirmModel)model!;
        birthDateText.Content = this.model.birthDateString;
    }
}
