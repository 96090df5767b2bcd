namespace Tidewake.Game.UI;

/// <summary>A dialog that a button answers: the caller's action runs, a sound plays, the dialog closes.</summary>
public abstract class AAnswerDialog : ADialog
{
    protected void Accept(Action? action) => Answer(action, Constants.CommonSEs.UIMenu_Next);

    protected void Decline(Action? action) => Answer(action, Constants.CommonSEs.UIMenu_Back);

    private void Answer(Action? action, Constants.CommonSEs sound)
    {
        action?.Invoke();
        SoundManager.PlaySE(sound);
        Close();
    }
}
