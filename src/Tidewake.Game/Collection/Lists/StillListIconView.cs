/*
 * Shows a still in a cell in two stages. SetModel sets the picture, the marks and the button from
 * the model, and OnUpdate then looks at the still again and again to set the lock mark, the veil
 * and the button anew. In the menus StillDisassemblyList and StillEnhancement it also works out
 * whether the still is refused.
 */
namespace Tidewake.Game.Collection;

/// <summary>A still in a list, or a blank cell, and what touching it does.</summary>
public sealed class StillListIconModel : IElementModel
{
    /// <summary>The menus that use stills up refuse those that are locked or in a deck.</summary>
    public Menu menuType;
    public ElementType elementType;
    public UserStillWrapper? stillModel;
    public bool isDeckStill;
    public bool isSelectable = true;
    public Action<UserStillWrapper?>? onTap;
    public Action<UserStillWrapper?>? onLongPress;
}

/// <summary>A still's icon with its marks. It watches the lock, which the details overlay may change over the list.</summary>
public sealed class StillListIconView : ElementView
{
    public StillImage stillImage { get; set; } = null!;
    public Image grayOut { get; set; } = null!;
    public LongPressButton iconButton { get; set; } = null!;
    public SceneObject? blank { get; set; }
    public SceneObject? deckStillMark { get; set; }
    public SceneObject? lockMark { get; set; }
    public SceneObject? newMark { get; set; }

    public StillListIconModel? model { get; private set; }

    public override void SetModel(IElementModel viewmodel)
    {
        model = viewmodel as StillListIconModel;
        if (model is null)
            return;

        var still = model.stillModel;
        stillImage.ShowOrHide(still);
        blank.SetActiveSafe(still is null);
        grayOut.SetActiveSafe(still is not null && !model.isSelectable);
        deckStillMark.SetActiveSafe(still is not null && model.isDeckStill);
        lockMark.SetActiveSafe(still is { IsLocked: true });
        newMark.SetActiveSafe(still is { IsNew: true });
        // A blank cell keeps both of these settings, since OnUpdate returns at once when there is
        // no still.
        SetActiveButton(model.isSelectable);
        iconButton.Enabled = model.isSelectable;
    }

    public void SetActiveButton(bool value) => iconButton.Interactable = value;

    protected override void OnStart()
    {
        iconButton.Clicked.Add(OnTap);
        iconButton.onLongPress.Add(() => model?.onLongPress?.Invoke(model.stillModel));
    }

    protected override void OnUpdate()
    {
        if (model?.stillModel is not { } still)
            return;

        var isDismantling = model.menuType == Menu.StillDisassemblyList;
        var isEnhancing = model.menuType == Menu.StillEnhancement;
        var isRefused = false;
        if (isDismantling || isEnhancing)
        {
            // Both menus refuse a still that is locked or that CheckStillOverlap finds, but
            // isSelectable counts only when enhancing. The deck lookup stands last, so it is
            // skipped once the answer is known.
            isRefused =
                still.IsLocked
                || (isEnhancing && !model.isSelectable)
                || UserData.GetInstance.UserDeckContainer.CheckStillOverlap(still.ID);
            // Set only in these two menus. Elsewhere Interactable stays as SetModel or another
            // caller of SetActiveButton left it.
            SetActiveButton(!isRefused);
        }
        lockMark.SetActiveSafe(still.IsLocked);
        grayOut.SetActiveSafe(isRefused);
        // Only a locked still in the dismantling menu has its button disabled altogether; one
        // refused for another reason is merely not interactable.
        iconButton.Enabled = !(still.IsLocked && isDismantling);
    }

    private void OnTap()
    {
        if (model?.onTap is not { } onTap)
            return;
        SoundManager.PlaySE(Constants.CommonSEs.UIMenu_Next);
        onTap(model.stillModel);
    }
}
