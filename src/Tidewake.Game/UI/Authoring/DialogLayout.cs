namespace Tidewake.Game.UI;

/// <summary>Authors one dialog of the dialog scene, which finds it by reflection.</summary>
public abstract class DialogLayout
{
    /// <summary>From back to front, among the dialogs that were not opened in front.</summary>
    public enum Depths
    {
        /// <summary>Covers the screen, and may have dialogs opened over it.</summary>
        Overlay,

        /// <summary>A card's or still's details, which are opened from overlays and menus.</summary>
        Details,

        /// <summary>Settings, documents and other windows with much in them.</summary>
        Window,
        Custom,

        /// <summary>Small windows that those behind may ask for.</summary>
        Popup,
        Message,
    }

    public virtual Depths Depth => Depths.Window;

    /// <summary>Builds the dialog, usually with <see cref="Kit.Dialog"/>, and gives the manager its controller.</summary>
    public abstract Component Build(DialogManager manager);
}
