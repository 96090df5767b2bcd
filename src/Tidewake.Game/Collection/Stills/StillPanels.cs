/*
 * Pairs two small models with the views that show them: the still being enhanced, and the still in
 * a deck slot. SetModel stores the model and passes its still on to the picture and the grade
 * view. OnStart registers the button handlers, which read the stored model only when they run. A
 * later SetModel therefore changes what a tap reports without registering anything again.
 */
namespace Tidewake.Game.Collection;

/// <summary>The still being enhanced.</summary>
public sealed class StillEnhanceModel(UserStillWrapper? still = null)
{
    public UserStillWrapper? stillModel = still;
    public Action<UserStillWrapper?>? onTap;
    public Action<UserStillWrapper?>? onLongPress;
}

/// <summary>The still being enhanced, with its grade.</summary>
public sealed class StillEnhanceView : Component
{
    private StillEnhanceModel? model;

    public StillImage stillImage { get; set; } = null!;
    public StillGradeView stillGrade { get; set; } = null!;
    public LongPressButton iconButton { get; set; } = null!;

    public void SetModel(StillEnhanceModel model)
    {
        this.model = model;
        stillImage.ShowOrHide(model.stillModel);
        // Without a still the picture is given null and the grade view is not called.
        if (model.stillModel is { } still)
            stillGrade.SetModel(new() { stillGrade = still.StillGradeMaster });
    }

    protected override void OnStart()
    {
        // Before the first SetModel, or with no callback in the model, a tap does nothing. The
        // callback can receive null when the model holds no still.
        iconButton.Clicked.Add(() => model?.onTap?.Invoke(model.stillModel));
        iconButton.onLongPress.Add(() => model?.onLongPress?.Invoke(model.stillModel));
    }
}

/// <summary>A deck's still slot, before or after an exchange.</summary>
public sealed class StillStatusPanelModel(
    DeckOrganizationModel? slot = null,
    GradeColorType color = GradeColorType.None
)
{
    public DeckOrganizationModel? deckModel = slot;
    public GradeColorType gradeColor = color;
    public Action<UserStillWrapper?>? onTap;
    public Action<UserStillWrapper?>? onLongPress;
}

/// <summary>A deck's still slot with the grade and effects of what lies in it.</summary>
public sealed class StillStatusPanelView : Component
{
    private StillStatusPanelModel? model;

    public StillImage stillImage { get; set; } = null!;
    public StillGradeView stillGrade { get; set; } = null!;
    public StillOrganizedNumberMark numberMark { get; set; } = null!;
    public LongPressButton iconButton { get; set; } = null!;

    /// <summary>
    /// Null when the model, its slot or the slot's still is missing; read anew at each use, so a
    /// tap reports what the slot holds at that moment.
    /// </summary>
    private UserStillWrapper? Still => model?.deckModel?.StillModel;

    public void SetModel(StillStatusPanelModel model)
    {
        // Has to come first, because Still reads through this field in the lines below.
        this.model = model;
        if (model.deckModel is { } slot)
            numberMark.SetData(slot.Index);
        stillImage.ShowOrHide(Still);
        // An empty slot passes a null row, which makes the grade view draw its placeholder.
        stillGrade.SetModel(new() { stillGrade = Still?.StillGradeMaster, gradeColor = model.gradeColor });
    }

    protected override void OnStart()
    {
        iconButton.Clicked.Add(() => model?.onTap?.Invoke(Still));
        iconButton.onLongPress.Add(() => model?.onLongPress?.Invoke(Still));
    }
}
