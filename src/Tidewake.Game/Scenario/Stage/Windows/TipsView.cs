namespace Tidewake.Game.Scenario;

/// <summary>A glossary entry: its text, and behind it a picture that can be brought to the front.</summary>
public sealed class TipsView : UIView
{
    private bool isShowingText = true;

    public Text TipsTitle { get; set; } = null!;
    public Text TipsContent { get; set; } = null!;
    public Image TipsImage { get; set; } = null!;
    public Transform TextContainer { get; set; } = null!;
    public Transform ImageContainer { get; set; } = null!;
    public SceneObject ToggleButtonContainer { get; set; } = null!;
    public Button ToggleButton_DisplayText { get; set; } = null!;
    public Button ToggleButton_DisplayImage { get; set; } = null!;
    public ScrollView ScrollRect { get; set; } = null!;

    /// <summary>The text's colour while it is behind the picture.</summary>
    public Color AlternateColor_Text { get; set; } = Color.White;

    /// <summary>The picture's colour while it is behind the text.</summary>
    public Color AlternateColor_Image { get; set; } = Color.White;

    /// <param name="tipID">Title, text and picture, joined by "@". With fewer fields the window is empty.</param>
    /// <param name="onClose">Runs once the window has closed.</param>
    public void Show(string tipID, Action? onClose)
    {
        Clear();
        if (tipID.Split('@') is [var title, var content, var picture, ..])
        {
            (TipsTitle.Content, TipsContent.Content) = (RichText.Reveal(title), RichText.Reveal(content));
            TipsImage.Sprite = picture == "" ? null : DataLoader.LoadTipsImage(picture);
        }
        TipsImage.Object.SetActive(TipsImage.Sprite != null);
        ToggleButtonContainer.SetActive(TipsImage.Sprite != null);
        ScrollRect.VerticalPosition = 1;
        isShowingText = true;
        refreshDisplay();
        Open(onClose);
    }

    public void Clear()
    {
        (TipsTitle.Content, TipsContent.Content, TipsImage.Sprite) = ("", "", null);
        TipsImage.Object.SetActive(false);
    }

    public void OnTap_ToggleTipsDisplay()
    {
        isShowingText = !isShowingText;
        refreshDisplay();
    }

    protected override void OnUpdate() =>
        ScrollRect.Vertical = TipsContent.RectTransform.Size.Y >= ScrollRect.RectTransform.Size.Y;

    private void refreshDisplay()
    {
        (isShowingText ? TextContainer : ImageContainer).MoveToLast();
        ToggleButton_DisplayImage.Object.SetActive(isShowingText);
        ToggleButton_DisplayText.Object.SetActive(!isShowingText);
        TipsContent.Color = isShowingText ? Color.White : AlternateColor_Text;
        TipsImage.Color = isShowingText ? AlternateColor_Image : Color.White;
    }
}
