namespace Tidewake.Game.UI;

/// <summary>Marks the model of a dialog's content view.</summary>
public interface IDialogElementModel;

/// <summary>A feature's own row in a custom dialog. It hears of a tap before the dialog's caller does.</summary>
public abstract class DialogElementView : Component
{
    public abstract void SetModel(IDialogElementModel? model);

    public virtual void OnTap_YES() { }

    public virtual void OnTap_No() { }

    public virtual void OnTap_Close() { }

    /// <summary>The view's own close or cancel button, which the back key taps when the view fills an overlay.</summary>
    public virtual Button? WayOut => null;
}
