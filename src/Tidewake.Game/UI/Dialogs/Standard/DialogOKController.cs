/*
 * Shows a message and sends its button, the close button and the escape key through one handler.
 * Accept runs the stored action, plays the sound and calls Close, which then drops the action.
 */
namespace Tidewake.Game.UI;

/// <summary>A message with one button. Its action runs however the message is dismissed.</summary>
public sealed class DialogOKController : AAnswerDialog
{
    private Action? OnTapButton;

    public Text Title { get; set; } = null!;
    public Text Content { get; set; } = null!;
    public Text ButtonText { get; set; } = null!;
    public SceneObject Button { get; set; } = null!;

    public void OpenDialog(
        string title,
        string content,
        string buttonText,
        Action? onTapButton,
        bool forceInFront = false
    )
    {
        Title.Content = title;
        Content.Content = content;
        ButtonText.Content = buttonText;
        OnTapButton = onTapButton;
        Open(forceInFront);
    }

    public void OnTap_Button() => Accept(OnTapButton);

    public void OnTap_CloseButton() => OnTap_Button();

    public override void OnEscape() => OnTap_Button();

    /// <summary>
    /// Only drops the action: a caller that closes the dialog directly does not run it.
    /// </summary>
    public override void Close()
    {
        base.Close();
        OnTapButton = null;
    }

    /// <summary>
    /// Lets go of the caller's action even when the dialog is destroyed without having been closed.
    /// </summary>
    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        OnTapButton = null;
    }
}
