/*
 * Asks a yes/no question and reports the answer in two ways, through the caller's actions and
 * through LastResult. Each answer sets the result first, then the base class runs the matching
 * action, plays its sound and closes.
 */
namespace Tidewake.Game.UI;

/// <summary>A yes/no question. A caller may pass actions, or wait until it has closed and read the result.</summary>
public sealed class DialogYESNOController : AAnswerDialog
{
    private Action? OnTapYES;
    private Action? OnTapNO;

    public enum Results
    {
        None,
        YES,
        NO,
    }

    public Text Title { get; set; } = null!;
    public Text Content { get; set; } = null!;
    public Button YESButton { get; set; } = null!;
    public Button NOButton { get; set; } = null!;
    public Text YESButtonText { get; set; } = null!;
    public Text NOButtonText { get; set; } = null!;

    /// <summary>
    /// None until the player answers. Close leaves it as it is, so it can be read once the dialog
    /// has gone, up to the next OpenDialog.
    /// </summary>
    public Results LastResult { get; private set; }

    public void OpenDialog(
        string title,
        string content,
        string buttonYESText,
        string buttonNOText,
        Action? onTapYES,
        Action? onTapNO,
        bool forceInFront = false
    )
    {
        LastResult = Results.None;
        Title.Content = title;
        Content.Content = content;
        YESButtonText.Content = buttonYESText;
        NOButtonText.Content = buttonNOText;
        OnTapYES = onTapYES;
        OnTapNO = onTapNO;
        Open(forceInFront);
    }

    public void OnTap_YES()
    {
        // Set before the action runs, so the action can already read it.
        LastResult = Results.YES;
        Accept(OnTapYES);
    }

    public void OnTap_NO()
    {
        LastResult = Results.NO;
        Decline(OnTapNO);
    }

    public void OnTap_Close() => OnTap_NO();

    public override void OnEscape() => OnTap_NO();

    /// <summary>
    /// Both actions are dropped here, after the chosen one has run; a direct Close runs neither and
    /// leaves LastResult at None.
    /// </summary>
    public override void Close()
    {
        base.Close();
        OnTapYES = OnTapNO = null;
    }
}
