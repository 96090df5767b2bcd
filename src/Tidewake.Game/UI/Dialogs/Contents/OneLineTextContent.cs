namespace Tidewake.Game.UI;

/// <summary>One line of a long document, as high as its wrapped text.</summary>
public sealed class OneLineTextContent : UIComponent
{
    public Text oneLineText { get; set; } = null!;

    public void SetText(string lineText)
    {
        oneLineText.Content = lineText;
        RectTransform.SetSize(Axis.Vertical, oneLineText.PreferredHeight);
    }
}
