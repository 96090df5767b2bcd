/*
 * Draws one icon of a board and passes its taps on. SetModel subscribes SetState to the model's
 * state, so other code redraws the icon by writing that property, and SetState notes in the model
 * what it drew and where.
 */
namespace Tidewake.Game.Collection;

/// <summary>One panel or line of a board, drawn in its state with the sprite of its kind.</summary>
public sealed class BingoPanelIconView : Component
{
    public enum PanelStateType
    {
        IsLocked = 0,
        Enhanceable = 1,
        Enhanced = 2,

        /// <summary>Opened or completed, but its effect is still to be shown.</summary>
        PreEnhanced = 3,
    }

    public Image iconImage { get; set; } = null!;
    public Button iconButton { get; set; } = null!;

    public BingoPanelIconModel? Model { get; private set; }

    public void SetModel(BingoPanelIconModel model)
    {
        // Set before the subscription, which delivers the current state at once; SetState would
        // drop it while Model is null.
        Model = model;
        Object.SetActive(model.panelData is { id: not 0 });
        model.state.Subscribe(SetState).AddTo(this);
    }

    public void SetState(PanelStateType state)
    {
        if (Model is null)
            return;
        Model.panelState = state;
        Model.position = Transform.Position;
        var sprites = ResourceAcquisitionManager.HasInstance
            ? ResourceAcquisitionManager.GetInstance.GetKeyPairSpriteResources(SpritesOf(state))
            : null;
        // A panel without an icon number keeps the sprite it has.
        if (Model.panelData is { panel_icon: not 0 } panel)
            iconImage.Sprite = sprites?.GetResource("{0}".Fmt(panel.panel_icon));
    }

    /// <summary>
    /// PreEnhanced shares the inactive sprites with IsLocked, so a line looks closed until its
    /// effect has been shown.
    /// </summary>
    public static KeyPairResourceType SpritesOf(PanelStateType state) =>
        state switch
        {
            PanelStateType.Enhanceable => KeyPairResourceType.BingoIconEnhanceable,
            PanelStateType.Enhanced => KeyPairResourceType.BingoIconActive,
            _ => KeyPairResourceType.BingoIconDeactive,
        };

    protected override void OnStart() =>
        iconButton.Clicked.Wire(() =>
        {
            // Line icons get no handler from the board view, so tapping them does nothing.
            if (Model?.onTapBingoPanel is { } tap)
                tap(Model, this);
        });
}
